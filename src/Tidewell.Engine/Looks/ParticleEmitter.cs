namespace Tidewell.Engine;

/// <summary>Plays a particle effect. It only keeps time: where the particles are is worked out when they are drawn.</summary>
public sealed class ParticleEmitter : Visual
{
    private double _startTime;
    private double _emitSeconds;
    private int _firstNumber;

    /// <summary>Raised when the last particle is gone, but not when the emitter is switched off or restarted.</summary>
    public event Action? Stopped;

    public required ParticleStyle Style { get; set; }

    /// <summary>Whether it plays by itself each time that it is shown.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>True until the last particle is gone.</summary>
    public bool IsPlaying { get; private set; }

    private double Elapsed => GameTime.Now - _startTime;

    /// <summary>Starts the effect, unless it is still emitting.</summary>
    public void Play()
    {
        if (!IsPlaying || Elapsed > _emitSeconds)
            Restart();
    }

    /// <summary>Drops the particles in the air and starts anew.</summary>
    public void Restart()
    {
        IsPlaying = true;
        WakeUpdates();
        _startTime = GameTime.Now;
        _emitSeconds = Style.Loops ? double.PositiveInfinity : Style.EmitSeconds;
        _firstNumber = Dice.Looks.Range(0, 1_000_000);
    }

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop() => _emitSeconds = Math.Min(_emitSeconds, Elapsed);

    public void CollectParticles(List<Particle> particles)
    {
        if (!IsPlaying)
            return;

        double elapsed = Elapsed;
        double interval = (double)Style.EmitSeconds / Style.Count;
        long count = Style.Loops && interval > 0 ? long.MaxValue : Style.Count;
        long oldest = interval > 0 ? Math.Max(0, (long)((elapsed - Style.LifeSeconds) / interval)) : 0;
        for (long i = oldest; i < count && i * interval <= Math.Min(elapsed, _emitSeconds); i++)
        {
            float age = (float)(elapsed - i * interval);
            if (age < Style.LifeSeconds)
                particles.Add(Particle.At(Style, Object.LocalToWorld, _firstNumber + (int)i, age));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsPlaying = false;
    }

    protected override void OnUpdate()
    {
        // Most effects wait to be played again: they have nothing to do until then.
        if (!IsPlaying)
            RestUpdates();
        if (!IsPlaying || Elapsed < _emitSeconds + Style.LifeSeconds)
            return;

        IsPlaying = false;
        Stopped?.Invoke();
    }
}
