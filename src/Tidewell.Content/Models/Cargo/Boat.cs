namespace Tidewell.Content;

/// <summary>One hull, with the waterline at y = 0, the stern at <see cref="SternZ"/> and the bow towards +z.</summary>
/// <param name="Length">At the waterline, 8 at most.</param>
/// <param name="Width">At the waterline, 3 at most.</param>
/// <param name="Height">The crew counter floats above it.</param>
/// <param name="Seats">The floor under each sitter, who faces the bow.</param>
/// <param name="Boxes">The places of the four deck boxes.</param>
public sealed record Boat(Mesh Mesh, float Length, float Width, float Height, IReadOnlyList<Vector3> Seats, IReadOnlyList<Vector3> Boxes)
{
    public const float SternZ = -3.3f;

    public IReadOnlyList<Vector3> Rowlocks { get; init; } = [];
    public Vector3? Funnel { get; init; }
}
