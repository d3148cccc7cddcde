/*
 * Checks how many particles an emitter keeps in the air and how often it raises Stopped. The
 * constructor puts one emitter into a running rig and counts its Stopped events in _ends, a total
 * that grows through a test. The tests play the emitter, run the rig for some seconds and compare
 * the counts.
 */
using Tidewell.Content;

namespace Tidewell.Tests;

public sealed class ParticleTests : IDisposable
{
    /// <summary>
    /// Ten particles spread over 0.5 s and living 1 s each: an undisturbed play is over after about
    /// 1.5 s.
    /// </summary>
    private static readonly ParticleStyle Burst = Particles.Smoke with { Count = 10, EmitSeconds = 0.5f, LifeSeconds = 1 };

    private readonly EngineRig _rig = new();
    private readonly ParticleEmitter _emitter;
    private int _ends;

    public ParticleTests()
    {
        _emitter = Scenes.Spawn(new SceneObject()).Add(new ParticleEmitter { Style = Burst });
        _emitter.Stopped += () => _ends++;
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void An_effect_reports_its_end_once_a_play_and_a_restart_puts_it_off()
    {
        _emitter.Play();
        _rig.Run(1.2);
        _emitter.Restart();
        // 1.9 s after Play the first play would have ended; 0.7 s after Restart all ten are out
        // and none is 1 s old.
        _rig.Run(0.7);
        Assert.Equal(10, ParticlesInTheAir());
        Assert.Equal(0, _ends);

        _rig.Run(3);
        Assert.Equal(0, ParticlesInTheAir());
        Assert.Equal(1, _ends);

        // Played again long after, it ends again.
        _rig.Run(5);
        _emitter.Play();
        _rig.Run(3);
        Assert.Equal(2, _ends);
    }

    [Fact]
    public void A_loop_runs_until_it_is_stopped_and_then_dies_away()
    {
        _emitter.Style = Burst with { Loops = true };
        _emitter.Play();
        _rig.Run(20);
        // Ten per 0.5 s, each living 1 s, makes about 20; half a second after Stop the older half
        // is gone.
        Assert.InRange(ParticlesInTheAir(), 19, 21);

        _emitter.Stop();
        _rig.Run(0.5);
        Assert.InRange(ParticlesInTheAir(), 9, 11);

        _rig.Run(0.6);
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void Hiding_ends_an_effect_unreported()
    {
        _emitter.Play();
        _emitter.Object.Active = false;
        _emitter.Object.Active = true;
        _rig.Run(3);

        Assert.False(_emitter.IsPlaying);
        Assert.Equal(0, _ends);
    }

    private int ParticlesInTheAir()
    {
        List<Particle> particles = [];
        _emitter.CollectParticles(particles);
        return particles.Count;
    }
}
