namespace Tidewell.Engine;

/// <summary>
/// A call made when a delay ends, at the place in the pass that an awaiting continuation would have, for game code that
/// wants no task of its own. A cancelled call is not made. Ended calls are kept for reuse, so a use allocates nothing.
/// </summary>
internal sealed class DelayedCall<TState> : IScheduled
{
    [ThreadStatic]
    private static Stack<DelayedCall<TState>>? _spares;

    private Action<TState>? _then;
    private TState _state = default!;
    private double _end;
    private int _passes;
    private SceneObject? _owner;
    private CancellationToken _token;

    public bool SurvivesLoads => _owner?.SurvivesLoads == true;

    public double NotBefore => _passes > 0 ? double.NegativeInfinity : _end - PendingWait.SlackSeconds;

    public CancellationToken Token => _token;

    /// <summary>Due once game time reaches <paramref name="end"/>.</summary>
    public static DelayedCall<TState> At(
        double end, Action<TState> then, TState state, SceneObject? owner, CancellationToken token) =>
        Take(then, state, owner, token, end, passes: 0);

    /// <summary>Due after the given number of passes.</summary>
    public static DelayedCall<TState> After(
        int passes, Action<TState> then, TState state, SceneObject? owner, CancellationToken token) =>
        Take(then, state, owner, token, end: double.NegativeInfinity, passes);

    public bool TryEnd(StepClock time)
    {
        if (_token.IsCancellationRequested)
        {
            Release();
            return true;
        }
        if (_passes > 0 ? --_passes > 0 : time.Now < _end - PendingWait.SlackSeconds)
            return false;

        var then = _then;
        var state = _state;
        Release();
        Guard.Run(state, then);
        return true;
    }

    public void Drop() => Release();

    private static DelayedCall<TState> Take(
        Action<TState> then, TState state, SceneObject? owner, CancellationToken token, double end, int passes)
    {
        var call = _spares is { Count: > 0 } spares ? spares.Pop() : new DelayedCall<TState>();
        call._then = then;
        call._state = state;
        call._owner = owner;
        call._token = token;
        call._end = end;
        call._passes = passes;
        return call;
    }

    private void Release()
    {
        _then = null;
        _state = default!;
        _owner = null;
        _token = default;
        (_spares ??= []).Push(this);
    }
}
