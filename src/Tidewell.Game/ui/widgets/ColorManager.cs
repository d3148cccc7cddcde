namespace Tidewell.UI;

/// <summary>Holds the palettes that pieced buttons change between.</summary>
public sealed class ColorManager : Singleton<ColorManager>
{
    public required ButtonPalette Yellow { get; init; }

    public required ButtonPalette Blue { get; init; }

    public required ButtonPalette Gray { get; init; }

    public required ButtonPalette Green { get; init; }
}
