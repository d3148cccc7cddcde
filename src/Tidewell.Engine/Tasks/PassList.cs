namespace Tidewell.Engine;

/// <summary>
/// The waits of one kind of pass, first in, first out. A pass tests those that were there when it began and closes up
/// the gaps as it goes, so that the ones made meanwhile follow on behind the kept ones.
/// </summary>
internal sealed class PassList
{
    private IScheduled[] _items = new IScheduled[64];
    private int _count;

    public void Add(IScheduled wait)
    {
        if (_count == _items.Length)
            Array.Resize(ref _items, _count * 2);
        _items[_count++] = wait;
    }

    // A wait that ends may add others, which can move the whole list: the slots are always read afresh from the field.
    public void Run(StepClock time, StepContext context)
    {
        int count = _count;
        int kept = 0;
        context.RunPosted();
        for (int i = 0; i < count; i++)
        {
            var wait = _items[i];
            if (wait.TryEnd(time))
                context.RunPosted();
            else if (kept++ != i)
                _items[kept - 1] = wait;
        }
        if (kept == count)
            return;

        int added = _count - count;
        if (added > 0)
            Array.Copy(_items, count, _items, kept, added);
        Array.Clear(_items, kept + added, count - kept);
        _count = kept + added;
    }

    /// <summary>Drops every wait that does not survive the load, keeping the order of the others.</summary>
    public void DropThoseOfTheScene()
    {
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            var wait = _items[i];
            if (wait.SurvivesLoads)
                _items[kept++] = wait;
            else
                wait.Drop();
        }
        Array.Clear(_items, kept, _count - kept);
        _count = kept;
    }
}
