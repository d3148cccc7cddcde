namespace Tidewell.Tutorial;

/// <summary>Holds the map's goals and answers the gates that other features ask before they unlock.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    private readonly HashSet<int> _activeGoals = [];
    private List<TutorialGoal>? _tutorialGoals;

    /// <summary>No goal runs and every gate passes.</summary>
    public bool DisableTutorial { get; set; }

    public bool IsSkipTutorialStepActive { get; init; }
    public TutorialData TutorialData { get; set; } = new();
    public bool IsInMiniGameTutorial { get; set; }
    public bool IsTutorialDataInitialized { get; private set; }
    public bool IsExpandTutorialStarted { get; set; }
    public bool IsExtendedTutorialActive { get; set; }
    public bool CanTruckLeave { get; set; }

    /// <summary>While true the back key closes no panel.</summary>
    public bool TutorialInProcess { get; set; }

    private List<string> CompletedGoals => TutorialData.Data.CompletedTutorialGoals;

    public bool IsTutorialGoalReached(int id) => DisableTutorial || TutorialData.Data.CompletedTutorialGoalIDs.Contains(id);

    public bool CheckTutorialGoalCompleted(string identifier) => DisableTutorial || CompletedGoals.Contains(identifier);

    /// <summary>True from the start of the goal's wait until it is finished.</summary>
    public bool IsGoalActive(int id) => _activeGoals.Contains(id);

    public bool IsTutorialFinished() => DisableTutorial || CompletedGoals.Count >= _tutorialGoals?.Count;

    /// <summary>Whether as many goals are completed as stand before this one in the list.</summary>
    public bool CheckReachedTutorialGoal(string identifier) =>
        CompletedGoals.Count >= (_tutorialGoals?.FindIndex(goal => goal.Identifier == identifier) ?? -1);

    /// <summary>The goals that are still to do, in order.</summary>
    public List<TutorialGoal> GetActiveGoals() => _tutorialGoals?.Except(CompletedGoals.Select(GetTutorialGoal)).ToList() ?? [];

    public TutorialGoal GetTutorialGoal(string identifier) => (_tutorialGoals ?? []).First(goal => goal.Identifier == identifier);

    /// <summary>Records the goal if it is one of this map's. Finishing a goal twice is harmless.</summary>
    public void FinishTutorialGoal(TutorialGoal goal)
    {
        _activeGoals.Remove(goal.ID);
        if (_tutorialGoals?.Exists(listed => listed.Identifier == goal.Identifier) == true)
            TutorialData.Data.Record(goal);

        Attribution.Track("tutorial", ("step", $"{CompletedGoals.Count}"), ("step_name", goal.Identifier));
        EventBaseManager.Instance.TutorialGoalReachedEvent.Send(goal);
    }

    public void CompleteExpandTutorialGoal() => FinishTutorialGoal(new TutorialExpandGoal());

    public void DisableInGameTutorials() => TutorialData.SharedData.isExpandTutorialCompleted = true;

    public void ToggleLevelOneBoardingAnimation(bool toggle)
    {
        TutorialMessageBox.CrewCountOf(laneIndex: 0).LevelOneShipTutorialIsActive = toggle;
        TutorialMessageBox.Instance.ToggleRedBoxIndicator(toggle);
    }

    protected override void OnStarted()
    {
        EventBaseManager.Instance.TutorialGoalStartEvent.AddFunction(_ => TutorialInProcess = true);
        EventBaseManager.Instance.TutorialGoalReachedEvent.AddFunction(_ => TutorialInProcess = false);

        _tutorialGoals = GeneralManager.Instance.Description.Goals();
        if (DisableTutorial || _tutorialGoals.Count == 0)
        {
            IsTutorialDataInitialized = true;
            DisableInGameTutorials();
            return;
        }
        TutorialDataManager.Instance.KeepOnly(_tutorialGoals);
        TutorialExecutionTask().Forget();
    }
}
