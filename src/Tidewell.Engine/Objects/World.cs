/*
 * Holds one game's root objects and the work due on their components, which Runtime.Step runs in a
 * fixed order: starts, updates, late updates, destruction. Destroy calls only queue here, so a
 * doomed object stays in the tree until RunDestruction near the end of the step. Scenes and
 * SceneObject keep Roots up to date.
 */
namespace Tidewell.Engine;

/// <summary>The live objects of one game and the hooks that are due on them.</summary>
internal sealed class World
{
    private readonly Queue<SceneObject> _doomedObjects = new();
    private readonly Queue<Component> _doomedComponents = new();
    private readonly Stack<List<Component>> _spareLists = new();

    public List<SceneObject> Roots { get; } = [];
    public Queue<Component> Starting { get; } = new();
    public LiveList<Component> Updating { get; } = new(LiveUse.Update);
    public LiveList<Component> LateUpdating { get; } = new(LiveUse.LateUpdate);

    public void DestroyLater(SceneObject sceneObject) => _doomedObjects.Enqueue(sceneObject);

    public void DestroyLater(Component component) => _doomedComponents.Enqueue(component);

    public void RunStarts()
    {
        // A component queued by another's Start is started in this same pass.
        while (Starting.TryDequeue(out var component))
            component.Start();
    }

    public void RunUpdates()
    {
        foreach (var component in Updating)
            component.Update();
    }

    public void RunLateUpdates()
    {
        foreach (var component in LateUpdating)
            component.LateUpdate();
    }

    public void RunDestruction()
    {
        // Components go before objects. An object queued twice is harmless, since its DestroyNow
        // returns once it is marked destroyed.
        while (_doomedComponents.TryDequeue(out var component))
            component.DestroyNow();
        while (_doomedObjects.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    /// <summary>In tree order, those that survive loads first.</summary>
    public List<T> All<T>(bool includeInactive) where T : class =>
    [
        .. Roots
            .Where(root => includeInactive || root.Active)
            .OrderByDescending(root => root.SurvivesLoads)
            .SelectMany(root => root.AllInChildren<T>(includeInactive)),
    ];

    /// <summary>
    /// Hooks may refresh other objects while a list is in use, so each nested borrower gets its
    /// own.
    /// </summary>
    public List<Component> BorrowList() => _spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }
}
