namespace Tidewell.General;

/// <summary>Two values that belong together, saved as "First" and "Second".</summary>
public sealed class Pair<T1, T2>(T1 first, T2 second)
{
    public T1 First { get; set; } = first;

    public T2 Second { get; set; } = second;
}
