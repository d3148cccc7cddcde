/*
 * Covers spinning the prize wheel, the supply of saved and free spins, the weighted draw and the
 * wheel's music. WheelTest starts each game with no free spins, so a test that wants them sets the
 * count before OpenWheel, and the saved spins and their times are set the same way. Time is moved
 * with StepAway or by dating the last spin back. The last class starts its own game, because it
 * checks the free spins that WheelTest takes away.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class WheelTests : WheelTest
{
    [Fact]
    public void A_free_spin_turns_the_wheel_onto_the_slice_it_pays()
    {
        Spins.RemainingFreeSpinCount = 2;
        OpenWheel();
        Assert.Equal(5, Spins.Spins);
        Assert.True(Panel.FreeSpinButton.Object.ActiveInHierarchy);
        Assert.False(Panel.SpinButton.Object.ActiveInHierarchy);
        Assert.False(Panel.SpinCountText.Object.ActiveInHierarchy);

        WheelSlice? won = null;
        // Stays null for a spin that was not free, so the wait below also proves which kind was
        // played.
        Hub.MiniGameEndEvent.AddFunction((slice, free) => won = free ? slice : null);
        Game.Click(Panel, "FreeSpinButton");
        Assert.False(Panel.SpinButtonsParent.Active);
        // While the wheel turns, the back key must not close the panel.
        Game.Press(Key.Escape);
        Assert.True(Game.UI.IsOnTop(nameof(MiniGamePanelDisplay)));
        Game.RunUntil(() => won is not null, seconds: 6);

        // Slice i stands under the pointer at −45 i degrees, after the full turns.
        Assert.Equal(-(2880 + 45 * won!.Index), Panel.WheelCircleTransform.LocalEulerAngles.Z, 0.01f);
        // The free spin comes off its own count, 2 to 1, and leaves the five saved spins alone.
        Assert.Equal((5, 1), (Spins.Spins, Spins.RemainingFreeSpinCount));
        Assert.Equal(Now, Spins.LastFreeSpinCollection, TimeSpan.FromSeconds(10));
        CollectPrize();
        Assert.True(Panel.SpinButtonsParent.Active);
        Assert.False(Wheel.IsWheelSpun);
    }

    [Fact]
    public void A_saved_spin_is_paid_with_an_ad_and_comes_back_two_hours_later()
    {
        (Spins.Spins, Spins.LastSpinCollection) = (1, Now);
        OpenWheel();
        Game.Click(Panel, "SpinButton");
        // The click does not spend the spin at once, so the count is read only when the wheel has
        // been spun.
        Game.RunUntil(() => Wheel.IsWheelSpun);
        Assert.Equal(0, Spins.Spins);
        CollectPrize();

        // The wait is counted from the spin, and a saved spin comes back when it is over.
        Game.RunUntil(() => Panel.ComebackText.Object.ActiveInHierarchy && Panel.ComebackText.Text.StartsWith("01:59:", StringComparison.Ordinal));
        Game.StepAway(TimeSpan.FromHours(2));
        Game.Run(2);
        Assert.Equal(1, Spins.Spins);
        Assert.Equal("Spins 1/5", Panel.SpinCountText.Text);
    }

    /// <summary>
    /// A saved spin takes two hours: after 180 minutes one is back, after 30 there are still 90 to
    /// wait. Seven spins are above the five on the counter and are neither cut down nor added to.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 1, "Spins 1/5")]
    [InlineData(0, 30, 0, "Spins 0/5")]
    [InlineData(7, 180, 7, "Spins 7/5")]
    public void Opening_the_wheel_gives_back_one_saved_spin_at_most(int spins, int minutesAgo, int expected, string counter)
    {
        (Spins.Spins, Spins.LastSpinCollection) = (spins, Now.AddMinutes(-minutesAgo));
        OpenWheel();

        Assert.Equal(expected, Spins.Spins);
        Assert.Equal(counter, Panel.SpinCountText.Text);
        if (expected == 0)
            Assert.Matches("^01:(30:00|29:59)$", Panel.ComebackText.Text);
    }

    [Theory]
    [InlineData(7.99, 0)]
    [InlineData(8, 2)]
    public void Free_spins_are_renewed_eight_hours_after_the_last(double hoursAgo, int expected)
    {
        Spins.LastFreeSpinCollection = Now.AddHours(-hoursAgo);
        // Nothing steps the game before the check, so the renewal has to be done by the time this
        // call returns. Exactly eight hours is already enough.
        Wheel.CheckFreeSpins().Forget();

        Assert.Equal(expected, Spins.RemainingFreeSpinCount);
    }

    [Fact]
    public void The_draw_picks_the_first_slice_whose_running_chance_reaches_it()
    {
        Panel.WheelSlices.Clear();
        Panel.WheelSlices.AddRange([Slice(10), Slice(20), Slice(0), Slice(70)]);
        // Has to follow the change of slices, since the draw works on the running totals, here 10,
        // 30, 30 and 100.
        Wheel.CalculateWeightsAndIndices();

        // A draw equal to a total belongs to that slice: 10 gives slice 0 and 30 gives slice 1.
        // Slice 2 has no chance of its own, so 30.001 goes on to slice 3. A draw of 100.5 is above
        // every total and falls back to slice 0.
        Assert.Equal([0, 1, 1, 3, 3, 0], new[] { 10, 10.001, 30, 30.001, 100, 100.5 }.Select(Wheel.SliceAt));

        static WheelSlice Slice(double chance) => new("test", RewardType.Gem, 1) { Chance = chance };
    }

    [Fact]
    public void Closing_the_wheel_by_the_back_key_brings_the_music_back()
    {
        OpenWheel();
        Assert.True(IsPlaying(MiniGameAudios.SpinBackground));
        Game.Press(Key.Escape);
        Game.Settle();

        Assert.False(IsPlaying(MiniGameAudios.SpinBackground));
    }

    [Fact]
    public void Spins_bought_in_the_store_reach_the_wheel()
    {
        Wallet.SourceGem(40, "test");
        new StoreItem { Amount = 5, Price = 40, CurrencyType = CurrencyType.Hard, StoreItemType = StoreItemType.Spin }.OnPurchase();
        // Bought spins arrive as a prize, so they count only once it is collected.
        CollectPrize();

        Assert.Equal((5, 0), (Spins.Spins, Wallet.GetGems()));
    }

    /// <summary>
    /// Compares both clip and state, since a voice may still hold a clip it no longer plays.
    /// </summary>
    private static bool IsPlaying(CustomClip clip) =>
        AudioManager.Instance.Object.AllInChildren<Voice>().Any(voice => voice.Clip == clip.AudioClip && voice.IsPlaying);
}

/// <summary>
/// Does not derive from WheelTest, whose constructor sets the free spins to zero, and so checks the
/// error log itself.
/// </summary>
public sealed class FreeSpinRenewalTests
{
    [Fact]
    public void The_great_port_waits_with_two_free_spins_at_its_first_start_and_keeps_them_saved()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        Assert.Equal(2, MiniGameManager.Instance.MiniGameData.Data.RemainingFreeSpinCount);

        game.CloseAndRestart();
        Assert.Equal(2, MiniGameManager.Instance.MiniGameData.Data.RemainingFreeSpinCount);
        Assert.Empty(game.Errors);
    }
}
