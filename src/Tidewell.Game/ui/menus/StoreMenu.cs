namespace Tidewell.UI;

/// <summary>
/// The menu of a level map with a store and timed offers: the store's button unlocks with the map's tutorial, and the
/// rewarded ads of the investor and the earning boost are handed to their offers.
/// </summary>
public abstract class StoreMenu : LevelMenu
{
    public required RectObject StoreButton { get; init; }

    public required SceneObject StoreButtonLock { get; init; }

    public EarningBoostController EarningBoostController => UIManager.Instance.GetUIPanel<EarningBoostController>();

    public InvestorController InvestorController => UIManager.Instance.GetUIPanel<InvestorController>();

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
    }
}
