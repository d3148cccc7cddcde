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
    public Sprite? OrderIcon { get; init; }

    public Sprite? GetMissionRewardIcon(QuestRewardType questRewardType) =>
        Rewards.TryGetValue(questRewardType, out var icon)
            ? icon
            : throw new ArgumentOutOfRangeException(nameof(questRewardType), questRewardType, null);

    public Sprite? GetMissionIcon(Quest quest) => quest.QuestType switch
    {
        QuestType.CashStash or QuestType.GemStash => CashStashIcon,
        QuestType.KeyStash => KeyStashIcon,
        QuestType.TotalPropUpgrade => Props[Quest.AnyProp],
        QuestType.CompleteOrder => OrderIcon,
        QuestType.UniquePropCount or QuestType.UpgradeNthProp => Named(Props, quest),
        QuestType.ExpandActivityArea => Named(Expansions, quest),
        _ => throw new ArgumentOutOfRangeException(nameof(quest.QuestType), quest.QuestType, null),
    };

    private static Sprite? Named(IReadOnlyDictionary<string, Sprite?> icons, Quest quest) =>
        icons.TryGetValue(quest.P1, out var icon)
            ? icon
            : throw new ArgumentOutOfRangeException(nameof(quest.P1), quest.P1, null);
}
