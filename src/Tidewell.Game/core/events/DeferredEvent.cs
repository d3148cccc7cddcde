namespace Tidewell.Event;

/// <summary>
/// The delivery behind every event. A raise never reaches a listener inside the call: it waits for the next pass at which
/// the prerequisites hold, then starts the listeners in the order in which they were added, and waits for none of them.
/// </summary>
public abstract class DeferredEvent<TArguments> : IEventBase
{
    // A listener is either plain, called and done with, or awaited, whose task is let run by itself.
    private readonly List<(Action<TArguments>? Plain, Func<TArguments, Task>? Awaited)> _listeners = [];

    private protected void AddListener(Func<TArguments, Task> listener) => _listeners.Add((null, listener));

    private protected void AddListener(Action<TArguments> listener) => _listeners.Add((listener, null));

    // Many events are raised in every step: the delivery is the wait itself, with no task machinery of its own.
    private protected Task Deliver(TArguments arguments) =>
        Wait.Until(static delivery => delivery.Event.TryDeliver(delivery.Arguments), (Event: this, Arguments: arguments));

    // Most raises are let run: those need no task, and their delivery is made from a pool.
    private protected void Dispatch(TArguments arguments) =>
        Wait.Repeat(static delivery => delivery.Event.TryDeliver(delivery.Arguments), (Event: this, Arguments: arguments));

    private bool TryDeliver(TArguments arguments)
    {
        if (!CheckPrerequisites())
            return false;
        IsLocked = true;

        // A listener added during this delivery hears only later ones.
        for (int i = 0, count = _listeners.Count; i < count; i++)
            Tell(_listeners[i], arguments);
        return true;
    }

    // A failing listener is logged as its task would be when let run, silent on a cancellation, and cannot keep the
    // event from the others.
    private static void Tell((Action<TArguments>? Plain, Func<TArguments, Task>? Awaited) listener, TArguments arguments)
    {
        if (listener.Awaited is { } awaited)
        {
            awaited(arguments).Forget();
            return;
        }
        try
        {
            listener.Plain!(arguments);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error(error);
        }
        catch (OperationCanceledException)
        {
        }
    }

    private protected void DeliverIfReady(TArguments arguments)
    {
        if (!CheckPrerequisites())
            throw new InvalidOperationException("PrerequisitesNotMetException");

        Dispatch(arguments);
    }
}
