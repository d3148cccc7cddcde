namespace Tidewell.Quests.Data;

/// <summary>The saved record of which quests were started and claimed.</summary>
public sealed class QuestData : DataModel<QuestSharedData, QuestPrivateData>
{
    public override string Name => "quests";
}

/// <summary>Quests share nothing between maps.</summary>
public sealed class QuestSharedData : DataFragment;

/// <summary>One map's quest ids, in the order in which they were started and claimed.</summary>
public sealed class QuestPrivateData : DataFragment
{
    public List<int> StartedQuests { get; set; } = [];
    public List<int> CompletedQuests { get; set; } = [];
}
