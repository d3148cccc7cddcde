namespace Tidewell;

/// <summary>A manager that makes copies of one template.</summary>
public abstract class Factory<T> : Singleton<Factory<T>> where T : Component
{
    /// <summary>Builds a new object and gives back the <typeparamref name="T"/> on its root.</summary>
    public required Func<T> Template { get; init; }

    /// <summary>A new copy, already in the scene. The caller places it.</summary>
    public T Create(SceneObject? parent = null)
    {
        var copy = Template();
        Scenes.Spawn(copy.Object, parent);
        return copy;
    }
}
