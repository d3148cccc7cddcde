namespace Tidewell.Tutorial;

/// <summary>The tutorial's saved progress.</summary>
public sealed class TutorialData : DataModel<TutorialSharedData, TutorialPrivateData>
{
    public override string Name => "tutorial";
}

/// <summary>The tutorial's flags that hold across maps.</summary>
public sealed class TutorialSharedData : DataFragment
{
    public bool isExpandTutorialCompleted;
    public bool isExpandTutorialStart;
    public bool isPiggyTutorialCompleted;
}

/// <summary>The goals that were finished on one map, in the order in which they were.</summary>
public sealed class TutorialPrivateData : DataFragment
{
    public bool AreAllCharacterReady;
    public List<string> CompletedTutorialGoals = [];
    public List<int> CompletedTutorialGoalIDs = [];

    /// <summary>The tutorial counts as finished by the number of entries, so none may stand twice.</summary>
    public void Record(TutorialGoal goal)
    {
        if (!CompletedTutorialGoals.Contains(goal.Identifier))
            CompletedTutorialGoals.Add(goal.Identifier);
        if (!CompletedTutorialGoalIDs.Contains(goal.ID))
            CompletedTutorialGoalIDs.Add(goal.ID);
    }
}
