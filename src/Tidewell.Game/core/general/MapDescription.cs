namespace Tidewell.General;

/// <summary>
/// What a map has, said in one place. The rules read a map's description instead of asking which map it is; every
/// member is required, so a map that leaves one out does not compile, and <see cref="Check"/> refuses at start what
/// the compiler cannot see.
/// </summary>
public sealed record MapDescription
{
    public required MapIdentifier Map { get; init; }

    /// <summary>The map's place among the levels, from 1; none on the maps beyond them.</summary>
    public required int? Level { get; init; }

    /// <summary>The map's highest XP level.</summary>
    public required int MaxLevel { get; init; }

    /// <summary>How many berths its quay has.</summary>
    public required int Lanes { get; init; }

    /// <summary>The map that its level-up leads to; none on the last level and beyond it.</summary>
    public required MapIdentifier? NextMap { get; init; }

    /// <summary>The keys its level-up asks; none on a map that is no level.</summary>
    public required int? KeysToMoveOn { get; init; }

    /// <summary>What every room's income is multiplied by.</summary>
    public required int IncomeMultiplier { get; init; }

    /// <summary>What a delivery's reward is multiplied by.</summary>
    public required double DeliveryFactor { get; init; }

    /// <summary>Whether its props' prices follow the remote cost multiplier.</summary>
    public required bool PricesFollowCostMultiplier { get; init; }

    /// <summary>The XP that a prop bought in the store gives.</summary>
    public required int BoughtPropXp { get; init; }

    /// <summary>The areas that stand as empty plots until their first expansion puts them up.</summary>
    public required IReadOnlyList<ActivityAreaEnum> StartsAsPlots { get; init; }

    /// <summary>The areas whose first expansion changes the map, so that it is built behind the clouds.</summary>
    public required IReadOnlyList<ActivityAreaEnum> RebuiltBehindClouds { get; init; }

    /// <summary>The great port and the event maps, where the whole port runs at once and the crew come from outside.</summary>
    public required bool IsMainGame { get; init; }

    /// <summary>The folder of its economy tables.</summary>
    public required string Tables { get; init; }

    public required BerthKind Berths { get; init; }

    public required BeltSorting Sorting { get; init; }

    /// <summary>Whether some of its boxes are rare; on the first maps every box is common.</summary>
    public required bool HasRareBoxes { get; init; }

    /// <summary>Whether a room's first owned captain may set how much it stores.</summary>
    public required bool CaptainsSetCapacity { get; init; }

    /// <summary>How fast the crew walk; none where they keep the pace of their walkways.</summary>
    public required float? CrewSpeed { get; init; }

    /// <summary>Whether the operation center's own two trucks carry the boxes until sorting is built.</summary>
    public required bool HasFirstTrucks { get; init; }

    /// <summary>Whether its nap room opens by an expansion, and joins the rooms that the sheet swipes through when it does.</summary>
    public required bool NapRoomOpensLater { get; init; }

    /// <summary>What a truck order pays; none on a map without truck orders.</summary>
    public required TruckOrderReward? TruckOrders { get; init; }

    public required bool HasShipOrders { get; init; }

    /// <summary>Whether the settings button stays usable while a tutorial goal runs.</summary>
    public required bool SettingsOpenInTutorial { get; init; }

    /// <summary>Whether the store, opened from a captain card for gems, must be raised over the card screens.</summary>
    public required bool StoreRaisedOverCards { get; init; }

    /// <summary>Whether the golden plane calls by itself with its prizes.</summary>
    public required bool HasGoldenPlane { get; init; }

    /// <summary>Whether the golden plane's model flies over the map.</summary>
    public required bool ShowsGoldenPlane { get; init; }

    /// <summary>When the golden box is first offered; never where there is none.</summary>
    public required GoldenBoxOffer? GoldenBoxOffer { get; init; }

    /// <summary>The rooms whose captains wait outside the chests' pools until their room or goal opens them.</summary>
    public required IReadOnlyList<ChestPoolGate> ChestPoolGates { get; init; }

    /// <summary>How often its operation center can be expanded; none on a map without one.</summary>
    public required int? OperationCenterExpansions { get; init; }

    /// <summary>What a first visit gives; none where nothing is given.</summary>
    public required FirstVisitGift? FirstVisitGift { get; init; }

    /// <summary>Its tutorial goals in order, made anew for each visit.</summary>
    public required Func<List<TutorialGoal>> Goals { get; init; }

    public bool HasOrders => TruckOrders is not null;

    /// <summary>The level whose level-up shows the ports to come instead of leading on.</summary>
    public bool IsLastLevel => Level is not null && NextMap is null;

    /// <summary>Refuses a description whose values do not fit together, naming its map.</summary>
    public void Check()
    {
        string? fault = this switch
        {
            { Level: not null, KeysToMoveOn: null } => "is a level but asks no keys to move on",
            { Level: null, NextMap: not null } => "is no level but leads to another map",
            { Level: null, KeysToMoveOn: not null } => "is no level but asks keys to move on",
            { Lanes: < 1 } => "has no lanes",
            { IncomeMultiplier: < 1 } => "has no income multiplier",
            { Tables.Length: 0 } => "has no tables",
            _ when ChestPoolGates.DistinctBy(gate => gate.Area).Count() != ChestPoolGates.Count => "gates a room's captains twice",
            _ => null,
        };
        if (fault is not null)
            throw new InvalidOperationException($"The map {Map} {fault}.");
    }
}

/// <summary>What its lanes are built for.</summary>
public enum BerthKind
{
    /// <summary>A boat that the crew unload by hand.</summary>
    Boats,

    /// <summary>Boats and port workers with hand carts, until its dock is built; cranes and container ships after.</summary>
    BoatsUntilDock,

    /// <summary>Container ships unloaded by cranes.</summary>
    Cranes,
}

/// <summary>Whether the lanes' boxes go by belt, or to the operation center's two piles.</summary>
public enum BeltSorting
{
    Never,

    /// <summary>Once the dock's sorting is built.</summary>
    OnceSortingIsBuilt,

    FromTheStart,
}

public enum TruckOrderReward
{
    /// <summary>An order pays keys.</summary>
    Keys,

    /// <summary>An order pays in prizes of their own.</summary>
    Prizes,
}

/// <summary>When the captains of a room join the chests' pools: after a goal, after the room's first expansion, or never.</summary>
public sealed record ChestPoolGate(ActivityAreaEnum Area, int? AfterGoal = null, bool AfterExpansion = false);

/// <summary>The golden box is offered once a goal is completed, or once the XP reaches a mark.</summary>
public sealed record GoldenBoxOffer(string? AfterGoal = null, double AfterXp = 0);

/// <summary>The money, and perhaps the first props, that a first visit gives, once; <see cref="IsGiven"/> reads its saved flag.</summary>
public sealed record FirstVisitGift(double Money, bool WithFirstProps, Func<InGameSharedData, bool> IsGiven, Action<InGameSharedData> MarkGiven);
