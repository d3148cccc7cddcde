namespace Tidewell.Content;

/// <summary>
/// What one kind of prop looks like and how it is used. Its origin is the middle of its footprint; its front is +z.
/// </summary>
/// <param name="Footprint">Width and depth. Walkers go round it.</param>
/// <param name="Stages">Plainest first.</param>
public sealed record PropLook(Vector2 Footprint, params IReadOnlyList<PropModel> Stages)
{
    /// <summary>None on a prop that is only looked at.</summary>
    public PropUse? Use { get; init; }
}
