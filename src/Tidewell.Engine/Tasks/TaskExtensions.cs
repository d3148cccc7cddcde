namespace Tidewell.Engine;

public static class TaskExtensions
{
    private const ConfigureAwaitOptions Quietly =
        ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext;

    /// <summary>Lets a task run on by itself. Its failure is logged and its cancellation is silent.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted)
            Report(task);
        else if (Runtime.Bound is { } game)
            game.Scheduler.Watch(task);
        else
            _ = ReportLater(task);
    }

    /// <summary>Awaits the task and answers whether it was cancelled, in place of throwing for that.</summary>
    public static async Task<bool> WasCancelled(this Task task)
    {
        await task.ConfigureAwait(Quietly);
        if (task.IsFaulted)
            await task;
        return task.IsCanceled;
    }

    /// <summary>Logs the failure of a forgotten task that runs on past the next step, back on the stepping thread.</summary>
    internal static void ReportLater(Task task, StepContext game) =>
        task.ContinueWith(
            static (ended, state) =>
            {
                var game = (StepContext)state!;
                if (SynchronizationContext.Current == game)
                    Report(ended);
                else
                    game.Post(static again => Report((Task)again!), ended);
            },
            game,
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

    private static async Task ReportLater(Task task)
    {
        await task.ConfigureAwait(Quietly);
        Report(task);
    }

    internal static void Report(Task task)
    {
        if (task.Exception?.InnerException is { } failure and not OperationCanceledException)
            Log.Error(failure);
    }
}
