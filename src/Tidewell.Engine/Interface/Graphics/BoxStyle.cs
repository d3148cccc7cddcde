namespace Tidewell.Engine;

/// <summary>A rounded box that is drawn rather than loaded. The image's colour multiplies all of it.</summary>
public sealed record BoxStyle
{
    /// <summary>The corner radius. Half the shorter side or more makes a pill.</summary>
    public float Radius { get; init; }

    public Color Top { get; init; } = Color.White;
    public Color Bottom { get; init; } = Color.White;

    /// <summary>The thickness of the edge under the face, inside the rectangle.</summary>
    public float Lip { get; init; }
    public Color LipColor { get; init; }

    /// <summary>The width of the line round face and lip, inside the rectangle.</summary>
    public float Outline { get; init; }
    public Color OutlineColor { get; init; }

    /// <summary>How far the soft shadow spreads.</summary>
    public float Shadow { get; init; }
    public float ShadowDrop { get; init; }
    public Color ShadowColor { get; init; }

    /// <summary>The strength, 0 to 1, of the light along the top of the face.</summary>
    public float Gloss { get; init; }
}
