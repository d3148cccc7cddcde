/*
 * Chooses the pictures of a quest and of its reward from the tables in Icons, for the panel's
 * drawing code. A null picture in a table is passed on as it is, while a missing entry throws, so
 * a new quest or reward type needs its entry here first.
 */
namespace Tidewell.UI;

public sealed partial class MissionsPanel
{
    public required MissionIcons Icons { get; init; }

    public Sprite? GetMissionRewardIcon(QuestRewardType questRewardType) =>
        Icons.Rewards.TryGetValue(questRewardType, out var icon)
            ? icon
            : throw new ArgumentOutOfRangeException(nameof(questRewardType), questRewardType, null);

    public Sprite? GetMissionIcon(Quest quest) => quest.QuestType switch
    {
        QuestType.CashStash or QuestType.GemStash => Icons.CashStashIcon,
        QuestType.KeyStash => Icons.KeyStashIcon,
        QuestType.TotalPropUpgrade => Icons.Props[Quest.AnyProp],
        QuestType.CompleteOrder => Icons.OrderIcon,
        QuestType.UniquePropCount or QuestType.UpgradeNthProp => Named(Icons.Props, quest),
        QuestType.ExpandActivityArea => Named(Icons.Expansions, quest),
        _ => throw new ArgumentOutOfRangeException(nameof(quest.QuestType), quest.QuestType, null),
    };

    /// <summary>
    /// P1 is the key, so every prop kind or area that a quest names must be in the table.
    /// </summary>
    private static Sprite? Named(IReadOnlyDictionary<string, Sprite?> icons, Quest quest) =>
        icons.TryGetValue(quest.P1, out var icon)
            ? icon
            : throw new ArgumentOutOfRangeException(nameof(quest.P1), quest.P1, null);
}
