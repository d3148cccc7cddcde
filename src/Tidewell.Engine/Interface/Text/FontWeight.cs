namespace Tidewell.Engine;

/// <summary>The cuts of the typeface.</summary>
public enum FontWeight
{
    Bold,
    Medium,
}
