namespace Tidewell.UI;

/// <summary>The second map's menu: it brings out the piggy bank, unlocks the store and hands ads to the offers.</summary>
public sealed class LevelTwoMainMenu : LevelMenu
{
    private const int PiggyGoal = 30;

    public required RectObject PiggyHudButton { get; init; }

    public required RectObject StoreButton { get; init; }

    public required SceneObject StoreButtonLock { get; init; }

    public EarningBoostController EarningBoostController => UIManager.Instance.GetUIPanel<EarningBoostController>();

    public InvestorController InvestorController => UIManager.Instance.GetUIPanel<InvestorController>();

    private static bool IsPiggyEarned => CurrencyManager.Instance.GetXp() >= PiggyBankManager.Instance.PiggyRequirementXp;

    public void UnlockButton(SceneObject buttonGo, SceneObject lockGo, bool showStorePlus)
    {
        buttonGo.Get<StretchUIButton>().Interactable = true;
        lockGo.Active = false;
        if (showStorePlus)
            HudButtonStorePlus.Active = true;
    }

    public void OpenStoreCanvas() => UIManager.Instance.OpenStoreCanvas();

    protected override void OnStarted()
    {
        base.OnStarted();
        var hub = EventBaseManager.Instance;
        hub.UpdateHUDUIEvent.AddFunction(LevelUpCanvasButtonColor);
        hub.RewardedAdCompleteEvent.AddFunction((type, _) => InvestorController.OnCompleteRewardedAd(type));
        hub.RewardedAdCompleteEvent.AddFunction((type, _) => EarningBoostController.OnCompleteRewardedAd(type));
        SetPiggyButtonStatus().Forget();
        ActivateShopButton().Forget();
    }

    private async Task SetPiggyButtonStatus()
    {
        await Wait.Until(() => CurrencyManager.Exists);
        PiggyHudButton.Active = IsPiggyEarned;
        if (!IsPiggyEarned)
            EventBaseManager.Instance.XpEarnEvent.AddFunction((_, _, _) => CheckPiggyButtonStatus());
    }

    private void CheckPiggyButtonStatus()
    {
        if (!PiggyHudButton.ActiveInHierarchy)
            PiggyHudButton.Active = IsPiggyEarned;
    }

    private async Task ActivateShopButton()
    {
        await Wait.Until(() => TutorialManager.Exists);
        if (TutorialManager.Instance.IsTutorialGoalReached(PiggyGoal))
            UnlockButton(StoreButton, StoreButtonLock, showStorePlus: true);
    }
}
