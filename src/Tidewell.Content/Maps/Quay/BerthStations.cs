namespace Tidewell.Content;

/// <summary>
/// Where the people and machines of the first berth work, in metres as (x, z) on the map. Each later berth has the same
/// places, moved along x by the lane spacing. Machines bring their own facing; only their places are taken from here.
/// </summary>
public sealed record BerthStations
{
    /// <summary>Where the berth's two port workers wait between ships.</summary>
    public required IReadOnlyList<Vector2> PortWorkerPosts { get; init; }

    /// <summary>Where each hand cart is loaded and unloaded beside the ship.</summary>
    public required IReadOnlyList<Vector2> CartStops { get; init; }

    /// <summary>Where the crew step aboard.</summary>
    public required Vector2 Boarding { get; init; }

    /// <summary>Where the crane sets the containers down off the ship.</summary>
    public required Vector2 ContainerDrop { get; init; }

    public required Vector2 Crane { get; init; }
    public required Vector2 Lifter { get; init; }

    /// <summary>The shaft by which containers go below the quay and come back up.</summary>
    public required Vector2 Elevator { get; init; }

    public required IReadOnlyList<Vector2> Forklifts { get; init; }

    /// <summary>Two that unwrap what comes in, then two that wrap what goes out.</summary>
    public required IReadOnlyList<Vector2> WrappingMachines { get; init; }

    /// <summary>
    /// The first berth of a port whose cranes work the ships: the crane stands over the lane, the pier runs out 2.4 east of
    /// it, and the lifter, forklifts and wrapping machines stand on the apron behind.
    /// </summary>
    /// <param name="lane">The first lane's x.</param>
    public static BerthStations ForCranes(float lane) => new()
    {
        PortWorkerPosts = [new(lane + 4.9f, 13.2f), new(lane + 6.2f, 13.2f)],
        CartStops = [new(lane + 2.4f, 18.4f), new(lane + 2.4f, 20.6f)],
        Boarding = new(lane + 2.2f, 19),
        ContainerDrop = new(lane, 13),
        Crane = new(lane, 15),
        Lifter = new(lane - 4, 12.5f),
        Elevator = new(lane - 4, 9.5f),
        Forklifts = [new(lane - 6.5f, 8.8f), new(lane - 1.5f, 8.8f)],
        WrappingMachines = [new(lane - 8.5f, 10.5f), new(lane - 6.5f, 10.5f), new(lane - 1.5f, 10.5f), new(lane + 0.5f, 10.5f)],
    };
}
