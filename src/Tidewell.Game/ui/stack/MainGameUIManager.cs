namespace Tidewell.UI;

/// <summary>
/// The panel stack of the port and event maps, where it also hands finished ads to the offers. The golden seaplane
/// pays its own ads here, so none are routed to its panel, which would pay them twice.
/// </summary>
public sealed class MainGameUIManager : UIManager
{
    public EarningBoostController EarningBoostController => GetUIPanel<EarningBoostController>();

    public InvestorController InvestorController => GetUIPanel<InvestorController>();

    public PiggyPanel PiggyPanel => GetUIPanel<PiggyPanel>();

    public StatisticCanvasController StatisticCanvasController => GetUIPanel<StatisticCanvasController>();

    /// <summary>The store's free chest, on a map that has chests.</summary>
    public ChestPurchaseController? ChestPurchaseController { get; init; }

    public MiniGamePanelDisplay MiniGamePanelDisplay => GetUIPanel<MiniGamePanelDisplay>();

    public ManagerCardInfoPanel ManagerCardInfoPanel => GetUIPanel<ManagerCardInfoPanel>();

    protected override void OnStarted()
    {
        base.OnStarted();
        var adCompleted = EventBaseManager.Instance.RewardedAdCompleteEvent;
        if (ChestPurchaseController is { } freeChest)
            adCompleted.AddFunction((type, _) => freeChest.OnCompleteRewardedAd(type));
        adCompleted.AddFunction((type, _) => InvestorController.OnCompleteRewardedAd(type));
        adCompleted.AddFunction((type, _) => EarningBoostController.OnCompleteRewardedAd(type));
        EventBaseManager.Instance.MiniGameDataChangedEvent.AddFunction(() => MiniGamePanelDisplay.UpdateMiniGameUI());
    }
}
