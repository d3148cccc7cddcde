namespace Tidewell.GameEvents.Events.Tutorial;

/// <summary>A tutorial goal's guided steps begin.</summary>
public sealed class TutorialStepStartGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "tutorialStarted";

    protected override void OnCreated() =>
        On(hub => hub.TutorialGoalStartEvent, (TutorialGoal goal) => Fire([("step", goal.ID), ("map", Map)], true, false));
}

/// <summary>
/// A tutorial goal recorded as reached. A goal that records itself before its last steps, so that a restart does not
/// lead the player through it again, is recorded once more as it ends; it is reported once.
/// </summary>
public sealed class TutorialStepCompleteGameEvent : GameEvent
{
    private readonly HashSet<(string Map, int Step)> _reported = [];

    protected override string EventName { get; set; } = "tutorialCompleted";

    protected override void OnCreated() => On(hub => hub.TutorialGoalReachedEvent, (TutorialGoal goal) =>
    {
        if (_reported.Add((Map, goal.ID)))
            Fire([("step", goal.ID), ("map", Map)], true, false);
    });
}

/// <summary>The map's tutorial begins, once per map.</summary>
public sealed class TutorialBeginGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "tutorial_begin";

    protected override void OnCreated() => On(hub => hub.TutorialStartEvent, () => Fire(null, true, false));
}

/// <summary>The map's tutorial is finished, once per map.</summary>
public sealed class TutorialFinishGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "tutorial_complete";

    protected override void OnCreated() => On(hub => hub.TutorialFinishEvent, () => Fire(null, true, false));
}
