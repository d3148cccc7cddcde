/*
 * Bounds a turned rectangle and tests points by projecting them onto its two axes, so Across must
 * have length one.
 */
namespace Tidewell.Engine;

/// <summary>A turned rectangle on the ground, in world x and z.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Across, Vector2 HalfSize)
{
    public Vector2 Min => Center - Reach;
    public Vector2 Max => Center + Reach;

    private Vector2 Along => new(-Across.Y, Across.X);
    /// <summary>
    /// Half extents of the upright box around it: half sizes of 1, turned 45 degrees, reach about
    /// 1.41.
    /// </summary>
    private Vector2 Reach => Vector2.Abs(Across) * HalfSize.X + Vector2.Abs(Along) * HalfSize.Y;

    public Footprint Grown(float margin) => this with { HalfSize = HalfSize + new Vector2(margin) };

    /// <summary>
    /// A point exactly on an edge counts as inside.
    /// </summary>
    public bool Contains(Vector2 point) =>
        MathF.Abs(Vector2.Dot(point - Center, Across)) <= HalfSize.X && MathF.Abs(Vector2.Dot(point - Center, Along)) <= HalfSize.Y;
}
