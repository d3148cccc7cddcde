namespace Tidewell.Engine;

/// <summary>
/// Makes waits on behalf of an object. No wait ends inside the call: it is first tested at the next pass. When the scene
/// unloads it is dropped silently, unless that object survives loads.
/// </summary>
public readonly struct Waiter(SceneObject? owner)
{
    private static Scheduler Scheduler => Runtime.Current.Scheduler;

    public Task Until(Func<bool> condition, CancellationToken token = default) =>
        Scheduler.Add(new PendingWait.Condition(condition, wanted: true, owner, token));

    public Task While(Func<bool> condition, CancellationToken token = default) =>
        Scheduler.Add(new PendingWait.Condition(condition, wanted: false, owner, token));

    /// <summary>Answers whether the condition came true before the game time ran out.</summary>
    public async Task<bool> UntilOrTimeout(Func<bool> condition, double seconds, CancellationToken token = default)
    {
        double end = GameTime.Now + seconds;
        bool met = false;
        await Until(() => (met = condition()) || GameTime.Now >= end, token);
        return met;
    }

    public Task Seconds(double seconds, CancellationToken token = default) =>
        Scheduler.Add(new PendingWait.Delay(GameTime.Now + seconds, realTime: false, owner, token));

    public Task RealSeconds(double seconds, CancellationToken token = default) =>
        Scheduler.Add(new PendingWait.Delay(GameTime.RealNow + seconds, realTime: true, owner, token));

    public Task Milliseconds(double milliseconds, CancellationToken token = default) => Seconds(milliseconds / 1000, token);

    public Task RealMilliseconds(double milliseconds, CancellationToken token = default) => RealSeconds(milliseconds / 1000, token);

    public Task Step(CancellationToken token = default) => Steps(1, token);

    public Task Steps(int count, CancellationToken token = default) => Scheduler.Add(new PendingWait.Passes(count, owner, token));

    /// <summary>
    /// Calls <paramref name="then"/> with <paramref name="state"/> once the game time has run on by <paramref name="seconds"/>,
    /// where a continuation of <see cref="Seconds"/> would run, and not at all if the token is cancelled first. It spares
    /// the task and the state machine of an awaiting method, for calls that are made many times a minute.
    /// </summary>
    public void AfterSeconds<TState>(double seconds, Action<TState> then, TState state, CancellationToken token = default) =>
        Scheduler.Add(DelayedCall<TState>.At(GameTime.Now + seconds, then, state, owner, token));

    /// <summary>Like <see cref="AfterSeconds"/>, where a continuation of <see cref="Step"/> would run.</summary>
    public void AfterStep<TState>(Action<TState> then, TState state, CancellationToken token = default) =>
        Scheduler.Add(DelayedCall<TState>.After(passes: 1, then, state, owner, token));

    /// <summary>
    /// Makes the attempt at each pass, from the next on, until it answers that it is done: a wait like
    /// <see cref="Wait.Until{TState}(Func{TState, bool}, TState)"/> that nobody awaits, and that allocates nothing.
    /// </summary>
    public void Repeat<TState>(Func<TState, bool> attempt, TState state) =>
        Scheduler.Add(RepeatedCall<TState>.Of(attempt, state, owner));

    /// <summary>After the late updates and the layout.</summary>
    public Task EndOfStep(CancellationToken token = default) => Scheduler.AddAtEndOfStep(new PendingWait.Passes(1, owner, token));
}
