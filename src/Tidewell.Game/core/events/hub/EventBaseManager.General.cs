/*
 * Adds to the hub the events declared in Tidewell.General.Events, which carry an int or a
 * MapIdentifier.
 */
using Tidewell.General.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public TimeSkipEvent TimeSkipEvent { get; } = new();
    public MapSwitchStartEvent MapSwitchStartEvent { get; } = new();
    public MapSwitchCompleteEvent MapSwitchCompleteEvent { get; } = new();
    public LevelUpEvent LevelUpEvent { get; } = new();
    public SessionStartEvent SessionStartEvent { get; } = new();
}
