/*
 * Drives the order button of a level menu from order events. OnStarted opens the button if the map
 * allows it, then registers handlers on the EventBaseManager hub. From there events move the
 * button between looks: accepted shows a running order, completed shows the exclamation badge,
 * claimed starts the wait for new orders. The looks share one set of widgets and one animator
 * bool, so a change to one look has to account for what the look before it left on.
 * OpenOrderButton covers an operation centre built while the menu is already up.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tidewell.UI;

/// <summary>
/// The fourth map's menu: the order button opens with the built operation centre and follows the order cycle (new
/// orders, an order running, an order ready to claim, the wait for new orders), and the golden box's ads are paid here.
/// </summary>
public class LevelFourMainMenu : ChestMenu, IOrderMenu
{
    public const string OrderAccepted = "OrderAccepted";
    public const string OrderClaim = "OrderClaim";

    private const string RunningParameter = "Start";

    private readonly CancellationSlot _claimCountdown = new();

    public LevelFourMainMenu()
    {
    }

    /// <summary>A menu on the same buttons as <paramref name="layout"/>, for a map whose menu adds buttons of its own.</summary>
    [SetsRequiredMembers]
    protected LevelFourMainMenu(LevelFourMainMenu layout)
    {
        (LocationButton, HudButtonStorePlus, SettingsButton, QuestView, LocationLock, LeftBar, RightBar, LevelUpButton) =
            (layout.LocationButton, layout.HudButtonStorePlus, layout.SettingsButton, layout.QuestView, layout.LocationLock, layout.LeftBar, layout.RightBar, layout.LevelUpButton);
        (StoreButtonNotification, OrderCountdownText, OrderNotifyThree, OrderNotifyExclamation, OrderNotifyIcon) =
            (layout.StoreButtonNotification, layout.OrderCountdownText, layout.OrderNotifyThree, layout.OrderNotifyExclamation, layout.OrderNotifyIcon);
        (LevelUpButtonPieces, UIShiny, StoreButton, StoreButtonLock, GemPanelPlusButton, ShopScroll, ShopScrollRect) =
            (layout.LevelUpButtonPieces, layout.UIShiny, layout.StoreButton, layout.StoreButtonLock, layout.GemPanelPlusButton, layout.ShopScroll, layout.ShopScrollRect);
        (FreeChestGameObject, ChestInfoPanel, ChestUIManager, ChestPurchaseController) =
            (layout.FreeChestGameObject, layout.ChestInfoPanel, layout.ChestUIManager, layout.ChestPurchaseController);
        (ManagerButtonNotification, ManagerButtonAnimator, OrderButton, OrderButtonLock) =
            (layout.ManagerButtonNotification, layout.ManagerButtonAnimator, layout.OrderButton, layout.OrderButtonLock);
    }

    /// <summary>Opens the order panel. Its bool "Start" plays while an order runs.</summary>
    public required RectObject OrderButton { get; init; }

    public required SceneObject OrderButtonLock { get; init; }

    public GoldenBoxIAAController GoldenBoxIaaController => UIManager.Instance.GetUIPanel<GoldenBoxIAAController>();

    /// <summary>
    /// True only with no active order and no pending renewal, so the new-orders badge is not raised
    /// over a cycle already under way.
    /// </summary>
    private static bool IsOrderCycleUntouched =>
        OrderManager.Instance.OrderData.Data.ActiveOrder is null && !IsRenewalPending;

    private Animator OrderButtonAnimator => OrderButton.Get<Animator>();

    public void SetOrderButtonAnimation(string orderSituation)
    {
        // A string other than the two constants matches neither branch and leaves the button as it
        // is.
        if (orderSituation == OrderAccepted)
            ShowOrderRunning();
        else if (orderSituation == OrderClaim)
            StartRenewalCountdown();
    }

    /// <summary>The operation centre has been built: the button opens for good.</summary>
    public void OpenOrderButton()
    {
        OrderNotifyIcon?.Active = true;
        UnlockButton(OrderButton, OrderButtonLock, showStorePlus: false);
        EnableNewOrdersNotificationAtStart();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // Only on Level4 does the button depend on the operation centre; on another map the left
        // side is true and the building flag is not read. On Level4 without the centre this block
        // is skipped, and OpenOrderButton does the opening later.
        if (GeneralManager.Instance.MapIdentifier != MapIdentifier.Level4
            || GeneralDataManager.Instance.InGameData.SharedData.HasBuiltLevel4OperationCenter)
        {
            if (IsOrderCycleUntouched)
                OrderNotifyIcon?.Active = true;
            UnlockButton(OrderButton, OrderButtonLock, showStorePlus: false);
            EnableNewOrdersNotificationAtStart();
        }

        var hub = EventBaseManager.Instance;
        // The handlers are registered even while the button is still shut, so they are already in
        // place when OpenOrderButton runs.
        hub.OrderAcceptedEvent.AddFunction(_ => SetOrderButtonAnimation(OrderAccepted));
        hub.OrderRewardClaimedEvent.AddFunction((_, _, _, _) => SetOrderButtonAnimation(OrderClaim));
        hub.OrderCompletedEvent.AddFunction((_, _, _) => OnOrderComplete());
        // The controller is looked up when an ad completes, so its panel is not asked for at
        // start-up.
        hub.RewardedAdCompleteEvent.AddFunction((type, _) => GoldenBoxIaaController.OnCompleteRewardedAd(type));
    }

    private void EnableNewOrdersNotificationAtStart()
    {
        if (!IsOrderCycleUntouched)
            return;

        OrderNotifyIcon?.Active = true;
        OrderNotifyThree?.Object.Active = true;
        OrderNotifyExclamation?.Object.Active = false;
        OrderCountdownGroup?.Active = false;
    }

    private void ShowOrderRunning()
    {
        // The bool stays true until StopOrderButtonAnimation clears it, on completion or on claim.
        OrderButtonAnimator.SetBool(RunningParameter, true);
        OrderCountdownGroup?.Active = true;
        OrderNotifyIcon?.Active = false;
        OrderNotifyExclamation?.Object.Active = false;
        OrderNotifyThree?.Object.Active = false;
    }

    private void OnOrderComplete()
    {
        // The exclamation takes the place of the three, and the countdown group goes with the
        // animation below.
        OrderNotifyIcon?.Active = true;
        OrderNotifyExclamation?.Object.Active = true;
        OrderNotifyThree?.Object.Active = false;
        StopOrderButtonAnimation();
        AudioManager.Instance.PlaySound(OrderAudios.Completed);
    }

    private void StartRenewalCountdown()
    {
        OrderNotifyIcon?.Active = false;
        StopOrderButtonAnimation();
        // The wait runs unawaited with a token from _claimCountdown, so the claim event's handler
        // is not held up by it.
        EnableNewOrdersNotification(_claimCountdown.Renew()).Forget();
    }

    private void StopOrderButtonAnimation()
    {
        OrderButtonAnimator.SetBool(RunningParameter, false);
        OrderCountdownGroup?.Active = false;
    }
}
