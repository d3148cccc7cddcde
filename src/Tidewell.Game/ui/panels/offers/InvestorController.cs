/*
 * Shows a sum of money and pays it once a rewarded ad has been watched. The sum is fixed when the
 * panel is enabled and kept until the ad's completion sends it to the reward animation. Closing
 * without the ad and completing the ad both send the investor time event, while merely asking for
 * the ad does not.
 */
namespace Tidewell.UI;

/// <summary>The investor's offer: a sum worth nine and a half minutes of the port's income.</summary>
public sealed class InvestorController : UIPanel
{
    private const string Placement = nameof(RewardedAdType.InvestorMoney);
    private const int IncomeUnits = 19;
    private const float ShareOfExpansionCost = 0.9f;

    private double _investorMoneyAmount;

    public required Label MoneyText { get; init; }
    public CouponOfferRow? AdCoupons { get; init; }

    private static EventBaseManager Hub => EventBaseManager.Instance;

    /// <summary>
    /// An income of 100 for one unit gives an offer of 1,900.
    /// </summary>
    private static double IncomeOffer => CurrencyDataManager.Instance.CalculateIncome(1) * IncomeUnits;

    /// <summary>Whether the sum would pay anything: a port that earns nothing yet has nothing to be offered.</summary>
    public static bool HasSomethingToOffer =>
        ActivityAreaManager.Instance.AreActivityAreasInitialized() && IncomeOffer >= 1;

    public override void PreOpen()
    {
        NotificationBarController.Instance.InvestorButton.Object.Active = false;
        ClearBackdrop();
        AdCoupons?.Hide();
    }

    public override void OnOpen() => DimBackdrop(0.785f);

    public override void PreClose() => DimBackdrop(0);

    public override void OnClose() { }

    public void ShowRewardedAd()
    {
        RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.InvestorMoney);
        NotificationBarController.Instance.CancelInvestorActiveCooldown();
        Leave();
    }

    public void CloseInvestorPanel()
    {
        Hub.UpdateInvestorTimeEvent.Send();
        Leave();
    }

    public void OnCloseOverlay() => CloseInvestorPanel();

    public void OnCompleteRewardedAd(RewardedAdType rewardedAdType)
    {
        // Completions of other ad types are ignored here, so they neither pay the sum nor send the
        // time event.
        if (rewardedAdType != RewardedAdType.InvestorMoney)
            return;

        Hub.RewardAnimationEvent.Send(new WheelSlice("Investor Event", RewardType.Investor, _investorMoneyAmount));
        Hub.UpdateInvestorTimeEvent.Send();
    }

    /// <summary>The usual sum, or most of the dearest expansion within reach if that is more.</summary>
    public double CalculateIncome()
    {
        // The appended 1 keeps Max from throwing when no expansion qualifies. With a dearest cost
        // of 10,000 and a usual offer of 1,900, the result is 9,000.
        double dearest = ActivityAreaManager.Instance.GetActivityAreas()
            .OfType<ActivityArea>()
            .Where(ActivityAreaExpansionRequirementManager.Instance.IsRequirementsMet)
            .Select(EconomyManager.Instance.GetExpandSoftCost)
            .Append(1)
            .Max();
        return Math.Max(IncomeOffer, ShareOfExpansionCost * dearest);
    }

    protected override void OnEnabled()
    {
        Hub.IaaPanelOpenEvent.Send(Placement);
        // Stored rather than worked out again on completion, so a change in income while the ad
        // plays does not make the payment differ from the sum shown.
        _investorMoneyAmount = IncomeOffer;
        MoneyText.Text = CalcUtils.FormatNumber(_investorMoneyAmount, false);
    }

    private void Leave()
    {
        Hub.IaaPanelCloseEvent.Send(Placement);
        ClosePanel();
    }
}
