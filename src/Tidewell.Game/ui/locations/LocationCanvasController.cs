namespace Tidewell.UI;

/// <summary>The sea chart: the ports reached so far, the next one, and a hint of those beyond.</summary>
public sealed class LocationCanvasController : UIPanel
{
    /// <summary>The room left under the current port when the chart opens.</summary>
    public const float BottomMargin = 215;

    /// <summary>One for each map, the first map first. They are children of <see cref="Content"/>.</summary>
    public required IReadOnlyList<LocationSection> Maps { get; init; }

    public required LocationSection HiddenPortSection { get; init; }

    public required RectObject Content { get; init; }

    public required ScrollView Scroll { get; init; }

    public void OpenCanvas() => UIManager.Instance.OpenUIPanel(nameof(LocationCanvasController));

    /// <summary>A second click while the chart shrinks away must not close the panel beneath as well.</summary>
    public void CloseCanvas()
    {
        if (UIManager.Instance.IsOnTop(nameof(LocationCanvasController)))
            ClosePanel();
    }

    public override void PreOpen()
    {
        SetMaps();

        // Already now, or the chart would be seen to jump once it has grown.
        ScrollToCurrentMap();
    }

    public override void OnOpen() => ScrollToCurrentMap();

    public override void PreClose()
    {
        // Only the level-up panel puts the counter back, so it is lifted for that panel alone.
        if (UIManager.Instance.IsOnTop(nameof(LevelUpPanel)))
            HUDCanvas.Instance.HighlightResource(CurrencyType.KeyCurrency, 0);
    }

    public override void OnClose()
    {
    }

    private void ScrollToCurrentMap()
    {
        Content.UpdateLayout();
        Scroll.StopMovement();
        int index = Math.Clamp(GeneralManager.Instance.MapIdentifier - MapIdentifier.Level1, 0, Maps.Count - 1);
        var entry = (RectObject)Maps[index].Object;
        Content.AnchoredPosition = new(0, BottomMargin + entry.Height / 2 - entry.LocalPosition.Y);
    }

    private void SetMaps()
    {
        int nextMap = GeneralManager.Instance.GetSceneIndex() + 1;
        for (int i = 0; i < Maps.Count; i++)
        {
            Maps[i].Object.Active = i <= nextMap;
            if (i <= nextMap)
                Maps[i].SetBlueStar();
        }

        HiddenPortSection.SetStarIconLevel(nextMap + 2);
    }
}
