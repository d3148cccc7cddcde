/*
 * Adds the two offline earnings events to the hub.
 */
using Tidewell.Economy.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public OfflineEarningsCalculatedEvent OfflineEarningsCalculatedEvent { get; } = new();
    /// <summary>
    /// GeneralManager answers it by saving the present time as the last visit, unless an absence is
    /// still unsettled.
    /// </summary>
    public OfflineEarningsGivenEvent OfflineEarningsGivenEvent { get; } = new();
}
