namespace Tidewell.Engine;

/// <summary>Darkens the whole view while it is shown, wherever it is placed, so no window is too wide for it.</summary>
public sealed class DarkeningQuad : Visual;

/// <summary>A soft bright window in the dark of a <see cref="DarkeningQuad"/>, lying in its object's x-y plane.</summary>
public sealed class LighteningQuad : Visual
{
    /// <summary>The window's side at scale 1.</summary>
    public float Size { get; init; } = 5.6f;
}
