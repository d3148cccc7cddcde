namespace Tidewell.EgyptIAAGameObject;

/// <summary>The mummy's prize, paid for an ad. Opening it sends the mummy back and starts the wait for the next.</summary>
public sealed class EgyptIaaPrizePanel : AttractionPrizePanel
{
    public required EgyptIaaController EgyptIaaController { get; init; }
    public required EgyptIAACalculator EgyptIaaCalculator { get; init; }

    protected override double CurrentPrize => EgyptIaaCalculator.CurrentCurrencyAmount;

    protected override (string Description, RewardType Kind) PrizeReward => ("Golden Plane", RewardType.MummyIAA);

    public override void PreOpen()
    {
        EgyptIaaCalculator.IsPanelOpened = true;
        ShowPrize();
        EventBaseManager.Instance.ClickedGoldenPlaneEvent.Send();
    }

    public override void OnOpen()
    {
        EgyptIaaController.ResetMummy();
        EgyptIaaController.ResetTomb();
    }

    public override void OnClose() => EgyptIaaCalculator.IsPanelOpened = false;
}
