namespace Tidewell.UI;

/// <summary>The pictures of quests and of their rewards.</summary>
public sealed class MissionIcons
{
    public required IReadOnlyDictionary<QuestRewardType, Sprite?> Rewards { get; init; }

    /// <summary>By the prop kind that a quest names, or "Any".</summary>
    public required IReadOnlyDictionary<string, Sprite?> Props { get; init; }

    /// <summary>By the area that a quest names.</summary>
    public required IReadOnlyDictionary<string, Sprite?> Expansions { get; init; }

    public required Sprite? CashStashIcon { get; init; }
    public required Sprite? KeyStashIcon { get; init; }
    public required Sprite? OrderIcon { get; init; }
}
