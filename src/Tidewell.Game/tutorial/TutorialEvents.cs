/*
 * Declares the tutorial's event types: those for the whole tutorial carry no data, the others
 * carry the goal concerned.
 */
namespace Tidewell.Tutorial.Events;

// The tutorial and its goals.

public sealed class TutorialStartEvent : IEvent;
public sealed class TutorialFinishEvent : IEvent;
public sealed class TutorialGoalStartEvent : IEvent<TutorialGoal>;
public sealed class TutorialGoalReachedEvent : IEvent<TutorialGoal>;
public sealed class TutorialStepSaveEvent : IEvent<TutorialGoal>;
