namespace Tidewell.Engine;

/// <summary>
/// How a mesh's own colours are shown. Materials never change: a renderer is given another, or a tint of its own.
/// </summary>
public sealed record Material
{
    /// <summary>The mesh's colours as they are.</summary>
    public static readonly Material Plain = new() { Name = "Plain" };

    public string Name { get; init; } = "";

    /// <summary>Multiplies the colours. An alpha below 1 lets what is behind show through, and casts no shadow.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Covers the colours, as thickly as its alpha says.</summary>
    public Color Paint { get; init; }

    /// <summary>From 0 to 1: how far the colours ignore light and shade.</summary>
    public float Glow { get; init; }

    public bool CastsShadow { get; init; } = true;
}
