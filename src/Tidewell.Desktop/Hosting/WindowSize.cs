namespace Tidewell.Desktop;

/// <summary>How large the window opens and how small it may be made, in the screen's points.</summary>
public static class WindowSize
{
    /// <summary>No text of the interface is drawn smaller than this many points.</summary>
    public const float SmallestTextPoints = 12;

    /// <summary>The size, in canvas units, below which a label does not shrink its text.</summary>
    public const float SmallestTextUnits = 30;

    private const float ShareOfScreen = 0.85f;
    private const float Aspect = 1.6f;

    /// <summary>
    /// The interface's own shape at the scale where its smallest text is still readable; in an upright window the width
    /// sets the scale and in a wide one the height, so neither may be smaller. A screen too small for it is filled.
    /// </summary>
    public static (int Width, int Height) Smallest(int screenWidth, int screenHeight)
    {
        var size = Screen.ReferenceSize * (SmallestTextPoints / SmallestTextUnits);
        return (Math.Min((int)MathF.Ceiling(size.X), screenWidth), Math.Min((int)MathF.Ceiling(size.Y), screenHeight));
    }

    /// <summary>A wide window on most of the screen, never smaller than the smallest.</summary>
    public static (int Width, int Height) First(int screenWidth, int screenHeight)
    {
        float height = MathF.Min(screenHeight, screenWidth / Aspect) * ShareOfScreen;
        var (smallestWidth, smallestHeight) = Smallest(screenWidth, screenHeight);
        return (Math.Max((int)(height * Aspect), smallestWidth), Math.Max((int)height, smallestHeight));
    }
}
