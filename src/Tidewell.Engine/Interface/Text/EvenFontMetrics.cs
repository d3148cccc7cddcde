namespace Tidewell.Engine;

/// <summary>Every character equally wide: the measure of a game that was handed no typeface.</summary>
internal sealed class EvenFontMetrics : IFontMetrics
{
    public static readonly EvenFontMetrics Instance = new();

    public float Advance(char character, FontWeight weight) => 0.5f;
}
