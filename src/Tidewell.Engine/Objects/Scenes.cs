namespace Tidewell.Engine;

/// <summary>The running game's scene: what is in it, and the way to the next one.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's index after its created hooks and before its start hooks.</summary>
    public static event Action<int> Loaded
    {
        add => Loader.Listeners.Add(value);
        remove => Loader.Listeners.Remove(value);
    }

    /// <summary>-1 before the first load.</summary>
    public static int ActiveIndex => Loader.ActiveIndex;

    /// <summary>True while the old scene is destroyed for a load or for quitting. Nothing new should be made then.</summary>
    public static bool IsTearingDown => Loader.IsTearingDown;

    public static IReadOnlyList<SceneObject> Roots => World.Roots;

    internal static World World => Runtime.Current.World;

    private static SceneLoader Loader => Runtime.Current.Loader;

    public static bool Exists(int index) => Loader.Has(index);

    /// <summary>Begins replacing the scene. It happens at the end of a later step, once the load is allowed to activate.</summary>
    public static SceneLoad Load(int index) => Loader.Begin(index);

    /// <summary>Puts a built object into the live scene; its created and enabled hooks run inside the call.</summary>
    public static T Spawn<T>(T sceneObject, SceneObject? parent = null) where T : SceneObject
    {
        if (parent is not null)
            parent.AddChild(sceneObject);
        else if (!sceneObject.IsLive)
            sceneObject.BecomeLiveRoot();
        return sceneObject;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in World.Roots)
        {
            if ((includeInactive || root.Active) && root.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => World.All<T>(includeInactive);
}
