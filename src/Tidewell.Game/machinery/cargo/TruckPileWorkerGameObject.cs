/*
 * Plays the worker's clips and times each box move in steps, in both directions. A run is one
 * Start call, one Loop call for each box, awaited in turn, and one Finish call, which hides the
 * carried box, sets the truck's animator going again, sends the event for that direction and shuts
 * the door.
 */
namespace Tidewell.Cargo;

/// <summary>The worker who moves boxes between a scripted truck and its pile, one a second.</summary>
public sealed class TruckPileWorkerGameObject : CharacterGameObject
{
    public const int StepsToGetReady = 26;
    public const int StepsPerBox = 60;

    public required TruckGameObject TruckGameObject { get; init; }
    public required PackageGameObject PackageGameObject { get; init; }

    public async Task StartToLoadIncomePackage()
    {
        Animator.SetTrigger("LoadPileToTruck");
        await Wait.Steps(StepsToGetReady);
    }

    public async Task LoopLoadingIncomePackage()
    {
        Animator.SetTrigger("LoopBoxPileToTruck");
        // Taken at the start of the pass. While the pile has no more boxes than slots this also
        // raises the take-up event, which can call the outgoing truck.
        LaneGameObjectManager.Instance.IncomingBoxPile.GetBox();
        await Wait.Steps(StepsPerBox);
    }

    public void FinishIncomePackageLoading(float doorClosedPosition) =>
        Finish("FinishLoadingPile", EventBaseManager.Instance.FTUEIncomingTruckLoadedEvent, doorClosedPosition);

    public async Task StartToLoadOutgoingPackage()
    {
        Animator.SetTrigger("LoadTruckToBoxPile");
        await Wait.Steps(StepsToGetReady);
    }

    public async Task LoopLoadingOutgoingPackage()
    {
        Animator.SetTrigger("LoopTruckToBoxPile");
        await Wait.Steps(StepsPerBox);
        // Put only after the wait, so a caller that reads the pile between passes sees this box
        // counted.
        LaneGameObjectManager.Instance.OutgoingBoxPile.PutBox(PackageRarity.Outgoıng, isCreation: false);
    }

    public void FinishOutgoingPackageLoading(float doorClosedPosition) =>
        Finish("FinishUnloadPile", EventBaseManager.Instance.FTUEOutgoingTruckUnloadedEvent, doorClosedPosition);

    private void Finish(string trigger, IEvent done, float doorClosedPosition)
    {
        PackageGameObject.Object.Active = false;
        Animator.SetTrigger(trigger);
        TruckGameObject.TruckAnimation.StartAnimator();
        done.Send();
        TruckGameObject.SlideDoorTo(doorClosedPosition);
    }
}
