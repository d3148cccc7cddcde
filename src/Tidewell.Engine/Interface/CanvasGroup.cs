namespace Tidewell.Engine;

/// <summary>Fades everything under it as one, and can let the pointer through all of it.</summary>
public sealed class CanvasGroup : RectComponent
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;
}
