/*
 * Plays ship orders on a Level5 game through the panel, the offer for missing produce, the
 * harbour's pile and the menu's badge. Tests bring a ship by opening the panel or calling
 * CreateShipOrder, write stock straight into Saved, and then act and run the game before reading
 * the results. Second presses follow with no game time between, and must neither pay nor charge
 * again. Dispose fails a test whose game logged errors.
 */
namespace Tidewell.Tests;

public sealed class ShipOrderPanelTests : IDisposable
{
    private readonly TestGame _game = HarbourMap.Built();

    private static ShipOrderManager Harbour => ShipOrderManager.Instance;

    private static ShipOrderPrivateData Saved => Harbour.ShipOrderData.Data;

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    private ShipOrderPanel Panel => _game.UI.GetUIPanel<ShipOrderPanel>();

    private ShipOrderNotEnoughResourcePanel Offer => _game.UI.GetUIPanel<ShipOrderNotEnoughResourcePanel>();

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    [Fact]
    public void Opening_the_panel_with_no_ship_calls_one_and_shows_its_six_crates()
    {
        // No ship has been created at this point, so opening the panel is what must call one.
        Open();

        Assert.Equal(ShipOrderState.Active, Harbour.GetShipOrderState());
        Assert.True(Panel.OrderPanel.ActiveInHierarchy);
        Assert.False(Panel.CooldownPanel.ActiveInHierarchy);
        Assert.All(Panel.CrateOrderItems, item => Assert.True(item.Button.Interactable));
        // Compares the amounts in sequence, so each item must show the crate with the same
        // position.
        Assert.Equal(
            Saved.ShipOrder!.CrateOrders.Select(crate => crate.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            Panel.CrateOrderItems.Select(item => item.Amount.Text));
        Assert.False(Panel.PiecedButton.Button.Interactable);
    }

    [Fact]
    public void A_crate_short_of_produce_is_bought_with_gems_and_filled_at_once_even_with_the_stock_full()
    {
        Open();
        var crate = Saved.ShipOrder!.CrateOrders[3];
        // Apples are set first: should the crate itself ask for apples, the next line lowers them
        // to 1 and it is still short.
        Saved.ProduceStocks[Produces.Apple] = 75;
        Saved.ProduceStocks[crate.Type] = 1;
        Wallet.SourceGem(100, "test");
        double keys = Wallet.GetKeyCurrency();

        _game.Click(Panel.CrateOrderItems[3].Button);
        _game.Run(0.5);
        // The red figure is the single unit in stock, marked as too little.
        Assert.Contains("<color=red>1</color>", Panel.CrateOrderAmount.Text);
        _game.Click((RectObject)Panel.RewardAcceptButton);
        _game.Run(1);
        Assert.True(Offer.Object.ActiveInHierarchy);

        // Both clicks come before the game runs, so the second arrives while the first purchase is
        // still being handled.
        _game.Click(Offer.GemButton);
        _game.Click(Offer.GemButton);
        _game.Run(3);

        // Each missing unit costs 2 gems, and the wallet is expected to start empty. A crate of 10
        // with 1 in stock lacks 9, so 18 gems go and 82 remain.
        Assert.Equal(100 - 2 * (crate.Amount - 1), Wallet.GetGems());
        Assert.True(Harbour.IsCrateOrderCompleted(3));
        // The bought units and the one in stock all go into the crate, leaving nothing over.
        Assert.Equal(0, Harbour.GetStocks(crate.Type));
        Assert.Equal(keys + crate.Reward.Key, Wallet.GetKeyCurrency());
        Assert.True(Panel.Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_player_short_of_gems_for_produce_is_sent_to_the_store_and_the_crate_stays_open()
    {
        Open();
        // No gems are given in this test, so the purchase cannot be paid for and must lead to the
        // store.
        _game.Click(Panel.CrateOrderItems[0].Button);
        _game.Click((RectObject)Panel.RewardAcceptButton);
        _game.Run(1);

        _game.Click(Offer.GemButton);
        _game.Run(1);

        Assert.False(Harbour.IsCrateOrderCompleted(0));
        Assert.True(_game.UI.IsOnTop(nameof(StoreCanvas)));
    }

    [Fact]
    public void With_every_crate_filled_the_ship_sails_once_and_the_next_is_called_once_for_gems()
    {
        Open();
        foreach (var produce in Enum.GetValues<Produces>())
            Saved.ProduceStocks[produce] = 25;
        foreach (var item in Panel.CrateOrderItems)
        {
            _game.Click(item.Button);
            _game.Click((RectObject)Panel.RewardAcceptButton);

            // A second press of the fill button, as a quick double click makes it, fills nothing more.
            Panel.CompleteOrder();
        }

        _game.Run(3);
        Assert.True(Panel.AreAllCratesCompleted);
        Assert.True(Panel.PiecedButton.Button.Interactable);
        // Read after the crates are filled and the game has run, so only the sailing reward can
        // change it afterwards.
        double tokens = Wallet.GetTokenCurrency();
        int reward = Saved.ShipOrder!.CurrencyReward.Token;

        _game.Click(Panel.PiecedButton.Button);
        // Sails a second time without the button and before the game runs; a second payment would
        // break the token check below.
        Panel.SetSail();
        _game.Run(3);

        Assert.Equal(tokens + reward, Wallet.GetTokenCurrency());
        Assert.True(Panel.CooldownPanel.ActiveInHierarchy);
        Assert.All(Panel.OrderNotifications, badge => Assert.False(badge.Object.ActiveInHierarchy));

        Wallet.SourceGem(1000, "test");
        // Takes the first button found under the cooldown section, so adding another button ahead
        // of it would make the test click the wrong one.
        var call = Panel.CooldownPanel.FindInChildren<Button>()!;
        _game.Click(call);
        Panel.GetNextShipClicked();
        _game.Run(2);

        // The first ship had ID 1. A second call that got through would show as ID 3, or as more
        // than 393 gems spent.
        Assert.Equal(2, Saved.ShipOrder!.ID);
        // Precision 0 compares both sides rounded to whole gems.
        Assert.Equal(1000 - 393, Wallet.GetGems(), 0);
        Assert.True(Panel.OrderPanel.ActiveInHierarchy);
        Assert.Contains(Panel.OrderNotifications, badge => badge.Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_reward_left_on_the_harbours_pile_is_collected_once_by_a_tap()
    {
        Open();
        foreach (var produce in Enum.GetValues<Produces>())
            Saved.ProduceStocks[produce] = 25;
        for (int i = 0; i < 6; i++)
            Harbour.CompleteCrateOrder(i);
        _game.UI.ClosePanel();
        _game.Run(3);
        // Read after three seconds of play, so the keys paid for the crates themselves are already
        // counted.
        double keys = Wallet.GetKeyCurrency();
        // Remembered now, since another ship may have taken this one's place by the time the pile
        // is collected.
        int reward = Saved.ShipOrder!.CurrencyReward.Key;

        // The ship is full but was never sent off, so its reward has to reach the pile through the
        // long absence.
        _game.StepAway(TimeSpan.FromHours(15));
        var pile = ActivityAreaGameObjectManager.Instance.HarborGameObject!.CashPile;
        _game.RunUntil(pile.IsPileActive);
        pile.OnCollect();
        // The second tap finds the reward already taken and must not pay it again.
        pile.OnCollect();
        _game.Run(3);

        Assert.Equal(keys + reward, Wallet.GetKeyCurrency());
        Assert.False(Saved.ShouldCollectReward);
    }

    [Fact]
    public void After_a_pause_past_the_cooldown_the_panel_and_the_countdown_bring_one_ship_between_them()
    {
        Open();
        Harbour.SetSail(shouldGiveReward: false);
        _game.UI.ClosePanel();
        _game.Run(2);

        _game.StepAway(TimeSpan.FromMinutes(245));
        // Both the opened panel and the running countdown can notice that the wait is over. ID 2
        // shows that only one of them called a ship; 3 would mean both did.
        Open();
        _game.Run(3);

        Assert.Equal(2, Saved.ShipOrder!.ID);
        Assert.True(Panel.OrderPanel.ActiveInHierarchy);
    }

    [Fact]
    public void The_menus_badge_counts_the_crates_the_stock_fills_and_calls_for_sailing_when_all_are()
    {
        var menu = (LevelFiveMainMenu)MenuCanvas.Instance;
        var badge = menu.ShipOrderButtonNotification;
        Harbour.CreateShipOrder();
        var crate = Saved.ShipOrder!.CrateOrders[0];
        _game.Run(0.5);
        Assert.False(badge.Object.Active);

        // If the first crate asks for 10, this adds 20. The expected "2" holds only when one more
        // crate can be filled from the same produce.
        Harbour.SourceStocks(crate.Type, 2 * crate.Amount, "truck_order");
        _game.Run(0.5);
        Assert.Equal(("2", true), (badge.Count.Text, badge.Object.Active));

        foreach (var produce in Enum.GetValues<Produces>())
            Saved.ProduceStocks[produce] = 25;
        for (int i = 0; i < 6; i++)
            Harbour.CompleteCrateOrder(i);
        _game.Run(0.5);
        // With all crates filled there is nothing left to count, so the badge shows its
        // exclamation mark instead.
        Assert.True(badge.Exclamation.Active);

        Harbour.SetSail(shouldGiveReward: true);
        _game.Run(0.5);
        Assert.False(badge.Object.Active);
    }

    private void Open()
    {
        _game.UI.OpenUIPanel(nameof(ShipOrderPanel));
        // Gives the panel time to open and to call a ship if there is none, so callers can read
        // Saved.ShipOrder straight away.
        _game.Run(1);
    }
}
