/*
 * Covers the Port map: what it starts with, what is free, how the player gets there from Level5
 * and back, and how its panels fit the window. Prices, purchases and the purse go through the
 * helpers of Till, while the game is driven by clicks, keys and game time. Layout tests take their
 * window sizes from Apart and compare the space that words ask for with the space they have. Saved
 * progress matters in several tests, which either restart the game or write a save before it
 * starts.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The great port beyond the levels, its way in and its way home.</summary>
public class PortMapTests
{
    /// <summary>
    /// The names bought first in several tests. One closet stands for its group, since closets are
    /// dealt with four at a time.
    /// </summary>
    private static readonly string[] FreeFirstProps = ["Ship 1", "Closet 0", "Toilet 1", "Table 1", "Relax Seat 1"];

    [Fact]
    public void The_great_port_opens_with_eight_berths_a_standing_warehouse_and_no_money()
    {
        using var game = TestGame.On(MapIdentifier.Port);

        Assert.Equal(8, LaneManager.Instance.Lanes.Count);
        Assert.True(LaneManager.Instance.IsMainGame);
        // A highest expansion level of zero means that there is nothing left to build here.
        Assert.Equal(0, Area(ActivityAreaEnum.OperationCenter).MaxExpansionLevel);
        Assert.Equal(3, LaneGameObjectManager.Instance.BeltGameObjects.Count);
        Assert.Equal(0, Wallet.GetMoney());
        Assert.IsType<MainGameUIManager>(UIManager.Instance);
        Assert.IsType<MainMenuCanvas>(MenuCanvas.Instance);
        Assert.Equal("5", game.Find<HUDCanvas>().MainHudOrderLevelText.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_first_ship_closets_and_base_props_are_free_and_the_next_levels_are_not()
    {
        using var game = TestGame.On(MapIdentifier.Port);

        foreach (string identifier in FreeFirstProps)
        {
            var prop = Prop(identifier);
            // The price is read before and after the purchase, because it is the step from level 0
            // to 1 that is free and not the prop itself. The purse is still at zero when the loop
            // is done.
            Assert.Equal(0, EconomyManager.Instance.GetPropCost(prop));
            Buy(prop);
            game.Step(2);
            Assert.Equal(1, prop.ActivityAreaPropData.Level);
            Assert.True(EconomyManager.Instance.GetPropCost(prop) > 0, $"{identifier} stays free.");
        }

        Assert.Equal(0, Wallet.GetMoney());
        // The restart shows that the free purchases were saved and not merely held in memory.
        game.CloseAndRestart();
        Assert.All(FreeFirstProps, identifier => Assert.Equal(1, LevelOf(identifier)));
    }

    [Fact]
    public void Enough_props_and_levels_for_the_weekly_event_are_on_offer_before_the_dock_grows()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        SetMoney(1e9);
        // The dock is left out on purpose: the test ends by checking that it is still at expansion
        // level 0. Expanding the other rooms first widens what OnOffer returns, as it compares
        // each prop with its room's present level.
        foreach (var room in (ActivityAreaEnum[])[ActivityAreaEnum.Bathroom, ActivityAreaEnum.FoodCourt, ActivityAreaEnum.Lounge, ActivityAreaEnum.ChangingRoom])
        {
            var area = Area(room);
            Assert.True(ActivityAreaExpansionRequirementManager.Instance.CanExpand(area), $"{room} cannot be expanded.");
            ActivityAreaExpansionManager.Instance.StartExpansion(area);
            game.Finish(ActivityAreaExpansionManager.Instance.CompleteExpansion(area));
        }

        var menu = MenuCanvas.GetMainMenuCanvas();
        // OnOffer is evaluated once, so the order is by price at the start, cheapest first. Each
        // prop is raised to its limit before the next is tried, and buying stops as soon as the
        // menu's requirements are met.
        foreach (var prop in OnOffer())
        {
            while (prop.ActivityAreaPropData.Level < prop.MaxLevel && !menu.IsRequirementsMet())
            {
                Buy(prop);
                game.Step(2);
            }
        }

        Assert.True(menu.IsRequirementsMet());
        Assert.Equal(0, Area(ActivityAreaEnum.DockArea).ActivityAreaData.ExpansionLevel);
    }

    [Fact]
    public void The_port_button_waits_for_the_last_levels_tutorial()
    {
        using var game = TestGame.On(MapIdentifier.Level5, tutorial: true);
        game.Run(2);

        Assert.False(PortButton().Active);
    }

    [Fact]
    public void The_port_button_shows_on_a_later_start_once_the_last_levels_tutorial_is_done()
    {
        // Names and numbers of the four goals are both listed. The file has to be in place before
        // the game starts, which is why it is written from the prepare callback.
        const string FinishedGuide = """
            {"CompletedTutorialGoals":["tutorial_harbour_expand_goal","tutorial_harbour_complete_expand_goal","tutorial_ship_order_goal","tutorial_ship_sail_goal"],"CompletedTutorialGoalIDs":[31,32,33,34]}
            """;
        using var game = TestGame.On(MapIdentifier.Level5, tutorial: true, prepare: data => data.WriteText("Level5/tutorial.json", FinishedGuide));
        game.Run(2);

        // Confirms that the written save really counts as finished, so that a visible button can
        // be put down to that.
        Assert.True(TutorialManager.Instance.IsTutorialFinished());
        Assert.True(PortButton().Active);
    }

    [Fact]
    public void The_port_button_leads_to_the_great_port_and_the_home_button_back_where_closing_also_returns()
    {
        using var game = TestGame.On(MapIdentifier.Level5);
        game.Click(PortButton().Get<Button>()!.Rect);
        // Both conditions are needed, since the identifier alone does not say that the map is
        // ready for the next click.
        game.RunUntil(() => game.IsOnMap && GeneralManager.Instance.MapIdentifier == MapIdentifier.Port);

        game.Click(MenuCanvas.GetMainMenuCanvas().LocationButton.Get<Button>()!.Rect);
        game.RunUntil(() => game.IsOnMap && GeneralManager.Instance.MapIdentifier == MapIdentifier.Level5);

        // The second visit is there so that the game is closed while on the great port. The
        // restart is then expected on Level5 and not where the player left.
        game.Click(PortButton().Get<Button>()!.Rect);
        game.RunUntil(() => game.IsOnMap && GeneralManager.Instance.MapIdentifier == MapIdentifier.Port);
        game.CloseAndRestart();
        Assert.Equal(MapIdentifier.Level5, GeneralManager.Instance.MapIdentifier);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_menu_makes_way_for_the_welcome_back_and_returns_with_the_earnings()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        foreach (string identifier in FreeFirstProps)
        {
            Buy(Prop(identifier));
            game.Step(2);
        }

        // A minute of work comes before the absence, so the port is running when the player steps
        // away.
        game.Run(60);
        game.StepAway(TimeSpan.FromHours(2));
        game.RunUntil(() => UIManager.Instance.IsOnTop(nameof(WelcomeBackPanel)));
        Assert.False(MenuCanvas.Instance.Object.Active);

        game.Press(Key.Escape);
        game.RunUntil(() => MenuCanvas.Instance.Object.Active);
        // The map opens with no money and the five purchases cost nothing, so any balance here was
        // earned.
        Assert.True(Wallet.GetMoney() > 0);
    }

    /// <summary>
    /// The two largest units are shown and the rest is dropped: 29 hours 30 minutes is one day and
    /// 5 hours, and the half hour disappears.
    /// </summary>
    [Theory]
    [InlineData(29 * 3600 + 30 * 60, "1d 5h")]
    [InlineData(59 * 60 + 59, "59m 59s")]
    [InlineData(2 * 3600 + 5 * 60, "2h 5m")]
    public void The_event_button_counts_down_in_days_hours_or_minutes(int seconds, string shown) =>
        Assert.Equal(shown, MainMenuCanvas.FormatTimeLeft(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Inactive objects are searched too, so the tests can ask for the button while it is hidden.
    /// </summary>
    private static SceneObject PortButton() =>
        Scenes.Find<PortButtonGate>(includeInactive: true)!.PortButton;

    /// <summary>The money props that may be bought with the dock as it starts, each closet group once.</summary>
    private static List<ActivityAreaProp> OnOffer() =>
    [
        .. from area in ActivityAreaManager.Instance.ActivityAreas.OfType<ActivityArea>()
           from prop in area.Props
           where prop.CurrencyType == CurrencyType.Soft && prop.MinExpansionLevel <= area.ActivityAreaData.ExpansionLevel
           where prop is not Closet || area.Props.IndexOf(prop) % 4 == 0
           orderby EconomyManager.Instance.GetPropCost(prop)
           select prop,
    ];

    [Fact]
    public void The_statistics_board_names_each_room_in_words_and_shows_its_upgrades_as_a_percentage()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        UIManager.Instance.OpenUIPanel(nameof(StatisticCanvasController));
        game.Run(1);

        var rows = UIManager.Instance.GetUIPanel<StatisticCanvasController>().Section.SubObjects;
        // Single fails when a room has no row or more than one, so this checks the set of rows as
        // well as their names.
        Assert.Equal(
            ["Docks", "Changing room", "Bathroom", "Food court", "Lounge"],
            StatisticCanvasController.Areas.Select(area => rows.Single(row => row.ActivityAreaEnum == area).NameText.Text));
        Assert.All(rows, row => Assert.Matches(@"^\d+%$", row.SliderText.Text));
    }

    /// <summary>The order results sit inside the board, each name at the size of its neighbours.</summary>
    [Theory]
    [MemberData(nameof(Apart.WindowShapes), MemberType = typeof(Apart))]
    public void The_statistics_board_sets_its_order_results_inside_it_at_one_size(int width, int height)
    {
        using var game = TestGame.On(MapIdentifier.Port);
        // The window is resized while the game runs and before the panel opens, so the panel is
        // laid out for the new shape.
        game.ScreenSize = new(width, height);
        UIManager.Instance.OpenUIPanel(nameof(StatisticCanvasController));
        game.Run(1);

        var board = UIManager.Instance.GetUIPanel<StatisticCanvasController>();
        var dialog = board.Section.Object.Parent!;
        Label[] figures = [board.CompletedOrders, board.CollectedCash, board.CollectedKey, board.CollectedToken, board.Warehouse];
        // Two parents above each figure is the entry that also holds its Name label. Moving a
        // figure to another depth in the scene breaks this lookup.
        var names = figures.Select(figure => figure.Object.Parent!.Parent!.FindChild("Name")!.Get<Label>()).ToList();
        Assert.All(figures.Concat(names), label => Apart.AssertInside(label.Object, dialog));
        Apart.Assert([.. figures.Select(figure => figure.Object.Parent!.Parent!)]);
        // A label that asks for more width than it has would be drawn smaller than its neighbours,
        // so the wish is compared with the actual width.
        Assert.All(names, name => Assert.True(name.PreferredSize().X <= name.Rect.Size.X, $"{name.Text} is set smaller to fit."));
    }

    /// <summary>The bubble beside the event button that says when the next event opens holds all of its words.</summary>
    [Theory]
    [MemberData(nameof(Apart.WindowShapes), MemberType = typeof(Apart))]
    public void The_next_events_bubble_is_as_wide_as_its_words(int width, int height)
    {
        using var game = TestGame.On(MapIdentifier.Port, screen: new(width, height));
        var bubble = MenuCanvas.GetMainMenuCanvas().MapNotification;
        bubble.Play("Start", 0.5f);
        game.Run(0.2);

        var words = bubble.Object.FindInChildren<Label>()!;
        Assert.Equal(LocalizationManager.Instance.GetText("event_notification"), words.Text);
        // Half a unit of slack absorbs rounding, and the message gives both widths when the words
        // do not fit.
        Assert.True(words.PreferredSize().X <= words.Rect.Size.X + 0.5f, $"\"{words.Text}\" takes {words.PreferredSize().X} of {words.Rect.Size.X}.");
        Apart.AssertInside(words.Object, bubble.Object);
    }
}
