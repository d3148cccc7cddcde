/*
 * Joins the wallet's shared and private halves under one name.
 */
namespace Tidewell.Economy;

/// <summary>The saved wallet.</summary>
public sealed class CurrencyData : DataModel<CurrencySharedData, CurrencyPrivateData>
{
    public override string Name => "currency";
}
