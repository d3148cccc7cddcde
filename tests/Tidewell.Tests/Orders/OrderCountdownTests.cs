/*
 * Checks two static calculations on the wait for new orders, the seconds shown and the gems to
 * skip it, from a cooldown and the time elapsed.
 */
namespace Tidewell.Tests;

/// <summary>The numbers of the wait for new orders.</summary>
public sealed class OrderCountdownTests
{
    /// <summary>
    /// A remainder of 9.5 seconds is shown as 9.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 300)]
    [InlineData(300, 290.5, 9)]
    [InlineData(60, 10_800, 0)]
    public void The_seconds_to_new_orders_never_go_below_zero(int cooldown, double elapsed, int shown) =>
        Assert.Equal(shown, MenuCanvas.SecondsToNewOrders(cooldown, elapsed));

    /// <summary>
    /// The price is one gem more than the full tens left: 300 seconds cost 30 + 1 = 31, and 9.5
    /// seconds cost 0 + 1 = 1.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 31)]
    [InlineData(300, 290.5, 1)]
    [InlineData(300, 299.9, 1)]
    public void Each_gem_buys_ten_seconds_of_the_wait_begun(int cooldown, double elapsed, int gems) =>
        Assert.Equal(gems, OrderPanel.GemCostOf(cooldown, elapsed));
}
