/*
 * Checks how the expansion of an area is priced, timed, paid for and finished, both in the bare
 * formulas and through the panels a player clicks. The panel tests begin with Wealthy, which opens
 * the second map with known funds, and use Shown to bring an area's panel into view. The first
 * area is the one under construction, and the second one competes for the same builders.
 * Construction times are set by moving the stored start, so a test can stand at any point of the
 * countdown without waiting.
 */
using System.Globalization;
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public class ExpandPanelTests
{
    private const ActivityAreaEnum First = ActivityAreaEnum.Bathroom, Second = ActivityAreaEnum.ChangingRoom;

    /// <summary>
    /// Up to 30 minutes a minute costs two gems, which makes 30 minutes dearer than 31. Parts are
    /// rounded up: 10 minutes less 45 s leave 9.25, so 18.5 becomes 19. With 2.5 minutes, 121 s
    /// left cost 5 and 120 s cost 4. The price does not fall below 1.
    /// </summary>
    [Theory]
    [InlineData(720, 0, 720)]
    [InlineData(720, 3600, 660)]
    [InlineData(60, 600, 42)]
    [InlineData(31, 0, 31)]
    [InlineData(30, 0, 60)]
    [InlineData(10, 45, 19)]
    [InlineData(10, 600, 1)]
    [InlineData(2.5, 29, 5)]
    [InlineData(2.5, 30, 4)]
    [InlineData(0, 0, 1)]
    public void Finishing_gets_cheaper_as_the_work_goes_on(float minutes, int elapsedSeconds, int gems) =>
        Assert.Equal(gems, ExpansionPrice.GemsToFinish(minutes, TimeSpan.FromSeconds(elapsedSeconds), gemsPerMinute: 1));

    /// <summary>
    /// The length of the whole construction, not the time left, decides the format: 59 seconds of a
    /// 61-minute one still show hours. Fractions are dropped, so 270.9 reads 04:30, and hours run
    /// past 24.
    /// </summary>
    [Theory]
    [InlineData(270.9, 10, "04:30")]
    [InlineData(3909, 720, "01:05:09")]
    [InlineData(59, 61, "00:00:59")]
    [InlineData(90000, 2880, "25:00:00")]
    public void Only_a_long_construction_counts_hours(double seconds, float minutes, string shown) =>
        Assert.Equal(shown, ExpandPanel.FormatTimer(seconds, minutes));

    [Fact]
    public void An_expansion_is_paid_for_once_finished_with_gems_and_unwrapped()
    {
        using var game = Wealthy();
        var panel = Shown(game, First);
        var price = ExpansionPrice.Of(Area(First));
        var spent = new List<double>();
        EventBaseManager.Instance.MoneyLoseEvent.AddFunction((amount, _) => spent.Add(amount));

        // The first click comes with an empty wallet and must buy nothing. The list of amounts
        // later holds one price, which covers both that and a double charge.
        SetMoney(0);
        game.Click(panel.StretchUIButton);
        SetMoney(price.Money);
        game.Click(panel.StretchUIButton);
        game.Run(1);
        Assert.Equal([price.Money], spent);
        // Four minutes at two gems each make 8. After one second 239 are left, which read 03:59
        // and still round up to 8.
        Assert.Equal(("03:59", "8"), (panel.Timer.Text, panel.GemCostText.Text));

        game.Click(panel.GemCostText);
        // Asks a second time directly, as a hasty second click would; the gems must drop by 8 and
        // not 16.
        panel.CompleteWithGems();
        game.Run(1);
        Assert.Equal(100 - 8, Wallet.GetGems());

        // Brings the finished area back into view, since the next click has to hit its marker on
        // screen.
        game.Finish(CameraFollowManager.Instance.FocusAndRelease(panel.CameraFollow, Vector3.Zero));
        game.Click(panel.Completed);
        game.RunUntil(() => Sheet.UpgradableAreaGameObject.IsOn);
        Assert.Equal(1, Area(First).ActivityAreaData.ExpansionLevel);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 0)]
    public void Busy_builders_cost_gems_only_while_they_are_busy(bool finishesMeanwhile, int gems)
    {
        using var game = Wealthy();
        var running = Shown(game, First);
        game.Click(running.StretchUIButton);
        game.Click(Shown(game, Second).StretchUIButton);
        game.Run(0.5);
        var busy = game.Find<BuildersBusyPanel>();
        // Ends the first construction while the busy panel is open, so the second can start for
        // nothing.
        if (finishesMeanwhile)
            Area(First).ActivityAreaData.ConstructionStartingTime -= TimeSpan.FromHours(1);

        // Clicked twice on purpose. The first click settles the matter, and the second must
        // neither charge again nor disturb the new construction.
        game.Click(busy.GemCost);
        game.Click(busy.GemCost);
        game.Run(1.5);

        Assert.Equal(100 - gems, Wallet.GetGems());
        Assert.Same(Area(Second), ActivityAreaManager.Instance.AreaBeingBuilt());
        Assert.True(running.Completed.Object.ActiveInHierarchy && running.StretchUIButton.Interactable);
        Assert.Empty(UIManager.Instance.OpenPanels);
        Assert.Empty(game.Errors);
    }

    // A four-minute construction costs 8 gems and one less every 30 s; the countdown ticks once a second.
    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(29.4, 0.9)]
    [InlineData(59.95, 0.1)]
    [InlineData(100, 25)]
    [InlineData(239, 0.5)]
    public void The_gem_button_takes_the_price_it_shows(double openedAtSeconds, double clickedAfterSeconds)
    {
        using var game = Wealthy();
        var panel = Shown(game, First);
        game.Click(panel.StretchUIButton);
        // Dates the start back from the simulated clock, so the panel opens at a chosen moment.
        // From 29.4 s on, 210.6 s remain and cost 8; 0.9 s later 209.7 s remain and cost 7.
        Area(First).ActivityAreaData.ConstructionStartingTime =
            TimeManager.Instance.GetSimulatedOnlineTime() - TimeSpan.FromSeconds(openedAtSeconds);
        // Closed and opened again so that the panel reads the changed start.
        panel.CloseExpandPanel();
        View(First).OpenExpandPanelIndefinitely();
        game.Run(clickedAfterSeconds);
        int shown = int.Parse(panel.GemCostText.Text, CultureInfo.InvariantCulture);
        double gems = Wallet.GetGems();
        Assert.Equal(panel.GetExpandGemCost(), shown);

        game.Click(panel.GemCostText);

        Assert.Equal(gems - shown, Wallet.GetGems());
        Assert.True(panel.RemainingSeconds <= 0);
    }

    [Fact]
    public void Busy_builders_ask_the_price_of_the_moment_and_take_it()
    {
        using var game = Wealthy();
        game.Click(Shown(game, First).StretchUIButton);
        game.Click(Shown(game, Second).StretchUIButton);
        game.Run(0.5);
        var busy = game.Find<BuildersBusyPanel>();
        Assert.EndsWith(">8", busy.GemCost.Text);

        // More than 30 but less than 60 seconds have now gone by, so the price is one gem lower.
        game.Run(31);
        Assert.EndsWith(">7", busy.GemCost.Text);
        game.Click(busy.GemCost);

        Assert.Equal(100 - 7, Wallet.GetGems());
        Assert.Same(Area(Second), ActivityAreaManager.Instance.AreaBeingBuilt());
    }

    [Fact]
    public void A_construction_dated_after_the_clock_starts_again_from_the_clock_at_the_next_start()
    {
        using var game = Wealthy();
        game.Click(Shown(game, First).StretchUIButton);
        game.Run(1);
        Area(First).ActivityAreaData.ConstructionStartingTime = TimeManager.Instance.GetSimulatedOnlineTime().AddYears(3);
        ActivityAreaDataManager.Instance.SaveFlag();
        // The flag asks for a save, and a short run lets it be written before the restart.
        game.Run(0.1);

        game.CloseAndRestart();
        var panel = Shown(game, First);
        game.Run(1);

        var now = TimeManager.Instance.GetSimulatedOnlineTime();
        // The start has been moved to the present instead of staying three years ahead. Five
        // seconds of slack cover the time the panel needs to come into view.
        Assert.InRange(Area(First).ActivityAreaData.ConstructionStartingTime, now.AddSeconds(-5), now);
        Assert.Equal(8, panel.GetExpandGemCost());
        Assert.Empty(game.Errors);
    }

    private static TestGame Wealthy()
    {
        var game = TestGame.On(MapIdentifier.Level2);
        SetMoney(1e6);
        // The tests subtract from exactly 100 gems, so changing this amount changes their expected
        // results.
        Wallet.SourceGem(100, "test");
        Wallet.SourceXp(800, "test");
        game.Run(0.5);
        return game;
    }

    private static ExpandPanel Shown(TestGame game, ActivityAreaEnum area)
    {
        var panel = View(area).ExpandPanel;
        View(area).OpenExpandPanelIndefinitely();
        // Clicks land on screen positions, so the camera has to reach the panel and let go before
        // the caller clicks.
        game.Finish(CameraFollowManager.Instance.FocusAndRelease(panel.CameraFollow, Vector3.Zero));
        game.Run(0.2);
        return panel;
    }
}
