using System.Globalization;

namespace Tidewell.UI;

/// <summary>
/// The truck orders of the operation centre: its warehouse, the three offers to choose from, the accepted order as it
/// fills, its reward, and the wait for new offers. The rules are the order manager's; the panel shows them and asks.
/// </summary>
public sealed partial class OrderPanel : UIPanel, IOrderPanel
{
    /// <summary>Seconds between the click's little pop and the view that follows it.</summary>
    public const float ORDER_CLICK_ANIMATION_SHRINK_DELAY = 0.35f;

    private const string ClickAnimation = "OrderPopupAnim";
    private const float TruckClipFadeSeconds = 1;

    private readonly CancellationSlot _countdown = new();
    private bool _listening;
    private string? _placement;

    public required ScrollView ScrollRect { get; init; }
    public required Button CloseButton { get; init; }
    public required SceneObject WarehouseViewParent { get; init; }
    public required Label RarePackagesCount { get; init; }
    public required Label CommonPackagesCount { get; init; }
    public required Label EstimatedValue { get; init; }
    public required Label StorageState { get; init; }
    public required Slider WarehouseSlider { get; init; }
    public required RectObject FakeHandle { get; init; }
    public required SceneObject NewOrdersParent { get; init; }
    public required Image CharacterInProgress { get; init; }
    public required Label RareRequirement { get; init; }
    public required Label CommonRequirement { get; init; }
    public required Label Reward { get; init; }
    public required Label RewardAmount { get; init; }
    public required SceneObject BestDeliveryBanner { get; init; }
    public required Button LeftOrder { get; init; }
    public required Button RightOrder { get; init; }
    public required Button AcceptOrderButton { get; init; }
    public required Button ClaimOrderButton { get; init; }
    public required Animator OrderClickAnimation { get; init; }
    public required Label OrdersHeaderText { get; init; }
    public required SceneObject ActiveOrderParent { get; init; }
    public required SceneObject OrderOptionsParent { get; init; }
    public required SceneObject CharactersParent { get; init; }
    public required SceneObject CompletedViewParent { get; init; }
    public required SceneObject ContinuingViewParent { get; init; }
    public required SceneObject StatusBarParent { get; init; }
    public required Label ActiveOrderRareRequirement { get; init; }
    public required Label ActiveOrderCommonRequirement { get; init; }
    public required Slider ActiveOrderSlider { get; init; }
    public required Label ActiveOrderSliderPercentage { get; init; }
    public required Label CompletionText { get; init; }
    public required Label ClaimCash { get; init; }
    public required SceneObject WaitingForOrdersParent { get; init; }
    public required Label OrderRenewalCountdown { get; init; }
    public required Button RenewalGemButton { get; init; }
    public required Label RenewalGemCost { get; init; }
    public required SceneObject AdvertisementButton { get; init; }

    /// <summary>The driver of each offer, in offer order.</summary>
    public required IReadOnlyList<Sprite?> Characters { get; init; }

    /// <summary>The frame of each offer's button, in offer order.</summary>
    public required IReadOnlyList<Image> CharactersHighlight { get; init; }

    /// <summary>The operation centre's three captains.</summary>
    public required IReadOnlyList<CaptainPortrait> ManagerPortraits { get; init; }

    public int HighlightedOrder { get; private set; } = -1;

    /// <summary>The gem price of skipping the rest of the wait.</summary>
    public int GemCost { get; private set; } = 10;

    /// <summary>
    /// True from a click on accept, claim or the gem skip until the view that it leads to; meanwhile the panel's buttons do
    /// nothing, so a quick second click cannot act on an order that is already on its way out.
    /// </summary>
    public bool IsSwitchPending { get; private set; }

    private static OrderManager Orders => OrderManager.Instance;

    private static OrderPrivateData Saved => Orders.OrderData.Data;

    private static EventBaseManager Hub => EventBaseManager.Instance;

    private static bool IsSuppliedOrderActive => Saved.ActiveOrder is { } order && Order.IsOrderSupplıed(order);

    public override void PreOpen()
    {
        SetManagerPortraits();
        UpdateWarehouseView();
        if (Saved.IsRenewing)
        {
            EnableWaitingForOrdersView();
        }
        else if (Saved.ActiveOrder is not null)
        {
            EnableActiveOrderView();
        }
        else
        {
            if (Orders.Orders.Count == 0)
                Orders.CreateRandomOrders();
            EnableAvailableOrdersView();
        }
    }

    public override void OnOpen()
    {
        _placement = ClaimOrderButton.Object.ActiveInHierarchy ? nameof(RewardedAdType.DoubleOrderRewards)
            : RenewalGemButton.Object.ActiveInHierarchy ? nameof(RewardedAdType.RenewOrders)
            : null;
        if (_placement is not null)
            Hub.IaaPanelOpenEvent.Send(_placement);
    }

    public override void PreClose()
    {
        _countdown.Cancel();
        FadeOutTruckClip();
    }

    public override void OnClose()
    {
        if (_placement is not null)
            Hub.IaaPanelCloseEvent.Send(_placement);
        _placement = null;
    }

    public void AcceptOrder()
    {
        if (IsSwitchPending || Saved.ActiveOrder is not null)
            return;

        PlaySelect();
        if (Orders.ActivateOrder(HighlightedOrder))
            SwitchAfterClick(EnableActiveOrderView).Forget();
    }

    public void RejectOrders()
    {
        if (IsSwitchPending || Saved.ActiveOrder is not null || Saved.IsRenewing)
            return;

        PlaySelect();
        Orders.RejectOrders();
        EnableWaitingForOrdersView();
    }

    public void OnCharacterButtonClicked(int index)
    {
        // A tap that lands as the offers are replaced may name one that is not there.
        if (IsSwitchPending || index >= Orders.Orders.Count)
            return;

        PlaySelect();
        HighlightOrder(index);
    }

    /// <summary>Browses the offers; past either end it comes round to the other.</summary>
    public void FocusNextOrder(bool previous)
    {
        if (IsSwitchPending)
            return;

        int count = Orders.Orders.Count;
        if (count == 0)
            return;
        PlaySelect();
        HighlightOrder((HighlightedOrder + (previous ? -1 : 1) + count) % count);
    }

    /// <summary>The normal claim, from the panel's button or from the reward pile at the operation centre.</summary>
    public void OnClaimButtonClicked(bool clickedFromCashPile)
    {
        if (IsSwitchPending || !IsSuppliedOrderActive)
            return;

        if (Orders.ClaimOrder(doubleRewards: false, clickedFromCashPile))
            SwitchAfterClick(EnableWaitingForOrdersView).Forget();
    }

    /// <summary>The bigger claim: the ad pays it, once it has been watched.</summary>
    public void OnDoubleClaimButtonClicked()
    {
        if (IsSwitchPending || !IsSuppliedOrderActive)
            return;

        // Hidden, and its pending show and collection dropped, so that it cannot claim the order while the ad plays.
        ActivityAreaGameObjectManager.Instance.OperationCenterGameObject?.CashPile?.TurnOffPiles();
        CashPileManager.Instance.CheckCashPiles();
        AudioManager.Instance.PlaySound(OrderAudios.Claimed);
        RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.DoubleOrderRewards);
    }

    public void GetOrdersWithGems()
    {
        if (IsSwitchPending || !Saved.IsRenewing)
            return;

        if (CurrencyManager.Instance.GetGems() < GemCost)
        {
            ClosePanel();
            UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);
            return;
        }

        CurrencyManager.Instance.SinkGem(GemCost, "renew_orders");
        _countdown.Cancel();
        Hub.SkipOrderCooldownEvent.Send(true);
        Orders.ResetOrders();
        SwitchAfterClick(EnableAvailableOrdersView).Forget();
    }

    public void GetOrdersWithRewardedAd()
    {
        if (!IsSwitchPending)
            RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.RenewOrders);
    }

    /// <summary>The boxes delivered into the active order out of those it asks for.</summary>
    public void SetProgressSlider(int current, int max)
    {
        CompletionText.Text = $"{Text("orders_completion")} {current}/{max}";
        ActiveOrderSlider.MaxValue = max;
        ActiveOrderSlider.Value = current;
        string percentage = $"{Math.Floor(ActiveOrderSlider.NormalizedValue * 100).ToString(CultureInfo.InvariantCulture)}%";
        ActiveOrderSliderPercentage.Text = percentage;
        MenuCanvas.Instance.OrderCountdownText?.Text = percentage;
    }

    /// <summary>Any completed ad reaches every panel that pays one; this one acts on its own two.</summary>
    public void OnRewardedAdComplete(RewardedAdType type)
    {
        switch (type)
        {
            // A second completion, or one for an order claimed meanwhile, has nothing left to pay.
            case RewardedAdType.DoubleOrderRewards when IsSuppliedOrderActive:
                Orders.ClaimOrder(doubleRewards: true, collectedFromCashPile: false);
                EnableWaitingForOrdersView();
                break;
            case RewardedAdType.RenewOrders when Saved.IsRenewing:
                _countdown.Cancel();
                Hub.SkipOrderCooldownEvent.Send(false);
                Orders.ResetOrders();
                EnableAvailableOrdersView();
                break;
        }
    }

    protected override void OnEnabled()
    {
        StartListening();
        ScrollToTop().Forget();
    }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);

    private static void PlaySelect() => AudioManager.Instance.PlaySound(UpgradePanelAudios.Select);

    private static void FadeOutTruckClip() => AudioManager.Instance.FadeVolumeDown(OrderAudios.TruckAnimation, TruckClipFadeSeconds);

    private async Task SwitchAfterClick(Action view)
    {
        IsSwitchPending = true;
        OrderClickAnimation.Play(ClickAnimation);
        try
        {
            await Wait.RealSeconds(ORDER_CLICK_ANIMATION_SHRINK_DELAY);
        }
        finally
        {
            IsSwitchPending = false;
        }

        view();
    }

    private void StartListening()
    {
        if (_listening)
            return;

        _listening = true;
        Hub.PackageEnteredWarehouseEvent.AddFunction(OnWarehouseChanged);
        Hub.PackageLeftWarehouseEvent.AddFunction(OnWarehouseChanged);
        Hub.RewardedAdCompleteEvent.AddFunction((type, _) => OnRewardedAdComplete(type));
        Hub.CaptainXpIncreaseEvent.AddFunction((_, _, _, _) => UpdateWarehouseView());
        Hub.ClaimedManagerEvent.AddFunction(_ => UpdateWarehouseView());
        Hub.CaptainLevelUpEvent.AddFunction(_ => UpdateWarehouseView());
        Hub.UnlockManagerEvent.AddFunction(SetManagerPortraits);
        MoveFakeHandle();
    }

    private void OnWarehouseChanged()
    {
        UpdateWarehouseView();
        if (Saved.ActiveOrder is not null && !IsSwitchPending)
            EnableActiveOrderView();
    }

    private async Task ScrollToTop()
    {
        await Wait.EndOfStep();
        ScrollRect.NormalizedPosition = ScrollRect.NormalizedPosition with { Y = 1 };
        MoveFakeHandle();
    }
}
