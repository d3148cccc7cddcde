namespace Tidewell.Engine;

/// <summary>What a button looks like now.</summary>
public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
