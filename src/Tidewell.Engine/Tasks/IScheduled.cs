namespace Tidewell.Engine;

/// <summary>Something that the scheduler tests once in each pass, in the order in which it was added.</summary>
internal interface IScheduled
{
    bool SurvivesLoads { get; }

    /// <summary>
    /// The game time before which it cannot end unless <see cref="Token"/> is cancelled, read once as it is added:
    /// negative infinity for all but the delays in game time.
    /// </summary>
    double NotBefore { get; }

    CancellationToken Token { get; }

    /// <summary>Ends it if it is due or cancelled, which resumes or calls whoever waits on it.</summary>
    bool TryEnd(StepClock time);

    /// <summary>It is dropped unended with the scene.</summary>
    void Drop();
}
