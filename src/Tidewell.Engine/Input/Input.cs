namespace Tidewell.Engine;

/// <summary>
/// The pointer and the keyboard. The window, or a test, hands events in; the next step delivers all of them in order.
/// Points are screen pixels from the bottom left.
/// </summary>
public static class Input
{
    public static Vector2 PointerPosition => State.Pointer.Position;

    /// <summary>True while the pointer is down, and still in the step of its release.</summary>
    public static bool IsTouching => State.Pointer.IsDown || PointerWentUp;

    /// <summary>Whether the pointer has been moved over the window and has not left it since.</summary>
    public static bool IsPointerInWindow => State.Pointer.IsInWindow;

    /// <summary>Whether a press began in this step, whatever lay under it.</summary>
    public static bool PointerWentDown => State.PointerWentDown;

    public static bool PointerWentUp => State.PointerWentUp;

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool IsTyping => State.FocusedField != null;

    /// <summary>Whether the pointer rests on a button that would answer.</summary>
    public static bool IsOverControl => State.Pointer.Hovered is Button { State: ButtonState.Highlighted or ButtonState.Pressed };

    private static InputState State => InputState.Current;

    /// <summary>Whether the key went down in this step. Keys that a text field takes do not count.</summary>
    public static bool KeyWentDown(Key key) => State.KeyWentDown(key);

    public static void MovePointer(Vector2 point) => State.Enqueue(new(InputKind.Move, point));

    public static void PressPointer(Vector2 point) => State.Enqueue(new(InputKind.Press, point));

    public static void ReleasePointer(Vector2 point) => State.Enqueue(new(InputKind.Release, point));

    /// <summary>The pointer is gone from the window. A press ends with a release and no click.</summary>
    public static void LeavePointer() => State.Enqueue(new(InputKind.Leave));

    /// <summary>A press and a release together.</summary>
    public static void Click(Vector2 point)
    {
        PressPointer(point);
        ReleasePointer(point);
    }

    /// <summary>Positive is away from the player: scroll up, zoom in.</summary>
    public static void TurnWheel(float notches) => State.Enqueue(new(InputKind.Wheel, Amount: notches));

    /// <summary>Above 1 the fingers spread.</summary>
    public static void Pinch(float factor) => State.Enqueue(new(InputKind.Pinch, Amount: factor));

    public static void PressKey(Key key) => State.Enqueue(new(InputKind.Key, Key: key));

    public static void TypeText(string text) => State.Enqueue(new(InputKind.Text, Text: text));

    /// <summary>
    /// What a click at a point would reach now: the control that takes it, the graphic that swallows it,
    /// the collider that it taps, or nothing.
    /// </summary>
    public static Component? TargetAt(Vector2 point)
    {
        if (HitTester.GraphicAt(point) is { } graphic)
            return Handlers.Nearest<IPointerClickHandler>(graphic.Object) as Component ?? graphic;
        return State.CameraControls?.ColliderAt(point);
    }
}
