namespace Tidewell.Economy;

/// <summary>The saved wallet.</summary>
public sealed class CurrencyData : DataModel<CurrencySharedData, CurrencyPrivateData>
{
    public override string Name => "currency";

    public override CurrencySharedData SharedData { get; set; } = new();

    public override CurrencyPrivateData Data { get; set; } = new();
}
