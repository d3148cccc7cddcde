/*
 * Ties each belt truck's record to its scene object and steers that object through its animator.
 * CreateTruckEvent leads to OnCreateTruck, which must register a truck before it can be driven or
 * looked up by its view. A truck that is done calls DepartTruck, which may hold it for the
 * tutorial before it drives off; TruckManager later brings it back with ArriveTruck.
 */
namespace Tidewell.Trucks;

/// <summary>Makes the belts' trucks and sends them off and back.</summary>
public sealed class TruckGameObjectManager : Singleton<TruckGameObjectManager>
{
    /// <summary>
    /// This map and the next are each other's inverse, filled together in OnCreateTruck.
    /// </summary>
    private readonly Dictionary<Truck, TruckGameObject> _truckGameObjects = [];
    private readonly Dictionary<TruckGameObject, Truck> _trucks = [];
    private readonly HashSet<Truck> _held = [];

    public required Func<TruckGameObject> Template { get; init; }
    public required Mesh BlueTruckGeo { get; init; }
    public required Mesh BlueCargoGeo { get; init; }
    public required Mesh BlueDoorGeo { get; init; }
    public required SceneObject TruckPosition { get; init; }

    private static MapIdentifier Map => GeneralManager.Instance.MapIdentifier;
    private static InGameSharedData Milestones => GeneralDataManager.Instance.InGameData.SharedData;

    public TruckGameObject? GetTruckGameObject(Truck truck) => _truckGameObjects.GetValueOrDefault(truck);

    /// <summary>
    /// Throws for a view that was never registered, such as one from GetNewTruckGameObject, whereas
    /// GetTruckGameObject returns null for an unknown truck.
    /// </summary>
    public Truck GetTruck(TruckGameObject truckGameObject) => _trucks[truckGameObject];

    /// <summary>Ready to leave its belt, and kept there while the tutorial shows the first delivery.</summary>
    public bool IsHeld(Truck truck) => _held.Contains(truck);

    public TruckGameObject GetNewTruckGameObject() => Spawn(parent: null);

    /// <summary>
    /// Truck.Depart calls this without awaiting it, after clearing IsInPosition, so the truck takes
    /// no part in loading while it is held.
    /// </summary>
    public async Task DepartTruck(Truck truck)
    {
        var tutorial = TutorialManager.Instance;
        _held.Add(truck);
        // Passes at once unless the start-order goal is active; then the truck stays until
        // CanTruckLeave turns true.
        await Wait.Until(() => !tutorial.IsGoalActive(StartOrderGoal.Id) || tutorial.CanTruckLeave, DestroyToken);
        _held.Remove(truck);

        // Until there is a warehouse to take it to, a load is simply paid for.
        if (!LaneGameObjectManager.HasSortingBelts)
        {
            EventBaseManager.Instance.FTUEIncomingTruckLoadedEvent.Send();
            truck.Empty();
        }

        _truckGameObjects[truck].TruckAnimation.StartAnimator();
    }

    /// <summary>Opens the road to the new operation center to the trucks of the belts that stand.</summary>
    public void AdjustTrucks()
    {
        var belts = LaneGameObjectManager.Instance.BeltGameObjects;
        // Expansion level 1 gives one belt, level 2 or higher gives two.
        int standing = ActivityAreaManager.Instance.DockArea!.ActivityAreaData.ExpansionLevel > 1 ? 2 : 1;
        foreach (var belt in belts.Take(standing))
        {
            foreach (var truck in new[] { belt.IncomingTruck, belt.OutgoingTruck })
            {
                if (truck is not null && GetTruckGameObject(truck) is { } view)
                    view.TruckAnimation.Animator.SetBool("OperationCenterBuilt", true);
            }
        }
    }

    public void ArriveTruck(Truck truck) => Drive(truck, "Move");

    public void DumpTruckContents(Truck truck) => Drive(truck, "Dump");

    /// <summary>
    /// Registering the same truck twice throws, since both maps are filled with Add.
    /// </summary>
    public void OnCreateTruck(Truck truck, int beltIndex)
    {
        var view = Spawn(TruckPosition);
        // Only incoming trucks get the blue meshes; outgoing ones keep the template's look.
        if (truck.IsIncoming)
        {
            view.CargoGeo.Mesh = BlueCargoGeo;
            view.TruckGeo.Mesh = BlueTruckGeo;
            view.DoorGeo.Mesh = BlueDoorGeo;
        }

        var animator = view.TruckAnimation.Animator;
        animator.SetInteger("Index", beltIndex);
        animator.SetBool("Red", !truck.IsIncoming);
        // False only on Level4 before its operation center is built; AdjustTrucks later sets it on
        // trucks that already exist.
        animator.SetBool("OperationCenterBuilt", Map != MapIdentifier.Level4 || Milestones.HasBuiltLevel4OperationCenter);
        _truckGameObjects.Add(truck, view);
        _trucks.Add(view, truck);

        var driver = view.DriverGameObject!;
        // Registered as a character so that TruckManager can recognise the driver when he walks
        // back to his truck.
        CharacterGameObjectManager.Instance.AddCharacter(new Character(0), driver);
        driver.Animator.SetTrigger("DriveLoop");
        driver.Animator.SetBool("TruckDriver", true);
    }

    protected override void OnStarted() =>
        EventBaseManager.Instance.CreateTruckEvent.AddFunction((truck, _, beltIndex) => OnCreateTruck(truck, beltIndex));

    private TruckGameObject Spawn(SceneObject? parent)
    {
        var view = Template();
        Scenes.Spawn(view.Object, parent);
        return view;
    }

    private void Drive(Truck truck, string trigger)
    {
        var animator = _truckGameObjects[truck].TruckAnimation.Animator;
        animator.SetTrigger(trigger);
        // StopAnimator may have left the playback rate at 0, and the triggered clip would then not
        // advance.
        animator.Speed = 1;
    }
}
