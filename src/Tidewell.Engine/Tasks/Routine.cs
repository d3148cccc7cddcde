namespace Tidewell.Engine;

/// <summary>The handle of a task that was begun with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly CancellationTokenSource _stop = new();
    private Task? _task;

    public bool IsRunning => !_stop.IsCancellationRequested && _task?.IsCompleted != true;

    public void Stop() => _stop.Cancel();

    internal void Run(Func<CancellationToken, Task> body)
    {
        _task = body(_stop.Token);
        _task.Forget();
    }
}
