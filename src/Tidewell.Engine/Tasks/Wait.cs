/*
 * Forwards nearly all calls to a Waiter without an owner, which adds a wait or a call to the
 * current game's scheduler; the Until that takes a state adds its wait there directly. A later
 * pass tests what was added and completes the task, so no wait is over when its method returns.
 * Waits without an owner are dropped when the scene is, and their tasks then never complete: code
 * after the await does not run.
 */
namespace Tidewell.Engine;

/// <summary>The waits of <see cref="Waiter"/> for code that is not a component. They belong to the scene.</summary>
public static class Wait
{
    /// <summary>
    /// A default Waiter has a null owner, which counts as not surviving loads.
    /// </summary>
    private static Waiter OfScene => default;

    /// <summary>Waits that survive a scene load when <paramref name="owner"/> does.</summary>
    public static Waiter Through(SceneObject owner) => new(owner);

    public static Task Until(Func<bool> condition, CancellationToken token = default) => OfScene.Until(condition, token);

    /// <summary>Like <see cref="Until(Func{bool}, CancellationToken)"/>, for a condition that is handed its state.</summary>
    public static Task Until<TState>(Func<TState, bool> condition, TState state) =>
        Runtime.Current.Scheduler.Add(new PendingWait.StatedCondition<TState>(condition, state));

    /// <inheritdoc cref="Waiter.Repeat"/>
    public static void Repeat<TState>(Func<TState, bool> attempt, TState state) => OfScene.Repeat(attempt, state);

    public static Task While(Func<bool> condition, CancellationToken token = default) => OfScene.While(condition, token);

    /// <summary>
    /// The condition is tested before the clock, so one that comes true in the very pass in which
    /// time runs out still answers true. A cancelled token throws rather than answering false.
    /// </summary>
    public static Task<bool> UntilOrTimeout(Func<bool> condition, double seconds, CancellationToken token = default) =>
        OfScene.UntilOrTimeout(condition, seconds, token);

    /// <summary>
    /// Zero or less still waits for the next pass.
    /// </summary>
    public static Task Seconds(double seconds, CancellationToken token = default) => OfScene.Seconds(seconds, token);

    public static Task RealSeconds(double seconds, CancellationToken token = default) => OfScene.RealSeconds(seconds, token);

    public static Task Milliseconds(double milliseconds, CancellationToken token = default) => OfScene.Milliseconds(milliseconds, token);

    public static Task RealMilliseconds(double milliseconds, CancellationToken token = default) =>
        OfScene.RealMilliseconds(milliseconds, token);

    public static Task Step(CancellationToken token = default) => OfScene.Step(token);

    /// <inheritdoc cref="Waiter.AfterSeconds"/>
    public static void AfterSeconds<TState>(
        double seconds, Action<TState> then, TState state, CancellationToken token = default) =>
        OfScene.AfterSeconds(seconds, then, state, token);

    /// <inheritdoc cref="Waiter.AfterStep"/>
    public static void AfterStep<TState>(Action<TState> then, TState state, CancellationToken token = default) =>
        OfScene.AfterStep(then, state, token);

    /// <summary>
    /// Each pass counts one down: 3 ends in the third pass, and 0 or less ends in the next one, as
    /// 1 does.
    /// </summary>
    public static Task Steps(int count, CancellationToken token = default) => OfScene.Steps(count, token);

    /// <summary>
    /// Kept in a list of its own, so one made while that list runs ends in the following step.
    /// </summary>
    public static Task EndOfStep(CancellationToken token = default) => OfScene.EndOfStep(token);
}
