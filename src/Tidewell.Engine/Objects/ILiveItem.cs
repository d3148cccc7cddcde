namespace Tidewell.Engine;

/// <summary>Something that <see cref="LiveList{T}"/> can hold: it keeps its own places in the lists.</summary>
public interface ILiveItem
{
    internal ref LiveSlots LiveSlots { get; }
}
