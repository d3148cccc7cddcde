namespace Tidewell;

/// <summary>
/// The event hub of one map: a member for every game event, listed by feature under hub/.
/// Listeners are never removed; they go with the hub when the map unloads.
/// </summary>
public sealed partial class EventBaseManager : Singleton<EventBaseManager>;
