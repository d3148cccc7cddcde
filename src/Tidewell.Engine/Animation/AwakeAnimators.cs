using System.Diagnostics.CodeAnalysis;

namespace Tidewell.Engine;

/// <summary>
/// The animators that may change in a step, in the order in which they were enabled, which is the order in which they
/// step. The others rest until a trigger, a value, a call or a new state wakes them.
/// </summary>
internal sealed class AwakeAnimators
{
    private readonly List<Animator> _awake = [];
    private long _enabled;
    private long _lastToStep;
    private long _stepping = long.MaxValue;
    private int _cursor = -1;

    /// <summary>The clocks, scaled and real, of the last walk through the animators, and of the one before it.</summary>
    private (double Scaled, double Real) _last;
    private (double Scaled, double Real) _before;

    public long NextOrder() => ++_enabled;

    /// <summary>The clock up to which an animator would have been stepped by now, had it been awake all along.</summary>
    public double SteppedUntil(Animator animator, bool inRealTime)
    {
        var clock = animator.Order >= _stepping ? _before : _last;
        return inRealTime ? clock.Real : clock.Scaled;
    }

    public double LastWalk(bool inRealTime) => inRealTime ? _last.Real : _last.Scaled;

    /// <summary>Starts a walk. Animators enabled during it wait for the next, as do those woken behind it.</summary>
    public void Begin(StepClock time)
    {
        (_before, _last) = (_last, (time.Now, time.RealNow));
        _lastToStep = _enabled;
        _cursor = -1;
    }

    public bool TryNext([NotNullWhen(true)] out Animator? animator)
    {
        if (++_cursor < _awake.Count && _awake[_cursor].Order <= _lastToStep)
        {
            animator = _awake[_cursor];
            _stepping = animator.Order;
            return true;
        }
        (animator, _cursor, _stepping) = (null, -1, long.MaxValue);
        return false;
    }

    public void Add(Animator animator)
    {
        int at = PlaceOf(animator.Order);
        _awake.Insert(at, animator);
        if (at <= _cursor)
            _cursor++;
    }

    public void Remove(Animator animator)
    {
        int at = PlaceOf(animator.Order) - 1;
        if (at < 0 || _awake[at] != animator)
            return;
        _awake.RemoveAt(at);
        if (at <= _cursor)
            _cursor--;
    }

    /// <summary>The place after the last animator enabled no later than this order.</summary>
    private int PlaceOf(long order)
    {
        var (low, high) = (0, _awake.Count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (_awake[middle].Order <= order)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
