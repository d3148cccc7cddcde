/*
 * Enqueue collects events, and DeliverEvents hands them in order to the pointer or the focused
 * text field. The press, release and key flags belong to one delivery: they are cleared at its
 * start and hold until the next. Focus and the pointer's own state carry over.
 */
namespace Tidewell.Engine;

/// <summary>One game's queue of input events and what they have left behind.</summary>
internal sealed class InputState
{
    private readonly Queue<InputEvent> _events = [];
    /// <summary>
    /// One bit for each key, at its enum value: Q is 3, so it sets 8. An int has room for values 0
    /// to 31; 32 would share the bit of 0.
    /// </summary>
    private int _keysDown;

    public static InputState Current => Runtime.Current.State<InputState>();

    public Pointer Pointer { get; } = new();
    public CameraControls? CameraControls { get; set; }
    public TextField? FocusedField { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }

    public bool KeyWentDown(Key key) => (_keysDown & 1 << (int)key) != 0;

    public void Enqueue(InputEvent input) => _events.Enqueue(input);

    public void Focus(TextField? field)
    {
        FocusedField?.SetFocus(false);
        FocusedField = field;
        field?.SetFocus(true);
    }

    public void DeliverEvents()
    {
        PointerWentDown = PointerWentUp = false;
        _keysDown = 0;
        // Counted beforehand, so events that handlers add during delivery wait for the next call.
        for (int waiting = _events.Count; waiting > 0; waiting--)
            Deliver(_events.Dequeue());
        Pointer.KeepHoverFresh();
    }

    private void Deliver(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                Pointer.MoveTo(input.Point);
                break;
            case InputKind.Press:
                PointerWentDown = true;
                // Comes before the press, so a handler that the press reaches can focus a field
                // and keep it.
                Focus(null);
                Pointer.Press(input.Point);
                break;
            case InputKind.Release:
                // Read before Release clears it; an earlier release in the same step still counts.
                PointerWentUp |= Pointer.IsDown;
                Pointer.Release(input.Point);
                break;
            case InputKind.Leave:
                PointerWentUp |= Pointer.IsDown;
                Pointer.Leave();
                break;
            case InputKind.Wheel:
                Pointer.TurnWheel(input.Amount);
                break;
            case InputKind.Pinch:
                Pointer.Pinch(input.Amount);
                break;
            // Must stand before the plain Key case, or keys meant for the field would set flags
            // too.
            case InputKind.Key when FocusedField != null:
                Handlers.Call(FocusedField, input.Key, static (field, key) => field.Press(key));
                break;
            case InputKind.Key:
                _keysDown |= 1 << (int)input.Key;
                break;
            case InputKind.Text:
                FocusedField?.Type(input.Text);
                break;
        }
    }
}
