namespace Tidewell.Tutorial;

/// <summary>The side from which the guide's box slides in.</summary>
public enum CharacterPosition
{
    Left,
    Right,
}
