namespace Tidewell.Orders;

/// <summary>The harbour's produce, which ship orders ask for and some rewards pay. Saved by number.</summary>
public enum Produces
{
    Bread,
    Apple,
    Tomato,
}
