/*
 * Plays the truck order panel on a running Level4 game and checks the saved order, the events
 * raised and which section is visible. xUnit builds a new instance for each test, so each starts
 * its own game, and the constructor's listener records the doubled flag of each claim in _claims.
 * A test reaches its starting point through OpenPanel or FinishAnOrder, clicks without letting
 * time pass where a double click is meant, then settles the game before it asserts. Dispose fails
 * a test whose game logged errors.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The order panel on the fourth map, clicked as a player would, quick second clicks included.</summary>
public sealed class OrderPanelTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already up when the
    /// constructor adds its listener to EventBaseManager.Instance.
    /// </summary>
    private readonly TestGame _game = TestGame.On(MapIdentifier.Level4);
    private readonly List<bool> _claims = [];

    public OrderPanelTests() =>
        EventBaseManager.Instance.OrderRewardClaimedEvent.AddFunction((_, _, doubled, _) => _claims.Add(doubled));

    /// <summary>
    /// Looked up on each use instead of being kept, so a test that restarts the game does not hold
    /// on to a panel from before the restart.
    /// </summary>
    private static OrderPanel Panel => UIManager.Instance.GetUIPanel<OrderPanel>();

    private static OrderManager Orders => OrderManager.Instance;

    private static OrderPrivateData Saved => Orders.OrderData.Data;

    /// <summary>
    /// Taken as seconds, since the tests compare it with the countdown shown on the panel.
    /// </summary>
    private static int Cooldown => OrderDataManager.Instance.OrderConfiguration.OrderFrequency;

    private static bool Shows(SceneObject section) => section.ActiveInHierarchy;

    public void Dispose()
    {
        // The game is disposed before its errors are checked, so a failed check cannot leave it
        // running.
        _game.Dispose();
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_offers_wrap_round_and_a_double_click_on_accept_takes_one_order_while_the_rest_waits()
    {
        var accepted = new List<Order>();
        EventBaseManager.Instance.OrderAcceptedEvent.AddFunction(accepted.Add);
        OpenPanel();
        Assert.True(Shows(Panel.OrderOptionsParent) && Shows(Panel.CharactersParent));
        Assert.False(Shows(Panel.WaitingForOrdersParent) || Shows(Panel.ContinuingViewParent));

        var seen = new List<int>();
        // There are three offers and the first is highlighted at the start: left goes from 0 round
        // to 2, right from 2 round to 0, and right again to 1.
        foreach (var arrow in (Button[])[Panel.LeftOrder, Panel.RightOrder, Panel.RightOrder])
        {
            _game.Click(arrow);
            seen.Add(Panel.HighlightedOrder);
        }

        Assert.Equal([2, 0, 1], seen);

        // Three clicks land before the game settles. The first starts the switch, and while
        // IsSwitchPending is true the second accept and the reject must have no effect.
        _game.Click(Panel.AcceptOrderButton);
        _game.Click(Panel.AcceptOrderButton);
        _game.Click(_game.Control(Panel, "RejectOrdersButton"));
        Assert.True(Panel.IsSwitchPending);
        Assert.False(Saved.IsRenewing);

        _game.Settle();
        Assert.Single(accepted);
        // The arrows left offer 1 highlighted, so that one must become the active order.
        Assert.Same(Orders.Orders[1], Saved.ActiveOrder);
        Assert.True(Shows(Panel.ContinuingViewParent));
        Assert.False(Shows(Panel.OrderOptionsParent) || Shows(Panel.CompletedViewParent));
    }

    [Fact]
    public void A_finished_order_pays_once_for_a_double_click_on_claim_and_the_pile_collected_meanwhile()
    {
        FinishAnOrder();
        double keys = Wallet.GetKeyCurrency();

        _game.Click(Panel.ClaimOrderButton);
        _game.Click(Panel.ClaimOrderButton);
        // This third claim takes the cash pile's route, still before the game settles. All three
        // compete for one order, so _claims must end with a single false.
        Panel.OnClaimButtonClicked(clickedFromCashPile: true);
        _game.Settle();

        Assert.Equal([false], _claims);
        Assert.Null(Saved.ActiveOrder);
        Assert.True(Shows(Panel.WaitingForOrdersParent));
        Assert.True(Wallet.GetKeyCurrency() >= keys);
    }

    [Fact]
    public void The_bigger_claim_pays_once_though_its_ad_completes_twice()
    {
        FinishAnOrder();
        Assert.True(Shows(Panel.AdvertisementButton));

        Panel.OnDoubleClaimButtonClicked();
        _game.Settle();
        // Completes the same ad a second time, after the first claim has settled, and then asks
        // for the doubled claim again. Neither may add a second entry to _claims.
        EventBaseManager.Instance.RewardedAdCompleteEvent.Raise(RewardedAdType.DoubleOrderRewards, true).Forget();
        Panel.OnDoubleClaimButtonClicked();
        _game.Settle();

        Assert.Equal([true], _claims);
        Assert.True(Shows(Panel.WaitingForOrdersParent));
    }

    [Fact]
    public void The_wait_counts_down_with_its_gem_price_and_a_double_click_on_the_skip_charges_once()
    {
        OpenPanel();
        _game.Click(_game.Control(Panel, "RejectOrdersButton"));
        Assert.True(Saved.IsRenewing);
        Assert.True(Shows(Panel.WaitingForOrdersParent));
        // The window of one second allows for the countdown having ticked once since the
        // rejection.
        Assert.InRange(SecondsShown(), Cooldown - 1, Cooldown);
        Assert.Equal(OrderPanel.GemCostOf(Cooldown, 0).ToString(), Panel.RenewalGemCost.Text);

        _game.Run(20);
        int price = Panel.GemCost;
        // The price follows the time already waited, so after 20 seconds it must equal GemCostOf
        // with 20 elapsed, where it was checked with 0 above.
        Assert.Equal(OrderPanel.GemCostOf(Cooldown, 20), price);
        // Brings the wallet to exactly price + 100. With a price of 30 and 50 gems held, 80 are
        // added to make 130. One charge leaves 100, and a second would leave less.
        Wallet.SourceGem(price + 100 - Wallet.GetGems(), "test");
        var skips = new List<bool>();
        EventBaseManager.Instance.SkipOrderCooldownEvent.AddFunction(skips.Add);
        _game.Click(Panel.RenewalGemButton);
        _game.Click(Panel.RenewalGemButton);
        _game.Settle();

        Assert.Equal(100, Wallet.GetGems());
        Assert.Equal([true], skips);
        Assert.False(Saved.IsRenewing);
        Assert.True(Shows(Panel.OrderOptionsParent));
    }

    [Fact]
    public void The_wait_goes_on_while_the_panel_is_shut_and_across_a_restart_and_ends_in_new_offers()
    {
        OpenPanel();
        _game.Click(_game.Control(Panel, "RejectOrdersButton"));
        _game.Press(Key.Escape);
        _game.Run(100);

        OpenPanel();
        // About 100 seconds passed with the panel shut; one second either way allows for the time
        // spent on opening and closing.
        Assert.InRange(SecondsShown(), Cooldown - 101, Cooldown - 99);

        // Three hours away outlast the cooldown, so the restarted game must end the wait by
        // itself, before the panel is opened.
        _game.CloseAndRestart(TimeSpan.FromHours(3));
        _game.Run(1.5);
        Assert.Equal("0", MenuCanvas.Instance.OrderCountdownText!.Text);
        Assert.False(Saved.IsRenewing);
        Assert.Equal(OrderManager.ORDER_COUNT, Orders.Orders.Count);

        OpenPanel();
        Assert.True(Shows(Panel.OrderOptionsParent));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_warehouse_count_stays_clear_of_the_box_at_the_end_of_its_bar(int width, int height)
    {
        _game.ScreenSize = new(width, height);
        int capacity = ActivityAreaManager.Instance.GetActivityArea(ActivityAreaEnum.OperationCenter)!.Capacity;
        Assert.True(capacity > 0);
        foreach (int stock in new[] { 0, 10, 46, 50, 54, 90, 100 })
        {
            // Multiplying before dividing keeps the integer percentage: 46 % of 50 is 2300 / 100 =
            // 23, whereas 46 / 100 would give 0. Rare stock is cleared so that the common boxes
            // alone make up the total.
            Orders.PackageStocks[PackageRarity.Common] = stock * capacity / 100;
            Orders.PackageStocks[PackageRarity.Rare] = 0;
            OpenPanel();

            var count = Panel.StorageState;
            var box = Panel.FakeHandle.ScreenBounds;
            var text = TextBounds(count);
            Assert.False(count.Overflows, $"{count.Text} does not fit beside the box at {stock} %.");
            Assert.False(text.Overlaps(box), $"At {stock} % the box at {box} covers the count {count.Text} at {text}.");
            // Closed in each round so that the next OpenPanel shows the panel afresh with the new
            // stock.
            _game.Press(Key.Escape);
            _game.Settle();
        }
    }

    /// <summary>Where a centred label's text is drawn.</summary>
    private static Rect TextBounds(Label label)
    {
        var bounds = label.Rect.ScreenBounds;
        // Scales the preferred size from the label's own units to screen units. A label 200 wide
        // drawn 300 wide gives 1.5, so text of 80 by 20 covers 120 by 30 on screen.
        var size = label.PreferredSize() * (bounds.Width / label.Rect.Width);
        return new Rect(bounds.Center - size / 2, size);
    }

    /// <summary>
    /// Takes the digits standing between &gt; and &lt;, so "&lt;b&gt;42&lt;/b&gt;" gives 42.
    /// Without such a number the group is empty and int.Parse throws, which fails the test.
    /// </summary>
    private static int SecondsShown() =>
        int.Parse(Regex.Match(Panel.OrderRenewalCountdown.Text, @">(\d+)<").Groups[1].Value, CultureInfo.InvariantCulture);

    private void OpenPanel()
    {
        UIManager.Instance.OpenUIPanel(nameof(OrderPanel));
        _game.Settle();
    }

    /// <summary>Accepts the first offer, stocks the warehouse with what it asks for, and waits until it is loaded.</summary>
    private void FinishAnOrder()
    {
        OpenPanel();
        _game.Click(Panel.AcceptOrderButton);
        _game.Settle();
        // ActiveOrder is read only after settling, because accepting goes through a pending
        // switch. The counts are added to the stock already there, so earlier boxes are kept.
        foreach (var (rarity, count) in Saved.ActiveOrder!.Requirements)
            Orders.PackageStocks[rarity] = Orders.GetStocks(rarity) + count;
        // Loading takes game time, so this runs until the completed view shows, up to a limit of
        // 300.
        _game.RunUntil(() => Shows(Panel.CompletedViewParent), 300);
    }
}
