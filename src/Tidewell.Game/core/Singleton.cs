namespace Tidewell;

/// <summary>The base of every manager: a component of which each running game has one registered instance.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>
    /// The registered instance, else the one in the scene, else a new one. It is null once the game is quitting:
    /// work that needs other managers on the way out belongs in <see cref="ILeavingScene"/>.
    /// </summary>
    public static T Instance
    {
        get
        {
            var registry = Registry;
            if (registry.ApplicationQuit)
                return null!;

            return registry.Live ?? (registry.Instance = Scenes.Find<T>() ?? Make())!;
        }
    }

    /// <summary>Whether there is an instance. Asking makes none.</summary>
    public static bool Exists => !Registry.ApplicationQuit && (Registry.Live ?? Scenes.Find<T>()) is not null;

    private static Registration Registry => Runtime.Current.State<Registration>();

    protected virtual bool SurvivesSceneLoads => false;

    /// <summary>False for a second instance, which is on its way out and should set nothing up.</summary>
    protected bool IsRegistered => Registry.Instance == this;

    protected override void OnCreated() => CheckAndCreateInstance();

    protected override void OnQuit() => Registry.ApplicationQuit = true;

    protected override void OnDisabled()
    {
        if (!Registry.ApplicationQuit)
            OnDisableBeforeQuit();
    }

    protected override void OnDestroyed()
    {
        if (!Registry.ApplicationQuit)
            OnDestroyBeforeQuit();
    }

    protected virtual void CheckAndCreateInstance()
    {
        if (Registry.Live is { } first && first != this)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        Registry.Instance = (T)this;
        if (SurvivesSceneLoads)
            Object.KeepAcrossLoads();
    }

    protected virtual void OnDisableBeforeQuit()
    {
    }

    protected virtual void OnDestroyBeforeQuit()
    {
    }

    private static T? Make()
    {
        if (Scenes.IsTearingDown)
            return null;

        if (typeof(T).IsAbstract)
            throw new InvalidOperationException($"The scene holds no {typeof(T)}.");

        var manager = Activator.CreateInstance<T>();
        Scenes.Spawn(new SceneObject(typeof(T).Name) { Components = [manager] });
        return manager;
    }

    private sealed class Registration
    {
        public T? Instance { get; set; }

        public bool ApplicationQuit { get; set; }

        public T? Live => Instance is { Object.IsDestroyed: false } ? Instance : null;
    }
}
