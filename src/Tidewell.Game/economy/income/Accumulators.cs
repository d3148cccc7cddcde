namespace Tidewell.Economy;

/// <summary>Pays its value as the periodic income.</summary>
public sealed class IncomesAccumulator : Accumulator
{
    public override void Execute() => CurrencyManager.Instance.SourceMoney(GetAccumulatedValue(), "PeriodicIncome");
}

/// <summary>Pays its value as a delivery reward.</summary>
public sealed class CycleIncomeAccumulator : Accumulator
{
    public override void Execute() => CurrencyManager.Instance.SourceMoney(GetAccumulatedValue(), "DeliveryReward");
}

/// <summary>Charges its value as expenses.</summary>
public sealed class ExpensesAccumulator : Accumulator
{
    public override void Execute() => CurrencyManager.Instance.SinkMoney(GetAccumulatedValue(), "Expenses");
}
