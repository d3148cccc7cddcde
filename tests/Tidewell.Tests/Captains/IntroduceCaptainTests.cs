/*
 * Plays the tutorial that hands over the first captain, from below the XP it waits for until after
 * a restart. XP starts the guide's messages, clicks lead through them to a two-step presentation,
 * and a last message ends it. Since steps appear over time, the test waits for a visible sign
 * before it clicks.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class IntroduceCaptainTests
{
    private static Captain Decker => CaptainManager.Instance.Captains.First(captain => captain.CaptainId == 1);
    private static TutorialMessageBox Guide => TutorialMessageBox.Instance;
    /// <summary>
    /// This name hides the engine's own Screen class here, which is why the clicks below spell out
    /// its full name.
    /// </summary>
    private static ManagerIntroduceUI Screen => TutorialGameObjectManager.Instance.ManagerIntroduceUI!;

    [Fact]
    public void The_first_captain_is_handed_over_at_its_XP_and_presented_in_two_clicks()
    {
        using var game = TestGame.On(MapIdentifier.Level3, tutorial: true);
        Wallet.SourceXp(1000 - Wallet.GetXp(), "test");
        game.Run(3);
        Assert.False(Guide.MessageBox.ActiveInHierarchy);
        // Before the goal is due, the tutorial must leave the menus usable: the settings open, and
        // the back key closes them.
        UIManager.Instance.SettingsController.OpenSettingsCanvas();
        game.Run(1);
        game.Press(Key.Escape);
        game.Run(1);
        Assert.Empty(UIManager.Instance.OpenPanels);

        // Adds just the difference, so the goal is met at exactly the required XP.
        Wallet.SourceXp(TutorialIntroduceManagerGoal.RequiredXp - Wallet.GetXp(), "test");
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.RunUntil(() => Guide.ContinueHint.ActiveInHierarchy);
            game.Click(Tidewell.Engine.Screen.Size / 2);
        }

        game.RunUntil(() => Screen.IsShowing);
        // The captain arrives at level 1 with no cards left over.
        Assert.Equal((1, 0, true), (Decker.CaptainData.Level, Decker.CaptainData.CardXp, Decker.CaptainData.IsUnlocked));
        Assert.True(TutorialManager.Instance.IsTutorialGoalReached(22));
        Assert.Equal("Level 1", Screen.ManagerCard.LevelText.Text);

        game.Run(1);
        game.Click(Tidewell.Engine.Screen.Size / 2);
        // Both conditions are needed, as the two canvases could overlap during the change of
        // steps.
        game.RunUntil(() => Screen.SecondStepCanvas.ActiveInHierarchy && !Screen.FirstStepCanvas.ActiveInHierarchy);
        Assert.Equal(("x1 ", "<color=#02B701> x1.2</color>"), (Screen.OldAbilityAmountText.Text, Screen.NewAbilityAmountText.Text));

        game.Click(Tidewell.Engine.Screen.Size / 2);
        game.RunUntil(() => !Screen.IsShowing);
        game.RunUntil(() => Guide.ContinueHint.ActiveInHierarchy);
        game.Click(Tidewell.Engine.Screen.Size / 2);
        game.RunUntil(() => !Guide.MessageBox.ActiveInHierarchy);

        game.CloseAndRestart();
        game.Run(3);
        // The captain survives the restart, and neither the presentation nor the guide plays
        // again.
        Assert.Equal(1, Decker.CaptainData.Level);
        Assert.False(Screen.IsShowing);
        Assert.False(Guide.MessageBox.ActiveInHierarchy);
        Assert.Empty(game.Errors);
    }
}
