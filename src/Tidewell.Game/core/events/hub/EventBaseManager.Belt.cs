/*
 * Adds the belt's event to the hub, reached through EventBaseManager.Instance.
 */
using Tidewell.Belts.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public PackageEnteredTruckEvent PackageEnteredTruckEvent { get; } = new();
}
