namespace Tidewell.ShipOrders;

/// <summary>
/// The harbour's ship orders: a ship berths asking for six crates of produce from the harbour's stock, each filled
/// crate pays, and the ship sails with keys and tokens, by the player's word or when its stay runs out. The berth
/// then stays empty for a while, unless gems call the next ship early.
/// </summary>
public sealed partial class ShipOrderManager : Singleton<ShipOrderManager>
{
    public const int PRODUCES_PER_ORDER = 2;
    public const int CRATE_PER_ORDER = 6;
    private const string OrderCountPreference = "ship_order_count";

    private static readonly List<Produces> FirstProduces = [Produces.Apple, Produces.Tomato];

    // The stay and the cooldown share one countdown: starting either ends the other.
    private readonly CancellationSlot _countdown = new();

    /// <summary>Set and loaded by <see cref="ShipOrderDataManager"/> when it is created.</summary>
    public ShipOrderData ShipOrderData { get; set; } = new();

    /// <summary>The ship-order panel hears of each filled crate.</summary>
    public Action<CrateOrder>? OnCrateOrderCompleted { get; set; }

    public Sprite? DefaultCrate { get; init; }

    public Sprite? FilledCrate { get; init; }

    /// <summary>What calling the next ship costs now, while the berth is empty.</summary>
    public int GetNextShipCostGemCost { get; private set; } = 20;

    public ShipOrder? ShipOrder => Saved.ShipOrder;

    private ShipOrderPrivateData Saved => ShipOrderData.Data;

    private static EventBaseManager Hub => EventBaseManager.Instance;

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    private static HarborGameObject? Harbour =>
        ActivityAreaGameObjectManager.Exists ? ActivityAreaGameObjectManager.Instance.HarborGameObject : null;

    private static ShipOrderPanel? Panel =>
        UIManager.Exists ? UIManager.Instance.UIPanels.OfType<ShipOrderPanel>().FirstOrDefault() : null;

    private static IShipOrderMenu? MenuButton => MenuCanvas.Exists ? MenuCanvas.Instance as IShipOrderMenu : null;

    public ShipOrderState GetShipOrderState()
    {
        if (Saved.ShipOrder is not { } order)
            return ShipOrderState.Inactive;

        var now = Now;
        if ((now - order.StartDate).TotalMinutes <= order.Duration && !order.HasSailed)
            return ShipOrderState.Active;

        return now > order.EndDate.AddMinutes(order.Cooldown) ? ShipOrderState.Inactive : ShipOrderState.Cooldown;
    }

    public bool AreAllCratesCompleted() =>
        Saved.ShipOrder is { } order && order.CrateOrders.TrueForAll(crate => order.CompletedCrates.Contains(crate.Index));

    public bool CanSetSail() => GetShipOrderState() == ShipOrderState.Active && AreAllCratesCompleted();

    public bool IsCrateOrderCompleted(CrateOrder crate) =>
        Saved.ShipOrder is { } order && order.CrateOrders.Contains(crate) && order.CompletedCrates.Contains(crate.Index);

    public bool IsCrateOrderCompleted(int index) => Saved.ShipOrder?.CompletedCrates.Contains(index) ?? false;

    /// <summary>The stay left while the ship is in; while the berth is empty, zero or less.</summary>
    public TimeSpan GetRemainingTime()
    {
        var order = Saved.ShipOrder;
        return GetShipOrderState() switch
        {
            ShipOrderState.Active => TimeSpan.FromMinutes(order!.Duration) - (Now - order.StartDate),
            ShipOrderState.Cooldown => order!.EndDate - Now,
            _ => throw new InvalidOperationException("There are no active ship orders"),
        };
    }

    /// <summary>The income captain of the harbour raises what ship orders pay.</summary>
    public float GetManagerEffectMultiplier()
    {
        var captain = CaptainManager.Instance.GetOwnedCaptains().Find(owned => owned.EligibleActivityArea == ActivityAreaEnum.Harbor);
        return captain?.EffectType == CaptainEffectType.IncomeProfit ? captain.EffectAmount[captain.CaptainData.Level - 1] : 1;
    }

    protected override void OnStarted() => DelayedStart().Forget();

    private async Task DelayedStart()
    {
        var areas = ActivityAreaManager.Instance;
        await Wait.Until(areas.AreActivityAreasInitialized, DestroyToken);
        StartAgainIfDatedAfterTheClock();
        switch (GetShipOrderState())
        {
            case ShipOrderState.Active:
                Harbour?.Ship.SetState(HarborShipState.Arrived, instant: true);
                OrderRemainingTimeTask(_countdown.Renew()).Forget();
                break;
            case ShipOrderState.Cooldown:
                Harbour?.Ship.SetState(HarborShipState.Departed, instant: true);
                OrderCooldownTask(_countdown.Renew()).Forget();
                if (Saved.ShouldCollectReward && AreAllCratesCompleted())
                    ShowRewardPile();
                break;
            default:
                if (Saved.ShipOrder is not null)
                    CreateShipOrder();
                break;
        }
    }

    /// <summary>
    /// An order whose last date lies after the clock (the clock was put back) is moved back with its stay and cooldown,
    /// so that its last event is now, rather than run for years.
    /// </summary>
    private void StartAgainIfDatedAfterTheClock()
    {
        if (Saved.ShipOrder is not { } order)
            return;

        var late = (order.HasSailed ? order.CompletionDate : order.StartDate) - Now;
        if (late <= TimeSpan.Zero)
            return;

        order.StartDate -= late;
        if (order.HasSailed)
            order.CompletionDate -= late;
        Save();
    }

    private static void Save() => ShipOrderDataManager.Instance.SaveData();
}
