/*
 * Makes a value at the first request for its key, stamps it with the current frame at each
 * request, and disposes it in a periodic sweep once it has gone unused too long.
 */
namespace Tidewell.Desktop;

/// <summary>Keeps what is costly to make for as long as pictures keep asking for it.</summary>
internal sealed class FrameCache<TKey, TValue>(int framesToKeep) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _frame;

    /// <summary>
    /// The cache keeps ownership, so callers must not dispose what they get.
    /// </summary>
    public TValue Get<TSource>(TKey key, TSource source, Func<TKey, TSource, TValue> make)
    {
        if (!_entries.TryGetValue(key, out var entry))
            _entries[key] = entry = new Entry(make(key, source));
        entry.LastUsed = _frame;
        return entry.Value;
    }

    public void EndFrame()
    {
        // With 600 frames to keep, the sweep at frame 630 drops what was last used before frame
        // 30.
        if (++_frame % FramesBetweenSweeps == 0)
            DropUnusedSince(_frame - framesToKeep);
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed >= frame)
                continue;

            entry.Value.Dispose();
            _entries.Remove(key);
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public long LastUsed { get; set; }
    }
}
