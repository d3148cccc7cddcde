namespace Tidewell.Engine;

/// <summary>
/// A node of the scene tree: a placement, children and components. It is built detached, and its components hear
/// nothing until it joins the live scene.
/// </summary>
public partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _keptAcrossLoads;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Whether the object is part of the running scene, active or not.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }
    public bool ActiveInHierarchy { get; private set; }
    public bool SurvivesLoads => Root._keptAcrossLoads;

    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Refresh();
        }
    }

    public IReadOnlyList<SceneObject> Children
    {
        get => _children;
        init
        {
            foreach (var child in value)
                AddChild(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => _components;
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            OnTreeChanged();
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adopts a child, which keeps its local placement.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Name} cannot become a child of its own descendant {parent.Name}.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        var oldParent = Parent;
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null && IsLive)
            Scenes.World.Roots.Add(this);

        PlacementChanged();
        TellRescaled();
        OnParentChanged(oldParent);
        if (keepWorldPlacement)
            (WorldScale, Rotation, Position) = (scale, rotation, position);
        OnTreeChanged();
        Refresh();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Makes the object a root that scene loads leave alone.</summary>
    public void KeepAcrossLoads()
    {
        SetParent(null);
        _keptAcrossLoads = true;
    }

    /// <summary>Takes effect at the end of the step.</summary>
    public void Destroy() => Scenes.World.DestroyLater(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Called after the object was moved to another parent, before its world placement is restored.</summary>
    protected virtual void OnParentChanged(SceneObject? oldParent)
    {
    }

    /// <summary>Called when the object was shown, hidden, re-parented, reordered or destroyed.</summary>
    protected virtual void OnTreeChanged()
    {
    }

    internal void BecomeLiveRoot()
    {
        IsLive = true;
        Scenes.World.Roots.Add(this);
        Refresh();
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var components = AllInChildren<Component>(includeInactive: true);
        Active = false;
        foreach (var component in components)
            component.End();
        OnTreeChanged();
        Unlink();
        Parent = null;
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsLive = false;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private void Unlink()
    {
        if (Parent is not null)
            Parent._children.Remove(this);
        else if (IsLive)
            Scenes.World.Roots.Remove(this);
    }

    // Every flag of the subtree is right before the first hook runs, since hooks look at their neighbours.
    private void Refresh()
    {
        if (!IsLive && Parent?.IsLive != true)
            return;
        var affected = Scenes.World.BorrowList();
        RefreshFlags(affected);
        foreach (var component in affected)
            component.Refresh();
        Scenes.World.Return(affected);
    }

    private void RefreshFlags(List<Component> affected)
    {
        bool live = Parent?.IsLive ?? IsLive;
        bool active = live && _active && (Parent?.ActiveInHierarchy ?? true);
        if (live == IsLive && active == ActiveInHierarchy)
            return;
        IsLive = live;
        ActiveInHierarchy = active;
        OnTreeChanged();
        affected.AddRange(_components);
        foreach (var child in _children)
            child.RefreshFlags(affected);
    }
}
