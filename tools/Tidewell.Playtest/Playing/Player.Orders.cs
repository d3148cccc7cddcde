namespace Tidewell.Playtest;

/// <summary>The truck orders, as a plain player fills them: the first offer, the reward as it comes, no ad and no gems.</summary>
internal sealed partial class Player
{
    private static OrderPrivateData? Orders => OrderManager.Exists ? OrderManager.Instance.OrderData.Data : null;

    private static OrderCashPile? OrderPile => ActivityAreaGameObjectManager.Instance.OperationCenterGameObject?.CashPile;

    /// <summary>
    /// Once the guide has shown the way, new offers are taken up as soon as they come, and a finished order whose pile
    /// does not show is claimed in the panel.
    /// </summary>
    private static bool PanelHasWork =>
        MenuCanvas.Instance is LevelFourMainMenu menu && menu.OrderButton.ActiveInHierarchy && !menu.OrderButtonLock.ActiveInHierarchy
        && OrdersAreShown
        && Orders switch
        {
            { ActiveOrder: { } order } => Order.IsOrderSupplıed(order) && OrderPile?.IsPileActive() != true,
            { IsRenewing: true } data => RenewalSecondsLeft(data) <= 0,
            _ => true,
        };

    /// <summary>The fourth port's guide shows the orders first; the last port has them from its first minute.</summary>
    public static bool OrdersAreShown => Look.Map == MapIdentifier.Level5 || TutorialManager.Instance.IsTutorialGoalReached(18);

    private static double RenewalSecondsLeft(OrderPrivateData data) =>
        OrderDataManager.Instance.OrderConfiguration.OrderFrequency
        - (TimeManager.Instance.GetSimulatedOnlineTime() - data.OrderRenewalStartDate).TotalSeconds;

    // The last port's sailing goal holds the guide for as long as its crates take, with no say over this panel.
    private static bool GuideHoldsThePanel => TutorialManager.Instance is { TutorialInProcess: true } guide
        && (Look.Map != MapIdentifier.Level5 || guide.IsGoalActive(32));

    /// <summary>The first offer; while a ship waits for its crates, the first that pays produce that a crate still lacks.</summary>
    private static int OfferToTake
    {
        get
        {
            var offers = OrderManager.Instance.Orders;
            var wanted = ProduceWanted;
            int offer = Enumerable.Range(0, offers.Count)
                .FirstOrDefault(index => offers[index].CurrencyReward.Produces is [var produce, ..] && wanted.Contains(produce.First), -1);
            return Math.Max(0, offer);
        }
    }

    private bool TryFillOrders()
    {
        if (OrderPile is { } pile && pile.IsPileActive() && !pile.IsBeingMoved)
        {
            hand.Reach(pile.BoxCollider);
            return true;
        }
        return PanelHasWork && hand.TryClick(((LevelFourMainMenu)MenuCanvas.Instance).OrderButton);
    }

    private void DealWithOrders(OrderPanel panel)
    {
        // Between the guide's steps the panel is the guide's, even with no finger shown.
        if (panel.IsSwitchPending || GuideHoldsThePanel)
            return;
        if (panel.ClaimOrderButton.Object.ActiveInHierarchy)
            hand.TryClick(panel.ClaimOrderButton.Object);
        else if (panel.AcceptOrderButton.Object.ActiveInHierarchy && Orders?.ActiveOrder is null && panel.HighlightedOrder == OfferToTake)
            hand.TryClick(panel.AcceptOrderButton.Object);
        else if (panel.AcceptOrderButton.Object.ActiveInHierarchy && Orders?.ActiveOrder is null)
            hand.TryClick(panel.RightOrder.Object);
        else
            Close(panel);
    }
}
