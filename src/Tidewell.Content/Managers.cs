namespace Tidewell.Content;

/// <summary>Places managers in a scene.</summary>
public static class Managers
{
    /// <summary>Each gets an object of its own, because a manager may keep that object across loads or destroy it.</summary>
    public static SceneObject Of(string name, params Component[] managers) => new(name)
    {
        Children = [.. managers.Select(manager => new SceneObject(manager.GetType().Name) { Components = [manager] })],
    };
}
