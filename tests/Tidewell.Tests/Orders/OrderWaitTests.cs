/*
 * Starts the wait by rejecting the offers, lets the menu's countdown run, then cancels it and
 * checks that the countdown's frame goes and the new-order notices appear.
 */
namespace Tidewell.Tests;

public sealed class OrderWaitTests
{
    [Fact]
    public void Cancelling_the_buttons_countdown_ends_it_at_once_as_if_the_wait_were_over()
    {
        using var game = OrderPort.Built();
        var menu = MenuCanvas.Instance;
        OrderManager.Instance.CreateRandomOrders();
        OrderManager.Instance.RejectOrders();
        menu.EnableNewOrdersNotificationFromOutside();
        game.Run(2);
        var frame = menu.OrderCountdownText!.Object.Parent!;
        Assert.True(frame.Active);

        menu.CancelOrderCooldown();
        // Taken straight after cancelling and compared three seconds later, so a countdown still
        // running would show as changed text.
        string shown = menu.OrderCountdownText.Text;
        game.Run(3);

        Assert.False(frame.Active);
        Assert.True(menu.OrderNotifyThree!.Object.Active && menu.OrderNotifyIcon!.Active);
        Assert.Equal(shown, menu.OrderCountdownText.Text);
        Assert.Empty(game.Errors);
    }
}
