/*
 * Adds two initialisation events to the hub, kept apart so that listeners can await either.
 */
using Tidewell.SDKEvents;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public AdjustInitializedEvent AdjustInitializedEvent { get; } = new();
    public NetworkInitializedEvent NetworkInitializedEvent { get; } = new();
}
