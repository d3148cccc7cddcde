/*
 * Adds the quest events to the hub, from activation and progress to the reward and the view's
 * highlight.
 */
using Tidewell.Quests.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    /// <summary>
    /// Achieving a quest and claiming its reward are separate events.
    /// </summary>
    public QuestAchievedEvent QuestAchievedEvent { get; } = new();
    public QuestActivatedEvent QuestActivatedEvent { get; } = new();
    public UpdateQuestProgressEvent UpdateQuestProgressEvent { get; } = new();
    public QuestRewardClaimEvent QuestRewardClaimEvent { get; } = new();
    public QuestViewHighlightChangedEvent QuestViewHighlightChangedEvent { get; } = new();
}
