namespace Tidewell.Engine;

/// <summary>Something that the scheduler tests once in each pass, in the order in which it was added.</summary>
internal interface IScheduled
{
    bool SurvivesLoads { get; }

    /// <summary>Ends it if it is due or cancelled, which resumes or calls whoever waits on it.</summary>
    bool TryEnd(StepClock time);

    /// <summary>It is dropped unended with the scene.</summary>
    void Drop();
}
