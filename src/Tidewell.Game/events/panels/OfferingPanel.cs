/*
 * Shows one of two offer views and holds back its close button until a delay has run out. Each
 * open method reports an opening, activates its view, asks the UI manager for a panel and starts
 * the delay without awaiting it. On closing, PreClose cancels the delay and reports the view, and
 * OnClose then hides both views and their buttons.
 */
namespace Tidewell.EventMaps;

/// <summary>The floating hotel's offers or the gem offers, each with a close button that comes after its delay.</summary>
public sealed class OfferingPanel : UIPanel
{
    private const float BackdropAlpha = 0.92f;
    private const int GemCloseDelayMilliseconds = 1500;

    /// <summary>
    /// Both views share this slot; PreClose cancels it so that a delay still running can't turn on
    /// a button once the panel has closed.
    /// </summary>
    private readonly CancellationSlot _closeDelay = new();

    public required SceneObject FloatingHotelOfferings { get; init; }
    public required SceneObject FloatingHotelOfferingsCloseButton { get; init; }
    public required SceneObject GemOfferings { get; init; }
    public required SceneObject GemOfferingsCloseButton { get; init; }

    public void OpenFloatingHotelOfferings()
    {
        EventBaseManager.Instance.UIPanelOpenEvent.Send("FloatingHotelOfferings");
        FloatingHotelOfferings.Active = true;
        UIManager.Instance.OpenUIPanel(nameof(OfferingPanel));
        EnableCloseButton(FloatingHotelOfferingsCloseButton, 0, _closeDelay.Renew()).Forget();
    }

    public void OpenGemOfferings()
    {
        EventBaseManager.Instance.UIPanelOpenEvent.Send("StoreCanvas");
        GemOfferings.Active = true;
        UIManager.Instance.OpenUIPanel(nameof(StoreCanvas));
        EnableCloseButton(GemOfferingsCloseButton, GemCloseDelayMilliseconds, _closeDelay.Renew()).Forget();
    }

    public void ClosePanels() => UIManager.Instance.ClosePanel();

    public async Task EnableCloseButton(SceneObject closeButton, int delay, CancellationToken token)
    {
        try
        {
            await Wait.Milliseconds(delay, token);
        }
        catch (OperationCanceledException)
        {
            // A cancelled wait leaves the button hidden and ends quietly, as the callers forget
            // the task and handle no exception from it.
            return;
        }

        closeButton.Active = true;
    }

    public override void PreOpen() => ClearBackdrop();

    public override void OnOpen() => DimBackdrop(BackdropAlpha);

    public override void PreClose()
    {
        _closeDelay.Cancel();
        DimBackdrop(0);
        // This has to be read before OnClose clears both flags. With neither view active, no close
        // event is sent.
        string? view = FloatingHotelOfferings.Active ? "FloatingHotelOfferings" : GemOfferings.Active ? "GemOfferings" : null;
        if (view is not null)
            EventBaseManager.Instance.UIPanelCloseEvent.Send(view);
    }

    public override void OnClose()
    {
        FloatingHotelOfferings.Active = false;
        GemOfferings.Active = false;
        FloatingHotelOfferingsCloseButton.Active = false;
        GemOfferingsCloseButton.Active = false;
    }
}
