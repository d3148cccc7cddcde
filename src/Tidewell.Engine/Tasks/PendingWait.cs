namespace Tidewell.Engine;

/// <summary>A wait that the scheduler tests once in each pass.</summary>
internal abstract class PendingWait(SceneObject? owner, CancellationToken token) : TaskCompletionSource, IScheduled
{
    // Time is a sum of sixtieths, which must not make a wait one step late.
    internal const double SlackSeconds = 1e-6;

    public bool SurvivesLoads => owner?.SurvivesLoads == true;

    public virtual double NotBefore => double.NegativeInfinity;

    public CancellationToken Token => token;

    // A dropped wait never ends, and whoever awaits it is let go with it.
    public void Drop()
    {
    }

    /// <summary>Ends the wait if it is due, which resumes whoever awaits it.</summary>
    public bool TryEnd(StepClock time)
    {
        if (token.IsCancellationRequested)
            return TrySetCanceled(token);
        try
        {
            if (!IsDue(time))
                return false;
        }
        catch (Exception exception)
        {
            return TrySetException(exception);
        }
        return TrySetResult();
    }

    protected abstract bool IsDue(StepClock time);

    internal sealed class Condition(Func<bool> test, bool wanted, SceneObject? owner, CancellationToken token)
        : PendingWait(owner, token)
    {
        protected override bool IsDue(StepClock time) => test() == wanted;
    }

    /// <summary>A condition that is handed its state, which spares a closure for each wait.</summary>
    internal sealed class StatedCondition<TState>(Func<TState, bool> test, TState state)
        : PendingWait(owner: null, token: default)
    {
        protected override bool IsDue(StepClock time) => test(state);
    }

    internal sealed class Delay(double end, bool realTime, SceneObject? owner, CancellationToken token) : PendingWait(owner, token)
    {
        public override double NotBefore => realTime ? double.NegativeInfinity : end - SlackSeconds;

        protected override bool IsDue(StepClock time) => (realTime ? time.RealNow : time.Now) >= end - SlackSeconds;
    }

    internal sealed class Passes(int count, SceneObject? owner, CancellationToken token) : PendingWait(owner, token)
    {
        protected override bool IsDue(StepClock time) => --count <= 0;
    }
}
