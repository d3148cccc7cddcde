/*
 * Adds the tutorial events to the hub; the tutorial as a whole and its single goals have separate
 * start and end events.
 */
using Tidewell.Tutorial.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public TutorialStartEvent TutorialStartEvent { get; } = new();
    public TutorialFinishEvent TutorialFinishEvent { get; } = new();
    public TutorialGoalStartEvent TutorialGoalStartEvent { get; } = new();
    public TutorialGoalReachedEvent TutorialGoalReachedEvent { get; } = new();
    public TutorialStepSaveEvent TutorialStepSaveEvent { get; } = new();
}
