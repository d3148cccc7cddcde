namespace Tidewell.EventMaps;

/// <summary>Shown on an event map when its event ends; it leads to the claim, and the back key leaves it open.</summary>
public sealed class TimeIsUpPanel : UIPanel
{
    private const float BackdropAlpha = 0.92f;

    public void OnClick()
    {
        UIManager.Instance.ClosePanel();
        UIManager.Instance.OpenUIPanel(nameof(LaunchEventPanel));
    }

    public override void OnBackKey()
    {
    }

    public override void PreOpen() => ClearBackdrop();

    public override void OnOpen() => DimBackdrop(BackdropAlpha);

    public override void PreClose() => DimBackdrop(0);

    public override void OnClose()
    {
    }
}
