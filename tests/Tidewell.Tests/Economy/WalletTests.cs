/*
 * Checks that the wallet neither loses nor doubles currency while credits fly in, maps change, the
 * game closes or a save fails. A credit with isInstant false reaches the balance in slices as the
 * game steps, so a test decides by its number of steps how much has landed. Other tests read the
 * saved files or restart the game to see what was kept. The game is built anew for each case and
 * disposed of after it.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

// Nothing is bought on a fresh Level1, so no income disturbs the balances.
public sealed class WalletTests : IDisposable
{
    private readonly TestGame _game = TestGame.On(MapIdentifier.Level1);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(100, new double[] { 13, 26, 39, 52, 65, 78, 100 })]
    [InlineData(9, new double[] { 2, 4, 6, 9 })]
    [InlineData(1.5, new[] { 1.5 })]
    [InlineData(0, new double[0])]
    [InlineData(-5, new double[0])]
    public void A_flown_credit_is_announced_once_and_counts_up(double amount, double[] counted)
    {
        var announced = new List<(double, double)>();
        EventBaseManager.Instance.GemEarnEvent.AddFunction((earned, before, _) => announced.Add((earned, before)));
        int callbacks = 0;

        Wallet.SourceGem(amount, "test", isInstant: false, () => callbacks++);
        // The first reading comes before any step, when nothing may have landed yet.
        var seen = new List<double> { Wallet.GetGems() };
        for (int step = 0; step < 120; step++, _game.Step())
            seen.Add(Wallet.GetGems());

        // Slices are equal except the last, which carries the rest: 100 lands as six times 13 and
        // then 22, and 9 as three times 2 and then 3.
        Assert.Equal([0, .. counted], seen.Distinct());
        // The announcement gives the whole amount and the balance before it. It comes even for 0
        // and -5, which leave the balance alone, and so does the callback.
        Assert.Equal([(amount, 0)], announced);
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void Flights_reuse_their_animations()
    {
        for (int round = 0; round < 3; round++)
        {
            Wallet.SourceKeyCurrency(4, "test", isInstant: false);
            Wallet.SourceKeyCurrency(4, "test", isInstant: false);
            // Both flights land before the next round, so two animations are enough for all six
            // credits, which make 6 * 4 = 24.
            _game.Run(2);
        }

        Assert.Equal(24, Wallet.GetKeyCurrency());
        Assert.Equal(2, CurrencyAnimationManager.Instance.Layer.Children.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(55)]
    public void Closing_in_the_middle_of_a_flight_pays_it_exactly_once(int steps)
    {
        SetMoney(0);
        Wallet.SourceMoney(1000, "test", isInstant: false);
        _game.Step(steps);
        // After 0 steps the balance may still be 0, but after 55 at least 1 must have landed and
        // less than the whole, or the flight would not be in its middle.
        Assert.InRange(Wallet.GetMoney(), Math.Min(steps, 1), 999);

        _game.CloseAndRestart();

        Assert.Equal(1000, Wallet.GetMoney());
    }

    [Fact]
    public void Money_in_flight_stays_on_the_map_that_earned_it()
    {
        SetMoney(0);
        Wallet.SourceMoney(1_000_000, "test", isInstant: false);
        Wallet.SourceGem(40, "test", isInstant: false);

        // No step has run since the credits were given, so both are still wholly in the air when
        // the map changes.
        LevelLoadingManager.Instance.LoadScene(MapIdentifier.Level2, false, false).Forget();
        _game.RunUntil(() => GeneralManager.Instance.MapIdentifier == MapIdentifier.Level2);
        _game.Run(3);

        Assert.Equal(40, Wallet.GetGems());
        // Level2 has money of its own, so the test asks only that the million did not follow. Gems
        // are shared between maps and did.
        Assert.True(Wallet.GetMoney() < 10_000);
        Assert.Contains("\"Money\":1000000.0", File.ReadAllText(Path.Combine(_game.Data.Path, "Level1", "currency.json")));
    }

    [Fact]
    public void A_purchase_in_the_last_step_before_closing_is_kept_whole()
    {
        SetMoney(1000);
        _game.Step(3);
        double price = EconomyManager.Instance.GetPropCost(Prop("Sink 1"));

        // No step runs between the purchase and the close, so closing itself has to save the
        // level, the money and the XP together.
        Buy(Prop("Sink 1"));
        _game.CloseAndRestart();

        Assert.Equal((1, 1000 - price, 5), (LevelOf("Sink 1"), Wallet.GetMoney(), Wallet.GetXp()));
    }

    [Fact]
    public void Saving_goes_on_after_a_write_has_failed()
    {
        _game.Run(2);
        // Pending writes must be finished first, or one could put the file back before the folder
        // takes its name.
        _game.Data.FinishWrites();
        string file = Path.Combine(_game.Data.Path, "currency.json");
        File.Delete(file);
        // A folder under the file's name makes the next write fail.
        Directory.CreateDirectory(file);
        Wallet.SourceGem(7, "test");
        _game.RunUntil(() => _game.Errors.Count > 0);

        Directory.Delete(file);
        // Nothing is credited after the folder is gone, so finding the 7 gems in the file shows
        // that the failed save was made up for.
        _game.Run(2);
        _game.Data.FinishWrites();

        Assert.Contains("\"Gem\":7.0", File.ReadAllText(file));
    }

    [Theory]
    [InlineData(CurrencyType.Soft, "Money")]
    [InlineData(CurrencyType.Hard, "Gems")]
    [InlineData(CurrencyType.KeyCurrency, "Keys")]
    [InlineData(CurrencyType.TokenCurrency, "Tokens")]
    public void Spending_more_than_is_held_is_charged_all_the_same_and_logged_as_an_error_naming_its_source(
        CurrencyType currency, string holding)
    {
        Func<double> held = currency switch
        {
            CurrencyType.Soft => Wallet.GetMoney,
            CurrencyType.Hard => Wallet.GetGems,
            CurrencyType.KeyCurrency => Wallet.GetKeyCurrency,
            _ => Wallet.GetTokenCurrency,
        };
        Action<double, string> spend = currency switch
        {
            CurrencyType.Soft => Wallet.SinkMoney,
            CurrencyType.Hard => Wallet.SinkGem,
            CurrencyType.KeyCurrency => Wallet.SinkKeyCurrency,
            _ => Wallet.SinkTokenCurrency,
        };
        // Leaves exactly 30, whatever was held: with 0 held it spends -30, which adds 30.
        spend(held() - 30, "test");

        spend(30, "Everything");
        // Reaching exactly zero is not an error, only going below it is.
        Assert.Empty(_game.Errors);

        spend(0.5, "Captain_Card");
        Assert.Equal(-0.5, held());
        Assert.Equal([$"{holding} went below zero: 0 held, 0.5 spent for \"Captain_Card\""], _game.Errors);
    }

    [Fact]
    public void Xp_stops_at_the_maps_target_and_is_never_taken_back()
    {
        Wallet.SourceXp(500, "test");
        _game.Step(2);
        // 500 XP are cut to this map's target of 130.
        Assert.Equal((130, 1), (Wallet.GetXp(), Wallet.GetLevel()));

        // XP already above the target is kept as it is: the 5 are not added, and the 901 are not
        // cut back.
        Wallet.CurrencyData.SharedData.Xp = 901;
        Wallet.SourceXp(5, "test");
        _game.Step(2);
        Assert.Equal((901, 3), (Wallet.GetXp(), Wallet.GetLevel()));
    }

    [Fact]
    public void A_golden_box_boost_starts_now_and_adds_up()
    {
        Wallet.AddGoldenBoxBoostTime(60);
        Wallet.AddGoldenBoxBoostTime(30);

        var left = Wallet.CurrencyData.SharedData.goldenBoxBoostTime - TimeManager.Instance.GetSimulatedOnlineTime();
        // The first boost counts from now and the second is added to its end, 60 + 30 seconds.
        Assert.Equal(90, left.TotalSeconds, precision: 3);
    }
}
