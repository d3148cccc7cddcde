namespace Tidewell.Engine;

/// <summary>While enabled, copies the position and rotation of its weighted sources after animation. It is not re-parenting.</summary>
public sealed class FollowConstraint : Component
{
    private readonly List<(SceneObject Source, float Weight)> _sources = [];

    /// <summary>The sources to begin with, all at weight 0.</summary>
    public IEnumerable<SceneObject> Sources
    {
        get => _sources.Select(entry => entry.Source);
        init => _sources.AddRange(value.Select(source => (source, 0f)));
    }

    public int SourceCount => _sources.Count;

    /// <summary>Answers the new source's index.</summary>
    public int AddSource(SceneObject source, float weight = 0)
    {
        _sources.Add((source, weight));
        return _sources.Count - 1;
    }

    public void RemoveSource(int index) => _sources.RemoveAt(index);

    public void ClearSources() => _sources.Clear();

    public int IndexOf(SceneObject source) => _sources.FindIndex(entry => entry.Source == source);

    public SceneObject GetSource(int index) => _sources[index].Source;

    public float GetWeight(int index) => _sources[index].Weight;

    public void SetWeight(int index, float weight) => _sources[index] = (_sources[index].Source, weight);

    /// <summary>Gives one source all the weight.</summary>
    public void FollowOnly(int index)
    {
        for (int i = 0; i < _sources.Count; i++)
            SetWeight(i, i == index ? 1 : 0);
    }

    internal static void StepAll()
    {
        foreach (var constraint in LiveList<FollowConstraint>.Current)
            constraint.Follow();
    }

    protected override void OnEnabled() => LiveList<FollowConstraint>.Current.Add(this);

    protected override void OnDisabled() => LiveList<FollowConstraint>.Current.Remove(this);

    private void Follow()
    {
        // Most follow one source with all the weight, and need no blending.
        if (_sources.Count == 1)
        {
            var (only, weight) = _sources[0];
            if (weight > 0 && !only.IsDestroyed)
                Place(only.Position, only.Rotation);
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
            total += weight;
            position = first ? source.Position : Vector3.Lerp(position, source.Position, weight / total);
            rotation = first ? source.Rotation : Quaternion.Slerp(rotation, source.Rotation, weight / total);
        }
        if (total > 0)
            Place(position, rotation);
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        if (Object.Position != position)
            Object.Position = position;
        if (Object.Rotation != rotation)
            Object.Rotation = rotation;
    }
}
