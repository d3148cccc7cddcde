/*
 * Freezes the prize by setting IsPanelOpened before it opens, then shows it, ends the current
 * visit and lifts the freeze on closing.
 */
namespace Tidewell.HawaiiIAA;

/// <summary>The prize panel of the other make of the parachute visit.</summary>
public sealed class HawaiiPrizePanelCanvas : AttractionPrizePanel
{
    public required HawaiiIAAController HawaiiIaaController { get; init; }

    protected override double CurrentPrize => HawaiiIaaController.CurrentCurrencyAmount;

    protected override (string Description, RewardType Kind) PrizeReward => ("Hawaii IAA", RewardType.HawaiiIAA);

    public override void PreOpen() => HawaiiIaaController.IsPanelOpened = true;

    public override void OnOpen()
    {
        // The reset below leaves CurrentCurrencyAmount as last drawn, so the prize shown is still
        // there to be paid.
        ShowPrize();
        EventBaseManager.Instance.ClickedGoldenPlaneEvent.Send();
        HawaiiIaaController.ResetParachuteUI();
        HawaiiIaaController.ResetParachuteAnimations();
    }

    public override void OnClose() => HawaiiIaaController.IsPanelOpened = false;
}
