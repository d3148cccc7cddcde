namespace Tidewell.UI;

/// <summary>The panel stack of the port and event maps, where it also hands finished ads to the offers.</summary>
public sealed class MainGameUIManager : UIManager
{
    public EarningBoostController EarningBoostController => GetUIPanel<EarningBoostController>();

    public InvestorController InvestorController => GetUIPanel<InvestorController>();

    public PiggyPanel PiggyPanel => GetUIPanel<PiggyPanel>();

    public MiniGamePanelDisplay MiniGamePanelDisplay => GetUIPanel<MiniGamePanelDisplay>();

    public ManagerCardInfoPanel ManagerCardInfoPanel => GetUIPanel<ManagerCardInfoPanel>();

    protected override void OnStarted()
    {
        base.OnStarted();
        var adCompleted = EventBaseManager.Instance.RewardedAdCompleteEvent;
        adCompleted.AddFunction((type, _) => InvestorController.OnCompleteRewardedAd(type));
        adCompleted.AddFunction((type, _) => EarningBoostController.OnCompleteRewardedAd(type));
        EventBaseManager.Instance.MiniGameDataChangedEvent.AddFunction(() => MiniGamePanelDisplay.UpdateMiniGameUI());
    }
}
