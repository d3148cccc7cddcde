namespace Tidewell.Orders;

/// <summary>The one line of "Data/OrderConfig": a truck's load, how often a box is rare, and the wait for new orders.</summary>
public sealed record OrderConfiguration(
    int TruckCapacity, int StorageBase, int StorageIncrement, float RareMinPercent, float RareMaxPercent, int OrderFrequency);
