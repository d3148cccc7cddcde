namespace Tidewell.UI;

/// <summary>Only one area is built at a time. This panel offers to finish that one for gems and start the next.</summary>
public sealed class BuildersBusyPanel : UIPanel
{
    /// <summary>The price on the button, which is what a click on it takes.</summary>
    private int _gemCost;

    public required Label GemCost { get; init; }

    public required Label DescText { get; init; }

    /// <summary>The expansion that has to wait.</summary>
    public ExpandPanel? ClickedArea { get; set; }

    private static ExpandPanel? RunningConstruction => ActivityAreaManager.Instance.AreaBeingBuilt() is { } area
        ? ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(area)?.ExpandPanel
        : null;

    public override void PreOpen()
    {
        if (RunningConstruction is not { } running)
        {
            ClosePanel();
            return;
        }

        ShowPrice(running.GetExpandGemCost());
        HUDCanvas.Instance.HighlightResource(CurrencyType.Hard, 0);
    }

    /// <summary>The buy button. A construction that has ended by itself in the meantime costs nothing.</summary>
    public void OnClick()
    {
        if (ClickedArea is not { } waiting)
            return;

        if (RunningConstruction is { } running)
        {
            if (CurrencyManager.Instance.GetGems() < _gemCost)
            {
                UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);
                return;
            }

            running.CompleteWithGems(_gemCost);
        }

        waiting.StartExpansion();
        ClosePanel();
    }

    public override void OnOpen()
    {
    }

    public override void PreClose()
    {
        ClickedArea = null;
        HUDCanvas.Instance.DeactivateHighlightSource();
    }

    public override void OnClose()
    {
    }

    // The price falls while the other site is built, so the button follows it at every step.
    protected override void OnLateUpdate()
    {
        if (Container.ActiveInHierarchy && RunningConstruction is { } running)
            ShowPrice(running.GetExpandGemCost());
    }

    private void ShowPrice(int gems)
    {
        _gemCost = gems;
        DescText.Text = UpgradeTexts.Text("builders_are_busy_desc");
        GemCost.Text = $"<size=64><sprite=6></size><voffset=6=>{gems}";
    }
}
