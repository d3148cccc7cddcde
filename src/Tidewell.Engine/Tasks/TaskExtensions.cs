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
        else if (task.AsyncState is FailureReport report)
            report.IsForgotten = true;
        else
            ReportLater(task);
    }

    /// <summary>Awaits the task and answers whether it was cancelled, in place of throwing for that.</summary>
    public static async Task<bool> WasCancelled(this Task task)
    {
        await task.ConfigureAwait(Quietly);
        if (task.IsFaulted)
            await task;
        return task.IsCanceled;
    }

    // Many listeners are let run on in every step. A plain continuation costs a closure, where a method that awaited the task
    // would cost a state machine, its continuation and a post to the game's context as well. The failure is still logged on
    // the thread that the task was let go on, as the log belongs to the game that runs there.
    private static void ReportLater(Task task)
    {
        var context = SynchronizationContext.Current;
        task.ConfigureAwait(false).GetAwaiter().UnsafeOnCompleted(() =>
        {
            if (context is null || SynchronizationContext.Current == context)
                Report(task);
            else
                context.Post(static finished => Report((Task)finished!), task);
        });
    }

    internal static void Report(Task task)
    {
        if (task.Exception?.InnerException is { } failure and not OperationCanceledException)
            Log.Error(failure);
    }
}
