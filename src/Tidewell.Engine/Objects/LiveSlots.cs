namespace Tidewell.Engine;

/// <summary>
/// Where an item lies in each <see cref="LiveList{T}"/> that holds it, kept on the item itself. Tweens and components join
/// and leave lists many times a second, and a look-up keyed by the object would hash every new one.
/// </summary>
public struct LiveSlots
{
    // A component lies in its kind's own list and in those of the updated and the late-updated at most.
    private object? _firstList;
    private object? _secondList;
    private object? _thirdList;
    private int _firstSlot;
    private int _secondSlot;
    private int _thirdSlot;
    private List<(object List, int Slot)>? _others;

    internal readonly bool TryGet(object list, out int slot)
    {
        if (ReferenceEquals(_firstList, list))
            slot = _firstSlot;
        else if (ReferenceEquals(_secondList, list))
            slot = _secondSlot;
        else if (ReferenceEquals(_thirdList, list))
            slot = _thirdSlot;
        else
            return TryGetOther(list, out slot);
        return true;
    }

    /// <summary>Records the slot in a list that does not hold the item yet.</summary>
    internal void Add(object list, int slot)
    {
        if (_firstList is null)
            (_firstList, _firstSlot) = (list, slot);
        else if (_secondList is null)
            (_secondList, _secondSlot) = (list, slot);
        else if (_thirdList is null)
            (_thirdList, _thirdSlot) = (list, slot);
        else
            (_others ??= []).Add((list, slot));
    }

    /// <summary>Records the new slot in a list that holds the item.</summary>
    internal void Move(object list, int slot)
    {
        if (ReferenceEquals(_firstList, list))
            _firstSlot = slot;
        else if (ReferenceEquals(_secondList, list))
            _secondSlot = slot;
        else if (ReferenceEquals(_thirdList, list))
            _thirdSlot = slot;
        else
            _others![_others.FindIndex(entry => ReferenceEquals(entry.List, list))] = (list, slot);
    }

    internal void Remove(object list)
    {
        if (ReferenceEquals(_firstList, list))
            _firstList = null;
        else if (ReferenceEquals(_secondList, list))
            _secondList = null;
        else if (ReferenceEquals(_thirdList, list))
            _thirdList = null;
        else
            _others?.RemoveAll(entry => ReferenceEquals(entry.List, list));
    }

    private readonly bool TryGetOther(object list, out int slot)
    {
        foreach (var (other, at) in _others ?? [])
        {
            if (ReferenceEquals(other, list))
            {
                slot = at;
                return true;
            }
        }
        slot = 0;
        return false;
    }
}
