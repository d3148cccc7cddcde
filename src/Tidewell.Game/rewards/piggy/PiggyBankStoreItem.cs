/*
 * Draws the piggy in the store and keeps it in step with the purse. Gains and losses slide the
 * gauge through PiggyBankManager.CountTo, while other changes redraw the whole item.
 */
namespace Tidewell.Piggy;

/// <summary>The piggy bank's item in the store.</summary>
public sealed class PiggyBankStoreItem : Component
{
    public required PiggyGauge Gauge { get; init; }
    public required PiggyBreakButton PiggyPurchaseButton { get; init; }
    public required Label PiggyDescriptionText { get; init; }

    private static PiggyBankManager Piggy => PiggyBankManager.Instance;

    public void UpdatePiggyPanelUI()
    {
        Gauge.DrawBar();
        PiggyPurchaseButton.Draw();
        // With a limit of 150, a purse of 149 shows the text that names the 150 needed, and one of
        // 150 shows the text that names the gems inside.
        PiggyDescriptionText.Text = Piggy.CanBeBroken
            ? PiggyTexts.WithGems("piggybank_enoughstate_description", Piggy.PiggyGem())
            : PiggyTexts.WithGems("piggybankstore_notenoughstate_description", Piggy.PiggyPurchaseLimit);
        Gauge.DrawNumbers();
    }

    protected override void OnEnabled() => UpdatePiggyPanelUI();

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.PiggyGemEarnEvent.AddFunction((_, _, _) => SlideTo(Piggy.PiggyGem()));
        hub.PiggyGemLoseEvent.AddFunction((_, _, _) => SlideTo(0));
        hub.UpdateHUDUIEvent.AddFunction(RefreshIfShown);
        hub.StoreOpenEvent.AddFunction(UpdatePiggyPanelUI);
    }

    private void RefreshIfShown()
    {
        // A hidden item skips the redraw, as OnEnabled draws it afresh when it is shown.
        if (IsRunning)
            UpdatePiggyPanelUI();
    }

    private void SlideTo(int gems) => Piggy.CountTo(gems, Gauge.FillAndCount).OnComplete(Gauge.DrawBar);
}
