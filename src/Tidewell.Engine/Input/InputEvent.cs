namespace Tidewell.Engine;

/// <summary>Something the player did, waiting for the next step.</summary>
internal readonly record struct InputEvent(
    InputKind Kind, Vector2 Point = default, float Amount = 0, Key Key = 0, string Text = "");

internal enum InputKind
{
    Move,
    Press,
    Release,
    Leave,
    Wheel,
    Pinch,
    Key,
    Text,
}
