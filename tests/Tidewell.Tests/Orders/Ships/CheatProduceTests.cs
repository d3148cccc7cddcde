/*
 * Checks the keys that add produce to the harbour's stock: they work only with TesterPerks on, and
 * on a map without a harbour they do nothing and log no error.
 */
namespace Tidewell.Tests;

public sealed class CheatProduceTests
{
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void A_testers_Q_key_adds_five_apples_to_the_harbour_and_nobody_elses_does(bool tester, int apples)
    {
        using var game = TestGame.On(MapIdentifier.Level5, configure: options => options with
        {
            Settings = options.Settings with { TesterPerks = tester },
        });
        game.Run(1);

        game.Press(Key.Q);
        game.Run(0.2);

        Assert.Equal(apples, ShipOrderManager.Instance.GetStocks(Produces.Apple));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_keys_add_nothing_where_there_is_no_harbour()
    {
        using var game = TestGame.On(MapIdentifier.Level4, configure: options => options with
        {
            Settings = options.Settings with { TesterPerks = true },
        });

        game.Press(Key.W);
        game.Run(0.2);

        // Asks Exists and not Instance, because HarbourPort.Open brings the manager into a map by
        // reading Instance.
        Assert.False(ShipOrderManager.Exists);
        Assert.Empty(game.Errors);
    }
}
