/*
 * Runs single goals outside the loop and decides when the event lessons may begin.
 * ExecuteEventMapTutorialGoals looks at what is already completed: it stops, goes straight to the
 * claim goal, or subscribes CheckEventMapTutorialRequirement to area and goal events and also
 * checks at once. RunAside carries a goal through without recording it, so a caller that wants it
 * finished does that itself.
 */
namespace Tidewell.Tutorial;

// Goals that run outside the map's list: the lead into the weekly event and the first visit to its map, and the
// captains' goal by itself. No map starts them.
public sealed partial class TutorialManager
{
    private const int ManagerCardGoal = 20;
    private const int EventMapGoal = 15;
    private const int EventMapClaimGoal = 16;

    private async Task ExecuteEventMapTutorialGoals()
    {
        if (IsTutorialGoalReached(EventMapClaimGoal))
            return;
        if (IsTutorialGoalReached(EventMapGoal))
        {
            ExecuteEventMapClaimGoal().Forget();
            return;
        }

        var hub = EventBaseManager.Instance;
        // Each of these events can meet the last missing condition, so each repeats the check.
        hub.ActivityAreaPropUpgradeEvent.AddFunction(_ => CheckEventMapTutorialRequirement().Forget());
        hub.ActivityAreaPropBuyEvent.AddFunction(_ => CheckEventMapTutorialRequirement().Forget());
        hub.TutorialGoalReachedEvent.AddFunction(_ => CheckEventMapTutorialRequirement().Forget());
        await CheckEventMapTutorialRequirement();
    }

    private async Task CheckEventMapTutorialRequirement()
    {
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        if (!MenuCanvas.GetMainMenuCanvas().IsRequirementsMet() || !IsTutorialGoalReached(ManagerCardGoal)
            || IsTutorialGoalReached(EventMapGoal) || IsGoalActive(EventMapGoal))
            return;

        await Wait.Until(() => EventMapScheduleManager.Instance.IsEventActive);
        ExecuteEventMapTutorial().Forget();
    }

    private async Task ExecuteEventMapTutorial() => await RunAside(new TutorialEventMapGoal());

    private async Task ExecuteEventMapClaimGoal()
    {
        var goal = new TutorialEventMapClaimGoal();
        await RunAside(goal);
        FinishTutorialGoal(goal);
    }

    /// <summary>
    /// ExecuteTutorialGoal leaves the camera controls off, and no loop follows here to turn them on
    /// again.
    /// </summary>
    private async Task ExecuteManagerCardGoal()
    {
        await ExecuteTutorialGoal(new TutorialManagerGoal());
        TutorialCameraManager.Instance.EnableCameraControls();
        TutorialPointerManager.Instance.ClickDisabler.EnableAllClicker();
    }

    private static async Task RunAside(TutorialGoal goal)
    {
        // The start event sets TutorialInProcess, so the back key closes no panel even during the
        // goal's wait; the reached event clears it.
        EventBaseManager.Instance.TutorialGoalStartEvent.Send(goal);
        TutorialCameraManager.Instance.DisableCameraControls();
        await goal.WaitForExecution();
        await goal.Execute();
    }
}
