/*
 * Adds the FTUE package and truck events to the hub, four for incoming and four for outgoing.
 */
using Tidewell.Packages.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public FTUEIncomingPackagePutEvent FTUEIncomingPackagePutEvent { get; } = new();
    public FTUEIncomingTruckDoneEvent FTUEIncomingTruckDoneEvent { get; } = new();
    public FTUEIncomingPulledOverEvent FTUEIncomingPulledOverEvent { get; } = new();
    public FTUEIncomingTruckLoadedEvent FTUEIncomingTruckLoadedEvent { get; } = new();
    /// <summary>
    /// The sets mirror each other: incoming has a package put and a truck loaded, outgoing a
    /// package taken up and a truck unloaded.
    /// </summary>
    public FTUEOutgoingPackageTakeUpEvent FTUEOutgoingPackageTakeUpEvent { get; } = new();
    public FTUEOutgoingTruckDoneEvent FTUEOutgoingTruckDoneEvent { get; } = new();
    public FTUEOutgoingPulledOverEvent FTUEOutgoingPulledOverEvent { get; } = new();
    public FTUEOutgoingTruckUnloadedEvent FTUEOutgoingTruckUnloadedEvent { get; } = new();
}
