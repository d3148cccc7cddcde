namespace Tidewell.Engine;

/// <summary>While enabled, copies the position and rotation of its weighted sources after animation. It is not re-parenting.</summary>
public sealed class FollowConstraint : Component
{
    private readonly List<(SceneObject Source, float Weight)> _sources = [];

    // Seated crew, containers at rest and the bubbles over waiting people follow sources that stand still for minutes:
    // while neither the one weighted source nor the follower has moved since it was placed, placing it again changes
    // nothing. Such a follower rests, passed by in the step, and either of the two wakes it as it moves.
    private SceneObject? _restingOn;

    // Nearly every follower gives all its weight to one source, found here whenever a weight or a source changes.
    private SceneObject? _onlyWeighted;
    private bool _manyWeighted;

    /// <summary>The sources to begin with, all at weight 0.</summary>
    public IEnumerable<SceneObject> Sources
    {
        get => _sources.Select(entry => entry.Source);
        init
        {
            _sources.AddRange(value.Select(source => (source, 0f)));
            Weigh();
        }
    }

    public int SourceCount => _sources.Count;

    /// <summary>The first source, weighted or not; none without sources.</summary>
    public SceneObject? FirstSource { get; private set; }

    /// <summary>Answers the new source's index.</summary>
    public int AddSource(SceneObject source, float weight = 0)
    {
        _sources.Add((source, weight));
        Weigh();
        return _sources.Count - 1;
    }

    public void RemoveSource(int index)
    {
        _sources.RemoveAt(index);
        Weigh();
    }

    public void ClearSources()
    {
        _sources.Clear();
        Weigh();
    }

    public int IndexOf(SceneObject source) => _sources.FindIndex(entry => entry.Source == source);

    public SceneObject GetSource(int index) => _sources[index].Source;

    public float GetWeight(int index) => _sources[index].Weight;

    public void SetWeight(int index, float weight)
    {
        _sources[index] = (_sources[index].Source, weight);
        Weigh();
    }

    /// <summary>Gives one source all the weight.</summary>
    public void FollowOnly(int index)
    {
        for (int i = 0; i < _sources.Count; i++)
            SetWeight(i, i == index ? 1 : 0);
    }

    internal static void StepAll()
    {
        var constraints = LiveList<FollowConstraint>.Current;
        foreach (var constraint in constraints)
            constraint.Follow(constraints);
    }

    protected override void OnEnabled()
    {
        Wake();
        LiveList<FollowConstraint>.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        Wake();
        LiveList<FollowConstraint>.Current.Remove(this);
    }

    internal void Wake()
    {
        if (_restingOn is not { } source)
            return;
        _restingOn = null;
        source.ForgetWaking(this);
        Object.ForgetWaking(this);
        LiveList<FollowConstraint>.Current.Wake(this);
    }

    // A source destroyed under a resting follower leaves it where it is, as following nothing would.
    private void Rest(SceneObject source, LiveList<FollowConstraint> constraints)
    {
        _restingOn = source;
        source.WakeOnMove(this);
        Object.WakeOnMove(this);
        constraints.Rest(this);
    }

    private void Weigh()
    {
        Wake();
        FirstSource = _sources.Count > 0 ? _sources[0].Source : null;
        int weighted = 0;
        _onlyWeighted = null;
        foreach (var (source, weight) in _sources)
        {
            if (weight <= 0)
                continue;
            weighted++;
            _onlyWeighted = source;
        }
        _manyWeighted = weighted > 1;
        if (_manyWeighted)
            _onlyWeighted = null;
    }

    private void Follow(LiveList<FollowConstraint> constraints)
    {
        SceneObject? only = _onlyWeighted;
        if (!_manyWeighted)
        {
            if (only is not null && !only.IsDestroyed)
                Follow(only.Position, only.Rotation, only, constraints);
            return;
        }

        float total = 0;
        var position = Vector3.Zero;
        var rotation = Quaternion.Identity;
        for (int i = 0; i < _sources.Count; i++)
        {
            var (source, weight) = _sources[i];
            if (weight <= 0 || source.IsDestroyed)
                continue;
            bool first = total == 0;
            only = first ? source : null;
            total += weight;
            position = first ? source.Position : Vector3.Lerp(position, source.Position, weight / total);
            rotation = first ? source.Rotation : Quaternion.Slerp(rotation, source.Rotation, weight / total);
        }
        if (total > 0)
            Follow(position, rotation, only, constraints);
    }

    private void Follow(Vector3 position, Quaternion rotation, SceneObject? only, LiveList<FollowConstraint> constraints)
    {
        // Following one source, a placement that moved nothing will move nothing again until the source or the follower
        // moves. Those that are moved in every step are not settled, which would cost them the world matrices.
        var (localPosition, localRotation) = (Object.LocalPosition, Object.LocalRotation);
        Place(position, rotation);
        if (only is not null && Object.LocalPosition == localPosition && Object.LocalRotation == localRotation
            && only.SettlePlacement() && Object.SettlePlacement())
            Rest(only, constraints);
    }

    // Each setter compares what it works out with the local placement, which is cheaper than working out the world's.
    private void Place(Vector3 position, Quaternion rotation)
    {
        Object.Position = position;
        Object.Rotation = rotation;
    }
}
