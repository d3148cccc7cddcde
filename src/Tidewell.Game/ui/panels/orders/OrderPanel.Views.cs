/*
 * Switches the order panel between the offers, the accepted order and the wait for new offers, and
 * fills in their labels. The saved order decides between the first two, and the wait ends by
 * resetting the orders and going back to the offers. The wait runs as a task on the panel's shared
 * countdown slot, so whatever leaves that view early has to cancel it. The warehouse figures and
 * captain portraits are refreshed separately from these views.
 */
using System.Globalization;

namespace Tidewell.UI;

public sealed partial class OrderPanel
{
    private const int CountdownTickMs = 1000;
    private const int GemSkipSecondsPerGem = 10;
    private const float HighlightScale = 1.1f;
    private const string EstimatedValuePrefix = "<size=37><sprite index= 1></size> ";

    private static readonly Color HighlightColor = new(0.16f, 0.74f, 0.17f);

    /// <summary>The gem price of the rest of the wait: one gem for every ten seconds begun.</summary>
    public static int GemCostOf(int cooldown, double elapsed) => (int)((cooldown - elapsed) / GemSkipSecondsPerGem) + 1;

    /// <summary>The three offers to choose from; with an order under way it shows that instead.</summary>
    public void EnableAvailableOrdersView()
    {
        // This view and the active one hand over to each other on opposite tests of the same saved
        // order, so the calls cannot go round in a loop.
        if (Saved.ActiveOrder is not null)
        {
            EnableActiveOrderView();
            return;
        }

        // This reads the first offer by index, so the orders must be created or reset before the
        // view is shown.
        HighlightOrder(0);
        ActiveOrderParent.Active = true;
        OrderOptionsParent.Active = true;
        CharactersParent.Active = true;
        StatusBarParent.Active = true;
        ContinuingViewParent.Active = false;
        WaitingForOrdersParent.Active = false;
        CompletedViewParent.Active = false;
        OrdersHeaderText.Text = Text("orders_new_orders");
    }

    /// <summary>The accepted order, as it fills or once it is ready to claim.</summary>
    public void EnableActiveOrderView()
    {
        if (Saved.ActiveOrder is not { } order)
        {
            EnableAvailableOrdersView();
            return;
        }

        // The order's data goes in before the claim view is chosen, because a claimable order
        // fills the slider to the maximum set here.
        UpdateOrderData(order);
        WaitingForOrdersParent.Active = false;
        CharactersParent.Active = false;
        OrderOptionsParent.Active = false;
        ActiveOrderParent.Active = true;
        OrdersHeaderText.Text = Text("orders_in_progress");
        // A wait still counting would otherwise reset the orders at its end and replace this view.
        _countdown.Cancel();
        ToggleClaimRewardsView(Order.IsOrderSupplıed(order));
    }

    /// <summary>The wait for new offers, counted down from the saved start of the wait, even while the panel is shut.</summary>
    public void EnableWaitingForOrdersView()
    {
        ActiveOrderParent.Active = false;
        OrderOptionsParent.Active = false;
        OrdersHeaderText.Text = Text("orders_new_orders");
        WaitingForOrdersParent.Active = true;
        // PreClose cancels this count; opening the panel again during the wait starts another from
        // the saved start date.
        OrderRenewalCooldown(_countdown.Renew()).Forget();
    }

    public void HighlightOrder(int index)
    {
        // AcceptOrder activates the order at this index, so it has to match the offer on show.
        HighlightedOrder = index;
        var order = Orders.Orders[index];
        RareRequirement.Text = Required(order, PackageRarity.Rare);
        CommonRequirement.Text = Required(order, PackageRarity.Common);
        // The remainder reuses pictures when there are more offers than characters: with three
        // pictures, index 3 takes the first again.
        CharacterInProgress.Sprite = Characters[index % Characters.Count];
        for (int i = 0; i < CharactersHighlight.Count; i++)
        {
            CharactersHighlight[i].Color = i == index ? HighlightColor : Color.White;
            CharactersHighlight[i].Object.Parent!.LocalScale = new Vector3(i == index ? HighlightScale : 1);
        }

        BestDeliveryBanner.Active = Orders.IsOrderMostValuable(index);
        WriteReward(order.CurrencyReward);
    }

    /// <summary>
    /// A rarity the order does not ask for is shown as 0.
    /// </summary>
    private static string Required(Order order, PackageRarity rarity) =>
        order.Requirements.GetValueOrDefault(rarity).ToString(CultureInfo.InvariantCulture);

    private void WriteReward(CurrencyReward reward)
    {
        Reward.Text = reward.OrderRewardText(isAmount: false, "<br>");
        RewardAmount.Text = reward.OrderRewardText(isAmount: true, "<br>");
    }

    private void UpdateOrderData(Order order)
    {
        ActiveOrderRareRequirement.Text = Required(order, PackageRarity.Rare);
        ActiveOrderCommonRequirement.Text = Required(order, PackageRarity.Common);
        WriteReward(order.CurrencyReward);
        AdvertisementButton.Active = order.CurrencyReward.Produces is null;
        ClaimCash.Text = order.CurrencyReward.Text(" ");
        // The bar's full length is the boxes of all rarities together: 3 rare and 7 common make
        // 10.
        ActiveOrderSlider.MaxValue = order.Requirements.Values.Sum();
    }

    private void ToggleClaimRewardsView(bool isClaimable)
    {
        CompletedViewParent.Active = isClaimable;
        ContinuingViewParent.Active = !isClaimable;
        StatusBarParent.Active = !isClaimable;
        if (!isClaimable)
            return;

        // The bar and percentage are written here only for a finished order; otherwise
        // SetProgressSlider supplies them.
        ActiveOrderSlider.Value = ActiveOrderSlider.MaxValue;
        ActiveOrderSliderPercentage.Text = "100%";
        FadeOutTruckClip();
    }

    /// <summary>
    /// Reads the clock once and then counts one second a tick, so time spent away does not speed the count; the order
    /// button has its own countdown for that.
    /// </summary>
    private async Task OrderRenewalCooldown(CancellationToken token)
    {
        int cooldown = OrderDataManager.Instance.OrderConfiguration.OrderFrequency;
        double elapsed = (TimeManager.Instance.GetSimulatedOnlineTime() - Saved.OrderRenewalStartDate).TotalSeconds;
        SetGemCost(cooldown, elapsed);
        // Equality is included so that a count landing exactly on the cooldown still shows 0. If
        // the wait ran out before the panel opened, the loop is skipped and new offers come at
        // once.
        while (!token.IsCancellationRequested && elapsed <= cooldown)
        {
            OrderRenewalCountdown.Text = string.Format(
                CultureInfo.InvariantCulture,
                "New orders available in <color=#F9BA08>{0}</color> seconds",
                Math.Floor(cooldown - elapsed));
            elapsed += 1;
            await Wait.Milliseconds(CountdownTickMs, token);
            SetGemCost(cooldown, elapsed);
        }

        // Cancellation can also end the loop, and resetting the orders then would interfere with
        // the path that cancelled the wait.
        if (token.IsCancellationRequested)
            return;

        Orders.ResetOrders();
        EnableAvailableOrdersView();
    }

    private void SetGemCost(int cooldown, double elapsed)
    {
        // The fraction is dropped before one is added, so 25 seconds left cost 3 gems and 5
        // seconds cost 1. GetOrdersWithGems charges this stored value, which keeps the charge
        // equal to the price on the button.
        GemCost = GemCostOf(cooldown, elapsed);
        RenewalGemCost.Text = GemCost.ToString(CultureInfo.InvariantCulture);
    }

    private void UpdateWarehouseView()
    {
        int rare = Orders.GetStocks(PackageRarity.Rare);
        int common = Orders.GetStocks(PackageRarity.Common);
        int capacity = OperationCenterCapacity;
        RarePackagesCount.Text = rare.ToString(CultureInfo.InvariantCulture);
        CommonPackagesCount.Text = common.ToString(CultureInfo.InvariantCulture);
        EstimatedValue.Text = EstimatedValuePrefix + CalcUtils.FormatNumber(Orders.GetEstimatedValue(), false);
        StorageState.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", common + rare, capacity);
        WarehouseSlider.MaxValue = capacity;
        WarehouseSlider.Value = common + rare;
        // Called after the slider has its new maximum and value, since the marker's place comes
        // from the normalized value.
        MoveFakeHandle();
    }

    /// <summary>
    /// Without an operation centre the capacity is 0.
    /// </summary>
    private static int OperationCenterCapacity =>
        ActivityAreaManager.Instance.GetActivityArea(ActivityAreaEnum.OperationCenter)?.Capacity ?? 0;

    /// <summary>The marker rides at the end of the stock's bar; the count takes the part of the bar left free.</summary>
    private void MoveFakeHandle()
    {
        var bar = (RectObject)WarehouseSlider.Object;
        float travel = bar.Width - FakeHandle.Width;
        // Half the marker's width is the starting point, so the marker stays inside the bar at
        // both ends. On a bar 400 wide with a marker 40 wide, a quarter full gives 20 + 0.25 × 360
        // = 110.
        float marker = (FakeHandle.Width / 2) + (WarehouseSlider.NormalizedValue * travel);
        FakeHandle.AnchoredPosition = FakeHandle.AnchoredPosition with { X = marker };
        // A bar without width would make the divisions below meaningless. ScrollToTop calls this
        // method again after the end of the step.
        if (bar.Width <= 0)
            return;

        // The count goes on the wider side of the marker. With the marker at 110 it spans 130 to
        // 400, which gives anchors of 0.325 and 1; at exactly half, 200, it spans 0 to 180.
        var (freeFrom, freeTo) = marker < bar.Width / 2
            ? (marker + (FakeHandle.Width / 2), bar.Width)
            : (0, marker - (FakeHandle.Width / 2));
        var count = StorageState.Rect;
        count.AnchorMin = count.AnchorMin with { X = freeFrom / bar.Width };
        count.AnchorMax = count.AnchorMax with { X = freeTo / bar.Width };
    }

    private void SetManagerPortraits()
    {
        var captains = CaptainManager.Instance.Captains
            .Where(captain => captain.EligibleActivityArea == ActivityAreaEnum.OperationCenter)
            .Take(ManagerPortraits.Count)
            .ToList();
        for (int i = 0; i < ManagerPortraits.Count; i++)
        {
            // Portraits without a captain are hidden, so fewer captains than slots leaves no old
            // picture on show.
            ManagerPortraits[i].Object.Active = i < captains.Count;
            if (i < captains.Count)
                ManagerPortraits[i].SetManagerPortrait(captains[i]);
        }
    }
}
