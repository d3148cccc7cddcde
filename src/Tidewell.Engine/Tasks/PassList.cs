namespace Tidewell.Engine;

/// <summary>
/// The waits of one kind of pass, first in, first out. A pass tests those that were there when it began and closes up
/// the gaps as it goes, so that the ones made meanwhile follow on behind the kept ones.
/// </summary>
internal sealed class PassList
{
    // Most of the waits in a pass are delays that are not yet due: their time and token are kept beside them, so that
    // the pass goes by them without reaching into each, and a cancelled one still ends in the pass after.
    private (IScheduled Wait, double NotBefore, CancellationToken Token)[] _items = new (IScheduled, double, CancellationToken)[64];
    private int _count;

    public void Add(IScheduled wait)
    {
        if (_count == _items.Length)
            Array.Resize(ref _items, _count * 2);
        _items[_count++] = (wait, wait.NotBefore, wait.Token);
    }

    // A wait that ends may add others, which can move the whole list: the slots are always read afresh from the field.
    public void Run(StepClock time, StepContext context)
    {
        double now = time.Now;
        int count = _count;
        int kept = 0;
        context.RunPosted();
        for (int i = 0; i < count; i++)
        {
            var entry = _items[i];
            bool waits = now < entry.NotBefore && !entry.Token.IsCancellationRequested;
            if (!waits && entry.Wait.TryEnd(time))
                context.RunPosted();
            else if (kept++ != i)
                _items[kept - 1] = entry;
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
            var entry = _items[i];
            if (entry.Wait.SurvivesLoads)
                _items[kept++] = entry;
            else
                entry.Wait.Drop();
        }
        Array.Clear(_items, kept, _count - kept);
        _count = kept;
    }
}
