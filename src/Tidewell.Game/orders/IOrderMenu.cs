namespace Tidewell.Orders;

/// <summary>What the order manager and the area registry tell the menu of a map with truck orders, which implements it.</summary>
public interface IOrderMenu
{
    /// <summary>Plays a look of the order button: "OrderAccepted" while an order is being filled.</summary>
    void SetOrderButtonAnimation(string state);

    /// <summary>Restarts the button's countdown to new orders.</summary>
    void EnableNewOrdersNotificationFromOutside();

    /// <summary>Shows the order button, once the operation center stands.</summary>
    void OpenOrderButton();
}
