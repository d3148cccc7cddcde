/*
 * Plays the map's goals one after another. TutorialExecutionTask waits for consent and the saved
 * data, marks the tutorial as started, then hands the first unfinished goal to ExecuteTutorialGoal
 * until none is left. The started and finished flags are saved before their events go out, so a
 * restart does not send them again.
 */
namespace Tidewell.Tutorial;

public sealed partial class TutorialManager
{
    private const int PauseBetweenGoalsMs = 100;

    public async Task ExecuteTutorialGoal(TutorialGoal tutorialGoal)
    {
        TutorialCameraManager.Instance.DisableCameraControls();
        _activeGoals.Add(tutorialGoal.ID);
        await tutorialGoal.WaitForExecution();
        EventBaseManager.Instance.TutorialGoalStartEvent.Send(tutorialGoal);
        await tutorialGoal.Execute();
        FinishTutorialGoal(tutorialGoal);
    }

    private async Task TutorialExecutionTask()
    {
        await Wait.Until(() => Preferences.GetInt("Consent") == 1, DestroyToken);
        await Wait.Until(() => GeneralDataManager.Exists, DestroyToken);

        var map = GeneralDataManager.Instance.InGameData.Data;
        if (!map.TutorialStarted)
        {
            map.TutorialStarted = true;
            GeneralDataManager.Instance.SaveData();
            EventBaseManager.Instance.TutorialStartEvent.Send();
        }
        IsTutorialDataInitialized = true;

        // The list is read anew each time, because play outside a goal can complete a later one.
        while (!IsTutorialFinished())
        {
            // Recorded goals are unique and belong to this map, so an unfinished tutorial leaves
            // at least one entry: with 2 of 5 done, three remain.
            await ExecuteTutorialGoal(GetActiveGoals()[0]);
            await Wait.Milliseconds(PauseBetweenGoalsMs, DestroyToken);
        }

        TutorialCameraManager.Instance.EnableCameraControls();
        if (!map.TutorialFinished)
        {
            map.TutorialFinished = true;
            GeneralDataManager.Instance.SaveData();
            EventBaseManager.Instance.TutorialFinishEvent.Send();
        }
    }
}
