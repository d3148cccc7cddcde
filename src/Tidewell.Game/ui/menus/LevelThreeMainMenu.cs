namespace Tidewell.UI;

/// <summary>The third map's menu: the store and the captains stay locked until the captains are introduced.</summary>
public sealed class LevelThreeMainMenu : StoreMenu
{
    private const int CaptainCardGoal = 22;

    public required RectObject ManagerButton { get; init; }

    public required SceneObject ManagerButtonLock { get; init; }

    public required SceneObject GemPanelPlusButton { get; init; }

    public required RectObject ShopScroll { get; init; }

    public required ScrollView ShopScrollRect { get; init; }

    public required SceneObject FreeChestGameObject { get; init; }

    public required ChestInfoPanel ChestInfoPanel { get; init; }

    public required ChestUIManager ChestUIManager { get; init; }

    /// <summary>The free chest of the store, which a FreeChest ad pays.</summary>
    public required ChestPurchaseController ChestPurchaseController { get; init; }

    /// <summary>Counts the captains who can be levelled up now.</summary>
    public required NotificationBubble ManagerButtonNotification { get; init; }

    /// <summary>Its bool "Play" makes the captains button call for attention.</summary>
    public required Animator ManagerButtonAnimator { get; init; }

    protected override void OnStarted()
    {
        base.OnStarted();
        var hub = EventBaseManager.Instance;
        hub.RewardedAdCompleteEvent.AddFunction((type, _) => ChestPurchaseController.OnCompleteRewardedAd(type));
        hub.RewardedAdCompleteEvent.AddFunction((type, _) => UIManager.Instance.GetUIPanel<GoldenPlanePanelController>().OnCompleteRewardedAd(type));
        hub.CaptainXpIncreaseEvent.AddFunction((_, _, _, _) => CheckManagerButtonNotification());
        hub.ClaimedManagerEvent.AddFunction(_ => CheckManagerButtonNotification());
        hub.CaptainLevelUpEvent.AddFunction(_ => CheckManagerButtonNotification());
        ActivateShopButton().Forget();
        CheckManagerButtonNotification();
    }

    public void OpenStoreCanvasAndFocusChest() => UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Chests);

    public void CheckManagerButtonNotification()
    {
        if (!TutorialManager.Instance.IsTutorialGoalReached(CaptainCardGoal))
            return;

        int count = ManagerCardUIManager.Instance.GetTotalUpgradeableManagerCount();
        if (count < 1)
        {
            ManagerButtonNotification.Disable();
            ManagerButtonAnimator.SetBool("Play", false);
            return;
        }

        ManagerButtonNotification.SetCount(count);
        ManagerButtonAnimator.SetBool("Play", true);
    }

    private async Task ActivateShopButton()
    {
        await Wait.Until(() => TutorialManager.Exists);
        if (!TutorialManager.Instance.IsTutorialGoalReached(CaptainCardGoal))
            return;

        UnlockButton(StoreButton, StoreButtonLock, showStorePlus: true);
        UnlockButton(ManagerButton, ManagerButtonLock, showStorePlus: true);
    }
}
