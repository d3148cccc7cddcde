namespace Tidewell.Desktop;

/// <summary>The texture units. A shader reads one through the sampler of the same name.</summary>
internal enum TextureSlot
{
    Source,
    StillColor,
    StillDepth,
    StillShadows,
    MovingShadows,
    Heights,
    Coast,
    Ripples,
    Palette,
}
