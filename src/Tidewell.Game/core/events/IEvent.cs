/*
 * Gives events of zero to four arguments a typed face over DeferredEvent, which takes a single
 * argument type. AddFunction adapts a listener for AddListener, while Raise, Send and TryRaise
 * pack their arguments into one value for Deliver, Dispatch and DeliverIfReady. A concrete event
 * inherits the base with its number of arguments and needs no body of its own. The place of an
 * argument in Raise is its place in the listener.
 */
namespace Tidewell.Event;

/// <summary>An event with no arguments.</summary>
public abstract class IEvent : DeferredEvent<ValueTuple>
{
    /// <summary>
    /// The lambda would also fit a listener that returns nothing, but C# prefers the overload that
    /// returns a Task, so the task of an async function is handed back and not dropped.
    /// </summary>
    public void AddFunction(Func<Task> function) => AddListener(_ => function());

    public void AddFunction(Action function) => AddListener(_ => function());

    /// <summary>
    /// DeferredEvent needs an argument, so an empty tuple fills the place and the lambdas above
    /// ignore it.
    /// </summary>
    public Task Raise() => Deliver(default(ValueTuple));

    /// <summary>Raises the event for its listeners alone, as <c>Raise().Forget()</c> does, with no task to await.</summary>
    public void Send() => Dispatch(default(ValueTuple));

    /// <summary>
    /// Returns neither a task nor a result, so the caller is not told whether the listeners ran.
    /// </summary>
    public void TryRaise() => DeliverIfReady(default(ValueTuple));
}

/// <summary>An event with one argument.</summary>
public abstract class IEvent<T> : DeferredEvent<T>
{
    /// <summary>
    /// With one argument the function already has the shape AddListener takes, so it is passed on
    /// without a wrapper.
    /// </summary>
    public void AddFunction(Func<T, Task> function) => AddListener(function);

    public void AddFunction(Action<T> function) => AddListener(function);

    public Task Raise(T paramT) => Deliver(paramT);

    /// <inheritdoc cref="IEvent.Send()"/>
    public void Send(T paramT) => Dispatch(paramT);

    public void TryRaise(T paramT) => DeliverIfReady(paramT);
}

/// <summary>An event with two arguments.</summary>
public abstract class IEvent<T, T1> : DeferredEvent<(T, T1)>
{
    public void AddFunction(Func<T, T1, Task> function) => AddListener(args => function(args.Item1, args.Item2));

    public void AddFunction(Action<T, T1> function) => AddListener(args => function(args.Item1, args.Item2));

    /// <summary>
    /// Raise(7, 2) delivers the tuple (7, 2), which AddFunction's wrapper unpacks into function(7,
    /// 2).
    /// </summary>
    public Task Raise(T paramT, T1 paramT1) => Deliver((paramT, paramT1));

    /// <inheritdoc cref="IEvent.Send()"/>
    public void Send(T paramT, T1 paramT1) => Dispatch((paramT, paramT1));

    public void TryRaise(T paramT, T1 paramT1) => DeliverIfReady((paramT, paramT1));
}

/// <summary>An event with three arguments.</summary>
public abstract class IEvent<T, T1, T2> : DeferredEvent<(T, T1, T2)>
{
    public void AddFunction(Func<T, T1, T2, Task> function) => AddListener(args => function(args.Item1, args.Item2, args.Item3));

    public void AddFunction(Action<T, T1, T2> function) => AddListener(args => function(args.Item1, args.Item2, args.Item3));

    public Task Raise(T paramT, T1 paramT1, T2 paramT2) => Deliver((paramT, paramT1, paramT2));

    /// <inheritdoc cref="IEvent.Send()"/>
    public void Send(T paramT, T1 paramT1, T2 paramT2) => Dispatch((paramT, paramT1, paramT2));

    public void TryRaise(T paramT, T1 paramT1, T2 paramT2) => DeliverIfReady((paramT, paramT1, paramT2));
}

/// <summary>An event with four arguments.</summary>
public abstract class IEvent<T, T1, T2, T3> : DeferredEvent<(T, T1, T2, T3)>
{
    /// <summary>
    /// Item1 to Item4 follow T to T3. If two of these types are the same, swapped arguments still
    /// compile.
    /// </summary>
    public void AddFunction(Func<T, T1, T2, T3, Task> function) =>
        AddListener(args => function(args.Item1, args.Item2, args.Item3, args.Item4));

    public void AddFunction(Action<T, T1, T2, T3> function) =>
        AddListener(args => function(args.Item1, args.Item2, args.Item3, args.Item4));

    public Task Raise(T paramT, T1 paramT1, T2 paramT2, T3 paramT3) => Deliver((paramT, paramT1, paramT2, paramT3));

    /// <inheritdoc cref="IEvent.Send()"/>
    public void Send(T paramT, T1 paramT1, T2 paramT2, T3 paramT3) => Dispatch((paramT, paramT1, paramT2, paramT3));

    public void TryRaise(T paramT, T1 paramT1, T2 paramT2, T3 paramT3) => DeliverIfReady((paramT, paramT1, paramT2, paramT3));
}
