/*
 * Declares the general events by argument type alone; IEvent<T> supplies their methods and
 * EventBaseManager holds an instance of each.
 */
namespace Tidewell.General.Events;

// Sessions, map changes and skipped time.

public sealed class TimeSkipEvent : IEvent<int>;
/// <summary>
/// Start and complete both carry a MapIdentifier but are separate types, so their listeners cannot
/// be mixed up.
/// </summary>
public sealed class MapSwitchStartEvent : IEvent<MapIdentifier>;
public sealed class MapSwitchCompleteEvent : IEvent<MapIdentifier>;
public sealed class LevelUpEvent : IEvent<MapIdentifier>;
public sealed class SessionStartEvent : IEvent<int>;
