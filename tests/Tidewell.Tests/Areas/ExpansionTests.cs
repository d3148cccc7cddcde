/*
 * Follows a plot on Level2 from garden through building site and gift to finished building, also
 * across restarts of the game. Tests drive it through ActivityAreaExpansionManager and the plot's
 * panel, then compare the words that Showing returns for the parts in view. Time is skipped by
 * closing the game for a while, by moving the saved starting time back, or by completing the
 * expansion directly.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class ExpansionTests : IDisposable
{
    private const ActivityAreaEnum Center = ActivityAreaEnum.OperationCenter, Bathroom = ActivityAreaEnum.Bathroom;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees another's game.
    /// </summary>
    private readonly TestGame _game = TestGame.On(MapIdentifier.Level2);

    private static ActivityAreaExpansionManager Builders => ActivityAreaExpansionManager.Instance;

    /// <summary>
    /// Errors are checked after the game is closed, so those raised by closing fail the test too.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_plot_shows_its_sign_once_the_building_before_it_stands_and_its_panel_once_the_sign_is_full()
    {
        int needed = ActivityAreaExpansionRequirementManager.Instance.GetXpRequirement(Area(Bathroom));
        RaiseXpTo(needed - 5);
        Assert.Equal("", Showing(Bathroom));
        Assert.Equal("panel", Showing(Center));

        Builders.StartExpansion(Area(Center));
        _game.Finish(Builders.CompleteExpansion(Area(Center)));
        // Completing the expansion ends before the clouds open, so the new look is checked only
        // after they have.
        Assert.False(Clouds.Instance.Revealed);
        _game.RunUntil(() => Clouds.Instance.Revealed);
        Assert.Equal("building", Showing(Center));
        Assert.Equal("garden", Showing(Bathroom));
        Assert.Equal($"{needed - 5}/{needed}", View(Bathroom).XPRequirement!.Text);

        View(Bathroom).OpenExpandPanel();
        Assert.False(View(Bathroom).XPRequirement!.Object.ActiveInHierarchy);
        Assert.Equal("garden panel", Showing(Bathroom));

        RaiseXpTo(needed);
        Assert.Equal("panel", Showing(Bathroom));
    }

    /// <summary>
    /// One minute is too short to finish and ten are enough; two days must give the same single
    /// gift.
    /// </summary>
    [Theory]
    [InlineData(1, "site panel")]
    [InlineData(10, "gift panel")]
    [InlineData(2 * 24 * 60, "gift panel")]
    public void Building_goes_on_while_the_game_is_closed_and_is_unwrapped_once(int minutesAway, string onReturn)
    {
        Builders.StartExpansion(Area(Bathroom));
        double seconds = View(Bathroom).ExpandPanel.RemainingSeconds;

        _game.CloseAndRestart(TimeSpan.FromMinutes(minutesAway));
        _game.Run(1);
        Assert.Equal(onReturn, Showing(Bathroom));
        // The time away has to come off in full, with up to 15 seconds more for the running around
        // it. After two days the remainder is therefore far below 0, not held at 0.
        Assert.InRange(seconds - View(Bathroom).ExpandPanel.RemainingSeconds - minutesAway * 60, 0, 15);
        Assert.Equal(onReturn == "site panel", ActivityAreaManager.Instance.AreaBeingBuilt() == Area(Bathroom));

        _game.RunUntil(() => Showing(Bathroom) == "gift panel", seconds);
        View(Bathroom).ExpandPanel.OnClick();
        // The second click comes while the first is still unwrapping, and must not raise the level
        // to 2.
        View(Bathroom).ExpandPanel.OnClick();
        _game.RunUntil(() => Area(Bathroom).ActivityAreaData.ExpansionLevel == 1);
        _game.CloseAndRestart();
        _game.Run(1);

        Assert.Equal("building", Showing(Bathroom));
        // Beside the new level, all construction data must be back at its defaults.
        Assert.Equivalent(new ActivityAreaData { ExpansionLevel = 1 }, Area(Bathroom).ActivityAreaData);
    }

    [Fact]
    public void A_gift_half_unwrapped_at_closing_is_wrapped_again()
    {
        Builders.StartExpansion(Area(Bathroom));
        Area(Bathroom).ActivityAreaData.ConstructionStartingTime -= TimeSpan.FromHours(1);
        _game.RunUntil(() => Showing(Bathroom) == "gift panel");
        View(Bathroom).ExpandPanel.OnClick();
        // The room already shows but the unwrapping has not ended, so this is the moment at which
        // closing must not lose the gift.
        _game.RunUntil(() => View(Bathroom).ExpandRooms[1].Active);

        _game.CloseAndRestart();
        _game.Run(1);

        Assert.Equal("gift panel", Showing(Bathroom));
    }

    [Theory]
    [InlineData(1, "Toilet 4")]
    [InlineData(0, null)]
    public void The_sheet_opens_on_the_first_new_base_prop_or_without_one(int levelOfAnnexProps, string? focus)
    {
        // The row with 0 leaves no prop that belongs to level 1, so there is nothing new to focus
        // on; the sheet must open all the same.
        foreach (var prop in View(Bathroom).ActivityAreaPropGameObjects.Where(prop => prop.MinExpansionLevel == 1))
            prop.MinExpansionLevel = levelOfAnnexProps;
        Builders.StartExpansion(Area(Bathroom));

        _game.Finish(Builders.CompleteExpansion(Area(Bathroom)));
        _game.Run(1);

        Assert.True(Sheet.UpgradableAreaGameObject.IsOn);
        var previewed = View(Bathroom).ActivityAreaPropGameObjects
            .Where(prop => prop.MinExpansionLevel == 1 && prop.GetActivePropGameObject() is not null);
        // SingleOrDefault throws on two matches, so this also demands that no second prop is
        // previewed.
        Assert.Equal(focus, previewed.SingleOrDefault()?.Identifier);
    }

    [Fact]
    public void One_ad_takes_five_minutes_off_once()
    {
        Builders.StartExpansion(Area(ActivityAreaEnum.FoodCourt));
        var data = Area(ActivityAreaEnum.FoodCourt).ActivityAreaData;
        var start = data.ConstructionStartingTime;

        View(ActivityAreaEnum.FoodCourt).ExpandPanel.PlayAdSkip();
        _game.Run(2);
        EventBaseManager.Instance.RewardedAdCompleteEvent.Raise(RewardedAdType.ExpandTimeSkip, true).Forget();
        _game.Run(1);

        // The skip works by moving the start back: a start at 12:00 becomes 11:55.
        Assert.Equal((1, start.AddMinutes(-5)), (data.WatchAdsCount, data.ConstructionStartingTime));
    }

    /// <summary>
    /// Names the active parts in the order of the array, joined by spaces: "garden panel" when both
    /// show, and an empty string when none does.
    /// </summary>
    private static string Showing(ActivityAreaEnum kind)
    {
        var view = View(kind);
        (string Name, SceneObject Object)[] states =
        [
            ("garden", view.ExpandGardens[0]),
            ("site", view.ConstructionAreas[0]),
            ("gift", view.GiftPacks[0].Object),
            ("building", view.ExpandRooms[1]),
            ("panel", view.ExpandPanels[0].Object),
        ];
        return string.Join(' ', states.Where(state => state.Object.ActiveInHierarchy).Select(state => state.Name));
    }

    /// <summary>
    /// Takes a total, not an amount to add: from 20, a call with 50 adds 30. The run afterwards
    /// gives the plots time to react.
    /// </summary>
    private void RaiseXpTo(int xp)
    {
        _game.Run(1);
        Wallet.SourceXp(xp - Wallet.GetXp(), "test");
        _game.Run(1);
    }
}
