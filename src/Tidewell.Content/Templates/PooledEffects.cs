/*
 * Gives the particle pool a factory for each effect type, keyed by the type that the factory
 * creates, so that key and factory must be changed together.
 */
namespace Tidewell.Content;

/// <summary>The short effects that the map's particle pool plays.</summary>
public static class PooledEffects
{
    public static ParticleEffectManager Manager() => new()
    {
        Templates = new Dictionary<Type, Func<ParticleEffect>>
        {
            [typeof(UpgradeEffect)] = () => Build(Particles.Sparkles, emitter => new UpgradeEffect { ParticleSystem = emitter }),
            [typeof(BigUpgradeEffect)] = () =>
                Build(Particles.Confetti, emitter => new BigUpgradeEffect { ParticleSystem = emitter }),
            [typeof(SmokeEffect)] = () => Build(Particles.Smoke, emitter => new SmokeEffect { ParticleSystem = emitter }),
        },
    };

    /// <summary>
    /// The emitter is added first because the effect takes it when created; both then sit on one
    /// new object.
    /// </summary>
    private static ParticleEffect Build(ParticleStyle style, Func<ParticleEmitter, ParticleEffect> kind)
    {
        var copy = new SceneObject("Effect");
        return copy.Add(kind(copy.Add(new ParticleEmitter { Style = style })));
    }
}
