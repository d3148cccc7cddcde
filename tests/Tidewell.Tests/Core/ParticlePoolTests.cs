/*
 * Checks that the effect manager hands out stopped copies again instead of making new ones.
 */
using Tidewell.Content;

namespace Tidewell.Tests;

public sealed class ParticlePoolTests
{
    [Fact]
    public void Copies_are_reused_once_they_have_stopped()
    {
        using var rig = new EngineRig(() => Managers.Of("Map", PooledEffects.Manager()));
        var target = Scenes.Spawn(new SceneObject { LocalPosition = new(1, 2, 3) });
        for (int round = 0; round < 3; round++)
        {
            ParticleEffectManager.Instance.PlayParticle(typeof(SmokeEffect), target);
            ParticleEffectManager.Instance.PlayParticle(typeof(SmokeEffect), target);
            Assert.Equal([target.Position, target.Position], Scenes.FindAll<SmokeEffect>().Select(copy => copy.Object.Position));
            // Two copies play at once, so one cannot serve both calls. These two seconds let both
            // stop, and six plays over three rounds then need only two objects.
            rig.Run(2);
        }

        Assert.Empty(Scenes.FindAll<SmokeEffect>());
        Assert.Equal(2, Scenes.FindAll<SmokeEffect>(includeInactive: true).Count);
    }
}
