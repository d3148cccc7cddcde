using System.Reflection;

namespace Tidewell.Tests;

/// <summary>The lessons that no map's list holds, run here by hand, with the events that nothing in the game raises.</summary>
public sealed class UnstartedGoalTests
{
    private static readonly DateTimeOffset Saturday = new(2026, 1, 10, 12, 0, 0, TimeSpan.Zero);

    private static TutorialPointerManager Pointers => TutorialPointerManager.Instance;
    private static MiniGamePanelDisplay Wheel => UIManager.GetMainGameUIManager().MiniGamePanelDisplay;

    [Fact]
    public void The_wheel_lesson_lends_three_spins_writes_no_wheel_save_and_ends_when_the_wheel_closes()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        var wheelFile = Directory.GetFiles(game.Data.Path).Select(Path.GetFileName).OfType<string>().Where(name => name.Contains("mgdata", StringComparison.Ordinal)).ToDictionary(name => name, game.Data.ReadText);
        var goal = new TutorialMiniGameSpinGoal();
        var run = TutorialManager.Instance.ExecuteTutorialGoal(goal);

        game.RunUntil(() => TutorialManager.Instance.IsInMiniGameTutorial);
        Assert.Equal(3, MiniGameManager.Instance.MiniGameData.Data.Spins);
        game.RunUntil(() => Pointers.Target == MenuCanvas.GetMainMenuCanvas().MiniGameButton);
        Wheel.OpenMiniGamePanel();

        var hub = EventBaseManager.Instance;
        for (int spin = 0; spin < 3; spin++)
        {
            ReadOn(game, () => Pointers.Target == Wheel.SpinButton.Object);
            hub.MiniGameStartEvent.Raise(1, 3 - spin, false, false).Forget();
            game.Run(3);
            Assert.False(run.IsCompleted);
            MiniGameManager.Instance.MiniGameData.Data.Spins--;
            hub.MiniGameDataChangedEvent.Raise().Forget();
            hub.CollectMiniGameRewardsEvent.Raise().Forget();
        }

        ReadOn(game, () => Pointers.Target == Wheel.CloseButton.Object);
        Assert.Equal(wheelFile, Directory.GetFiles(game.Data.Path).Select(Path.GetFileName).OfType<string>().Where(wheelFile.ContainsKey).ToDictionary(name => name, game.Data.ReadText));
        Wheel.CloseMiniGamePanel();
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
        EventBaseManager.Instance.TutorialGoalReachedEvent.AddFunction(goal => reached.Add(goal.ID));
        var menu = MenuCanvas.GetMainMenuCanvas();
        var run = TutorialManager.Instance.ExecuteTutorialGoal(new TutorialEventMapGoal());

        ReadOn(game, () => Pointers.Target == menu.MapNotification.Object);
        menu.OnEgyptNotificationClicked();
        var travel = UIManager.Instance.GetUIPanel<LaunchEventPanel>().TravelButton.Object;
        game.RunUntil(() => Pointers.Target == travel);
        game.Run(60);

        // Recorded as the player sets off, though not on a map whose list lacks it; the finger waits for the travel.
        Assert.Equal([15], reached);
        Assert.False(run.IsCompleted);
        Assert.Equal(travel, Pointers.Target);
        Assert.Empty(TutorialManager.Instance.TutorialData.Data.CompletedTutorialGoalIDs);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_event_runners_start_nothing_before_the_captains_goal_and_the_grown_port()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        var tutorial = TutorialManager.Instance;
        tutorial.DisableTutorial = false;
        var started = new List<int>();
        EventBaseManager.Instance.TutorialGoalStartEvent.AddFunction(goal => started.Add(goal.ID));

        var check = Start(tutorial, "ExecuteEventMapTutorialGoals");
        game.Finish(check);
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
    private static void ReadOn(TestGame game, Func<bool> condition)
    {
        for (int step = 0; step < 600 && !condition(); step++)
        {
            if (TutorialMessageBox.Instance.ContinueHint.ActiveInHierarchy)
                game.Click(Screen.Size / 2);
            game.Run(0.1);
        }

        Assert.True(condition());
    }

    private static Task Start(TutorialManager tutorial, string runner) =>
        (Task)typeof(TutorialManager).GetMethod(runner, BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(tutorial, null)!;
}
