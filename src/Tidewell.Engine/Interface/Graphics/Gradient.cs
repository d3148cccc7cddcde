namespace Tidewell.Engine;

/// <summary>Colours the face of the box or rectangle beside it from the first colour at the top to the second.</summary>
public sealed class Gradient : RectComponent
{
    public Color First { get; set; } = Color.White;
    public Color Second { get; set; } = Color.White;
}
