namespace Tidewell.Engine;

/// <summary>
/// An ordered set that may change while it is walked: removed items are skipped, added ones wait for the next walk. An item
/// may also rest in its place, which walks pass by without looking at it until it wakes.
/// </summary>
public sealed class LiveList<T> where T : class, ILiveItem
{
    private readonly List<Slot> _slots = [];
    private readonly LiveUse _use;
    private int _count;
    private int _walks;

    public LiveList()
        : this(LiveUse.Kind)
    {
    }

    internal LiveList(LiveUse use) => _use = use;

    /// <summary>The running game's list of this kind. Components join it when enabled and leave it when disabled.</summary>
    public static LiveList<T> Current => Runtime.Current.State<LiveList<T>>();

    /// <summary>Those held, resting or not.</summary>
    public int Count => _count;

    /// <summary>Changes whenever an item is added or removed.</summary>
    public int Version { get; private set; }

    /// <summary>Adds the item at the end, awake. One that is held already keeps its place.</summary>
    public void Add(T item)
    {
        CloseGaps();
        ref int place = ref item.PlaceIn(_use);
        if (place != 0)
        {
            if (IsAt(item, place - 1))
                return;
            throw new InvalidOperationException($"{item} is held by another list of the same use.");
        }
        _slots.Add(new(item, Resting: false));
        place = _slots.Count;
        _count++;
        Version++;
    }

    public void Remove(T item)
    {
        ref int place = ref item.PlaceIn(_use);
        if (place == 0 || !IsAt(item, place - 1))
            return;
        _slots[place - 1] = default;
        place = 0;
        _count--;
        Version++;
    }

    /// <summary>
    /// Lets walks pass the item by, which keeps its place, until <see cref="Wake"/>: a step's many idle things are then
    /// not looked at one by one. Nothing changes for an item that the list does not hold.
    /// </summary>
    public void Rest(T item) => SetResting(item, true);

    /// <summary>Puts a resting item back into the walks, in its old place; a walk under way still meets it if it lies ahead.</summary>
    public void Wake(T item) => SetResting(item, false);

    public Enumerator GetEnumerator() => new(this, withResting: false);

    /// <summary>A walk that also meets those that rest.</summary>
    internal Enumerator WalkAll() => new(this, withResting: true);

    /// <summary>Whether the item still holds the place that a walk through the list found it in.</summary>
    internal bool IsAt(T item, int slot) => slot < _slots.Count && ReferenceEquals(_slots[slot].Item, item);

    private void SetResting(T item, bool resting)
    {
        int place = item.PlaceIn(_use);
        if (place != 0 && IsAt(item, place - 1))
            _slots[place - 1] = new(item, resting);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _slots.Count <= 2 * _count)
            return;
        _slots.RemoveAll(static slot => slot.Item is null);
        for (int slot = 0; slot < _slots.Count; slot++)
            _slots[slot].Item!.PlaceIn(_use) = slot + 1;
    }

    private readonly record struct Slot(T? Item, bool Resting);

    public struct Enumerator : IDisposable
    {
        private readonly LiveList<T> _list;
        private readonly int _end;
        private readonly bool _withResting;
        private int _next;

        internal Enumerator(LiveList<T> list, bool withResting)
        {
            _list = list;
            _end = list._slots.Count;
            _withResting = withResting;
            list._walks++;
        }

        public T Current { get; private set; } = null!;

        /// <summary>The place of the current item in the list, which stays its place while any walk is under way.</summary>
        internal readonly int Slot => _next - 1;

        /// <summary>One more than the last place that the walk may meet.</summary>
        internal readonly int End => _end;

        public bool MoveNext()
        {
            var slots = _list._slots;
            while (_next < _end)
            {
                var slot = slots[_next++];
                if (slot.Item is { } item && (!slot.Resting || _withResting))
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => _list._walks--;
    }
}
