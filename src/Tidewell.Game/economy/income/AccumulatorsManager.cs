namespace Tidewell.Economy;

/// <summary>Holds the map's income accumulator.</summary>
public sealed class AccumulatorsManager : Singleton<AccumulatorsManager>
{
    public IncomesAccumulator IncomesAccumulator { get; } = new();
}
