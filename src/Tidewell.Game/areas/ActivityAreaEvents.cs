/*
 * Tells apart what happens to areas and their props by type alone: the classes have no bodies, and
 * many share the same type arguments, so the class says what happened and the arguments to IEvent
 * say which types go with it. A member added to IEvent without a default body would stop them all
 * compiling.
 */
namespace Tidewell.ActivityAreas.Events;

// Areas and their props: set-up, queues, use, upgrades and expansions.

public sealed class DockAreaUICreateEvent : IEvent<ActivityArea>;
public sealed class DockAreaGameObjectLoadEvent : IEvent<List<ActivityAreaProp>>;
public sealed class LoadingAreaUICreateEvent : IEvent<ActivityArea>;
public sealed class LoadingAreaGameObjectLoadEvent : IEvent<List<ActivityAreaProp>>;
public sealed class ActivityAreaLeaveEvent : IEvent<ActivityArea, Character>;
/// <summary>
/// Names the prop as well as the area, which the leave event for an area does not.
/// </summary>
public sealed class ActivityAreaEnterEvent : IEvent<ActivityArea, ActivityAreaProp, Character>;
public sealed class ActivityAreaEnterQueueEvent : IEvent<ActivityArea, Character>;
public sealed class ActivityAreaLeaveQueueEvent : IEvent<ActivityArea, Character>;
public sealed class ActivityAreaCreateEvent : IEvent<ActivityArea>;
public sealed class ActivityAreaPreCreateEvent : IEvent<ActivityArea>;
public sealed class ActivityAreaPostCreateEvent : IEvent<ActivityArea>;
public sealed class ExpandActivityAreaEvent : IEvent<ActivityArea>;
public sealed class ActivityAreaExpandCompleteEvent : IEvent<ActivityArea>;
public sealed class ActivityAreaCharacterHireEvent : IEvent<ActivityArea>;
public sealed class ActivityAreaCharacterFireEvent : IEvent<ActivityArea>;
public sealed class ActivityAreaPropBuyEvent : IEvent<ActivityAreaProp>;
public sealed class ActivityAreaExpandTimeSaveEvent : IEvent<ActivityArea>;
public sealed class ActivityAreaTimeUpEvent : IEvent<Character>;
public sealed class ActivityAreaPropLeaveEvent : IEvent<ActivityAreaProp, Character>;
public sealed class ActivityAreaPropUseEvent : IEvent<ActivityAreaProp>;
public sealed class ActivityAreaPropDoneEvent : IEvent<ActivityAreaProp>;
public sealed class ActivityAreaPropUpgradeEvent : IEvent<ActivityAreaProp>;
public sealed class ActivityAreaPropTimeUpEvent : IEvent<ActivityAreaProp, Character>;
/// <summary>
/// The two strings differ only by position, so swapping them still compiles; a swapped double and
/// int would not.
/// </summary>
public sealed class UpgradeObjectEvent : IEvent<string, string, double, int>;
