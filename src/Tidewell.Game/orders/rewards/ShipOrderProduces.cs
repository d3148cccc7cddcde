namespace Tidewell.Orders;

/// <summary>
/// The harbour's ship order as a truck order's produce reward sees it: the produce it asks for while it runs, or that
/// the next one will ask for while it cools down.
/// </summary>
public sealed record ShipOrderProduces(bool IsCoolingDown, IReadOnlyList<Produces> Produces);
