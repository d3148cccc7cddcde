/*
 * Gives the hub its activity area events, from loading, creation and expansion to entering,
 * queueing and the characters and props of an area. They are made once with the hub and have no
 * setter, so the code that adds a listener and the code that raises the event meet on the same
 * object. Listeners added to one hub are unknown to the next and must be added again.
 */
using Tidewell.ActivityAreas.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    /// <summary>
    /// Property and type share a name, which C# allows, and new() takes its type from the property.
    /// </summary>
    public DockAreaUICreateEvent DockAreaUICreateEvent { get; } = new();
    public DockAreaGameObjectLoadEvent DockAreaGameObjectLoadEvent { get; } = new();
    public LoadingAreaUICreateEvent LoadingAreaUICreateEvent { get; } = new();
    public LoadingAreaGameObjectLoadEvent LoadingAreaGameObjectLoadEvent { get; } = new();
    public ActivityAreaLeaveEvent ActivityAreaLeaveEvent { get; } = new();
    public ActivityAreaEnterEvent ActivityAreaEnterEvent { get; } = new();
    /// <summary>
    /// A listener added to ActivityAreaEnterEvent is not added here; the queue has its own pair of
    /// events.
    /// </summary>
    public ActivityAreaEnterQueueEvent ActivityAreaEnterQueueEvent { get; } = new();
    public ActivityAreaLeaveQueueEvent ActivityAreaLeaveQueueEvent { get; } = new();
    public ActivityAreaCreateEvent ActivityAreaCreateEvent { get; } = new();
    /// <summary>
    /// The order of the creation events in this list does not decide when they are raised; that is
    /// up to the code that raises them.
    /// </summary>
    public ActivityAreaPreCreateEvent ActivityAreaPreCreateEvent { get; } = new();
    public ActivityAreaPostCreateEvent ActivityAreaPostCreateEvent { get; } = new();
    public ExpandActivityAreaEvent ExpandActivityAreaEvent { get; } = new();
    public ActivityAreaExpandCompleteEvent ActivityAreaExpandCompleteEvent { get; } = new();
    public ActivityAreaCharacterHireEvent ActivityAreaCharacterHireEvent { get; } = new();
    public ActivityAreaCharacterFireEvent ActivityAreaCharacterFireEvent { get; } = new();
    public ActivityAreaPropBuyEvent ActivityAreaPropBuyEvent { get; } = new();
    public ActivityAreaExpandTimeSaveEvent ActivityAreaExpandTimeSaveEvent { get; } = new();
    public ActivityAreaTimeUpEvent ActivityAreaTimeUpEvent { get; } = new();
    public ActivityAreaPropLeaveEvent ActivityAreaPropLeaveEvent { get; } = new();
    public ActivityAreaPropUseEvent ActivityAreaPropUseEvent { get; } = new();
    public ActivityAreaPropDoneEvent ActivityAreaPropDoneEvent { get; } = new();
    public ActivityAreaPropUpgradeEvent ActivityAreaPropUpgradeEvent { get; } = new();
    public ActivityAreaPropTimeUpEvent ActivityAreaPropTimeUpEvent { get; } = new();
    public UpgradeObjectEvent UpgradeObjectEvent { get; } = new();
}
