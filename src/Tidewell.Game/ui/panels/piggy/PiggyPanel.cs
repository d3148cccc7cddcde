/*
 * Draws the piggy bank's level, gems and gauge, and runs the breaking animation. Opening the panel
 * and HUD updates redraw everything through UpdatePiggyPanelUI, while gem events animate the gauge
 * and refresh the slider's look when the count ends. PiggyRewardAnimation breaks the piggy through
 * PiggyBankManager and keeps the panel open until CloseAnimation hides the animation canvas.
 */
namespace Tidewell.UI;

/// <summary>Shows how full the piggy bank is, and lets the player break it.</summary>
public sealed partial class PiggyPanel : UIPanel
{
    private const float IconClearance = 100;
    private const float CoveredIconAlpha = 0.27f;

    public required SceneObject PiggyPanelGameObject { get; init; }
    public required PiggyGauge Gauge { get; init; }
    public required PiggyBreakButton PiggyPurchaseButton { get; init; }
    public required Image GemIcon { get; init; }
    public required Label PiggyLevelText { get; init; }
    public required Label PiggyDescriptionText { get; init; }
    public required Label PiggyReachedMaxLimitText { get; init; }
    public required SceneObject PiggyAnimationCanvas { get; init; }
    public required PiggyAnimationController PiggyAnimationController { get; init; }
    public required Label PiggyAnimationPiggyLevelText { get; init; }
    public required Label PiggyAnimationPiggyGemText { get; init; }
    public required Label PiggyAnimationPiggyLevelUpText { get; init; }

    private static PiggyBankManager Piggy => PiggyBankManager.Instance;

    public override void PreOpen() => UpdatePiggyPanelUI();

    public override void OnOpen()
    {
        UpdatePiggyPanelUI();
        EventBaseManager.Instance.PiggyPanelOpenEvent.Send("Bar", Piggy.PiggyLevel(), Piggy.PiggyGem());
    }

    public override void PreClose() { }

    /// <summary>
    /// Undoes the zero scale that a skipped introduction leaves behind; without this the next
    /// opening would show nothing.
    /// </summary>
    public override void OnClose()
    {
        PiggyPanelGameObject.Active = true;
        PiggyPanelGameObject.LocalScale = Vector3.One;
    }

    public void ClosePiggyBankPanel() => ClosePanel();

    public void PiggyRewardAnimation(string source)
    {
        // The second half of a double click finds the piggy empty, and must not raise its level again.
        if (!Piggy.CanBeBroken)
            return;

        // Read before the smash because the smash takes the gems; the level below is read
        // afterwards, so the animation shows the new one.
        int gems = Piggy.PiggyGem();
        Piggy.SmashThePiggyBank(source);
        if (UIManager.Instance.StoreCanvas.Object.Active)
            UIManager.Instance.OpenUIPanel(nameof(PiggyPanel));

        PiggyAnimationCanvas.Active = true;
        PiggyAnimationController.PlayPiggyBackgroundSound();
        PiggyAnimationPiggyGemText.Text = PiggyTexts.GemLine("rewards_received", gems);
        PiggyAnimationPiggyLevelUpText.Text = LocalizationManager.Instance.GetText("level_up_header");
        PiggyAnimationPiggyLevelText.Text = PiggyTexts.Level(Piggy.PiggyLevel());
        // Must follow the activation of the canvas: the wait inside ends as soon as the canvas is
        // inactive, and would otherwise release the panel at once.
        StayOpenWhileBreaking().Forget();
    }

    public void CloseAnimation() => PiggyAnimationCanvas.Active = false;

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.PiggyGemEarnEvent.AddFunction((_, _, _) => IncreaseSlider());
        hub.PiggyGemLoseEvent.AddFunction((_, _, _) => DecreaseSlider());
        hub.UpdateHUDUIEvent.AddFunction(RefreshIfShown);
    }

    // The animation's last step brings the music back, so the back key must not cut it short.
    private async Task StayOpenWhileBreaking()
    {
        CanBeClosed = false;
        await Wait.While(() => PiggyAnimationCanvas.Active);
        CanBeClosed = true;
    }

    /// <summary>
    /// HUD updates also arrive while the panel is not running; they are dropped, since PreOpen
    /// redraws everything anyway.
    /// </summary>
    private void RefreshIfShown()
    {
        if (IsRunning)
            UpdatePiggyPanelUI();
    }

    private void UpdatePiggyPanelUI()
    {
        UpdateSliderUI();
        PiggyPurchaseButton.Draw();
        UpdateTextsUI();
    }

    private void UpdateSliderUI()
    {
        Gauge.DrawBar();

        // The count grows from nothing to its full size over the first tenth of the bar.
        float size = Math.Min(1, Gauge.PiggySlider.Value * 10 / Math.Max(1, Gauge.PiggySlider.MaxValue));
        Gauge.PiggySliderText.Object.ScaleTo(new Vector3(size), 0.2f);

        // The width of the bar's unfilled part. On a bar 800 wide, 50% full leaves 400 and an
        // opaque icon, while 90% full leaves 80, within the clearance, so the icon fades to let
        // the bar show through.
        float gap = (1 - Gauge.PiggySlider.NormalizedValue) * ((RectObject)Gauge.PiggySlider.Object).Size.X;
        var tint = Color.White with { A = gap > IconClearance ? 1 : CoveredIconAlpha };
        Tween.To(GemIcon.Object, GemIcon.Color, tint, 0.5f, color => GemIcon.Color = color);
    }

    private void UpdateTextsUI()
    {
        int gems = Piggy.PiggyGem();
        // The order of the cases matters: a full piggy is tested first, so that it gets its own
        // text even if it can also be broken. Below the purchase limit the text names that limit
        // rather than the gems held, and an empty piggy gets a text without a number.
        PiggyDescriptionText.Text = gems switch
        {
            _ when Piggy.IsFull => PiggyTexts.WithGems("piggybank_full_description", gems),
            _ when Piggy.CanBeBroken => PiggyTexts.WithGems("piggybank_enoughstate_description", gems),
            > 0 => PiggyTexts.WithGems("piggybank_notenoughstate_description", Piggy.PiggyPurchaseLimit),
            _ => LocalizationManager.Instance.GetText("piggybank_emptystate_description"),
        };
        PiggyReachedMaxLimitText.Object.Active = Piggy.IsFull;
        PiggyLevelText.Text = PiggyTexts.Level(Piggy.PiggyLevel());
        Gauge.DrawNumbers();
    }

    /// <summary>
    /// Counts up to the present gems, moving bar and number together. The size and icon tint depend
    /// on the slider's value, so they are redrawn when the count ends.
    /// </summary>
    private void IncreaseSlider() => Piggy.CountTo(Piggy.PiggyGem(), Gauge.FillAndCount).OnComplete(UpdateSliderUI);

    /// <summary>
    /// Runs the bar alone down to zero; the number is not counted along.
    /// </summary>
    private void DecreaseSlider() => Piggy.CountTo(0, Gauge.Fill).OnComplete(UpdateSliderUI);
}
