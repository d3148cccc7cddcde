/*
 * Adds the captain events to the hub: loading, levels, XP, cards and assignment.
 */
using Tidewell.Captains.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public CaptainLevelUpEvent CaptainLevelUpEvent { get; } = new();
    public CaptainXpIncreaseEvent CaptainXpIncreaseEvent { get; } = new();
    /// <summary>
    /// Not the same object as AssignCaptainSendEvent below, so a listener added to one does not
    /// hear the other.
    /// </summary>
    public CaptainAssignEvent CaptainAssignEvent { get; } = new();
    public CaptainsLoadEvent CaptainsLoadEvent { get; } = new();
    public CaptainUnassignEvent CaptainUnassignEvent { get; } = new();
    public CaptainCardEarnEvent CaptainCardEarnEvent { get; } = new();
    public UnlockManagerEvent UnlockManagerEvent { get; } = new();
    public AssignCaptainSendEvent AssignCaptainSendEvent { get; } = new();
}
