/*
 * Follows the order button by clicking through the menu and the order panel and comparing Look, a
 * tuple of its visible signs, after each stage. One test goes from the locked button through
 * accepting, filling and claiming to the countdown, and the other checks what a restart restores.
 * Both use the game in _game, which Dispose closes before it checks for errors.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The fourth map's order button, through one order from the offer to the wait for the next.</summary>
public sealed class OrderButtonTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each test has a game of its own.
    /// </summary>
    private readonly TestGame _game = TestGame.On(MapIdentifier.Level4);

    /// <summary>
    /// Looked up on every use, as are Panel and Saved, so that after a restart the tests do not
    /// hold on to objects of the closed game.
    /// </summary>
    private static LevelFourMainMenu Menu => (LevelFourMainMenu)MenuCanvas.Instance;

    private static OrderPanel Panel => UIManager.Instance.GetUIPanel<OrderPanel>();

    private static OrderPrivateData Saved => OrderManager.Instance.OrderData.Data;

    /// <summary>Badge, new-orders mark, "!", countdown, and whether the button plays.</summary>
    private static (bool, bool, bool, bool, bool) Look => (
        Menu.OrderNotifyIcon!.Active,
        Menu.OrderNotifyThree!.Object.Active,
        Menu.OrderNotifyExclamation!.Object.Active,
        Menu.OrderCountdownText!.Object.Parent!.Active,
        Menu.OrderButton.Get<Animator>().GetBool("Start"));

    public void Dispose()
    {
        _game.Dispose();
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_button_opens_with_the_centre_and_follows_an_order_to_the_countdown_for_the_next()
    {
        var button = Menu.OrderButton.Get<StretchUIButton>();
        Assert.False(button.Interactable);
        Assert.True(Menu.OrderButtonLock.Active);

        Menu.OpenOrderButton();
        Assert.True(button.Interactable);
        Assert.False(Menu.OrderButtonLock.Active);
        Assert.Equal((true, true, false, false, false), Look);

        _game.Click(Menu.OrderButton);
        _game.Settle();
        _game.Click(Panel.AcceptOrderButton);
        _game.Settle();
        Assert.Equal((false, false, false, true, true), Look);
        // While an order is being filled, the countdown's place shows a percentage and not
        // seconds.
        Assert.EndsWith("%", Menu.OrderCountdownText!.Text);

        // Adds the full requirement on top of the present stock, so the order cannot stall for
        // lack of boxes.
        foreach (var (rarity, count) in Saved.ActiveOrder!.Requirements)
            OrderManager.Instance.PackageStocks[rarity] = OrderManager.Instance.GetStocks(rarity) + count;
        _game.RunUntil(() => Panel.CompletedViewParent.ActiveInHierarchy, 300);
        _game.Run(0.1);
        Assert.Equal((true, false, true, false, false), Look);

        _game.Click(Panel.ClaimOrderButton);
        _game.Settle();
        Assert.Equal((false, false, true, true, false), Look);
        var shown = new List<string>();
        for (int second = 0; second < 3; second++)
        {
            shown.Add(Menu.OrderCountdownText.Text);
            _game.Run(1);
        }

        // Each tick shows the time read before the tick's wait, so the first number stays up for two ticks.
        int[] seconds = [.. shown.Select(int.Parse)];
        // The lower bound of 295 allows for the time that passed while the claim settled.
        Assert.InRange(seconds[0], 295, OrderDataManager.Instance.OrderConfiguration.OrderFrequency);
        Assert.Equal([seconds[0], seconds[0], seconds[0] - 1], seconds);
    }

    [Fact]
    public void After_a_restart_the_button_shows_the_running_order_or_the_wait()
    {
        Menu.OpenOrderButton();
        UIManager.Instance.OpenUIPanel(nameof(OrderPanel));
        _game.Settle();
        _game.Click(Panel.AcceptOrderButton);
        _game.Settle();

        // OpenOrderButton is not called again after the restart, so the button's state has to come
        // from what was saved.
        GeneralDataManager.Instance.InGameData.SharedData.HasBuiltLevel4OperationCenter = true;
        _game.CloseAndRestart(TimeSpan.FromMinutes(1));
        _game.Run(1);
        Assert.Equal((false, false, false, true, true), Look);

        // Drops the running order and then rejects the offer, which leaves the wait for new orders
        // as the state to restore.
        OrderManager.Instance.ResetValues();
        OrderManager.Instance.RejectOrders();
        _game.CloseAndRestart(TimeSpan.FromSeconds(30));
        _game.Run(1);
        Assert.True(Menu.OrderCountdownText!.Object.Parent!.Active);
        // The thirty seconds spent closed count towards the wait, so at most 300 - 30 = 270 may be
        // shown.
        Assert.InRange(int.Parse(Menu.OrderCountdownText.Text), 1, 300 - 30);
    }
}
