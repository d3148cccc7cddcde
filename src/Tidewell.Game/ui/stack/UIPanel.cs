namespace Tidewell.UI;

/// <summary>A screen over the port. It waits, inactive, until <see cref="UIManager"/> opens it by its class name.</summary>
public abstract class UIPanel : Component
{
    private const float BackdropFadeSeconds = 0.1f;

    private Tween? _backdropFade;

    public UIPanelMode PanelMode { get; init; }

    public SlideMode AnchorMode { get; init; }

    /// <summary>The part that scales or slides. Its image, if it has one, is the backdrop.</summary>
    public required RectObject Container { get; init; }

    public bool CanBeClosed { get; set; } = true;

    public abstract void PreOpen();

    public abstract void OnOpen();

    public abstract void PreClose();

    public abstract void OnClose();

    /// <summary>Closes whichever panel is on top, which need not be this one.</summary>
    public void ClosePanel() => UIManager.Instance.ClosePanel();

    /// <summary>The back key was pressed while this panel is on top.</summary>
    public virtual void OnBackKey() => ClosePanel();

    /// <summary>Makes the backdrop clear at once.</summary>
    protected void ClearBackdrop()
    {
        _backdropFade?.Kill();
        Container.Get<Image>().Color = Color.Clear;
    }

    /// <summary>Fades the backdrop to black of the given strength; 0 fades it away.</summary>
    protected void DimBackdrop(float alpha)
    {
        var backdrop = Container.Get<Image>();
        _backdropFade?.Kill();
        _backdropFade = Tween
            .To(Object, backdrop.Color, Color.Black.WithAlpha(alpha), BackdropFadeSeconds, color => backdrop.Color = color)
            .InRealTime();
    }
}
