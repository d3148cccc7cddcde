namespace Tidewell.Saving;

/// <summary>A saved record. Its public members are what is saved, and its constructor sets the defaults.</summary>
public abstract class DataFragment
{
    /// <summary>Called after loading: brings stored values that cannot be right back into range.</summary>
    /// <returns>Whether anything had to be changed, in which case the file is reported and kept as damaged.</returns>
    public virtual bool Repair() => false;
}
