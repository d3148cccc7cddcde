namespace Tidewell.Saving;

/// <summary>One feature's saved state: a record common to all maps and a record of the map being played.</summary>
public abstract class DataModel<T1, T2> where T1 : DataFragment, new() where T2 : DataFragment, new()
{
    public virtual int Version => 1;

    /// <summary>The stem of both files' names.</summary>
    public abstract string Name { get; }

    public virtual T1 SharedData { get; set; } = new();

    public virtual T2 Data { get; set; } = new();
}
