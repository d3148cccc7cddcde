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
}
