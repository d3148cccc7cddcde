namespace Tidewell.Orders;

/// <summary>
/// Reads the order tables, by which trucks and packages go on every map, and on the maps with truck orders keeps
/// their saved record and its statistics.
/// </summary>
public sealed partial class OrderDataManager
    : DataManager<OrderDataManager, OrderSharedData, OrderPrivateData>, ILeavingScene
{
    private OrderData? _model;

    /// <summary>The map's row of "Data/TruckOrderConfig"; none on a map without truck orders.</summary>
    public TruckOrderConfig? TruckOrderConfig { get; private set; }

    public OrderConfiguration OrderConfiguration { get; private set; } = null!;

    public int LeavingOrder => 100;

    public static bool HasOrders => GeneralManager.Instance.Description.HasOrders;

    public void SaveData()
    {
        if (_model is not null)
            SaveData(_model);
    }

    /// <summary>Counts a claimed order by its difficulty and adds what it was worth, undoubled. The claim calls it.</summary>
    public void OnOrderClaim(Order order)
    {
        var data = _model!.Data;
        data.CompletedOrders[order.OrderDifficulty] = data.CompletedOrders.GetValueOrDefault(order.OrderDifficulty) + 1;
        data.CollectedCash += order.CurrencyReward.Cash;
        data.CollectedKey += order.CurrencyReward.Key;
        data.CollectedToken += order.CurrencyReward.Token;
        SaveData();
    }

    public int AddManagerEffectToCooldown(float cooldown)
    {
        float saved = CaptainManager.Instance.GetEffect(ActivityAreaEnum.OperationCenter, CaptainEffectType.Speed) ?? 0;
        return (int)MathF.Round(cooldown - saved, MidpointRounding.ToEven);
    }

    // A change made in this step is announced only at the next pass, which will not come.
    public void OnLeavingScene() => SaveData();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsRegistered)
            return;

        // Trucks and boxes need the configuration on every map with belts; orders exist only where they are played.
        if (HasOrders)
        {
            _model = new OrderData();
            OrderManager.Instance.OrderData = _model;
            LoadData(_model);
            ReadOrderTypeData();
        }

        ReadOrderConfiguration();
        if (_model is not null)
            SaveOnChanges();
    }

    private void SaveOnChanges()
    {
        var hub = EventBaseManager.Instance;
        hub.PackageEnteredWarehouseEvent.AddFunction(SaveData);
        hub.PackageLeftWarehouseEvent.AddFunction(SaveData);
        hub.OrderStartedEvent.AddFunction(_ => SaveData());
        hub.OrderAcceptedEvent.AddFunction(_ => SaveData());
        hub.OrderCompletedEvent.AddFunction((_, _, _) => SaveData());
        hub.OrdersRejectedEvent.AddFunction(_ => SaveData());
    }
}
