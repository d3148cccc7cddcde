namespace Tidewell.Tutorial;

/// <summary>Takes the camera from the player for a step of the tutorial, gives it back, and holds the spotlight.</summary>
public sealed class TutorialCameraManager : Singleton<TutorialCameraManager>
{
    private const int KeepZoom = -1;
    private const int ZoomMs = 500;

    // The signs of a freshly loaded map show within this time.
    private const int SignsShowMs = 300;

    private SceneObject? _lit;

    public required Camera Camera { get; init; }
    public required CameraChaser CameraChaser { get; init; }
    public required CameraControls Controls { get; init; }
    public required SceneObject DarkenPanel { get; init; }
    public required SceneObject LightenPanel { get; init; }

    public bool IsDarkenActive() => DarkenPanel.Active;

    public void DisableCameraControls() => SwitchControls(false);

    public void EnableCameraControls()
    {
        SwitchControls(true);
        DisableChaser();
    }

    public void DisableChaser() => CameraChaser.Enabled = false;

    public void Activate3dObjectClick() => Controls.TapEnabled = Controls.SelectEnabled = true;

    public void Disable3dObjectClick() => Controls.TapEnabled = Controls.SelectEnabled = false;

    /// <summary>The camera keeps following the destination until the chaser is disabled.</summary>
    public Task MoveTo(SceneObject destination, int zoomLevel)
    {
        CameraChaser.Destination = destination;
        CameraChaser.Enabled = true;
        return zoomLevel == KeepZoom ? Task.CompletedTask : Zoom(zoomLevel);
    }

    public Task MoveTo(float positionX, float positionY, float positionZ, float duration) =>
        Camera.Object.MoveTo(new(positionX, positionY, positionZ), duration).InRealTime().AsTask();

    public Task MoveTo(ActivityAreaGameObject area, float duration) => Camera.Object.MoveTo(area.Object.Position, duration).AsTask();

    public Task ChangeZoomLevel(float zoomLevel) => zoomLevel < 0 ? Task.CompletedTask : Zoom(zoomLevel);

    public void SetCameraPosition() => Camera.Object.Position = new(1275.959f, -2.800385f, -1117.157f);

    /// <summary>Darkens the world but for a window of light on the target, which stays on it wherever it or the camera goes.</summary>
    public void ShowSpotlight(Spotlight spotlight, SceneObject target)
    {
        DarkenPanel.Position = spotlight.Dark;
        DarkenPanel.EulerAngles = spotlight.DarkAngles;
        DarkenPanel.LocalScale = spotlight.DarkSize;

        _lit = target;
        LightenPanel.Position = target.Position;
        LightenPanel.LocalScale = new(spotlight.LightSize, 1);
        if (spotlight.LightAngles is { } angles)
            LightenPanel.EulerAngles = angles;

        LightenPanel.Active = DarkenPanel.Active = true;
    }

    public void HideSpotlight()
    {
        LightenPanel.Active = DarkenPanel.Active = false;
        _lit = null;
    }

    protected override void OnStarted() => KeepTheFirstViewsPricesClear().Forget();

    /// <summary>
    /// The map's first view shows the sign of what may be built first. Its price and button are brought clear of the interface, from
    /// under the counters or the bars or from beyond the window's edge, as far as the camera may go.
    /// </summary>
    private async Task KeepTheFirstViewsPricesClear()
    {
        const float Clearance = 24;
        await Wait.Until(() => ActivityAreaManager.Exists && ActivityAreaManager.Instance.AreActivityAreasInitialized(), DestroyToken);
        await Wait.Milliseconds(SignsShowMs, DestroyToken);
        if (!MenuCanvas.Exists)
            return;

        var clear = MenuCanvas.Instance.ClearView(Clearance);
        Vector2? nearest = null;
        foreach (var area in ActivityAreaManager.Instance.GetActivityAreas())
        {
            if (ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(area) is not { HasExpandPanel: true } view
                || view.ExpandPanel.ShadowImage is not RectObject { ActiveInHierarchy: true } price)
                continue;
            var shift = Into(SignOf(view.ExpandPanel, price), clear);
            if (nearest is not { } best || shift.LengthSquared() < best.LengthSquared())
                nearest = shift;
        }

        if (nearest is { } pan && pan != Vector2.Zero)
            Camera.Pan(pan);
    }

    // The price with the button under it, which the player presses.
    private static Rect SignOf(ExpandPanel sign, RectObject price)
    {
        var (bounds, button) = (price.ScreenBounds, sign.StretchUIButton.Rect);
        if (!button.ActiveInHierarchy)
            return bounds;
        var (min, max) = (Vector2.Min(bounds.Min, button.ScreenBounds.Min), Vector2.Max(bounds.Max, button.ScreenBounds.Max));
        return new(min, max - min);
    }

    // How far a rectangle must move to lie inside another, or to stand centred across it where it is the wider.
    private static Vector2 Into(Rect part, Rect room)
    {
        static float Along(float min, float max, float roomMin, float roomMax) =>
            max - min > roomMax - roomMin ? (roomMin + roomMax - min - max) / 2
            : min < roomMin ? roomMin - min
            : max > roomMax ? roomMax - max
            : 0;

        return new(Along(part.Min.X, part.Max.X, room.Min.X, room.Max.X), Along(part.Min.Y, part.Max.Y, room.Min.Y, room.Max.Y));
    }

    protected override void OnLateUpdate()
    {
        if (_lit is { IsDestroyed: false } target && LightenPanel.Position != target.Position)
            LightenPanel.Position = target.Position;
    }

    private async Task Zoom(float zoomLevel)
    {
        Controls.PinchEnabled = true;
        Camera.Zoom = zoomLevel;
        await Wait.Milliseconds(ZoomMs);
        Controls.PinchEnabled = false;
    }

    private void SwitchControls(bool on) =>
        Controls.PinchEnabled = Controls.WheelEnabled = Controls.DragEnabled = Controls.TapEnabled = Controls.SelectEnabled = on;
}
