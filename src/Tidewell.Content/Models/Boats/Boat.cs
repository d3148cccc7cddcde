namespace Tidewell.Content;

/// <summary>One boat, with the waterline at y = 0, the stern at <see cref="SternZ"/> and the bow towards +z.</summary>
/// <param name="Seats">The floor under each sitter, who faces the bow. A ship has one, down its hatch.</param>
/// <param name="Boxes">The places of the four deck boxes.</param>
public sealed record Boat(Hull Hull, Mesh Mesh, IReadOnlyList<Vector3> Seats, IReadOnlyList<Vector3> Boxes)
{
    public const float SternZ = -3.3f;

    public float Length => Hull.WaterlineLength;
    public float Width => Hull.WaterlineWidth;
    public IReadOnlyList<Vector3> Rowlocks { get; init; } = [];
    public Vector3? Funnel { get; init; }

    /// <summary>Where the skipper stands, on a ship that has one.</summary>
    public Vector3? Lookout { get; init; }
}
