namespace Tidewell.Engine;

/// <summary>Measures the typeface that labels are drawn in. It is handed to the runtime as a service.</summary>
public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, as a fraction of the font size.</summary>
    float Advance(char character, FontWeight weight);
}
