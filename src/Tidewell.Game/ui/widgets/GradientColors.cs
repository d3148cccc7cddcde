namespace Tidewell.UI;

/// <summary>The two colours of a button's face.</summary>
public readonly record struct GradientColors(Color Top, Color Bottom)
{
    public void Paint(Gradient gradient)
    {
        gradient.First = Top;
        gradient.Second = Bottom;
    }
}
