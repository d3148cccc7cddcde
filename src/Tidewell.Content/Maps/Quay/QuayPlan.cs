namespace Tidewell.Content;

/// <summary>Where the parts of a hand-worked quay stand, in metres as (x, z). The sea lies towards +z.</summary>
public sealed record QuayPlan
{
    public required int Lanes { get; init; }

    /// <summary>The first berth, <see cref="Berths.OffTheQuay"/> out from the quay's edge. The others follow along +x.</summary>
    public required Vector2 FirstLane { get; init; }

    public float LaneSpacing { get; init; } = 12;
    public required int ShipMaxLevel { get; init; }

    /// <summary>The ship's hull at each level, given the level and the top level.</summary>
    public Func<int, int, Boat> ShipAtLevel { get; init; } = (level, _) => Boats.AtLevel(level);

    /// <summary>The front of the line of crew who wait for a ship. It runs towards -x.</summary>
    public required Vector2 ShipQueue { get; init; }

    /// <summary>The crew come to a pile from -x, and its truck backs up to it from +x.</summary>
    public required Vector2 OutgoingPile { get; init; }

    /// <summary>None where ships come home empty.</summary>
    public Vector2? IncomingPile { get; init; }

    /// <summary>The middle of the road that leads from the main road down to the trucks' yard.</summary>
    public required float AccessRoadX { get; init; }

    public required float MainRoadZ { get; init; }

    /// <summary>On a map whose ships are worked by port workers, where they and their machines stand.</summary>
    public BerthStations? Stations { get; init; }

    /// <summary>Where the money for loaded trucks is put.</summary>
    public Vector2 TruckCashPile { get; init; }

    /// <summary>Where the boxes go by belt: the belts, in the order in which they come, and their trucks' roads.</summary>
    public IReadOnlyList<BeltPlan> Belts { get; init; } = [];

    public TruckRoads? BeltRoads { get; init; }

    /// <summary>The operation center's piles of boxes for truck orders, each with its drop point on its front.</summary>
    public IReadOnlyList<Vector2> StorePiles { get; init; } = [];

    /// <summary>Where an order's reward waits to be collected.</summary>
    public Vector2? OrderRewardPile { get; init; }

    /// <summary>How that reward may look; by default, money or tokens with keys on top.</summary>
    public IReadOnlyList<OrderCashPileTypes> OrderRewardLooks { get; init; } = [OrderCashPileTypes.KeyCash, OrderCashPileTypes.KeyToken];

    /// <summary>How many of the belts stand from the start; the dock's expansions bring the others.</summary>
    public int StandingBelts { get; init; }
}
