/*
 * Highlights the quest widget, has the player open the upgrade canvas through it, and waits for
 * that canvas to close. If the quest is achieved by then, the player is led to claim it; otherwise
 * that step is skipped. Finally the settings button, clicks and free-play zoom are turned on.
 */
namespace Tidewell.Tutorial;

/// <summary>Introduces the quest widget, then hands the port over to the player.</summary>
public sealed class TutorialQuestGoal : TutorialGoal
{
    private const float ShinePauseSeconds = 1.5f;
    private const float FreePlayZoom = 20;

    public override string Identifier => "tutorial_quest_goal";
    public const int Id = 14;

    public override int ID => Id;

    private static QuestView QuestView => MenuCanvas.Instance.QuestView;
    /// <summary>
    /// With no quest set the comparison is against null, which gives false.
    /// </summary>
    private static bool QuestIsAchieved => QuestView.Quest?.IsAchieved == true;

    public override Task WaitForExecution()
    {
        ZoomWide();
        return Wait.Milliseconds(200);
    }

    public override async Task Execute()
    {
        await Wait.Until(() => QuestView.Object.ActiveInHierarchy);
        await IntroduceQuests();
        await WaitUntilUpgradePanelIsOff();

        if (QuestIsAchieved)
        {
            await SayAndClose("maingame_tutorial_73");
            // Started before the pointer is shown, so the current quest is noted before a click
            // can replace it.
            var claim = WaitUntilClaimReward();
            await PointAt(QuestView.Object, FingerPosition.Bottom, () => claim);
        }
        await SayAndClose("maingame_tutorial_61");

        MenuCanvas.Instance.SettingsButton.Object.Active = true;
        Clicks.EnableAllClicker();
        Pointers.EnableMainMenuGraphicRayCaster();
        TutorialCamera.Camera.Zoom = FreePlayZoom;
    }

    private static async Task IntroduceQuests()
    {
        var shine = QuestView.UiShiny;
        UIManager.Instance.HighlightUI(QuestView.Object);
        (shine.Loop, shine.LoopDelay) = (true, ShinePauseSeconds);
        shine.Play();

        await SayAndClose("maingame_tutorial_60", TutorialCharacter.Neutral);

        // After a restart the quest may be done already, and a click would claim it rather than open the canvas.
        if (!QuestIsAchieved)
            await PointAt(QuestView.Object, FingerPosition.Bottom, WaitUntilUpgradePanelIsOn);

        UIManager.Instance.RemoveHighlight(QuestView.Object);
        shine.Loop = false;
    }

    /// <summary>
    /// Also ends when the quest is achieved while the finger is up, because the canvas may then not
    /// open from this click.
    /// </summary>
    private static Task WaitUntilUpgradePanelIsOn() => Wait.Until(() => UpgradeCanvasIsShown || QuestIsAchieved);

    private static Task WaitUntilUpgradePanelIsOff() => Wait.While(() => UpgradeCanvasIsShown);

    private static Task WaitUntilClaimReward()
    {
        // Captured at the call. If it is 4, the wait ends when the widget shows a quest with
        // another order, or none at all.
        int? claimed = QuestView.Quest?.SortOrder;
        return Wait.Until(() => QuestView.Quest?.SortOrder != claimed);
    }
}
