/*
 * Opens the golden box panel as a player would, and checks when the end of the boost in the shared
 * wallet data moves. The constructor listens to the panel's open and close events and writes them
 * to one list in order, which shows that each opening is matched by one closing.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The golden box on the fourth map: a minute more of rare boxes for each ad watched.</summary>
public sealed class GoldenBoxTests : IDisposable
{
    private readonly TestGame _game = TestGame.On(MapIdentifier.Level4);
    private readonly List<string> _placements = [];

    public GoldenBoxTests()
    {
        EventBaseManager.Instance.IaaPanelOpenEvent.AddFunction(placement => _placements.Add("open " + placement));
        EventBaseManager.Instance.IaaPanelCloseEvent.AddFunction(placement => _placements.Add("close " + placement));
    }

    private static DateTime BoostEnd => Wallet.CurrencyData.SharedData.goldenBoxBoostTime;

    public void Dispose()
    {
        _game.Dispose();
        // The errors are read after the game is disposed, so those logged while it closes count
        // too.
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Turning_the_box_down_by_escape_or_by_its_close_button_grants_nothing()
    {
        var before = BoostEnd;
        var panel = _game.Open<GoldenBoxIAAController>();
        _game.Press(Key.Escape);
        _game.Settle();
        _game.Open<GoldenBoxIAAController>();
        // The panel from the first opening is clicked after the second one, so this relies on both
        // openings showing the same instance.
        _game.Click(panel, "CloseButton");

        Assert.Equal(before, BoostEnd);
        Assert.Empty(_game.OpenPanels);
        Assert.Equal(["open GoldenBoxIAA", "close GoldenBoxIAA", "open GoldenBoxIAA", "close GoldenBoxIAA"], _placements);
    }

    [Fact]
    public void Its_own_ad_adds_a_minute_of_boost_and_other_ads_add_none()
    {
        var panel = _game.Open<GoldenBoxIAAController>();
        // Completing an ad of another type must not bring up a reward.
        panel.OnCompleteRewardedAd(RewardedAdType.DoubleEarning);
        _game.Settle();
        Assert.False(MiniGameRewards.Instance.IsShowing);

        _game.Click(panel, "TakeButton");
        _game.RunUntil(() => MiniGameRewards.Instance.IsShowing);
        _game.Click(_game.ScreenSize / 2);
        _game.Run(3);

        var now = TimeManager.Instance.GetSimulatedOnlineTime();
        // The boost is a minute long and some seconds of it have run off by now, hence a range
        // that ends at 60.
        Assert.InRange((BoostEnd - now).TotalSeconds, 55, 60);
    }
}
