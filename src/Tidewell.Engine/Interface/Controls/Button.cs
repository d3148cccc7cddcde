namespace Tidewell.Engine;

/// <summary>
/// A control that is clicked. Disabled, it ignores the pointer and looks as ever; not interactable, it looks disabled
/// and gives no click but still reports presses and releases.
/// </summary>
public class Button : RectComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IHoverHandler
{
    private bool _isHovered;
    private bool _isHeld;
    private Glide _scale = new(Vector4.One);

    /// <summary>Listeners added while the game runs. They follow <see cref="OnClick"/>.</summary>
    public event Action? Clicked;

    /// <summary>What the scene wires to a click. <see cref="RemoveAllListeners"/> leaves it alone.</summary>
    public Action? OnClick { get; set; }

    public Action? OnPress { get; set; }
    public Action? OnRelease { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public Graphic? TargetGraphic { get; set; }

    /// <summary>Null for a button that is never tinted.</summary>
    public ButtonTints? Tints { get; set; } = ButtonTints.Default;

    /// <summary>Drains the colour from all that is under it while the button is not interactable.</summary>
    public bool GreysOut { get; set; }

    public float HoverScale { get; set; } = 1;
    public float PressScale { get; set; } = 1;

    /// <summary>
    /// The swell or squeeze that is drawn. It is no part of the object's scale, so tweens and hits never meet it.
    /// </summary>
    public float DrawnScale => _scale.Value.X;

    public ButtonState State { get; private set; }

    public void RemoveAllListeners() => Clicked = null;

    void IPointerDownHandler.OnPointerDown(Vector2 point)
    {
        _isHeld = true;
        ShowState();
        OnPress?.Invoke();
    }

    void IPointerUpHandler.OnPointerUp(Vector2 point)
    {
        _isHeld = false;
        ShowState();
        OnRelease?.Invoke();
    }

    void IPointerClickHandler.OnPointerClick(Vector2 point)
    {
        if (Interactable)
            Click();
    }

    void IHoverHandler.OnHover(bool isOver)
    {
        _isHovered = isOver;
        ShowState();
    }

    protected virtual void Click()
    {
        Guard.Run(OnClick);
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Guard.Run(listener);
    }

    /// <summary>Shows a new state. By default the target graphic takes the state's tint.</summary>
    protected virtual void OnStateChanged(ButtonState state, bool instant)
    {
        if (Tints != null)
            TargetGraphic?.CrossFadeTint(Tints.For(state), instant ? 0 : Tints.FadeDuration);
    }

    protected override void OnEnabled() => Enter(CurrentState(), instant: true);

    protected override void OnDisabled()
    {
        _isHovered = _isHeld = false;
        Enter(CurrentState(), instant: true);
    }

    private ButtonState CurrentState()
    {
        if (!Interactable)
            return ButtonState.Disabled;
        if (_isHeld)
            return ButtonState.Pressed;
        return _isHovered ? ButtonState.Highlighted : ButtonState.Normal;
    }

    private void ShowState()
    {
        if (IsAttached && Object.ActiveInHierarchy && CurrentState() != State)
            Enter(CurrentState(), instant: false);
    }

    private void Enter(ButtonState state, bool instant)
    {
        const float ScaleSeconds = 0.08f;

        // A click can be over within one step, so the squeeze is there at once and only the way back takes time.
        float scale = state == ButtonState.Pressed ? PressScale : state == ButtonState.Highlighted ? HoverScale : 1;
        _scale = _scale.Towards(new Vector4(scale), instant || state == ButtonState.Pressed ? 0 : ScaleSeconds);
        State = state;
        OnStateChanged(state, instant);
    }
}
