namespace Tidewell.ActivityAreas;

/// <summary>The map's areas: creates them, finds them, and answers questions about the player's progress in them.</summary>
public sealed partial class ActivityAreaManager : Singleton<ActivityAreaManager>
{
    // Each area is null for the first few steps of a map. Whoever starts that early waits for AreActivityAreasInitialized.
    public Bathroom Bathroom { get; private set; } = null!;
    public ChangingRoom ChangingRoom { get; private set; } = null!;
    public FoodCourt FoodCourt { get; private set; } = null!;
    public Lounge Lounge { get; private set; } = null!;
    public DockArea DockArea { get; private set; } = null!;
    public OperationCenter OperationCenter { get; private set; } = null!;
    public Harbor Harbor { get; private set; } = null!;
    public NapRoom NapRoom { get; private set; } = null!;

    /// <summary>Every area but the harbor; empty until the areas are initialised.</summary>
    public ActivityArea[] ActivityAreas { get; private set; } = [];

    /// <summary>The dock prop of the ship whose delivery reward was worked out last.</summary>
    public ActivityAreaProp? ArrivedShip { get; set; }

    /// <summary>What the doors have earned since the last report.</summary>
    public double DoorIncome { get; set; }

    public bool IsDockAreaBuilt => SharedProgress.HasBuiltLevel3Dock;
    public bool IsBeltBuilt => SharedProgress.HasBuiltLevel4Sorting;

    private static InGameSharedData SharedProgress => GeneralDataManager.Instance.InGameData.SharedData;
    private static MapIdentifier Map => GeneralManager.Instance.MapIdentifier;

    public ActivityArea? GetActivityArea(ActivityAreaEnum activityArea) => activityArea switch
    {
        ActivityAreaEnum.Bathroom => Bathroom,
        ActivityAreaEnum.ChangingRoom => ChangingRoom,
        ActivityAreaEnum.FoodCourt => FoodCourt,
        ActivityAreaEnum.Lounge => Lounge,
        ActivityAreaEnum.DockArea => DockArea,
        ActivityAreaEnum.OperationCenter => OperationCenter,
        ActivityAreaEnum.Harbor => Harbor,
        ActivityAreaEnum.NapRoom => NapRoom,
        _ => null,
    };

    /// <summary>By the names that the quest tables use, which do not include the harbor's.</summary>
    public ActivityArea? GetActivityArea(string? areaName) => areaName switch
    {
        nameof(Bathroom) => Bathroom,
        nameof(ChangingRoom) => ChangingRoom,
        nameof(FoodCourt) => FoodCourt,
        nameof(Lounge) => Lounge,
        nameof(DockArea) => DockArea,
        nameof(OperationCenter) => OperationCenter,
        nameof(NapRoom) => NapRoom,
        nameof(Harbor) => Harbor,
        _ => null,
    };

    public ActivityArea? GetActivityArea(ActivityAreaGameObject? activityAreaGameObject) => activityAreaGameObject switch
    {
        BathroomGameObject => Bathroom,
        ChangingRoomGameObject => ChangingRoom,
        FoodCourtGameObject => FoodCourt,
        LoungeGameObject => Lounge,
        DockAreaGameObject => DockArea,
        OperationCenterGameObject => OperationCenter,
        HarborGameObject => Harbor,
        NapRoomGameObject => NapRoom,
        _ => null,
    };

    public ActivityArea? GetActivityArea(UpgradableArea? upgradableArea) => upgradableArea switch
    {
        BathRoomUpgradableArea => Bathroom,
        ChangingRoomUpgradableArea => ChangingRoom,
        FoodCourtUpgradableArea => FoodCourt,
        LoungeUpgradableArea => Lounge,
        DockAreaUpgradeableArea => DockArea,
        NapRoomUpgradableArea => NapRoom,
        _ => null,
    };

    public ActivityArea? GetActivityArea(ActivityAreaProp activityAreaProp)
    {
        foreach (var room in (ReadOnlySpan<ActivityArea?>)[ChangingRoom, Bathroom, Lounge, FoodCourt, DockArea, NapRoom])
        {
            if (room?.Props.Contains(activityAreaProp) == true)
                return room;
        }

        return null;
    }

    /// <summary>All eight areas, with null in the place of one not created. Callers rely on the order.</summary>
    public List<ActivityArea?> GetActivityAreas() =>
        [Bathroom, Lounge, ChangingRoom, FoodCourt, DockArea, OperationCenter, NapRoom, Harbor];

    public bool AreActivityAreasInitialized() =>
        ActivityAreaDataManager.Instance.IsDataLoaded
        && Bathroom is not null && Lounge is not null && FoodCourt is not null && ChangingRoom is not null
        && AllDockAreaPropsCreated();

    public bool AllDockAreaPropsCreated()
    {
        if (DockArea is null)
            return false;

        int berths = 0;
        foreach (var prop in DockArea.Props)
            berths += prop is DockAreaProp ? 1 : 0;
        return berths == LaneManager.Instance.GetMaxLaneCount();
    }
}
