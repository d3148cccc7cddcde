namespace Tidewell.Engine;

/// <summary>
/// The view of the world: orthographic, and always from the same side. Its object's position shows at the centre of the screen,
/// at whatever height it lies. Screen points are pixels from the lower left corner.
/// </summary>
public sealed class Camera : Component
{
    public const float PitchDegrees = 37;
    public const float HeadingDegrees = 135;
    public const float ClosestZoom = 9;
    public const float FarthestZoom = 29;
    public const float UnitsPerZoom = 1.5f;

    // Far enough towards the viewer to be in front of everything on the screen.
    private const float ScreenDistance = 60;

    /// <summary>The turn of whatever faces the viewer squarely.</summary>
    public static readonly Quaternion Rotation = Rotations.Euler(PitchDegrees, HeadingDegrees, 0);
    public static readonly Vector3 Right = Vector3.Transform(Vector3.UnitX, Rotation);
    public static readonly Vector3 Up = Vector3.Transform(Vector3.UnitY, Rotation);
    public static readonly Vector3 Forward = Vector3.Transform(Vector3.UnitZ, Rotation);

    private float _zoom = 20;
    private Vector2? _zoomPivot;

    /// <summary>The loaded scene's camera, if it has one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in LiveList<Camera>.Current)
                return camera;
            return null;
        }
    }

    /// <summary>Smaller is closer. It applies at once, and the view glides there in a moment.</summary>
    public float Zoom
    {
        get => _zoom;
        set => ZoomAbout(value, pixel: null);
    }

    /// <summary>The ground (x and z) over which the player may move the centre of the view.</summary>
    public Bounds PanLimits { get; set; } = Bounds.Around(Vector3.Zero, new Vector3(1000));

    public float VisibleHeight => (ShownZoom ?? Zoom) * UnitsPerZoom;

    public float PixelsPerUnit => Screen.Size.Y / VisibleHeight;

    /// <summary>The point at height 0 that shows at the centre of the screen.</summary>
    public Vector3 Center => OntoGround(Object.Position);

    private float? ShownZoom { get; set; }

    /// <summary>The point at a height that shows at the same place on the screen as another point.</summary>
    public static Vector3 OntoGround(Vector3 point, float height = 0) => point + Forward * ((height - point.Y) / Forward.Y);

    public Vector2 WorldToScreen(Vector3 point)
    {
        Vector3 offset = point - Object.Position;
        return Screen.Size / 2 + new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)) * PixelsPerUnit;
    }

    /// <summary>The point that shows at a pixel, in front of everything else.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel) => Center + Across(pixel - Screen.Size / 2) - Forward * ScreenDistance;

    public Vector3 ScreenToGround(Vector2 pixel, float height = 0) => OntoGround(ScreenToWorld(pixel), height);

    public Ray ScreenToRay(Vector2 pixel) => new(ScreenToWorld(pixel), Forward);

    /// <summary>
    /// Drags the world by some pixels. A view that was led beyond the limits can only be dragged back, and never jumps.
    /// </summary>
    public void Pan(Vector2 pixels)
    {
        Vector3 from = Center;
        Bounds limits = PanLimits.Including(from);
        Vector3 to = Vector3.Clamp(OntoGround(from - Across(pixels)), limits.Min, limits.Max);
        Object.Position += (to - from) with { Y = 0 };
    }

    /// <summary>Zooms so that what shows at a pixel, or else at the centre, stays there.</summary>
    public void ZoomAbout(float zoom, Vector2? pixel) =>
        (_zoom, _zoomPivot) = (Math.Clamp(zoom, ClosestZoom, FarthestZoom), pixel);

    protected override void OnEnabled() => LiveList<Camera>.Current.Add(this);

    protected override void OnDisabled() => LiveList<Camera>.Current.Remove(this);

    protected override void OnLateUpdate()
    {
        const float Damping = 12;
        const float NearEnough = 0.01f;
        float before = ShownZoom ?? Zoom;
        float shown = float.Lerp(Zoom, before, MathF.Exp(-Damping * GameTime.RealDelta));
        ShownZoom = MathF.Abs(shown - Zoom) < NearEnough ? Zoom : shown;
        if (_zoomPivot is { } pivot && before != ShownZoom)
            Pan((pivot - Screen.Size / 2) * (1 - before / ShownZoom.Value));
    }

    private Vector3 Across(Vector2 pixels) => (Right * pixels.X + Up * pixels.Y) / PixelsPerUnit;
}
