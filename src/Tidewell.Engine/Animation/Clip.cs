namespace Tidewell.Engine;

/// <summary>One state of an <see cref="Animator"/>: what it writes and calls as its time passes.</summary>
public sealed class Clip(string name, float length = 0)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<Action<float>> _poses = [];
    private readonly List<(float Time, Action Call)> _events = [];
    private bool _onlyWhenDrawn;
    private bool _writes;

    public string Name { get; } = name;

    /// <summary>In seconds. A clip of length 0 is a plain resting state.</summary>
    public float Length { get; } = length;

    public bool Loops { get; init; }

    /// <summary>Triggers that are dropped on entering this state if they were set before the one that led here.</summary>
    public IReadOnlyList<string> DropsTriggers { get; init; } = [];

    internal List<(float Time, Action Call)> Events => _events;

    /// <summary>Neither writes nor calls anything while its time passes: only a picture shows where it is.</summary>
    internal bool OnlyPoses => !_writes;

    /// <summary>Writes a value for a time in the clip, in seconds.</summary>
    public Clip Track(Action<float> write)
    {
        _writes |= !_onlyWhenDrawn;
        return Adding(_onlyWhenDrawn ? _poses : _tracks, write);
    }

    /// <summary>Like a track, but worked out only when a picture is drawn, so the rules must not read what it writes.</summary>
    public Clip Pose(Action<float> write) => Adding(_poses, write);

    /// <summary>Makes every track that is added from here on a pose.</summary>
    public Clip OnlyWhenDrawn()
    {
        _onlyWhenDrawn = true;
        return this;
    }

    public Clip Event(float time, Action call)
    {
        _writes = true;
        time = Math.Clamp(time, 0, Length);
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    public Clip AtEnd(Action call) => Event(Length, call);

    // Asked of every awake machine and ship in every step, so each track is called directly.
    internal void Write(float time)
    {
        for (int i = 0; i < _tracks.Count; i++)
        {
            try
            {
                _tracks[i](time);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    internal void WritePose(float time)
    {
        foreach (var pose in _poses)
            pose(time);
    }

    private Clip Adding(List<Action<float>> list, Action<float> write)
    {
        list.Add(write);
        return this;
    }
}
