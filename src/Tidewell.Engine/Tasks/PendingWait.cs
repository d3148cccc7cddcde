namespace Tidewell.Engine;

/// <summary>A wait that the scheduler tests once in each pass.</summary>
internal abstract class PendingWait(SceneObject? owner, CancellationToken token) : TaskCompletionSource
{
    // Time is a sum of sixtieths, which must not make a wait one step late.
    protected const double SlackSeconds = 1e-6;

    public bool SurvivesLoads => owner?.SurvivesLoads == true;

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

    internal sealed class Delay(double end, bool realTime, SceneObject? owner, CancellationToken token) : PendingWait(owner, token)
    {
        protected override bool IsDue(StepClock time) => (realTime ? time.RealNow : time.Now) >= end - SlackSeconds;
    }

    internal sealed class Passes(int count, SceneObject? owner, CancellationToken token) : PendingWait(owner, token)
    {
        protected override bool IsDue(StepClock time) => --count <= 0;
    }
}
