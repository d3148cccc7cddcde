namespace Tidewell.Orders;

/// <summary>Reads the order configuration, by which trucks and packages go on every map.</summary>
public sealed class OrderDataManager : Singleton<OrderDataManager>
{
    public OrderConfiguration OrderConfiguration { get; private set; } = null!;

    public void ReadOrderConfiguration()
    {
        string[] cells = Assets.Text("Data/OrderConfig").Split('\n')[1].Replace("\r", "").Split(',');
        OrderConfiguration = new OrderConfiguration(
            TruckCapacity: CalcUtils.ParseInt(cells[0]),
            StorageBase: CalcUtils.ParseInt(cells[1]),
            StorageIncrement: CalcUtils.ParseInt(cells[2]),
            RareMinPercent: CalcUtils.ParseFloat(cells[3]),
            RareMaxPercent: CalcUtils.ParseFloat(cells[4]),
            OrderFrequency: AddManagerEffectToCooldown(CalcUtils.ParseInt(cells[5])));
    }

    public int AddManagerEffectToCooldown(float cooldown)
    {
        float saved = CaptainManager.Instance.GetEffect(ActivityAreaEnum.OperationCenter, CaptainEffectType.Speed) ?? 0;
        return (int)MathF.Round(cooldown - saved, MidpointRounding.ToEven);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ReadOrderConfiguration();
    }
}
