namespace Tidewell.Engine;

/// <summary>
/// An attempt made at each pass, from the next on, at the place a wait made at the same time would have, until it answers
/// that it is done. A failing attempt is logged and not made again. Ended calls are kept for reuse.
/// </summary>
internal sealed class RepeatedCall<TState> : IScheduled
{
    [ThreadStatic]
    private static Stack<RepeatedCall<TState>>? _spares;

    private Func<TState, bool>? _attempt;
    private TState _state = default!;
    private SceneObject? _owner;

    public bool SurvivesLoads => _owner?.SurvivesLoads == true;

    public double NotBefore => double.NegativeInfinity;

    public CancellationToken Token => default;

    public static RepeatedCall<TState> Of(Func<TState, bool> attempt, TState state, SceneObject? owner)
    {
        var call = _spares is { Count: > 0 } spares ? spares.Pop() : new RepeatedCall<TState>();
        call._attempt = attempt;
        call._state = state;
        call._owner = owner;
        return call;
    }

    public bool TryEnd(StepClock time)
    {
        try
        {
            if (!_attempt!(_state))
                return false;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        Release();
        return true;
    }

    public void Drop() => Release();

    private void Release()
    {
        _attempt = null;
        _state = default!;
        _owner = null;
        (_spares ??= []).Push(this);
    }
}
