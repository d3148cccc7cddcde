namespace Tidewell.Engine;

/// <summary>
/// Water that runs past every edge of the view. It foams and grows shallow wherever still meshes rise out of it.
/// </summary>
public sealed class Sea : Visual
{
    /// <summary>The height of the surface.</summary>
    public float Level { get; init; } = -1.1f;

    public Color Shallows { get; init; } = Color.Hex(0x42D3D4);

    public Color Deep { get; init; } = Color.Hex(0x1C8ADC);
}
