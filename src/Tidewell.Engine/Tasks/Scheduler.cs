namespace Tidewell.Engine;

/// <summary>Holds every pending wait of a game and tests them first in, first out.</summary>
internal sealed class Scheduler
{
    private readonly List<IScheduled> _waits = [];
    private readonly List<IScheduled> _endOfStepWaits = [];
    private readonly List<(Task Task, bool IsOld)> _forgotten = [];

    public StepContext Context { get; } = new();

    public Task Add(PendingWait wait)
    {
        _waits.Add(wait);
        return wait.Task;
    }

    public void Add(IScheduled call) => _waits.Add(call);

    public Task AddAtEndOfStep(PendingWait wait)
    {
        _endOfStepWaits.Add(wait);
        return wait.Task;
    }

    /// <summary>Keeps a task that was let run by itself until it ends, to log its failure then.</summary>
    public void Watch(Task task) => _forgotten.Add((task, false));

    public void RunPass() => Run(_waits);

    public void RunEndOfStep()
    {
        Run(_endOfStepWaits);
        ReportForgotten();
    }

    public void DropWaitsOfTheScene()
    {
        Drop(_waits);
        Drop(_endOfStepWaits);

        // The tasks of the scene will never end now, and must not be kept alive by the watch.
        foreach (var (task, _) in _forgotten)
            TaskExtensions.ReportLater(task, Context);
        _forgotten.Clear();
    }

    private static void Drop(List<IScheduled> waits)
    {
        foreach (var wait in waits)
        {
            if (!wait.SurvivesLoads)
                wait.Drop();
        }
        waits.RemoveAll(static wait => !wait.SurvivesLoads);
    }

    // Waits that are made during the pass land behind `count`, so they are first tested in the next one.
    private void Run(List<IScheduled> waits)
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

    // Most forgotten tasks end within the step or the next, as an event raised in one step is heard in the next; the few
    // that run on longer are handed a continuation that logs their failure.
    private void ReportForgotten()
    {
        int kept = 0;
        for (int i = 0; i < _forgotten.Count; i++)
        {
            var (task, isOld) = _forgotten[i];
            if (task.IsCompleted)
                TaskExtensions.Report(task);
            else if (isOld)
                TaskExtensions.ReportLater(task, Context);
            else
                _forgotten[kept++] = (task, true);
        }
        _forgotten.RemoveRange(kept, _forgotten.Count - kept);
    }
}
