namespace Tidewell.Engine;

public partial class SceneObject
{
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first on this object or below it. Inactive children are passed over unless asked for.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child._active) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>All on this object and below it, in tree order. Inactive children are passed over unless asked for.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first object of that name anywhere below this one, active or not.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (var child in _children)
        {
            if ((child.Name == childName ? child : child.FindChild(childName)) is { } match)
                return match;
        }
        return null;
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.Collect(found, includeInactive);
        }
    }
}
