namespace Tidewell.Economy;

/// <summary>A value made of others: the sum of its addends times the product of its multipliers.</summary>
public class Accumulator
{
    private readonly List<Func<double>> _functions = [];
    private readonly List<Func<double>> _multiplierFunctions = [];

    public void Subscribe(Func<double> addend) => _functions.Add(addend);

    public void SubscribeMultiplier(Func<double> multiplier) => _multiplierFunctions.Add(multiplier);

    public double GetAccumulatedValue() =>
        _multiplierFunctions.Aggregate(1.0, (product, multiplier) => product * multiplier()) * _functions.Sum(addend => addend());

    public virtual void Execute() => Log.Error("Execute method of subscribable is not overriden");
}
