namespace Tidewell.ShipOrders;

/// <summary>Keeps the harbour's saved ship order and stock, and reads the map's row of the ship-order table.</summary>
public sealed class ShipOrderDataManager
    : DataManager<ShipOrderDataManager, ShipOrderSharedData, ShipOrderPrivateData>, ILeavingScene
{
    private ShipOrderData? _model;

    /// <summary>The map's row of "Data/ShipOrderConfig"; none when the table has none.</summary>
    public ShipOrderConfig? ShipOrderConfig { get; set; }

    public int LeavingOrder => 100;

    public void SaveData()
    {
        if (_model is not null)
            SaveData(_model);
    }

    public void ReadShipOrderConfig() =>
        ShipOrderConfig = ShipOrderConfig.ReadRows(Assets.Text("Data/ShipOrderConfig"), GeneralManager.Instance.MapIdentifier);

    public void OnLeavingScene() => SaveData();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsRegistered)
            return;

        _model = new ShipOrderData();
        ShipOrderManager.Instance.ShipOrderData = _model;
        LoadData(_model);
        ReadShipOrderConfig();
    }
}
