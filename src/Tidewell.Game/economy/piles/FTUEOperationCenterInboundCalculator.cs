/*
 * Subscribes at start to the truck-loaded event; each truck credits one unit of CalculateIncome,
 * scaled by crew and capacity, and then has the pile shown.
 */
namespace Tidewell.Economy;

/// <summary>Puts the price of every loaded truck on the operation center's cash pile.</summary>
public sealed class FTUEOperationCenterInboundCalculator : Component
{
    private const float CrewDivisor = 49;

    public required FTUECashPile FTUECashPile { get; init; }

    protected override void OnStarted() =>
        EventBaseManager.Instance.FTUEIncomingTruckLoadedEvent.AddFunction(CalculateInboundIncome);

    private void CalculateInboundIncome()
    {
        int crew = ActivityAreaEconomyManager.Instance.CurrentTotalCrewCount();
        // The divisor is a float, so small crews still count: 98 crew give twice the truck
        // capacity, 7 a seventh of it.
        float factor = crew / CrewDivisor * OrderDataManager.Instance.OrderConfiguration.TruckCapacity;
        CurrencyManager.Instance.SourceFTUECash(CurrencyDataManager.Instance.CalculateIncome(1) * factor);
        FTUECashPile.ActivateCashPile();
    }
}
