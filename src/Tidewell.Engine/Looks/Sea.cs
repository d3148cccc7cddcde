namespace Tidewell.Engine;

/// <summary>Water that runs past every edge of the view. It foams and grows shallow wherever still meshes rise out of it.</summary>
public sealed class Sea : Visual
{
    /// <summary>The height of the surface.</summary>
    public float Level { get; init; } = -1.1f;

    public Color Shallows { get; init; } = Color.Hex(0x55DDD6);

    public Color Deep { get; init; } = Color.Hex(0x1A86D6);
}
