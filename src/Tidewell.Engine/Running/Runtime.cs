namespace Tidewell.Engine;

/// <summary>
/// One running game and all of its state. The engine's static classes reach the runtime that is bound to the calling thread,
/// so several games can run side by side. Making or stepping a runtime binds it.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    public const int StepsPerSecond = 60;
    public const double StepSeconds = 1.0 / StepsPerSecond;

    [ThreadStatic]
    private static Runtime? _current;

    private readonly SynchronizationContext? _outerContext;
    private readonly List<object> _services;
    private object?[] _states = [];

    public Runtime(RuntimeOptions options)
    {
        Clock = options.Clock;
        Data = options.Data;
        Assets = options.Assets;
        Logged = options.Log;
        _services = [.. options.Services];
        RuleDice = new(options.Seed);
        LookDice = new(~options.Seed);
        Loader = new(this, options.Scenes);
        _outerContext = SynchronizationContext.Current is StepContext ? null : SynchronizationContext.Current;
        Bind();
    }

    /// <summary>Every line that the game logs.</summary>
    public event Action<LogLevel, string>? Logged;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game is bound to this thread.");

    internal static Runtime? Bound => _current;

    public TimeProvider Clock { get; }
    public DataFolder Data { get; }
    public AssetLibrary Assets { get; }

    internal Dice RuleDice { get; }
    internal Dice LookDice { get; }
    internal StepClock Time { get; } = new();
    internal World World { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal SceneLoader Loader { get; }

    /// <summary>Makes this the game that the calling thread works on.</summary>
    public void Bind()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler.Context);
    }

    /// <summary>This game's one value of the type, made at first use. It stands in for static fields and lasts across loads.</summary>
    public T State<T>() where T : class, new()
    {
        int slot = StateSlot<T>.Index;
        if (slot >= _states.Length)
            Array.Resize(ref _states, slot + 32);
        if (_states[slot] is T existing)
            return existing;

        var made = new T();
        _states[slot] = made;
        return made;
    }

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was handed to the game.");

    public T? FindService<T>() where T : class
    {
        foreach (object service in _services)
        {
            if (service is T match)
                return match;
        }
        return null;
    }

    /// <summary>Hands in a service, in place of any earlier one of its kind.</summary>
    public void Provide(object service) => _services.Insert(0, service);

    /// <summary>Lets go of the thread without telling the game, as a power cut would. <see cref="Close"/> is the orderly end.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    internal void Write(LogLevel level, string message) => Logged?.Invoke(level, message);

    private static class StateSlots
    {
        private static int _count;

        public static int Next() => Interlocked.Increment(ref _count) - 1;
    }

    private static class StateSlot<T>
    {
        public static readonly int Index = StateSlots.Next();
    }
}
