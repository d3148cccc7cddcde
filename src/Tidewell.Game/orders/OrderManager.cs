namespace Tidewell.Orders;

/// <summary>
/// The truck orders of the map: the warehouse stock that the drivers bring in, the offer of three orders, the accepted
/// one that takes a box a second from the stock, and its reward on the operation center's pile.
/// </summary>
public sealed partial class OrderManager : Singleton<OrderManager>
{
    public const int ORDER_COUNT = 3;
    public const int ORDER_PROCESS_COOLDOWN = 1;
    private const string Source = "order";

    private readonly List<Order> _orders = [];

    public IOrderRewardStrategy OrderRewardStrategy { get; private set; } = null!;

    /// <summary>Set and loaded by <see cref="OrderDataManager"/> when it is created.</summary>
    public OrderData OrderData { get; set; } = new();

    /// <summary>The current offer. It is never saved.</summary>
    public IReadOnlyList<Order> Orders => _orders;

    public int RewardMultiplier { get; private set; } = -1;

    public Dictionary<PackageRarity, int> PackageStocks => OrderData.Data.PackageStocks;

    public int StocksInPiles => GetStocks();

    private OrderPrivateData Saved => OrderData.Data;

    private static EventBaseManager Hub => EventBaseManager.Instance;

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    private static IOrderPanel? Panel => UIManager.Exists ? UIManager.Instance.UIPanels.OfType<IOrderPanel>().FirstOrDefault() : null;

    private static IOrderMenu? Menu => MenuCanvas.Exists ? MenuCanvas.Instance as IOrderMenu : null;

    public bool IsOrderMostValuable(int index) => _orders[index].CurrencyReward.Produces is { Count: > 0 };

    /// <summary>Accepts an offered order. While another is active the call is ignored and gives false.</summary>
    public bool ActivateOrder(int index)
    {
        if (index < 0 || index >= _orders.Count)
            throw new InvalidOperationException("The order index is out of bounds");
        if (Saved.ActiveOrder is not null)
            return false;

        var order = _orders[index];
        ResetValues();
        Saved.ActiveOrder = order;
        Saved.OrderStartDate = Now;
        Hub.OrderAcceptedEvent.Send(order);
        return true;
    }

    /// <summary>Pays the active order's reward. Unless a supplied order is active the call is ignored and gives false.</summary>
    public bool ClaimOrder(bool doubleRewards, bool collectedFromCashPile)
    {
        if (Saved.ActiveOrder is not { } order || !Order.IsOrderSupplıed(order))
            return false;

        AudioManager.Instance.PlaySound(OrderAudios.Claimed);

        // Counted at once: a game closed in this step would never hear the event.
        OrderDataManager.Instance.OnOrderClaim(order);
        Hub.OrderRewardClaimedEvent.Send(order, RewardMultiplier, doubleRewards, collectedFromCashPile);
        if (!collectedFromCashPile)
            CashPile?.TurnOffPiles();

        order.CurrencyReward.Collect(Source, isInstant: collectedFromCashPile, doubleRewards);
        ResetValues();
        Saved.OrderRenewalStartDate = Now;
        return true;
    }

    public void RejectOrders()
    {
        ResetValues();
        Saved.OrderRenewalStartDate = Now;
        Hub.OrdersRejectedEvent.Send([.. _orders]);
    }

    /// <summary>Ends the wait for new orders and makes a new offer.</summary>
    public void ResetOrders()
    {
        ResetValues();
        _orders.Clear();
        CreateRandomOrders();
    }

    public void ResetValues()
    {
        RewardMultiplier = -1;
        Saved.ActiveOrder = null;
        Saved.OrderStartDate = default;
        Saved.OrderRenewalStartDate = default;
    }

    /// <summary>The base cash of an order: the map's income, more for a fuller warehouse.</summary>
    public double GetEstimatedValue()
    {
        const float factor = 0.11f;
        const int emptyWarehouse = 16;
        int common = GetStocks(PackageRarity.Common);
        int rare = GetStocks(PackageRarity.Rare);
        double income = CurrencyDataManager.Instance.CalculateIncome(1);
        return income * factor * (common == 0 && rare == 0 ? emptyWarehouse : common + 2 * rare);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OrderRewardStrategy = GeneralManager.Instance.Description.TruckOrders switch
        {
            TruckOrderReward.Prizes => new OrderDiscreteRewardStrategy(),
            TruckOrderReward.Keys => new OrderKeyRewardStrategy(),
            _ => throw new InvalidOperationException($"The map {GeneralManager.Instance.MapIdentifier} has no truck orders."),
        };
    }

    protected override void OnStarted()
    {
        Hub.CharacterReachedDestinationEvent.AddFunction(OnDriverArrived);
        Hub.OrderAcceptedEvent.AddFunction(order => ProcessOrder(order).Forget());
        CheckIfStocksAreaFullWithRares();
        InitializeOperationCenter().Forget();
        CheckForOrders().Forget();
    }

    private async Task CheckForOrders()
    {
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized, DestroyToken);
        if (Saved.ActiveOrder is { } order)
        {
            Menu?.SetOrderButtonAnimation("OrderAccepted");
            ProcessOrder(order).Forget();
        }
        else if (Saved.IsRenewing)
        {
            // A wait dated after the clock (the clock was put back) starts again now, rather than count down for years.
            if (Saved.OrderRenewalStartDate > Now)
                Saved.OrderRenewalStartDate = Now;
            ContinuePastCooldown();
        }
    }

    private static void ContinuePastCooldown()
    {
        Panel?.EnableWaitingForOrdersView();
        Menu?.EnableNewOrdersNotificationFromOutside();
    }
}
