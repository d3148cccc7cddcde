namespace ParticleEffects.Scripts;

/// <summary>One pooled copy of a short effect. Its class is its kind.</summary>
public abstract class ParticleEffect : Component
{
    /// <summary>The <see cref="Scale"/> factor that leaves an axis as it is.</summary>
    public const float Unscaled = -1;

    public required ParticleEmitter ParticleSystem { get; init; }

    /// <summary>For the kinds that are sized to a prop: what the prop's extents are multiplied by.</summary>
    public Vector3 Scale { get; init; } = new(Unscaled);

    protected override void OnCreated() =>
        ParticleSystem.Stopped += () => EventBaseManager.Instance.ParticleSystemStoppedEvent.Send(this);
}

public sealed class UpgradeEffect : ParticleEffect;

public sealed class BigUpgradeEffect : ParticleEffect;

public sealed class SmokeEffect : ParticleEffect;
