namespace Tidewell.Trucks;

/// <summary>
/// What a belt's truck does once it has driven off: an outgoing one is filled again, an incoming one is unloaded into
/// the warehouse by its driver, or emptied where there is none; then it drives back to its belt.
/// </summary>
public sealed class TruckManager : Singleton<TruckManager>
{
    private const int TurnaroundMilliseconds = 500;
    private const float DumpWaitSeconds = 5;
    private const float SeatedScale = 0.6f;

    private const string DriveLoop = "DriveLoop";

    private static TruckGameObjectManager Trucks => TruckGameObjectManager.Instance;

    private static InGameSharedData Milestones => GeneralDataManager.Instance.InGameData.SharedData;

    /// <summary>Whether this map has a warehouse that the trucks bring boxes into.</summary>
    private static bool HasWarehouse => GeneralManager.Instance.MapIdentifier switch
    {
        MapIdentifier.Level1 or MapIdentifier.Level2 or MapIdentifier.Level3 => false,
        MapIdentifier.Level4 => Milestones.HasBuiltLevel4Sorting && Milestones.HasBuiltLevel4OperationCenter,
        _ => OrderDataManager.HasOrders,
    };

    private static bool CanCargoBeDropped => OrderDataManager.HasOrders && OrderManager.Instance.CanCargoBeDropped();

    public async Task OnTruckDeparture(Truck truck)
    {
        await Wait.Milliseconds(TurnaroundMilliseconds, DestroyToken);
        if (!truck.IsIncoming)
        {
            truck.PackagesInside = truck.Content[PackageRarity.Outgoıng] = truck.Capacity;
            Trucks.ArriveTruck(truck);
            return;
        }

        // Without a warehouse, or with a full one, the load is simply lost.
        if (!HasWarehouse || !CanCargoBeDropped)
        {
            ResetTruckContent(truck);
            Trucks.ArriveTruck(truck);
            return;
        }

        GuaranteeRareBox(truck);
        EventBaseManager.Instance.TruckStartedUnloadingEvent.Send(truck);
        StartUnloadingIncomingTruck(truck);
    }

    public static void ResetTruckContent(Truck truck) => truck.Empty();

    public void StartUnloadingIncomingTruck(Truck truck)
    {
        var view = Trucks.GetTruckGameObject(truck)!;
        var driver = view.DriverGameObject!;
        driver.Object.Active = true;
        driver.Object.Position = view.DriverGetOffPoint!.Object.Position;
        driver.Object.LocalScale = Vector3.One;
        driver.CharacterMovement.Move(view.Waypoint!);
    }

    /// <summary>Seats a driver who is back at his truck and sends the truck to its belt.</summary>
    public void OnCharacterReachedDestination(Character character, WaypointGameObject waypointGameObject)
    {
        if (waypointGameObject.Waypoint != Waypoint.TruckGetOffPoint
            || CharacterGameObjectManager.Instance.GetCharacterGameObject(character) is not TruckDriverGameObject driver)
        {
            return;
        }

        var view = driver.TruckGameObject;
        var truck = Trucks.GetTruck(view);
        driver.CharacterMovement.NavMeshAgent.Enabled = false;
        driver.Object.Position = view.DrivingPosition!.Position;
        driver.Object.Rotation = view.DrivingPosition.Rotation;
        driver.Animator.SetTrigger(DriveLoop);
        driver.MeshRoot.LocalPosition = Vector3.Zero;
        driver.Object.LocalScale = new Vector3(SeatedScale);

        // The cab has a driver of its own, who shows while the truck is on the road.
        driver.Object.Active = false;
        EventBaseManager.Instance.TruckLeavingOperationCenterEvent.Send(truck);
        Trucks.ArriveTruck(truck);
    }

    /// <summary>Waits a little for room in the warehouse, then unloads, or else dumps the load.</summary>
    public async Task WaitAndDumpTheBoxes(Truck truck)
    {
        var icon = Trucks.GetTruckGameObject(truck)!.NoStorageIcon!;
        icon.Active = true;
        var start = TimeManager.Instance.GetSimulatedOnlineTime();
        bool HasWaited() => (TimeManager.Instance.GetSimulatedOnlineTime() - start).TotalSeconds >= DumpWaitSeconds;

        await Wait.Until(() => HasWaited() || CanCargoBeDropped, DestroyToken);
        icon.Active = false;
        if (HasWaited())
        {
            ResetTruckContent(truck);
            Trucks.DumpTruckContents(truck);
        }
        else
        {
            StartUnloadingIncomingTruck(truck);
        }
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.TruckDepartureEvent.AddFunction(truck => OnTruckDeparture(truck).Forget());
        hub.CharacterReachedDestinationEvent.AddFunction(OnCharacterReachedDestination);
    }

    // Every unloading brings the warehouse at least one rare box.
    private static void GuaranteeRareBox(Truck truck)
    {
        if (truck.Content.GetValueOrDefault(PackageRarity.Rare) > 0)
            return;

        if (truck.Content.GetValueOrDefault(PackageRarity.Common) >= 1)
            truck.Content[PackageRarity.Common]--;
        truck.Content[PackageRarity.Rare] = truck.Content.GetValueOrDefault(PackageRarity.Rare) + 1;
    }
}
