/*
 * Declares the events that tell the rest of the game about a quest, which each carries first.
 */
namespace Tidewell.Quests.Events;

// Quests.

public sealed class QuestAchievedEvent : IEvent<Quest, bool>;
public sealed class QuestActivatedEvent : IEvent<Quest, List<int>>;
public sealed class UpdateQuestProgressEvent : IEvent<Quest>;
public sealed class QuestRewardClaimEvent : IEvent<Quest, bool>;
public sealed class QuestViewHighlightChangedEvent : IEvent<Quest>;
