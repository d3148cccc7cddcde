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
    /// The map's first view shows the signs of what may be built first; one whose price would stand under the counters is
    /// brought down into the clear, as far as the camera may go.
    /// </summary>
    private async Task KeepTheFirstViewsPricesClear()
    {
        const float Clearance = 24;
        await Wait.Until(() => ActivityAreaManager.Exists && ActivityAreaManager.Instance.AreActivityAreasInitialized(), DestroyToken);
        await Wait.Milliseconds(SignsShowMs, DestroyToken);
        if (!HUDCanvas.Exists)
            return;

        float clearBelow = HUDCanvas.Instance.CurrencyCanvasList.Min(counter => counter.Canvas.Rect.ScreenBounds.Min.Y) - Clearance;
        float under = 0;
        foreach (var area in ActivityAreaManager.Instance.GetActivityAreas())
        {
            if (ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(area) is not { HasExpandPanel: true } view
                || view.ExpandPanel.ShadowImage is not RectObject { ActiveInHierarchy: true } price)
                continue;
            var bounds = price.ScreenBounds;
            if (bounds.Max.X > 0 && bounds.Min.X < Screen.Size.X && bounds.Min.Y < Screen.Size.Y)
                under = MathF.Max(under, bounds.Max.Y - clearBelow);
        }

        if (under > 0)
            Camera.Pan(new(0, -under));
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
