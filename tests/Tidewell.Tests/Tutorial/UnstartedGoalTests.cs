/*
 * Runs tutorial lessons by hand that the maps do not start themselves: the prize wheel, the event
 * call-out and the event map's welcome. A test starts a lesson as a task without awaiting it, then
 * plays the part of the player and of the event hub while the game runs, and finally checks
 * whether the task has ended. ReadOn clicks through the messages between two steps, and Start
 * reaches the private runners by name. Several tests look for what must not happen, such as a goal
 * recorded on a map whose list lacks it.
 */
using System.Reflection;
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The lessons that no map's list holds, run here by hand, with the events that nothing in the game raises.</summary>
public sealed class UnstartedGoalTests
{
    /// <summary>
    /// Noon UTC on a day when the event is on. The date is fixed so that the tests do not depend on
    /// the day they are run.
    /// </summary>
    private static readonly DateTimeOffset Saturday = new(2026, 1, 10, 12, 0, 0, TimeSpan.Zero);

    private static TutorialPointerManager Pointers => TutorialPointerManager.Instance;
    private static MiniGamePanelDisplay Wheel => UIManager.GetMainGameUIManager().MiniGamePanelDisplay;

    [Fact]
    public void The_wheel_lesson_lends_three_spins_writes_no_wheel_save_and_ends_when_the_wheel_closes()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        // Maps each wheel save to its text before the lesson begins. The same names are read again
        // at the end, and equal text shows that the lent spins stayed out of the files.
        var wheelFile = Directory.GetFiles(game.Data.Path).Select(Path.GetFileName).OfType<string>().Where(name => name.Contains("mgdata", StringComparison.Ordinal)).ToDictionary(name => name, game.Data.ReadText);
        var goal = new TutorialMiniGameSpinGoal();
        // Kept as a task: the lesson advances while the game runs, so awaiting it here would leave
        // nobody to play it.
        var run = TutorialManager.Instance.ExecuteTutorialGoal(goal);

        game.RunUntil(() => TutorialManager.Instance.IsInMiniGameTutorial);
        Assert.Equal(3, MiniGameManager.Instance.MiniGameData.Data.Spins);
        game.RunUntil(() => Pointers.Target == MenuCanvas.GetMainMenuCanvas().MiniGameButton);
        Wheel.OpenMiniGamePanel();

        var hub = EventBaseManager.Instance;
        for (int spin = 0; spin < 3; spin++)
        {
            // The pointer must be back on the spin button before the next round is played, which
            // shows that the lesson has taken in the previous one.
            ReadOn(game, () => Pointers.Target == Wheel.SpinButton.Object);
            // The second argument counts down 3, 2, 1 over the three rounds, matching the spins
            // still held before each one.
            hub.MiniGameStartEvent.Raise(1, 3 - spin, false, false).Forget();
            game.Run(3);
            Assert.False(run.IsCompleted);
            // No real wheel turns here, so the test takes the spin away itself and then raises the
            // two events, first the changed data and then the collected reward.
            MiniGameManager.Instance.MiniGameData.Data.Spins--;
            hub.MiniGameDataChangedEvent.Raise().Forget();
            hub.CollectMiniGameRewardsEvent.Raise().Forget();
        }

        ReadOn(game, () => Pointers.Target == Wheel.CloseButton.Object);
        Assert.Equal(wheelFile, Directory.GetFiles(game.Data.Path).Select(Path.GetFileName).OfType<string>().Where(wheelFile.ContainsKey).ToDictionary(name => name, game.Data.ReadText));
        Wheel.CloseMiniGamePanel();
        // Closing the panel is the lesson's last condition, so its task can be run to the end from
        // here.
        game.Finish(run);

        Assert.False(TutorialManager.Instance.IsInMiniGameTutorial);
        Assert.True(TutorialCameraManager.Instance.Controls.DragEnabled);
        Assert.DoesNotContain(goal.Identifier, TutorialManager.Instance.TutorialData.Data.CompletedTutorialGoals);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_event_lesson_points_at_the_call_out_then_stays_on_the_travel_button()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        var reached = new List<int>();
        // Listens before the lesson starts, so that an early announcement could not be missed.
        EventBaseManager.Instance.TutorialGoalReachedEvent.AddFunction(goal => reached.Add(goal.ID));
        var menu = MenuCanvas.GetMainMenuCanvas();
        var run = TutorialManager.Instance.ExecuteTutorialGoal(new TutorialEventMapGoal());

        ReadOn(game, () => Pointers.Target == menu.MapNotification.Object);
        menu.OnEgyptNotificationClicked();
        var travel = UIManager.Instance.GetUIPanel<LaunchEventPanel>().TravelButton.Object;
        game.RunUntil(() => Pointers.Target == travel);
        // A full minute passes without the travel button being pressed, to show that the pointer
        // stays and the task remains open.
        game.Run(60);

        // Recorded as the player sets off, though not on a map whose list lacks it; the finger waits for the travel.
        Assert.Equal([15], reached);
        Assert.False(run.IsCompleted);
        Assert.Equal(travel, Pointers.Target);
        Assert.Empty(TutorialManager.Instance.TutorialData.Data.CompletedTutorialGoalIDs);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(EventMapTests.EventMaps), MemberType = typeof(EventMapTests))]
    public void The_event_map_lesson_opens_the_rooms_sells_the_first_ship_shows_the_road_and_gives_the_gift(MapIdentifier week)
    {
        using var game = TestGame.On(week, now: EventMapTests.DuringEventOf(week));
        // The runner is private, so it is started by name; it plays the whole lesson in one task.
        var run = Start(TutorialManager.Instance, "ExecuteEventMapClaimGoal");
        // Both lists fill while the game runs and are read at the end. Each must then hold a
        // single entry, so a gift paid twice or a goal announced twice would fail.
        var (gift, reached) = (Earnings("event_first_interaction"), new List<int>());
        EventBaseManager.Instance.TutorialGoalReachedEvent.AddFunction(goal => reached.Add(goal.ID));
        game.RunUntil(() => TutorialMessageBox.Instance.MessageBox.Active, seconds: 60);

        Assert.All(
            new[] { ActivityAreaEnum.Lounge, ActivityAreaEnum.FoodCourt, ActivityAreaEnum.Bathroom, ActivityAreaEnum.ChangingRoom },
            room => Assert.True(Area(room).Props[0].ActivityAreaPropData.Level > 0, $"{room} has no first prop."));
        var ship = Area(ActivityAreaEnum.DockArea).Props.OfType<DockAreaProp>().First();
        // The player must be able to afford the first ship, or the lesson would stop at its
        // upgrade button.
        Assert.True(Wallet.GetMoney() >= EconomyManager.Instance.GetPropCost(ship));

        // Taps are off by the time the lesson waits for the dock's sheet, so the sheet is asked for as a tap would.
        ReadOn(game, () => !TutorialCameraManager.Instance.Controls.TapEnabled && !TutorialMessageBox.Instance.MessageBox.Active);
        game.Run(1);
        var sheet = UIManager.Instance.UpgradeableAreaManager;
        EventBaseManager.Instance.UpgradableAreaClickEvent.Raise(sheet.DockAreaUpgradeableArea!).Forget();
        var face = UpgradableAreaGameObject.Instance;
        game.RunUntil(() => Pointers.Target == face.UpgradeButton.Object);
        game.Click(face.UpgradeButton);
        // The pointer moves on to the close button once the purchase has been made, and the ship's
        // level confirms that exactly one was bought.
        game.RunUntil(() => Pointers.Target == face.CloseButton.Object);
        Assert.Equal(1, ship.ActivityAreaPropData.Level);
        game.Click(face.CloseButton);

        var menu = MenuCanvas.GetMainMenuCanvas();
        ReadOn(game, () => Pointers.Target == menu.XpPanel);
        menu.OpenXPRoadPanel();
        var road = UIManager.Instance.GetUIPanel<XPRoadCanvas>();
        // Twice the usual time, because the road is shown before the close button is pointed at.
        ReadOn(game, () => Pointers.Target == road.CloseButton, seconds: 120);
        game.Click((RectObject)road.CloseButton);
        ReadOn(game, () => run.IsCompleted);
        game.Finish(run);
        // Gives late effects time to appear before the final counts are taken.
        game.Run(3);

        // Recorded by none of the maps' lists, which hold no such lesson, though its end is announced.
        Assert.Equal([EconomyManager.Instance.CostMultiplier * 4000], gift);
        Assert.Equal([16], reached);
        Assert.Empty(TutorialManager.Instance.TutorialData.Data.CompletedTutorialGoalIDs);
        Assert.True(TutorialCameraManager.Instance.Controls.TapEnabled);
        // The lesson takes taps and menu input away while it leads the player, so both must be
        // back at its end.
        Assert.True(Pointers.MainMenuGraphicRaycaster.Enabled);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_event_map_lesson_started_elsewhere_takes_the_player_to_the_weeks_map()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: EventMapTests.DuringEventOf(MapIdentifier.Hawaii));
        var run = Start(TutorialManager.Instance, "ExecuteEventMapClaimGoal");

        // Between two scenes there may be no manager at all, so its existence is checked before
        // its map is read.
        game.RunUntil(() => GeneralManager.Exists && GeneralManager.Instance.MapIdentifier == MapIdentifier.Hawaii, seconds: 60);
        game.RunUntilOnMap();
        game.Run(10);

        // Its waits belonged to the port's scene and went with it; the new map would start the lesson afresh.
        Assert.False(run.IsCompleted);
        Assert.False(TutorialMessageBox.Instance.MessageBox.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_event_runners_start_nothing_before_the_captains_goal_and_the_grown_port()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        var tutorial = TutorialManager.Instance;
        // The game was started without the tutorial, so it is switched on here. Otherwise an empty
        // list of started goals would prove nothing.
        tutorial.DisableTutorial = false;
        var started = new List<int>();
        EventBaseManager.Instance.TutorialGoalStartEvent.AddFunction(goal => started.Add(goal.ID));

        var check = Start(tutorial, "ExecuteEventMapTutorialGoals");
        game.Finish(check);
        // An announcement of some other goal must not set the event lesson going.
        EventBaseManager.Instance.TutorialGoalReachedEvent.Raise(new TutorialManagerGoal()).Forget();
        game.Run(30);

        Assert.Empty(started);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_expansion_check_on_a_port_past_its_lesson_starts_the_call_out_that_waits_for_a_grown_port()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        var menu = MenuCanvas.GetMainMenuCanvas();
        // Confirms the starting point: the expansion lesson already counts as done, so the check
        // has to move on to the call-out.
        Assert.True(TutorialManager.Instance.TutorialData.SharedData.isExpandTutorialCompleted);

        game.Finish(Start(TutorialManager.Instance, "ControlExpandTutorialGoal"));
        var area = ActivityAreaManager.Instance.Lounge.Props[0];
        EventBaseManager.Instance.ActivityAreaPropUpgradeEvent.Raise(area).Forget();
        game.Run(30);

        // The port is far from grown enough, so an upgrade leaves the call-out alone.
        Assert.False(menu.MapNotifyIcon.Active);
        Assert.Empty(game.Errors);
    }

    /// <summary>Clicks through the lesson's messages until the condition holds.</summary>
    private static void ReadOn(TestGame game, Func<bool> condition, double seconds = 60)
    {
        // Steps of a tenth of a second, so the default of 60 seconds allows 600 rounds. The
        // condition is tested before each round and once more at the end, so it must not change
        // anything.
        for (int step = 0; step < seconds * 10 && !condition(); step++)
        {
            // Clicks just when the hint is shown, since a click at another moment could hit the
            // game behind the message.
            if (TutorialMessageBox.Instance.ContinueHint.ActiveInHierarchy)
                game.Click(Screen.Size / 2);
            game.Run(0.1);
        }

        Assert.True(condition());
    }

    /// <summary>
    /// Finds the method by its name at run time, so renaming a runner compiles but breaks these
    /// tests with a null reference. The method must take no arguments and return a task.
    /// </summary>
    private static Task Start(TutorialManager tutorial, string runner) =>
        (Task)typeof(TutorialManager).GetMethod(runner, BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(tutorial, null)!;
}
