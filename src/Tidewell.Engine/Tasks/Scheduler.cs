namespace Tidewell.Engine;

/// <summary>Holds every pending wait of a game and tests them first in, first out.</summary>
internal sealed class Scheduler
{
    private readonly PassList _waits = new();
    private readonly PassList _endOfStepWaits = new();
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

    public void RunPass() => _waits.Run(Runtime.Current.Time, Context);

    public void RunEndOfStep()
    {
        _endOfStepWaits.Run(Runtime.Current.Time, Context);
        ReportForgotten();
    }

    public void DropWaitsOfTheScene()
    {
        _waits.DropThoseOfTheScene();
        _endOfStepWaits.DropThoseOfTheScene();

        // The tasks of the scene will never end now, and must not be kept alive by the watch.
        foreach (var (task, _) in _forgotten)
            TaskExtensions.ReportLater(task, Context);
        _forgotten.Clear();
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
