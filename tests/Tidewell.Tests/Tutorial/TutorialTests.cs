/*
 * Plays the guided tutorial of the first two ports in a simulated game and checks what the guide
 * says, points at and records. A test starts a map, often from a tutorial save that stops just
 * before the lesson under test, then alternates between running the game until the guide is ready
 * and clicking as a player would. The managers belong to the running game, so they are read after
 * TestGame.On has returned. Goals are compared by number: 24, 35, 21, 17 and 30 follow one another
 * on the second map, while 13 belongs to the first.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// With these six recorded, the goal that waits for keys comes next. Names and numbers are
    /// paired by position, so a goal added to one list needs its partner in the other.
    /// </summary>
    private const string FirstSixGoals = """
        {"CompletedTutorialGoals":["buy_ship","show_changingroom","buy_toilet_goal","buy_table_goal","tutorial_cashpile_goal","tutorial_quest_goal"],
         "CompletedTutorialGoalIDs":[1,3,4,5,13,14]}
        """;

    /// <summary>
    /// Stops just before goal 13, the collection of the cash pile.
    /// </summary>
    private const string FirstFourGoals = """
        {"CompletedTutorialGoals":["buy_ship","show_changingroom","buy_toilet_goal","buy_table_goal"],"CompletedTutorialGoalIDs":[1,3,4,5]}
        """;

    /// <summary>
    /// Stops just before goal 17, the expansion of the bathroom.
    /// </summary>
    private const string FirstThreeGoalsOfTheSecondPort = """
        {"CompletedTutorialGoals":["level2Start_Tutorial","level_2_build_road_start_goal","operationcenter_expand"],
         "CompletedTutorialGoalIDs":[24,35,21]}
        """;

    /// <summary>
    /// Looked up at each use, since a test may restart the game and a reference kept from before
    /// could belong to the old run.
    /// </summary>
    private static TutorialMessageBox Guide => TutorialMessageBox.Instance;
    private static TutorialManager Goals => TutorialManager.Instance;

    [Fact]
    public void A_click_moves_the_guide_on_only_once_the_message_is_typed()
    {
        using var game = TestGame.On(MapIdentifier.Level2, tutorial: true);
        game.RunUntil(() => Guide.MessageText.Text.Length > 0);

        // The text has only begun to appear, so this click must not close the box. Five seconds
        // later the box is still open and the message has had time to finish.
        game.Click(Screen.Size / 2);
        game.Run(5);
        Assert.True(Guide.MessageBox.Active);

        game.Click(Screen.Size / 2);
        game.Run(1);
        Assert.False(Guide.MessageBox.Active);
        Assert.True(TutorialManager.Instance.IsTutorialGoalReached(24));
    }

    [Fact]
    public void Every_message_fits_the_guides_box()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        Guide.MessageBox.Active = true;
        // A line of the text table starts with its key, and a space divides the key from the
        // message. The query is lazy, so it is evaluated once for the emptiness check and again
        // for the loop.
        var keys = Assets.Text("Data/strings_en").Split('\n').Where(line => line.StartsWith("maingame_tutorial_")).Select(line => line.Split(' ')[0]);

        Assert.NotEmpty(keys);
        Assert.All(keys, key =>
        {
            Guide.MessageText.Text = LocalizationManager.Instance.GetText(key);
            // One step passes between setting the text and reading whether it overflows, so the
            // answer is about this message and not the one before.
            game.Step();
            Assert.False(Guide.MessageText.Overflows || Guide.MessageText.Text.Contains('<'));
        });
    }

    [Fact]
    public void The_guide_the_goals_and_the_panels_spell_the_operation_center_alike()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        // The search stops at "cent" so that it catches both spellings: "operation centre" is
        // found here and then fails the check for "operation center".
        var texts = Assets.Text("Data/strings_en").Split('\n').Where(line => line.Contains("operation cent", StringComparison.OrdinalIgnoreCase));
        Assert.NotEmpty(texts);
        Assert.All(texts, line => Assert.Contains("operation center", line, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_last_goal_of_the_first_port_waits_in_free_play_until_the_keys_are_there()
    {
        using var game = TestGame.On(MapIdentifier.Level1, tutorial: true, prepare: data => data.WriteText("Level1/tutorial.json", FirstSixGoals));
        CurrencyManager.Instance.SourceXp(130, "test");
        // Adding the difference brings the keys to exactly four, whatever the game starts with;
        // one more is what the goal waits for.
        CurrencyManager.Instance.SourceKeyCurrency(4 - CurrencyManager.Instance.GetKeyCurrency(), "test", isInstant: true);

        // Thirty seconds give the goal ample time to start wrongly. Meanwhile the player must keep
        // control, so taps have to work.
        game.Run(30);
        Assert.False(TutorialManager.Instance.TutorialInProcess);
        Assert.True(TutorialCameraManager.Instance.Controls.TapEnabled);

        CurrencyManager.Instance.SourceKeyCurrency(1, "test", isInstant: true);
        game.RunUntil(() => Guide.MessageBox.Active, seconds: 11);
    }

    [Fact]
    public void Unknown_and_repeated_goals_in_a_save_neither_stop_nor_finish_the_tutorial()
    {
        // Number 24 is a goal of this map and 99 is not; the name list repeats one entry and adds
        // three strangers. The load is expected to keep [24], report one error that names the
        // file, and go on to goal 35.
        string stored = """{"CompletedTutorialGoals":["level2Start_Tutorial","level2Start_Tutorial","a","b","c"],"CompletedTutorialGoalIDs":[24,99]}""";
        using var game = TestGame.On(MapIdentifier.Level2, tutorial: true, prepare: data => data.WriteText("Level2/tutorial.json", stored));

        game.RunUntil(() => TutorialManager.Instance.IsGoalActive(35));

        Assert.Equal([24], TutorialManager.Instance.TutorialData.Data.CompletedTutorialGoalIDs);
        Assert.Contains("tutorial.json", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bathroom_paid_for_before_a_restart_ends_its_goal_once_and_the_piggy_bank_follows(bool unwrappedBeforeTheRestart)
    {
        using var game = TestGame.On(
            MapIdentifier.Level2, tutorial: true, prepare: data => data.WriteText("Level2/tutorial.json", FirstThreeGoalsOfTheSecondPort));
        var builders = ActivityAreaExpansionManager.Instance;
        var bathroom = Area(ActivityAreaEnum.Bathroom);
        // Tops the experience up to what the piggy bank requires, so that its goal can follow the
        // bathroom's without further play.
        Wallet.SourceXp(PiggyBankManager.Instance.PiggyRequirementXp - Wallet.GetXp(), "test");
        builders.StartExpansion(Area(ActivityAreaEnum.OperationCenter));
        game.Finish(builders.CompleteExpansion(Area(ActivityAreaEnum.OperationCenter)));
        builders.StartExpansion(bathroom);
        // The bathroom is already paid for. An empty wallet shows that the rest of the lesson gets
        // by without a second payment.
        SetMoney(0);
        if (unwrappedBeforeTheRestart)
            game.Finish(builders.CompleteExpansion(bathroom));

        // The bathroom's goal is not in the saved record, as when the game ends before the tutorial is saved.
        game.Close();
        // Ten minutes outlast the bathroom's construction, so it is finished when the game comes
        // back.
        game.Clock.Advance(TimeSpan.FromMinutes(10).TotalSeconds);
        // Written after the close, so that nothing the ending game saves can replace it. The
        // record then lags behind the areas, which already know of the bathroom.
        game.Data.WriteText("Level2/tutorial.json", FirstThreeGoalsOfTheSecondPort);
        game.Launch();
        game.RunUntilOnMap();
        // A wrapped bathroom still needs the player: the message is read, the pointer appears and
        // the panel is clicked. An unwrapped one must end the goal by itself.
        if (!unwrappedBeforeTheRestart)
        {
            game.RunUntil(() => Guide.ContinueHint.ActiveInHierarchy);
            game.Click(Screen.Size / 2);
            game.RunUntil(() => TutorialPointerManager.Instance.WorldPointerCanvas.ActiveInHierarchy);
            View(ActivityAreaEnum.Bathroom).ExpandPanel.OnClick();
        }

        game.RunUntil(() => Goals.IsGoalActive(30));
        // Goal 17 appears once in either case; ending it twice would add a second 17 to the list.
        Assert.Equal([24, 35, 21, 17], Goals.TutorialData.Data.CompletedTutorialGoalIDs);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_piggy_bank_guide_waits_for_the_sheet_that_the_unwrapped_bathroom_opens()
    {
        using var game = TestGame.On(
            MapIdentifier.Level2, tutorial: true, prepare: data => data.WriteText("Level2/tutorial.json", FirstThreeGoalsOfTheSecondPort));
        var builders = ActivityAreaExpansionManager.Instance;
        var pointers = TutorialPointerManager.Instance;
        var piggy = ((LevelTwoMainMenu)MenuCanvas.Instance).PiggyHudButton;
        Wallet.SourceXp(PiggyBankManager.Instance.PiggyRequirementXp - Wallet.GetXp(), "test");
        builders.StartExpansion(Area(ActivityAreaEnum.OperationCenter));
        game.Finish(builders.CompleteExpansion(Area(ActivityAreaEnum.OperationCenter)));
        builders.StartExpansion(Area(ActivityAreaEnum.Bathroom));
        // Moving the start back an hour finishes the construction at once, without running the
        // clock.
        Area(ActivityAreaEnum.Bathroom).ActivityAreaData.ConstructionStartingTime -= TimeSpan.FromHours(1);

        game.RunUntil(() => Guide.ContinueHint.ActiveInHierarchy);
        game.Click(Screen.Size / 2);
        game.RunUntil(() => pointers.WorldPointerCanvas.ActiveInHierarchy);
        View(ActivityAreaEnum.Bathroom).ExpandPanel.OnClick();

        // The sheet of the new room opens as the wrapping falls; the guide leaves it to the player.
        game.RunUntil(() => Sheet.UpgradableAreaGameObject.IsOn);
        // Two seconds with the sheet open give the guide a chance to point too early, and the
        // target must still be empty afterwards.
        game.Run(2);
        Assert.Null(pointers.Target);
        game.Click(Sheet, "CloseButton");
        Assert.Empty(game.OpenPanels);

        game.RunUntil(() => pointers.Target == piggy);
        game.Run(1);
        game.Click(piggy);
        game.RunUntil(() => UIManager.Instance.GetUIPanel("PiggyPanel").Object.ActiveInHierarchy, seconds: 3);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_pile_that_comes_back_while_the_guide_praises_its_collection_does_not_hold_the_tutorial()
    {
        using var game = TestGame.On(MapIdentifier.Level1, tutorial: true, prepare: data => data.WriteText("Level1/tutorial.json", FirstFourGoals));
        SetMoney(1e6);
        // One prop in each of these four areas gets ships served, so a pile can build up for the
        // guide to point at.
        foreach (var kind in new[] { ActivityAreaEnum.DockArea, ActivityAreaEnum.ChangingRoom, ActivityAreaEnum.Bathroom, ActivityAreaEnum.FoodCourt })
            Buy(Area(kind).Props[0]);
        var pile = LaneGameObjectManager.Instance.Lanes.Values.First().CashPileGameObject;

        // The wait is long because a ship has to come in and pay before the guide speaks.
        game.RunUntil(() => Guide.ContinueHint.ActiveInHierarchy, seconds: 120);
        game.Click(Screen.Size / 2);
        game.RunUntil(() => TutorialPointerManager.Instance.WorldPointerCanvas.ActiveInHierarchy);
        game.ClickWorld(pile.BoxCollider.WorldCenter);
        game.RunUntil(() => Guide.ContinueHint.ActiveInHierarchy);

        // The next ship pays in while the guide speaks.
        ActivityAreaEconomyManager.Instance.CalculateShipDeliveryReward(LaneManager.Instance.GetLane(0).Ship, 1);
        // The pile must be back while the praise is still on screen. Otherwise the final click
        // would not test a goal that ends with a full pile in view.
        game.RunUntil(pile.IsPileActive);
        Assert.True(Guide.ContinueHint.ActiveInHierarchy);

        game.Click(Screen.Size / 2);
        game.RunUntil(() => Goals.IsTutorialGoalReached(13));
        Assert.Empty(game.Errors);
    }
}
