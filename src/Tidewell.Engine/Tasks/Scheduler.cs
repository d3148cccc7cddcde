namespace Tidewell.Engine;

/// <summary>Holds every pending wait of a game and tests them first in, first out.</summary>
internal sealed class Scheduler
{
    private readonly List<PendingWait> _waits = [];
    private readonly List<PendingWait> _endOfStepWaits = [];

    public StepContext Context { get; } = new();

    public Task Add(PendingWait wait)
    {
        _waits.Add(wait);
        return wait.Task;
    }

    public Task AddAtEndOfStep(PendingWait wait)
    {
        _endOfStepWaits.Add(wait);
        return wait.Task;
    }

    public void RunPass() => Run(_waits);

    public void RunEndOfStep() => Run(_endOfStepWaits);

    public void DropWaitsOfTheScene()
    {
        _waits.RemoveAll(static wait => !wait.SurvivesLoads);
        _endOfStepWaits.RemoveAll(static wait => !wait.SurvivesLoads);
    }

    // Waits that are made during the pass land behind `count`, so they are first tested in the next one.
    private void Run(List<PendingWait> waits)
    {
        var time = Runtime.Current.Time;
        int count = waits.Count;
        int kept = 0;
        Context.RunPosted();
        for (int i = 0; i < count; i++)
        {
            var wait = waits[i];
            if (wait.TryEnd(time))
                Context.RunPosted();
            else if (kept++ != i)
                waits[kept - 1] = wait;
        }
        waits.RemoveRange(kept, count - kept);
    }
}
