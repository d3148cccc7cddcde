/*
 * Typed messages by which captain changes reach saving and the scene without direct calls.
 */
namespace Tidewell.Captains.Events;

// Captains: cards, levels and assignments.

public sealed class CaptainLevelUpEvent : IEvent<Captain>;
/// <summary>
/// The numbers are the card count before and after the gain; the string is its source.
/// </summary>
public sealed class CaptainXpIncreaseEvent : IEvent<Captain, int, int, string>;
public sealed class CaptainAssignEvent : IEvent<Captain, ActivityArea>;
public sealed class CaptainsLoadEvent : IEvent<List<Captain>>;
public sealed class CaptainUnassignEvent : IEvent<Captain, ActivityArea?>;
public sealed class CaptainCardEarnEvent : IEvent;
public sealed class UnlockManagerEvent : IEvent;
public sealed class AssignCaptainSendEvent : IEvent<int, string, int>;
