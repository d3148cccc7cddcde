namespace Tidewell.Engine;

/// <summary>
/// Lets the wheel or a drag move its content, a child larger than itself. While anything else moves the content, it stands by.
/// </summary>
public sealed class ScrollView : RectComponent, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 220;
    private const float ShareOfGlidePerStep = 0.2f;
    private const float StepsOfMomentum = 9;
    private const float Rest = 0.5f;

    private Vector2 _lastPosition;
    private Vector2 _glide;
    private Vector2 _dragSpeed;

    public required RectObject Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => Vector2.Clamp((Highest - Content.AnchoredPosition) / Vector2.Max(Travel, new(Rest)), Vector2.Zero, Vector2.One);
        set
        {
            Canvas.UpdateAll();
            Content.AnchoredPosition = OnAxes(Highest - Travel * value);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Travel => Vector2.Max(Content.Size - Rect.Size, Vector2.Zero);

    /// <summary>The anchored position furthest right and up. Content smaller than the view rests where its pivot says.</summary>
    private Vector2 Highest
    {
        get
        {
            var corner = new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y) + Content.Rect.Min;
            var slack = Vector2.Max(Rect.Size - Content.Size, Vector2.Zero);
            return Content.AnchoredPosition + Rect.Rect.Min + slack * Content.Pivot - corner;
        }
    }

    public void StopMovement() => _glide = _dragSpeed = Vector2.Zero;

    void IDragHandler.OnDrag(Vector2 pixels)
    {
        if (!Matrix3x2.Invert(CanvasSpace.ToScreen(Object), out var toLocal))
            return;

        var units = Vector2.TransformNormal(pixels, toLocal);
        _glide = Vector2.Zero;
        _dragSpeed += units / 2;
        MoveTo(WithinBounds(Content.AnchoredPosition + units));
    }

    void IDragHandler.OnDragEnded() => _glide = _dragSpeed * StepsOfMomentum;

    void IWheelHandler.OnWheel(float notches) => _glide += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch;

    protected override void OnEnabled() => StopMovement();

    protected override void OnLateUpdate()
    {
        _dragSpeed /= 2;
        if (Content.AnchoredPosition != _lastPosition)
        {
            StopMovement();
            _lastPosition = Content.AnchoredPosition;
            return;
        }

        _glide = WithinBounds(_lastPosition + _glide) - _lastPosition;
        var move = _glide.Length() < Rest ? _glide : _glide * ShareOfGlidePerStep;
        _glide -= move;
        MoveTo(_lastPosition + move);
    }

    private void MoveTo(Vector2 position) => Content.AnchoredPosition = _lastPosition = position;

    /// <summary>The anchored position nearest to the one given at which the content still fills the view.</summary>
    public Vector2 WithinBounds(Vector2 position) => OnAxes(Vector2.Clamp(position, Highest - Travel, Highest));

    private Vector2 OnAxes(Vector2 position) => Content.AnchoredPosition + (position - Content.AnchoredPosition) * Axes;
}
