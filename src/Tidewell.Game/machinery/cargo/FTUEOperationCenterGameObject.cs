/*
 * Sends two scripted trucks out and back in answer to events from the box piles. A put on the
 * incoming pile leads to CheckForPotentialTruckRoute, a take-up to
 * CheckForPotentialOutgoingTruckRoute, and each sends its truck when the pile passes a threshold.
 * The pulled-over event then starts LoadTruck or UnloadTruck, where the truck's worker moves the
 * boxes and sets the truck going again. The done event clears that truck's working flag and runs
 * the check once more. HandleFTUETrucks makes these links, so no event moves a truck before it has
 * run.
 */
namespace Tidewell.Cargo;

/// <summary>The first maps' operation center: one truck fetches the boxes that the crew land, another brings new ones.</summary>
public sealed class FTUEOperationCenterGameObject : OperationCenterGameObject
{
    public const float DoorClosedZ = 1.753012f;
    public const float DoorOpenZ = 0.901f;

    /// <summary>
    /// Serves both as the pile count that calls the truck and as the number of boxes it loads, so
    /// the pile holds a full load when the truck is sent.
    /// </summary>
    private const int IncomingBoxesToPickUp = 16;
    /// <summary>
    /// Counted in free slots, not boxes: a pile with 20 slots calls the truck once it holds 12 or
    /// fewer.
    /// </summary>
    private const int TruckOutgoingTriggerCapacity = 8;
    private const int OutgoingTruckHeadwayMs = 1000;

    private bool _isIncomingTruckWorking;
    private bool _isOutgoingTruckWorking;
    private int _truckShipTriggerCount;

    public required TruckGameObject IncomingTruckGameObject { get; init; }
    public required TruckGameObject OutgoingTruckGameObject { get; init; }
    public required FTUEOperationCenterInboundCalculator FTUEOperationCenterInboundCalculator { get; init; }
    public bool OutGoingBoxesTrigger { get; init; }

    private static MapIdentifier Map => GeneralManager.Instance.MapIdentifier;
    private static bool HasSorting => GeneralDataManager.Instance.InGameData.SharedData.HasBuiltLevel4Sorting;
    private static BoxPile OutgoingPile => LaneGameObjectManager.Instance.OutgoingBoxPile;

    /// <summary>
    /// The exact type test leaves out props of classes derived from DockAreaProp, and props at
    /// level 0 do not count either.
    /// </summary>
    private static int CurrentLevelShipCount => ActivityAreaManager.Instance.DockArea!.Props
        .Count(prop => prop.GetType() == typeof(DockAreaProp) && prop.ActivityAreaPropData.Level > 0);

    /// <summary>
    /// On Level2 a missing area compares as false, so there is no road until the area exists and
    /// has been expanded.
    /// </summary>
    private bool HasRoad => Map != MapIdentifier.Level2 || ActivityArea?.ActivityAreaData.ExpansionLevel > 0;
    private bool OutgoingTruckShipTriggerCondition => _truckShipTriggerCount >= 2 * CurrentLevelShipCount;

    public void CheckForPotentialTruckRoute()
    {
        if (_isIncomingTruckWorking || !HasRoad || (Map == MapIdentifier.Level4 && HasSorting))
            return;
        if (LaneGameObjectManager.Instance.IncomingBoxPile.BoxCount < IncomingBoxesToPickUp)
            return;

        _isIncomingTruckWorking = true;
        Send(IncomingTruckGameObject);
    }

    public void CheckForPotentialOutgoingTruckRoute()
    {
        if (_isOutgoingTruckWorking || !HasRoad)
            return;
        if (OutgoingPile.Boxes.Count - OutgoingPile.BoxCount < TruckOutgoingTriggerCapacity)
            return;

        if (_isIncomingTruckWorking)
            WaitAndStartOutgoingTruckAnimation().Forget();
        else
            StartOutgoingTruckAnimation();
    }

    /// <summary>Another rule for calling the outgoing truck: once every ship has been counted twice.</summary>
    public void CheckShipTrigger()
    {
        // The count goes up only while it is short of the target. With three ships the sixth call
        // sends the truck, and later calls do nothing unless the ship count grows; with no ships,
        // no call sends it.
        if (OutGoingBoxesTrigger && !OutgoingTruckShipTriggerCondition && ++_truckShipTriggerCount == 2 * CurrentLevelShipCount)
            StartOutgoingTruckAnimation();
    }

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        if (!HasSorting && GeneralManager.Instance.Description.HasFirstTrucks)
            HandleFTUETrucks();
    }

    private void HandleFTUETrucks()
    {
        var hub = EventBaseManager.Instance;
        hub.FTUEIncomingPackagePutEvent.AddFunction(OnPackagePut);
        hub.FTUEIncomingTruckDoneEvent.AddFunction(OnFTUEIncomingTruckDone);
        hub.FTUEIncomingPulledOverEvent.AddFunction(LoadTruck);
        hub.FTUEOutgoingPackageTakeUpEvent.AddFunction(CheckForPotentialOutgoingTruckRoute);
        hub.FTUEOutgoingTruckDoneEvent.AddFunction(OnFTUEOutgoingTruckDone);
        hub.FTUEOutgoingPulledOverEvent.AddFunction(UnloadTruck);

        foreach (var truck in new[] { IncomingTruckGameObject, OutgoingTruckGameObject })
        {
            var worker = truck.TruckPileWorkerGameObject!;
            CharacterGameObjectManager.Instance.AddCharacter(new Character(0), worker);
            worker.Object.Active = true;
            truck.TruckAnimation.StopAnimator();
        }
    }

    private void OnPackagePut(bool isIncoming, int boxCount)
    {
        var tutorial = TutorialManager.Instance;
        // On Level2 puts are ignored until the tutorial goal is active or reached. The boxes still
        // count, and the first put after that is judged by the whole pile.
        bool isIntroduced = Map != MapIdentifier.Level2
            || tutorial.IsTutorialGoalReached(TutorialOperationCenterGoal.Id)
            || tutorial.IsGoalActive(TutorialOperationCenterGoal.Id);
        if (isIncoming && isIntroduced)
            CheckForPotentialTruckRoute();
    }

    private async Task LoadTruck()
    {
        var worker = IncomingTruckGameObject.TruckPileWorkerGameObject!;
        IncomingTruckGameObject.SlideDoorTo(DoorOpenZ);
        await worker.StartToLoadIncomePackage();
        for (int box = 0; box < IncomingBoxesToPickUp; box++)
            await worker.LoopLoadingIncomePackage();
        worker.FinishIncomePackageLoading(DoorClosedZ);
    }

    private void OnFTUEIncomingTruckDone()
    {
        // Cleared before the check, which would otherwise return at once. A pile left with 19
        // boxes sends the truck straight out again, leaving 3.
        _isIncomingTruckWorking = false;
        CheckForPotentialTruckRoute();
    }

    private async Task WaitAndStartOutgoingTruckAnimation()
    {
        OutgoingTruckGameObject.Object.Active = true;
        await Wait.Milliseconds(OutgoingTruckHeadwayMs, DestroyToken);
        StartOutgoingTruckAnimation();
    }

    private void StartOutgoingTruckAnimation()
    {
        _isOutgoingTruckWorking = true;
        Send(OutgoingTruckGameObject);
    }

    private async Task UnloadTruck()
    {
        var worker = OutgoingTruckGameObject.TruckPileWorkerGameObject!;
        OutgoingTruckGameObject.SlideDoorTo(DoorOpenZ);
        await worker.StartToLoadOutgoingPackage();
        // The count is read again before each pass because boxes may be taken meanwhile: 8 free
        // slots mean 8 passes, plus one for each box taken during the work.
        while (OutgoingPile.BoxCount < OutgoingPile.Boxes.Count)
            await worker.LoopLoadingOutgoingPackage();
        worker.FinishOutgoingPackageLoading(DoorClosedZ);
    }

    private void OnFTUEOutgoingTruckDone()
    {
        _isOutgoingTruckWorking = false;
        CheckForPotentialOutgoingTruckRoute();
    }

    private static void Send(TruckGameObject truck)
    {
        truck.Object.Active = true;
        truck.TruckAnimation.StartAnimator();
    }
}
