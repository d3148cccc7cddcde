using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>What a player or a bug report reads in the log of a game that goes as it should.</summary>
public class PlainLogTests
{
    [Fact]
    public void The_great_ports_free_first_ship_and_a_time_away_warn_of_nothing_and_name_only_what_this_game_uses()
    {
        using var game = TestGame.On(MapIdentifier.Port);

        // The levels have brought the player to just short of the starter pack, which the first ship's XP opens.
        Wallet.CurrencyData.SharedData.Xp = StarterPackController.ActivationXp - 1;
        Buy(Prop("Ship 1"));
        game.Run(1);
        Assert.True(CurrencyManager.Instance.CurrencyData.SharedData.isStarterPackActive);

        game.Runtime.SetFocus(false);
        game.Runtime.SetFocus(true);
        game.Run(1);

        Assert.Empty(game.Warnings);
        Assert.Contains(game.LogLines, line => line.EndsWith("No reminder was sent: this device has no push subscription yet.", StringComparison.Ordinal));
        Assert.Contains("Frame-timing telemetry: no service is set up, so no frame timings are collected or sent.", game.LogLines);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("ID IS NULL", StringComparison.Ordinal) || line.Contains("Android", StringComparison.Ordinal));
        Assert.Empty(game.Errors);
    }
}
