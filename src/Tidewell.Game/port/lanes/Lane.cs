namespace Tidewell.Lanes;

/// <summary>One berth of the port. Its level is that of its dock prop, and decides how many crew it sails with.</summary>
public sealed partial class Lane(int index)
{
    public int Index { get; } = index;
    public Ship Ship { get; set; } = null!;
    public List<Character> PortWorkers { get; } = [];
    public List<WaypointGameObject> PortWorkerWaypoints { get; } = [];

    /// <summary>The carts that the port workers push, cart i for worker i, on a quay worked by hand.</summary>
    public List<HandCarrier> HandCarriers { get; } = [];
    public List<Container> Containers { get; } = [];

    /// <summary>
    /// Below level 5 a third-map lane works with only the first two containers. It may be set before the lane's crane
    /// and containers are seen: those made later take it up as they are made.
    /// </summary>
    public bool HasTwoContainers
    {
        get;
        set
        {
            field = value;
            if (!LaneGameObjectManager.Instance.Lanes.TryGetValue(this, out var laneView))
                return;

            laneView.OriginalCrane?.CraneAnimation.Animator.SetBool(DockMachineNames.TwoContainers, value);
            foreach (var container in Containers)
            {
                if (ContainerGameObjectManager.Instance.FindContainerGameObject(container) is { } view && IsUnworked(container))
                    view.Object.Active = !value;
            }
        }
    }

    /// <summary>The containers that a lane leaves aboard while it works two.</summary>
    public static bool IsUnworked(Container container) => container.Index > 1;

    /// <summary>The crew that the port keeps for this lane. It follows the required crew a pass after an upgrade.</summary>
    public int HiredCrew { get; set; }

    /// <summary>The places on the ship. A place counts only once somebody has been hired to fill it.</summary>
    public int CrewSize => HiredCrew > 0 ? HiredCrew : GetRequiredCrewToOperate(false);

    public DockAreaProp GetDockAreaProp()
    {
        var dock = LaneGameObjectManager.Instance.GetLaneGameObject(this).DockArea;
        return (DockAreaProp)ActivityAreaGameObjectManager.Instance.GetActivityAreaProp(dock)!;
    }

    public int GetDockAreaPropLevel() => GetDockAreaProp().ActivityAreaPropData.Level;

    public int GetRequiredCrewToOperate(bool getNext)
    {
        int level = Math.Min(GetDockAreaPropLevel(), LaneManager.DockPropLevelClamp) + (getNext ? 1 : 0);
        if (level == 0)
            return 0;
        if (GeneralManager.Instance.MapIdentifier == MapIdentifier.Level1)
            return LaneStateManager.DefaultCrewCount;

        int increments = (level - 1) / LaneStateManager.CrewIncrementStep;
        return LaneStateManager.DefaultCrewCount + LaneStateManager.CrewCountIncrement * increments;
    }

    public int GetPackageCount() => GeneralManager.Instance.MapIdentifier switch
    {
        MapIdentifier.Level1 or MapIdentifier.Level2 => 4,
        MapIdentifier.Level3 => GetDockAreaPropLevel() < 5 ? 8 : 16,
        var map => throw new ArgumentOutOfRangeException(nameof(map), map, "Ships on this map carry containers."),
    };

    public bool IsCharacterPortWorker(Character character) => PortWorkers.Contains(character);

    public void CrewFinishedWorking() => EventBaseManager.Instance.CrewFinishedWorkingEvent.Send(this);

    public bool IsLaneOperable() => IsShipPurchaseDone() && IsForkliftPurchaseDone();

    private bool IsShipPurchaseDone() => IsDockEntryBought();

    private bool IsForkliftPurchaseDone() => IsDockEntryBought();

    private bool IsDockEntryBought()
    {
        const int firstLaneEntry = 7;
        var entry = UIManager.Instance.UpgradeableAreaManager.DockAreaUpgradeableArea?.Props
            .ElementAtOrDefault(Index + firstLaneEntry);
        return entry is { Level: > 0 };
    }
}
