namespace Tidewell.Engine;

/// <summary>A seeded random source.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>For draws that decide what happens.</summary>
    public static Dice Rules => Runtime.Current.RuleDice;

    /// <summary>For draws that only change the picture, so that looks never shift the rules' sequence.</summary>
    public static Dice Looks => Runtime.Current.LookDice;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => _random.NextSingle();

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
