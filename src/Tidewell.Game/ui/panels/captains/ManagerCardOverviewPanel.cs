/*
 * Shows the captain cards in a scrolling list that returns to the top whenever the panel is
 * enabled.
 */
namespace Tidewell.ManagerCards;

/// <summary>The captain collection: found, not yet found and locked, one card each.</summary>
public sealed class ManagerCardOverviewPanel : UIPanel
{
    public required ScrollView ScrollRect { get; init; }

    public override void PreOpen() { }

    public override void OnOpen() => ManagerCardUIManager.Instance.RefreshManagerCardAreasFitter();

    public override void PreClose() { }

    public override void OnClose() { }

    protected override void OnEnabled() => ScrollToTop().Forget();

    private async Task ScrollToTop()
    {
        // Scrolls only at the end of the step; the token ends the wait if the panel is destroyed
        // first.
        await Wait.EndOfStep(DestroyToken);
        // Y runs upwards: 1 is the top.
        ScrollRect.NormalizedPosition = ScrollRect.NormalizedPosition with { Y = 1 };
    }
}
