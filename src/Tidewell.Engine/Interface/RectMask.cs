namespace Tidewell.Engine;

/// <summary>Cuts everything under it to its rectangle, for the eye and the pointer. A lifted canvas escapes.</summary>
public sealed class RectMask : RectComponent
{
    public float CornerRadius { get; init; }
}
