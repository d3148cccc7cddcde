namespace Tidewell.Engine;

/// <summary>
/// Foam round a hull that is centred on this object with its bow to +z, and the trail that it leaves under way.
/// </summary>
public sealed class Wake : Visual
{
    public const float TrailSeconds = 3.5f;
    private const int TrailPoints = 28;
    private const float LongestStride = 12;

    private readonly List<(Vector3 Position, double Time)> _trail = new(TrailPoints);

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
        if (_trail.Count == TrailPoints)
            _trail.RemoveAt(TrailPoints - 1);
        _trail.Insert(0, (Object.Position, GameTime.Now));
    }
}
