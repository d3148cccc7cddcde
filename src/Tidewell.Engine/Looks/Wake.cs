namespace Tidewell.Engine;

/// <summary>
/// Foam round a hull that is centred on this object with its bow to +z, and the trail that it leaves under way.
/// </summary>
public sealed class Wake : Visual
{
    public const float TrailSeconds = 3.5f;
    private const int TrailPoints = 28;
    private const float LongestStride = 12;

    private readonly TrailRing _trail = new(TrailPoints);

    /// <summary>The hull's length at the waterline.</summary>
    public required float Length { get; init; }

    /// <summary>The hull's width at the waterline.</summary>
    public required float Width { get; init; }

    /// <summary>Where the hull has lately been, and when, newest first.</summary>
    public IReadOnlyList<(Vector3 Position, double Time)> Trail => _trail;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _trail.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (_trail.Count > 0 && GameTime.Now - _trail[0].Time < TrailSeconds / TrailPoints)
            return;

        // A ship that is put somewhere else has not sailed there.
        if (_trail.Count > 0 && Vector3.Distance(_trail[0].Position, Object.Position) > LongestStride)
            _trail.Clear();
        _trail.Push((Object.Position, GameTime.Now));
    }

    /// <summary>The newest points, newest first. A new point overwrites the oldest once it is full, moving none of the others.</summary>
    internal sealed class TrailRing(int capacity) : IReadOnlyList<(Vector3 Position, double Time)>
    {
        private readonly (Vector3 Position, double Time)[] _points = new (Vector3, double)[capacity];
        private int _newest = -1;

        public int Count { get; private set; }

        public (Vector3 Position, double Time) this[int index] =>
            (uint)index < (uint)Count
                ? _points[(_newest - index + _points.Length) % _points.Length]
                : throw new ArgumentOutOfRangeException(nameof(index));

        public void Push((Vector3 Position, double Time) point)
        {
            _newest = (_newest + 1) % _points.Length;
            _points[_newest] = point;
            Count = Math.Min(Count + 1, _points.Length);
        }

        public void Clear() => (_newest, Count) = (-1, 0);

        public IEnumerator<(Vector3 Position, double Time)> GetEnumerator()
        {
            for (int i = 0; i < Count; i++)
                yield return this[i];
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
