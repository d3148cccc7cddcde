using Tidewell.Services;
using EventParameters = System.Collections.Generic.List<(string Key, object Value)>;

namespace Tidewell.GameEvents;

/// <summary>
/// The base of every analytics component: it hears the map's events and reports them through <see cref="Fire"/>,
/// to the analytics service and as a row of the warehouse. It reads the game and never changes it.
/// </summary>
public abstract class GameEvent : Component
{
    protected abstract string EventName { get; set; }

    private static EventBaseManager Hub => EventBaseManager.Instance;

    /// <summary>Builds the event's row and hands it on. Every component sends session data and no currency data.</summary>
    protected void Fire(EventParameters? parameters, bool withSessionData, bool withCurrencyData)
    {
        parameters ??= [];
        if (withSessionData)
            parameters.Add(("session_count", GeneralDataManager.Instance.InGameData.SharedData.SessionCount));

        if (withCurrencyData)
        {
            var wallet = CurrencyManager.Instance;
            parameters.Add(("currentMoney", wallet.GetMoney()));
            parameters.Add(("currentGem", wallet.GetGems()));
            parameters.Add(("currentKey", wallet.GetKeyCurrency()));
        }

        var firebase = FirebaseManager.Instance;
        if (firebase.DependencyStatus != DependencyStatus.Available)
        {
            firebase.EnqueueEvent(EventName, parameters);
            return;
        }

        GameEventManager.Instance.EnqueueGameEvent(Row(EventName, parameters));
        PlatformServices.Current.Analytics.LogEvent(EventName, parameters.ToFirebaseParameters());
    }

    /// <summary>The warehouse row of an event as it is fired. It needs the signed-in player.</summary>
    public static GameEventData Row(string name, IReadOnlyList<(string Key, object Value)> parameters) => new()
    {
        Name = name,
        Timestamp = TimeManager.Instance.GetUnixTimestampInMicroseconds(0).ToString(System.Globalization.CultureInfo.InvariantCulture),
        AppVersion = GameSettings.Version,
        UserId = (NetworkManager.Instance.User ?? throw new NotSignedInException()).PortId,
        UserPseudoId = GameEventManager.Instance.PseudoId,
        Params = parameters.ToGameEventList(),
    };

    /// <summary>Runs a handler as its own task: whatever ends it stays within it.</summary>
    protected void Listen(Func<Task> handler) => Handle(handler).Forget();

    /// <summary>Adds a handler to one of the map's events.</summary>
    protected void On<T>(Func<EventBaseManager, IEvent<T>> hubEvent, Action<T> handler) =>
        hubEvent(Hub).AddFunction(argument => Handle(() =>
        {
            handler(argument);
            return Task.CompletedTask;
        }));

    protected void On<T>(Func<EventBaseManager, IEvent<T>> hubEvent, Func<T, Task> handler) =>
        hubEvent(Hub).AddFunction(argument => Handle(() => handler(argument)));

    protected void On<T, T1>(Func<EventBaseManager, IEvent<T, T1>> hubEvent, Action<T, T1> handler) =>
        hubEvent(Hub).AddFunction((first, second) => Handle(() =>
        {
            handler(first, second);
            return Task.CompletedTask;
        }));

    protected void On<T, T1>(Func<EventBaseManager, IEvent<T, T1>> hubEvent, Func<T, T1, Task> handler) =>
        hubEvent(Hub).AddFunction((first, second) => Handle(() => handler(first, second)));

    protected void On<T, T1, T2>(Func<EventBaseManager, IEvent<T, T1, T2>> hubEvent, Action<T, T1, T2> handler) =>
        hubEvent(Hub).AddFunction((first, second, third) => Handle(() =>
        {
            handler(first, second, third);
            return Task.CompletedTask;
        }));

    protected void On<T, T1, T2>(Func<EventBaseManager, IEvent<T, T1, T2>> hubEvent, Func<T, T1, T2, Task> handler) =>
        hubEvent(Hub).AddFunction((first, second, third) => Handle(() => handler(first, second, third)));

    protected void On<T, T1, T2, T3>(Func<EventBaseManager, IEvent<T, T1, T2, T3>> hubEvent, Action<T, T1, T2, T3> handler) =>
        hubEvent(Hub).AddFunction((first, second, third, fourth) => Handle(() =>
        {
            handler(first, second, third, fourth);
            return Task.CompletedTask;
        }));

    protected void On(Func<EventBaseManager, IEvent> hubEvent, Action handler) =>
        hubEvent(Hub).AddFunction(() => Handle(() =>
        {
            handler();
            return Task.CompletedTask;
        }));

    protected void On(Func<EventBaseManager, IEvent> hubEvent, Func<Task> handler) =>
        hubEvent(Hub).AddFunction(() => Handle(handler));

    /// <summary>The map's name as the events carry it.</summary>
    protected static string Map => GeneralManager.Instance.MapIdentifier.ToString();

    protected static int Flag(bool value) => value ? 1 : 0;

    // A handler ends quietly where a rule stops it; the conversion's own error lines are the only errors it leaves.
    private async Task Handle(Func<Task> handler)
    {
        try
        {
            await handler();
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception ending) when (ending is NotSignedInException or RuleEnding or ArgumentException)
        {
            Log.Debug($"Analytics: {GetType().Name} sent nothing. {ending.Message}");
        }
    }

    /// <summary>Ends a handler by one of the catalogue's rules.</summary>
    protected sealed class RuleEnding(string message) : Exception(message);

    private sealed class NotSignedInException() : Exception("No player is signed in yet.");
}
