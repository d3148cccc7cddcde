/*
 * Swaps scenes in stages. Begin records a pending load, and repeated Advance calls raise its
 * progress to the held value, then activate it once allowed. Activate settles the old scene, tears
 * down the roots that do not survive, then builds the new one and tells the listeners.
 */
namespace Tidewell.Engine;

/// <summary>Replaces one scene with the next, between steps.</summary>
internal sealed class SceneLoader(Runtime runtime, IReadOnlyDictionary<int, Func<SceneObject>> builders)
{
    private const float ProgressPerStep = 0.15f;

    private SceneLoad? _pending;

    public List<Action<int>> Listeners { get; } = [];
    public int ActiveIndex { get; private set; } = -1;
    public bool IsTearingDown { get; private set; }

    public bool Has(int index) => builders.ContainsKey(index);

    /// <summary>
    /// A second call replaces the pending load, which then advances no further.
    /// </summary>
    public SceneLoad Begin(int index) =>
        _pending = Has(index) ? new(index) : throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such scene.");

    public void Advance()
    {
        if (_pending is not { } load)
            return;
        if (load.Progress < SceneLoad.HeldProgress)
        {
            // Steps of 0.15 reach 0.9 on the sixth call, so activation comes on the seventh at the
            // earliest.
            load.Progress = MathF.Min(load.Progress + ProgressPerStep, SceneLoad.HeldProgress);
        }
        else if (load.AllowActivation)
        {
            // Cleared first, so that a load begun during activation is kept.
            _pending = null;
            Activate(load.Index);
            load.Progress = 1;
            load.IsDone = true;
        }
    }

    public void Activate(int index)
    {
        Settle();
        TearDown(root => !root.SurvivesLoads);
        runtime.DropWorkOfTheScene();

        ActiveIndex = index;
        Scenes.Spawn(builders[index]());
        // The copy lets a listener change the list while it is walked.
        foreach (var listener in Listeners.ToArray())
            Guard.Run(index, listener);
        runtime.World.RunStarts();
    }

    public void Settle()
    {
        foreach (var leaving in runtime.World.All<ILeavingScene>(includeInactive: true).OrderBy(each => each.LeavingOrder))
            Guard.Run(leaving, static each => each.OnLeavingScene());
    }

    public void TearDown(Predicate<SceneObject> goes)
    {
        IsTearingDown = true;
        // Searches afresh each time, since destroying one root may change the others.
        while (runtime.World.Roots.Find(goes) is { } root)
            root.DestroyNow();
        runtime.World.RunDestruction();
        IsTearingDown = false;
    }
}
