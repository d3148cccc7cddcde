/*
 * Runs the two tutorial goals of the operation centre, one for starting its expansion and one for
 * unwrapping the finished building, in a headless game on Level3. The pointer's Target tells what
 * the guide is doing: null while it shows nothing, the panel when the player should press. The
 * tests give the player the means, press or call the ExpandPanel, shift the construction's start
 * to finish it, and wait for each goal's task through Finish, which passes on its failure.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The third port's operation centre, whose first expansion puts up the terminal, stands in for the fourth port's.</summary>
public sealed class BuildGoalTests
{
    private static TutorialPointerManager Pointers => TutorialPointerManager.Instance;
    private static ActivityArea Center => Area(ActivityAreaEnum.OperationCenter);
    private static ExpandPanel Panel => View(ActivityAreaEnum.OperationCenter).ExpandPanels[0];

    [Fact]
    public void The_centre_goals_point_at_the_start_and_then_at_the_unwrapping_and_pay_nothing_back()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        var start = TutorialManager.Instance.ExecuteTutorialGoal(new TutorialTruckOperationCenterGoal());
        // The goal is already running but the centre has not been made affordable, so no finger
        // may show yet.
        game.Run(3);
        Assert.Null(Pointers.Target);

        AffordTheCenter();
        // The goal's message comes first and waits for a click, so the finger is awaited only
        // after it has been dismissed.
        game.RunUntil(() => TutorialMessageBox.Instance.ContinueHint.ActiveInHierarchy);
        game.Click(Screen.Size / 2);
        game.RunUntil(() => Pointers.Target == View(ActivityAreaEnum.OperationCenter).ExpandPanel.Object);
        // Read just before the press, so that a goal which paid the price back would fail the
        // comparison below.
        double before = Wallet.GetMoney();
        Panel.OnClick();
        game.Finish(start);
        Assert.True(Center.ActivityAreaData.IsUnderExpandConstruction);
        Assert.True(Wallet.GetMoney() < before);

        var collect = TutorialManager.Instance.ExecuteTutorialGoal(new TutorialTruckOperationCenterCompleteGoal());
        game.Run(3);
        Assert.Null(Pointers.Target);
        // Moving the start back by a day makes the construction due at once, with no need to wait
        // out its length.
        Center.ActivityAreaData.ConstructionStartingTime -= TimeSpan.FromDays(1);
        game.RunUntil(() => Pointers.Target is not null);
        // Dragging is locked while the finger asks for the unwrapping, and must be given back once
        // the goal has ended.
        Assert.False(TutorialCameraManager.Instance.Controls.DragEnabled);
        Panel.OnClick();
        game.Finish(collect, seconds: 60);

        Assert.True(TutorialCameraManager.Instance.Controls.DragEnabled);
        game.RunUntil(() => Center.ActivityAreaData.ExpansionLevel == 1, seconds: 60);
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_build_that_the_player_began_first_ends_its_goals_with_no_finger(bool unwrapped)
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        AffordTheCenter();
        // The expansion starts with no goal running, so the goals below meet work that is already
        // done. In the unwrapped case the completion is played to its end as well.
        Panel.StartExpansion();
        Center.ActivityAreaData.ConstructionStartingTime -= TimeSpan.FromDays(1);
        if (unwrapped)
            game.Finish(ActivityAreaExpansionManager.Instance.CompleteExpansion(Center), seconds: 60);

        // The short limit matters: the goal has to end by itself, with no message clicked and no
        // panel pressed.
        game.Finish(TutorialManager.Instance.ExecuteTutorialGoal(new TutorialTruckOperationCenterGoal()), seconds: 5);
        Assert.Null(Pointers.Target);
        if (!unwrapped)
        {
            // The finished building still waits to be unwrapped, and for that the guide points.
            var collect = TutorialManager.Instance.ExecuteTutorialGoal(new TutorialTruckOperationCenterCompleteGoal());
            game.RunUntil(() => Pointers.Target is not null);
            Panel.OnClick();
            game.Finish(collect, seconds: 60);
        }
        else
        {
            game.Finish(TutorialManager.Instance.ExecuteTutorialGoal(new TutorialTruckOperationCenterCompleteGoal()), seconds: 5);
        }

        Assert.Null(Pointers.Target);
        game.RunUntil(() => Center.ActivityAreaData.ExpansionLevel == 1, seconds: 60);
        Assert.Empty(game.Errors);
    }

    private static void AffordTheCenter()
    {
        var requirements = ActivityAreaExpansionRequirementManager.Instance;
        // Only the missing experience is added. With 300 needed and 120 held it gives 180, and
        // with enough held Math.Max makes it 0.
        Wallet.SourceXp(Math.Max(0, requirements.GetXpRequirement(Center) - Wallet.GetXp()), "test");
        Wallet.SourceKeyCurrency(100, "test", isInstant: true);
        SetMoney(1e9);
    }
}
