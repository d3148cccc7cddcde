namespace Tidewell.Tutorial;

/// <summary>The side of a control on which the finger sits.</summary>
public enum FingerPosition
{
    Top,
    Bottom,
    Left,
    Right,
}
