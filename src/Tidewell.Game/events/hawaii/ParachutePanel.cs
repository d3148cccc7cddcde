/*
 * Offers the last drawn prize for a rewarded ad. PreOpen stops the draws and copies the amount to
 * the label, and OnOpen resets the visit behind the panel. ShowRewardedAd starts the ad and closes
 * the panel; payment comes separately, through the RewardedAdCompleteEvent handler added in
 * OnStarted.
 */
namespace Tidewell.HawaiiIAA;

/// <summary>The parachute's prize, paid for an ad. Opening it clears the sky and starts the wait for the next.</summary>
public sealed class ParachutePanel : UIPanel
{
    private const float BackdropAlpha = 0.92f;

    public required ParachuteController ParachuteController { get; init; }
    public required ParachuteCalculator ParachuteCalculator { get; init; }
    public required Label PrizeText { get; init; }

    public void ShowRewardedAd()
    {
        RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.GoldenPlaneAds);
        UIManager.Instance.ClosePanel();
    }

    public void CloseParachutePanel() => UIManager.Instance.ClosePanel();

    /// <summary>Pays the whole prize shown, through the presenter.</summary>
    public void OnCompleteRewardedAd(RewardedAdType type)
    {
        // The completion event carries the ad's type, and ads of another type pay nothing here.
        if (type == RewardedAdType.GoldenPlaneAds)
        {
            var prize = new WheelSlice("Hawaii IAA", RewardType.HawaiiIAA, ParachuteCalculator.CurrentCurrencyAmount);
            EventBaseManager.Instance.RewardAnimationEvent.Send(prize);
        }
    }

    public override void PreOpen()
    {
        // Set before the amount is read: the draw loop checks the flag ahead of a new draw, so the
        // label keeps matching the prize.
        ParachuteCalculator.IsPanelOpened = true;
        PrizeText.Text = CalcUtils.FormatNumber(ParachuteCalculator.CurrentCurrencyAmount);
        ClearBackdrop();
    }

    public override void OnOpen()
    {
        DimBackdrop(BackdropAlpha);
        EventBaseManager.Instance.ClickedGoldenPlaneEvent.Send();
        AttractionPrize.ToggleButton(false);
        ParachuteController.ResetEveryThing();
    }

    public override void PreClose() => DimBackdrop(0);

    public override void OnClose() => ParachuteCalculator.IsPanelOpened = false;

    protected override void OnStarted() =>
        EventBaseManager.Instance.RewardedAdCompleteEvent.AddFunction((type, _) => OnCompleteRewardedAd(type));
}
