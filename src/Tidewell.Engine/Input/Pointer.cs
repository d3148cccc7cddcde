/*
 * Press fixes who may get the drag, the click and the release, and later events are judged against
 * that choice. Moving past the threshold turns the press into a drag, which costs it the click if
 * something takes the drag. Release, Leave and a new Press all close the old press through
 * EndPress. Hover is worked out apart from this, in KeepHoverFresh, which runs after the step's
 * events.
 */
namespace Tidewell.Engine;

/// <summary>Turns the pointer's moves and presses into hovers, clicks, drags and world taps.</summary>
internal sealed class Pointer
{
    private const float DragThresholdUnits = 22;
    private const int StepsBetweenHoverChecks = 10;
    private const int StepsOfHoverChecks = 60;

    private int _hoverStepsLeft;
    private Vector2 _pressPoint;
    private bool _isDragging;
    /// <summary>
    /// Set only while a press that began off every graphic lasts; without it a release taps
    /// nothing.
    /// </summary>
    private CameraControls? _world;
    private SceneObject? _clickTarget;
    private IDragHandler? _dragTarget;
    private IPointerUpHandler[] _awaitingRelease = [];

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool IsInWindow { get; private set; }
    public IHoverHandler? Hovered { get; private set; }

    private SceneObject? ObjectUnder => HitTester.GraphicAt(Position)?.Object;

    public void MoveTo(Vector2 point)
    {
        var previous = Position;
        Position = point;
        IsInWindow = true;
        _hoverStepsLeft = StepsOfHoverChecks;
        if (!IsDown || point == previous)
            return;

        // The threshold is in canvas units: at a canvas scale of 2 the pointer must move more than
        // 44 pixels.
        if (!_isDragging && Vector2.Distance(point, _pressPoint) > DragThresholdUnits * Screen.CanvasScale)
        {
            BeginDrag();
            // The first drag counts from the press, so the threshold's distance is not lost:
            // pressed at x 100, moved to 110 and then 130 at scale 1, it reports 30 and not 20.
            previous = _pressPoint;
        }

        if (_isDragging && _dragTarget is Component { IsRunning: true })
            Handlers.Call(_dragTarget, point - previous, static (target, pixels) => target.OnDrag(pixels));
    }

    public void Press(Vector2 point)
    {
        // Comes before MoveTo, so the jump to the new point can't drag what the old press held.
        EndPress();
        MoveTo(point);
        IsDown = true;
        _pressPoint = point;

        var under = ObjectUnder;
        _world = under is null ? InputState.Current.CameraControls : null;
        _dragTarget = _world ?? Handlers.Nearest<IDragHandler>(under);
        _clickTarget = OwnerOfNearest<IPointerClickHandler>(under);

        var pressed = OwnerOfNearest<IPointerDownHandler>(under) ?? OwnerOfNearest<IPointerUpHandler>(under);
        // Stored before the down handlers run, so they hear the release even if the press disables
        // them.
        _awaitingRelease = Handlers.On<IPointerUpHandler>(pressed);
        Handlers.CallAll(Handlers.On<IPointerDownHandler>(pressed), point, static (handler, at) => handler.OnPointerDown(at));
    }

    public void Release(Vector2 point)
    {
        // May itself begin a drag, so a release far from the press is not taken for a tap.
        MoveTo(point);
        if (!IsDown)
            return;

        var under = ObjectUnder;
        // Click and tap are settled before EndPress forgets the press, but sent after it, so
        // handlers hear the release first.
        var clicked = OwnerOfNearest<IPointerClickHandler>(under) == _clickTarget ? _clickTarget : null;
        var tapped = _isDragging || under != null ? null : _world?.ColliderAt(point);
        EndPress();

        Handlers.CallAll(Handlers.On<IPointerClickHandler>(clicked), point, static (handler, at) => handler.OnPointerClick(at));
        Handlers.CallAll(Handlers.On<ITapHandler>(tapped?.Object), point, static (handler, _) => handler.OnTap());
    }

    public void Leave()
    {
        EndPress();
        IsInWindow = false;
        _hoverStepsLeft = StepsOfHoverChecks;
    }

    public void TurnWheel(float notches)
    {
        // Over a graphic with no wheel handler above it the wheel does nothing; the camera gets it
        // only off the interface.
        var target = ObjectUnder is { } under ? Handlers.Nearest<IWheelHandler>(under) : InputState.Current.CameraControls;
        Handlers.Call(target, notches, static (handler, amount) => handler.OnWheel(amount));
        _hoverStepsLeft = StepsOfHoverChecks;
    }

    public void Pinch(float factor)
    {
        if (ObjectUnder is null)
            InputState.Current.CameraControls?.OnPinch(factor);
    }

    /// <summary>Panels slide in and out under a resting pointer, so it keeps looking for a moment after each event.</summary>
    public void KeepHoverFresh()
    {
        // Counting down from 60, it looks at 60, 50 and so on to 10: six looks, the first in the
        // event's own step.
        if (_hoverStepsLeft == 0 || _hoverStepsLeft-- % StepsBetweenHoverChecks != 0)
            return;

        var hovered = IsInWindow && !_isDragging ? Handlers.Nearest<IHoverHandler>(ObjectUnder) : null;
        if (hovered != Hovered)
            Handlers.Call(Hovered, false, static (handler, isOver) => handler.OnHover(isOver));
        // A button that was disabled and enabled again has forgotten the pointer, so it is told
        // once more though the target is the same.
        if (hovered != Hovered || hovered is Button { State: ButtonState.Normal })
            Handlers.Call(hovered, true, static (handler, isOver) => handler.OnHover(isOver));
        Hovered = hovered;
    }

    private static SceneObject? OwnerOfNearest<T>(SceneObject? obj)
        where T : class => (Handlers.Nearest<T>(obj) as Component)?.Object;

    private void BeginDrag()
    {
        _isDragging = true;
        if (_dragTarget is null)
            return;

        // The drag takes the press over: no click will follow, and the pressed handlers hear their
        // release now.
        _clickTarget = null;
        SendRelease();
    }

    private void EndPress()
    {
        SendRelease();
        if (_isDragging)
            Handlers.Call(_dragTarget, Position, static (target, _) => target.OnDragEnded());

        IsDown = _isDragging = false;
        _world = null;
        _clickTarget = null;
        _dragTarget = null;
    }

    private void SendRelease()
    {
        var handlers = _awaitingRelease;
        // Emptied before the calls, so a release sent when the drag began is not sent again when
        // the press ends.
        _awaitingRelease = [];
        Handlers.CallAll(handlers, Position, static (handler, at) => handler.OnPointerUp(at));
    }
}
