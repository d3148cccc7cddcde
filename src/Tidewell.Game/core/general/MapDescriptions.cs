/*
 * Holds one fixed description for each map and finds it by identifier, so that rules read values
 * instead of testing which map is running. The five levels are written out in full, while the
 * great port and the event maps come from one shared template that takes only the map and its
 * tables folder. The descriptions are built once, when the class is first used, and the same
 * objects are handed to every caller. What changes during play lies outside them: goals are made
 * by calling a function, and first-visit gifts read and set flags in the saved data passed to
 * them.
 */
namespace Tidewell.General;

/// <summary>Every map's description. A map that has none is refused at start.</summary>
public static class MapDescriptions
{
    /// <summary>The XP levels of the last level, which the maps beyond the levels keep.</summary>
    public const int LastLevel = 5;

    /// <summary>
    /// The only level whose first visit gives money without props. The gift's two lambdas must name
    /// the same flag: if one checked a flag that the other did not set, the gift would still count
    /// as not given after it was marked. Goals is a lambda, so each call builds new goal objects
    /// and no progress carries over from an earlier visit; their order in the list is the order of
    /// the tutorial.
    /// </summary>
    public static MapDescription Level1 { get; } = new()
    {
        Map = MapIdentifier.Level1,
        Level = 1,
        MaxLevel = 1,
        Lanes = 1,
        NextMap = MapIdentifier.Level2,
        KeysToMoveOn = 5,
        IncomeMultiplier = 1,
        DeliveryFactor = 1,
        PricesFollowCostMultiplier = false,
        BoughtPropXp = 5,
        StartsAsPlots = [],
        RebuiltBehindClouds = [],
        IsMainGame = false,
        Tables = "Data/Level1",
        Berths = BerthKind.Boats,
        Sorting = BeltSorting.Never,
        HasRareBoxes = false,
        CaptainsSetCapacity = false,
        CrewSpeed = 4.5f,
        HasFirstTrucks = true,
        NapRoomOpensLater = false,
        TruckOrders = null,
        HasShipOrders = false,
        SettingsOpenInTutorial = false,
        StoreRaisedOverCards = true,
        HasGoldenPlane = false,
        ShowsGoldenPlane = false,
        GoldenBoxOffer = null,
        ChestPoolGates = [],
        OperationCenterExpansions = null,
        FirstVisitGift = new(1500, WithFirstProps: false, flags => flags.HasGivenCheats, flags => flags.HasGivenCheats = true),
        Goals = () =>
        [
            new TutorialBuyShipGoal(),
            new TutorialShowChangingRoomGoal(),
            new TutorialBuyToiletGoal(),
            new TutorialBuyTableGoal(),
            new TutorialCashPileGoal(),
            new TutorialQuestGoal(),
            new TutorialLocationGoal(),
        ],
    };

    /// <summary>
    /// The operation center stands in both area lists: it begins as an empty plot, and its first
    /// expansion changes the map behind the clouds. The gift has a flag of its own,
    /// HasGivenCheats2, so having received the first level's money does not block this one.
    /// </summary>
    public static MapDescription Level2 { get; } = new()
    {
        Map = MapIdentifier.Level2,
        Level = 2,
        MaxLevel = 2,
        Lanes = 2,
        NextMap = MapIdentifier.Level3,
        KeysToMoveOn = 10,
        IncomeMultiplier = 2,
        DeliveryFactor = 2,
        PricesFollowCostMultiplier = false,
        BoughtPropXp = 5,
        StartsAsPlots = [ActivityAreaEnum.OperationCenter],
        RebuiltBehindClouds = [ActivityAreaEnum.OperationCenter],
        IsMainGame = false,
        Tables = "Data/Level2",
        Berths = BerthKind.Boats,
        Sorting = BeltSorting.Never,
        HasRareBoxes = false,
        CaptainsSetCapacity = false,
        CrewSpeed = 5,
        HasFirstTrucks = true,
        NapRoomOpensLater = false,
        TruckOrders = null,
        HasShipOrders = false,
        SettingsOpenInTutorial = false,
        StoreRaisedOverCards = true,
        HasGoldenPlane = false,
        ShowsGoldenPlane = false,
        GoldenBoxOffer = null,
        ChestPoolGates = [],
        OperationCenterExpansions = 1,
        FirstVisitGift = new(1880, WithFirstProps: true, flags => flags.HasGivenCheats2, flags => flags.HasGivenCheats2 = true),
        Goals = () =>
        [
            new TutorialLevelTwoStartTutorial(),
            new Level2BuildRoadStartGoal(),
            new TutorialOperationCenterGoal(),
            new TutorialExpandGoal(),
            new TutorialPiggyGoal(),
        ],
    };

    /// <summary>
    /// The three chest gates name neither a goal nor an expansion, so the captains of these rooms
    /// stay out of the chests' pools for as long as the player is on this map. Leaving a room out
    /// of the list would mean the opposite, no gate at all. Income and delivery rewards scale apart
    /// here: a room's income is multiplied by 3, a delivery's reward by 2.
    /// </summary>
    public static MapDescription Level3 { get; } = new()
    {
        Map = MapIdentifier.Level3,
        Level = 3,
        MaxLevel = 3,
        Lanes = 3,
        NextMap = MapIdentifier.Level4,
        KeysToMoveOn = 20,
        IncomeMultiplier = 3,
        DeliveryFactor = 2,
        PricesFollowCostMultiplier = false,
        BoughtPropXp = 0,
        StartsAsPlots = [ActivityAreaEnum.OperationCenter],
        RebuiltBehindClouds = [ActivityAreaEnum.OperationCenter],
        IsMainGame = false,
        Tables = "Data/Level3",
        Berths = BerthKind.BoatsUntilDock,
        Sorting = BeltSorting.Never,
        HasRareBoxes = false,
        CaptainsSetCapacity = false,
        CrewSpeed = 5,
        HasFirstTrucks = true,
        NapRoomOpensLater = false,
        TruckOrders = null,
        HasShipOrders = false,
        SettingsOpenInTutorial = false,
        StoreRaisedOverCards = false,
        HasGoldenPlane = true,
        ShowsGoldenPlane = true,
        GoldenBoxOffer = null,
        ChestPoolGates = [new(ActivityAreaEnum.NapRoom), new(ActivityAreaEnum.OperationCenter), new(ActivityAreaEnum.Harbor)],
        OperationCenterExpansions = 1,
        FirstVisitGift = new(2220, WithFirstProps: true, flags => flags.HasGivenCheats3, flags => flags.HasGivenCheats3 = true),
        Goals = () => [new TutorialIntroduceManagerGoal(), new TutorialManagerGoal()],
    };

    /// <summary>
    /// Both the operation center and the dock begin as plots, but only the dock is rebuilt behind
    /// the clouds. The goals named by the golden box and by the operation center's gate are both in
    /// this map's own goal list; keep them there, since each waits for its goal to be completed.
    /// The gate takes a numeric goal id, the golden box a goal name.
    /// </summary>
    public static MapDescription Level4 { get; } = new()
    {
        Map = MapIdentifier.Level4,
        Level = 4,
        MaxLevel = 4,
        Lanes = 5,
        NextMap = MapIdentifier.Level5,
        KeysToMoveOn = 225,
        IncomeMultiplier = 4,
        DeliveryFactor = 2,
        PricesFollowCostMultiplier = true,
        BoughtPropXp = 5,
        StartsAsPlots = [ActivityAreaEnum.OperationCenter, ActivityAreaEnum.DockArea],
        RebuiltBehindClouds = [ActivityAreaEnum.DockArea],
        IsMainGame = false,
        Tables = "Data/Level4",
        Berths = BerthKind.Cranes,
        Sorting = BeltSorting.OnceSortingIsBuilt,
        HasRareBoxes = true,
        CaptainsSetCapacity = true,
        CrewSpeed = null,
        HasFirstTrucks = true,
        NapRoomOpensLater = false,
        TruckOrders = TruckOrderReward.Keys,
        HasShipOrders = false,
        SettingsOpenInTutorial = false,
        StoreRaisedOverCards = false,
        HasGoldenPlane = true,
        ShowsGoldenPlane = true,
        GoldenBoxOffer = new(AfterGoal: CompleteOrderGoal.Name),
        ChestPoolGates =
        [
            new(ActivityAreaEnum.OperationCenter, AfterGoal: TutorialTruckOperationCenterCompleteGoal.Id),
            new(ActivityAreaEnum.NapRoom),
            new(ActivityAreaEnum.Harbor),
        ],
        OperationCenterExpansions = 1,
        FirstVisitGift = new(5000, WithFirstProps: true, flags => flags.HasGivenCheats4, flags => flags.HasGivenCheats4 = true),
        Goals = () =>
        [
            new TutorialLevelFourStartGoal(),
            new TutorialSortingMachineGoal(),
            new TutorialSortingMachineCompleteGoal(),
            new TutorialTruckOperationCenterGoal(),
            new TutorialTruckOperationCenterCompleteGoal(),
            new StartOrderGoal(),
            new CompleteOrderGoal(),
        ],
    };

    /// <summary>
    /// With a level number but no next map, this counts as the last level, so its level-up leads
    /// nowhere. It must still ask for keys, because Check refuses any level without them. Zero
    /// operation center expansions means that the center exists but cannot be expanded, whereas
    /// null would mean that there is none. The nap room's gate waits for an expansion, in step with
    /// NapRoomOpensLater.
    /// </summary>
    public static MapDescription Level5 { get; } = new()
    {
        Map = MapIdentifier.Level5,
        Level = 5,
        MaxLevel = LastLevel,
        Lanes = 6,
        NextMap = null,
        KeysToMoveOn = 625,
        IncomeMultiplier = 5,
        DeliveryFactor = 1,
        PricesFollowCostMultiplier = true,
        BoughtPropXp = 5,
        StartsAsPlots = [],
        RebuiltBehindClouds = [],
        IsMainGame = false,
        Tables = "Data/Level5",
        Berths = BerthKind.Cranes,
        Sorting = BeltSorting.FromTheStart,
        HasRareBoxes = true,
        CaptainsSetCapacity = true,
        CrewSpeed = null,
        HasFirstTrucks = false,
        NapRoomOpensLater = true,
        TruckOrders = TruckOrderReward.Prizes,
        HasShipOrders = true,
        SettingsOpenInTutorial = true,
        StoreRaisedOverCards = false,
        HasGoldenPlane = true,
        ShowsGoldenPlane = true,
        GoldenBoxOffer = new(AfterXp: 7050),
        ChestPoolGates =
        [
            new(ActivityAreaEnum.Harbor, AfterGoal: TutorialHarbourCompleteExpandGoal.Id),
            new(ActivityAreaEnum.NapRoom, AfterExpansion: true),
        ],
        OperationCenterExpansions = 0,
        FirstVisitGift = new(5000, WithFirstProps: true, flags => flags.HasGivenCheats5, flags => flags.HasGivenCheats5 = true),
        Goals = () =>
        [
            new TutorialHarbourExpandGoal(),
            new TutorialHarbourCompleteExpandGoal(),
            new TutorialShipOrderGoal(),
            new TutorialShipSailGoal(),
        ],
    };

    /// <summary>
    /// The copy differs from the template only in showing the plane's model; HasGoldenPlane stays
    /// false, so the plane flies over the map but does not call with prizes.
    /// </summary>
    public static MapDescription Port { get; } = BeyondTheLevels(MapIdentifier.Port, "Data/Port") with { ShowsGoldenPlane = true };

    /// <summary>
    /// Shares its economy tables with Hawaii, so a change in that folder reaches both maps.
    /// </summary>
    public static MapDescription Egypt { get; } = BeyondTheLevels(MapIdentifier.Egypt, "Data/Event");

    public static MapDescription Hawaii { get; } = BeyondTheLevels(MapIdentifier.Hawaii, "Data/Event");

    /// <summary>
    /// Must stay below the maps it lists: static initializers run from top to bottom, so a map
    /// declared further down would still be null here. A new map has to be added to this list as
    /// well, or Of will not find it.
    /// </summary>
    public static IReadOnlyList<MapDescription> All { get; } = [Level1, Level2, Level3, Level4, Level5, Port, Egypt, Hawaii];

    /// <summary>
    /// Searches the list in order and returns the shared description itself. A value outside the
    /// list, such as (MapIdentifier)8, throws instead of giving null, so callers can read members
    /// at once, as HasNextLevel does with NextMap.
    /// </summary>
    public static MapDescription Of(MapIdentifier map) =>
        All.FirstOrDefault(description => description.Map == map)
        ?? throw new ArgumentOutOfRangeException(nameof(map), map, $"The map {map} has no description.");

    /// <summary>The great port and the event maps: eight berths, the whole port at once, no tutorial, no level-up.</summary>
    private static MapDescription BeyondTheLevels(MapIdentifier map, string tables) => new()
    {
        Map = map,
        Level = null,
        MaxLevel = LastLevel,
        Lanes = 8,
        NextMap = null,
        KeysToMoveOn = null,
        IncomeMultiplier = 1,
        DeliveryFactor = 1,
        PricesFollowCostMultiplier = true,
        BoughtPropXp = 5,
        StartsAsPlots = [],
        RebuiltBehindClouds = [],
        IsMainGame = true,
        Tables = tables,
        Berths = BerthKind.Cranes,
        Sorting = BeltSorting.FromTheStart,
        HasRareBoxes = true,
        CaptainsSetCapacity = true,
        CrewSpeed = 5,
        HasFirstTrucks = true,
        NapRoomOpensLater = false,
        TruckOrders = null,
        HasShipOrders = false,
        SettingsOpenInTutorial = false,
        StoreRaisedOverCards = true,
        HasGoldenPlane = false,
        ShowsGoldenPlane = false,
        GoldenBoxOffer = null,
        ChestPoolGates = [],
        OperationCenterExpansions = 0,
        FirstVisitGift = null,
        Goals = () => [],
    };
}
