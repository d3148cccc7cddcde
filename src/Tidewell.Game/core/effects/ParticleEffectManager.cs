/*
 * Places a pooled copy of an effect at a target and starts it. PlayParticle takes the copy from
 * GetParticleEffect, for the two upgrade kinds fitting it to the target's prop, and Play switches
 * it on. When its emitter stops, the copy raises ParticleSystemStoppedEvent, whose listener here
 * switches it off and queues it for reuse. OnStarted has to run before the first effect, since it
 * subscribes the listener and creates the queues.
 */
namespace ParticleEffects.Scripts;

/// <summary>Plays short effects at a place in the map, and reuses each copy once it has stopped.</summary>
public sealed class ParticleEffectManager : Singleton<ParticleEffectManager>
{
    private readonly Dictionary<Type, Queue<ParticleEffect>> _particlePools = [];

    /// <summary>For each kind, the function that builds a copy.</summary>
    public required IReadOnlyDictionary<Type, Func<ParticleEffect>> Templates { get; init; }

    public void PlayParticle(Type particleEffectType, SceneObject target)
    {
        if (particleEffectType == typeof(UpgradeEffect) || particleEffectType == typeof(BigUpgradeEffect))
            PlayAroundProp(particleEffectType, target);
        else
            Play(GetParticleEffect(particleEffectType), target.Position, target.Rotation);
    }

    /// <summary>
    /// A kind missing from Templates has no queue, so the lookup throws KeyNotFoundException. An
    /// idle copy comes back inactive; Play activates it.
    /// </summary>
    public ParticleEffect GetParticleEffect(Type particleEffectType)
    {
        if (_particlePools[particleEffectType].TryDequeue(out var idle))
            return idle;

        var copy = Templates[particleEffectType]();
        Scenes.Spawn(copy.Object, Object);
        return copy;
    }

    public void OnParticleSystemStoppedEvent(ParticleEffect particleEffect)
    {
        particleEffect.Object.Active = false;
        // Queued under the runtime type, so the template under a key has to build exactly that
        // type.
        _particlePools[particleEffect.GetType()].Enqueue(particleEffect);
    }

    protected override void OnStarted()
    {
        EventBaseManager.Instance.ParticleSystemStoppedEvent.AddFunction(OnParticleSystemStoppedEvent);
        foreach (var kind in Templates.Keys)
            _particlePools[kind] = [];
    }

    private static void Play(ParticleEffect effect, Vector3 position, Quaternion rotation)
    {
        // Moved before it is activated, so that a reused copy does not show at its last place.
        effect.Object.Position = position;
        effect.Object.Rotation = rotation;
        effect.Object.Active = true;
        effect.ParticleSystem.Play();
    }

    private void PlayAroundProp(Type kind, SceneObject target)
    {
        if (target.Find<ActivityAreaPropGameObject>()?.GetActivePropGameObject() is not { } look)
            return;

        var bounds = look.AllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Object.ActiveInHierarchy)
            .Select(renderer => renderer.Bounds)
            .ToList();
        // Leaves before a copy is taken that nothing would return, and before the division by a
        // count of zero.
        if (bounds.Count == 0)
            return;

        // Extents are summed and centres averaged: two boxes with X extents 1 and 2 and X centres
        // 0 and 4 give 3 and 2.
        var extents = bounds.Aggregate(Vector3.Zero, (sum, box) => sum + box.Extents);
        var centre = bounds.Aggregate(Vector3.Zero, (sum, box) => sum + box.Center) / bounds.Count;
        var effect = GetParticleEffect(kind);
        var scale = effect.Object.LocalScale;
        for (int axis = 0; axis < 3; axis++)
        {
            // An extent of 3 with a factor of 0.5 gives a scale of 1.5. The old scale is replaced,
            // not multiplied, so reuse does not add up; an Unscaled axis keeps its value.
            if (effect.Scale[axis] != ParticleEffect.Unscaled)
                scale[axis] = extents[axis] * effect.Scale[axis];
        }

        effect.Object.LocalScale = scale;
        Play(effect, centre with { Y = 0 }, target.Rotation);
    }
}
