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
        else if (Runtime.Bound is { } game)
            game.Scheduler.Watch(task);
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

    internal static void ReportLater(Task task) => _ = AwaitAndReport(task);

    private static async Task AwaitAndReport(Task task)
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
