namespace Tidewell.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Q,
    W,
    E,
}
