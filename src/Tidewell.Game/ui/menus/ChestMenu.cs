namespace Tidewell.UI;

/// <summary>
/// The menu of a level map with captains and chests: the store's chests, the golden seaplane, and a badge that counts
/// the captains who can be levelled up now.
/// </summary>
public abstract class ChestMenu : StoreMenu
{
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

    /// <summary>Whether the player has met the captains, before which the badge keeps its look.</summary>
    protected virtual bool CaptainsIntroduced => true;

    public void OpenStoreCanvasAndFocusChest() => UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Chests);

    public void CheckManagerButtonNotification()
    {
        if (!CaptainsIntroduced)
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

    protected override void OnStarted()
    {
        base.OnStarted();
        var hub = EventBaseManager.Instance;
        hub.RewardedAdCompleteEvent.AddFunction((type, _) => ChestPurchaseController.OnCompleteRewardedAd(type));
        hub.RewardedAdCompleteEvent.AddFunction((type, _) => UIManager.Instance.GetUIPanel<GoldenPlanePanelController>().OnCompleteRewardedAd(type));
        hub.CaptainXpIncreaseEvent.AddFunction((_, _, _, _) => CheckManagerButtonNotification());
        hub.ClaimedManagerEvent.AddFunction(_ => CheckManagerButtonNotification());
        hub.CaptainLevelUpEvent.AddFunction(_ => CheckManagerButtonNotification());
        CheckManagerButtonNotification();
    }
}
