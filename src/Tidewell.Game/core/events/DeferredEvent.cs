namespace Tidewell.Event;

/// <summary>
/// The delivery behind every event. A raise never reaches a listener inside the call: it waits for the next pass at which
/// the prerequisites hold, then starts the listeners in the order in which they were added, and waits for none of them.
/// </summary>
public abstract class DeferredEvent<TArguments> : IEventBase
{
    private readonly List<Func<TArguments, Task>> _functions = [];
    private Func<bool>? _isReady;

    private protected void AddListener(Func<TArguments, Task> listener) => _functions.Add(listener);

    // A plain listener fails as an async one does, through its task, so it cannot keep the event from the others.
    private protected void AddListener(Action<TArguments> listener) => _functions.Add(arguments =>
    {
        try
        {
            listener(arguments);
            return Task.CompletedTask;
        }
        catch (Exception error)
        {
            return Task.FromException(error);
        }
    });

    // Many events are raised in every step: the delivery is the wait itself, with no task machinery of its own.
    private protected Task Deliver(TArguments arguments) =>
        Wait.Until(static delivery => delivery.Event.TryDeliver(delivery.Arguments), (Event: this, Arguments: arguments));

    // Most raises are let run: those need no task, and their delivery is made from a pool.
    private protected void Dispatch(TArguments arguments) =>
        Wait.Repeat(static delivery => delivery.Event.TryDeliver(delivery.Arguments), (Event: this, Arguments: arguments));

    private bool TryDeliver(TArguments arguments)
    {
        if (!(_isReady ??= CheckPrerequisites)())
            return false;
        IsLocked = true;

        // A listener added during this delivery hears only later ones.
        for (int i = 0, count = _functions.Count; i < count; i++)
            _functions[i](arguments).Forget();
        return true;
    }

    private protected void DeliverIfReady(TArguments arguments)
    {
        if (!CheckPrerequisites())
            throw new InvalidOperationException("PrerequisitesNotMetException");

        Dispatch(arguments);
    }
}
