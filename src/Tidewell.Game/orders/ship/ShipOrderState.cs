namespace Tidewell.ShipOrders.Enums;

/// <summary>Where the harbour's ship order stands. It follows the clock and is never saved.</summary>
public enum ShipOrderState
{
    Inactive = 0,
    Active = 1,
    Cooldown = 2,
}
