namespace Tidewell.Tutorial;

/// <summary>Loads the tutorial's progress and saves it whenever a goal is reached.</summary>
public sealed class TutorialDataManager : DataManager<TutorialDataManager, TutorialSharedData, TutorialPrivateData>, ILeavingScene
{
    public int LeavingOrder => 100;

    private static TutorialData Model => TutorialManager.Instance.TutorialData;

    public void SaveData() => SaveData(Model);

    // A goal's save comes one pass after the goal, and its gifts must not be paid again.
    public void OnLeavingScene() => SaveData();

    /// <summary>Forgets stored goals that this map does not have, which would stop the goal loop or end it early.</summary>
    internal void KeepOnly(IReadOnlyList<TutorialGoal> goalsOfTheMap)
    {
        var stored = Model.Data;
        var sound = new TutorialPrivateData { AreAllCharacterReady = stored.AreAllCharacterReady };
        foreach (string identifier in stored.CompletedTutorialGoals)
        {
            if (goalsOfTheMap.FirstOrDefault(goal => goal.Identifier == identifier) is { } known)
                sound.Record(known);
        }

        if (sound.CompletedTutorialGoals.SequenceEqual(stored.CompletedTutorialGoals)
            && sound.CompletedTutorialGoalIDs.SequenceEqual(stored.CompletedTutorialGoalIDs))
        {
            return;
        }
        ReportDamage(Model, "its goals are not those of this map");
        Model.Data = sound;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        EventBaseManager.Instance.TutorialGoalReachedEvent.AddFunction(OnTutorialGoalReached);
        EventBaseManager.Instance.TutorialStepSaveEvent.AddFunction(OnTutorialGoalReached);
        TutorialManager.Instance.TutorialData = new();
        LoadData(Model);
    }

    private void OnTutorialGoalReached(TutorialGoal goal) => SaveData();
}
