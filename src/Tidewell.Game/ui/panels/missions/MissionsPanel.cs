/*
 * Draws the active quests onto a fixed list of rows. UpdateMissionItems redraws them all and runs
 * whenever the panel is enabled; UpdateMissionItem redraws the row of one quest. Both go through
 * SetMissionItem, which ties the quest to the row and draws its text, icon, progress, button and
 * reward. The first time a quest is drawn with progress, its start is also reported to analytics,
 * once per quest ID.
 */
namespace Tidewell.UI;

/// <summary>Lists the active quests. The mission widget copies its rows, so they are kept drawn while it is closed.</summary>
public sealed partial class MissionsPanel : UIPanel
{
    private const float IconScaleBesideAmount = 0.7f;

    private static readonly GradientColors EgyptGoColors = new(new(0.19f, 0.68f, 0.60f, 1), new(0.26f, 0.90f, 0.76f, 1));
    private static readonly GradientColors HawaiiGoColors = new(new(0.63f, 0.15f, 0.56f, 1), new(0.87f, 0.26f, 0.90f, 1));

    public required List<MissionItem> MissionItems { get; init; }
    public required Sprite? GoButton { get; init; }
    public required Sprite? ClaimButton { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>The face of a row's button while its quest is under way; the event maps have colours of their own.</summary>
    public GradientColors GoColors { get; init; } = new(new(0.19f, 0.32f, 0.68f, 1), new(0.26f, 0.45f, 0.90f, 1));

    /// <summary>The face of a row's button once its quest is achieved.</summary>
    public GradientColors ClaimColors { get; init; } = new(new(0.52f, 0.87f, 0.10f, 1), new(0.17f, 0.74f, 0.18f, 1));

    /// <summary>
    /// Tells whether a reward is drawn with a number: currencies are, chests are not. A new reward
    /// type must be added here, or drawing its quest throws.
    /// </summary>
    public static bool ShouldEnableRewardCount(QuestRewardType questRewardType) => questRewardType switch
    {
        QuestRewardType.Money or QuestRewardType.Gem or QuestRewardType.Key => true,
        QuestRewardType.TypeCChest or QuestRewardType.TypeBChest or QuestRewardType.TypeAChest => false,
        _ => throw new ArgumentOutOfRangeException(nameof(questRewardType), questRewardType, null),
    };

    /// <summary>
    /// The opening and closing hooks do nothing, as the drawing hangs on OnEnabled.
    /// </summary>
    public override void PreOpen() { }

    public override void OnOpen() { }

    public override void PreClose() { }

    public override void OnClose() { }

    /// <summary>
    /// Gives null when no row holds the quest, and UpdateMissionItem then does nothing.
    /// </summary>
    public MissionItem? RowOf(Quest quest)
    {
        foreach (var row in MissionItems)
        {
            if (row.Quest == quest)
                return row;
        }

        return null;
    }

    public void UpdateMissionItems(List<Quest> quests)
    {
        for (int i = 0; i < MissionItems.Count; i++)
        {
            // Rows and quests are matched by index. With 3 rows, 2 quests hide the last row, and
            // of 5 quests only the first 3 are drawn.
            MissionItems[i].Object.Active = i < quests.Count;
            if (i >= quests.Count)
                continue;

            // Goes before the drawing, which reads IsAchieved for the progress, the button and the
            // animations. UpdateMissionItem makes no such check and draws the quest as it stands.
            Quest.CheckIfAchieved(quests[i], isInitial: false);
            SetMissionItem(MissionItems[i], quests[i]);
        }
    }

    public void UpdateMissionItem(Quest quest)
    {
        if (RowOf(quest) is { } row)
            SetMissionItem(row, quest);
    }

    /// <summary>
    /// Takes the picture and label rather than a row, so it can draw a reward on other widgets as
    /// well.
    /// </summary>
    public void DrawReward(Quest quest, Image picture, Label amount)
    {
        bool showsAmount = ShouldEnableRewardCount(quest.QuestRewardType);
        amount.Object.Active = showsAmount;
        amount.Text = showsAmount ? CalcUtils.FormatNumber(quest.RewardAmount, false) : "";
        picture.Sprite = GetMissionRewardIcon(quest.QuestRewardType);
        // Set on each draw, because a row may go from a chest, at full size, to a currency, whose
        // picture shrinks to 0.7 beside its number.
        picture.Object.LocalScale = new Vector3(showsAmount ? IconScaleBesideAmount : 1);
        // Follows the change of sprite, since the native size is that of the sprite.
        picture.SetNativeSize();
    }

    protected override void OnEnabled() => UpdateMissionItems(QuestManager.Instance.ActiveQuests);

    private void SetMissionItem(MissionItem row, Quest quest)
    {
        var progress = Quest.GetQuestProgress(quest);
        // Must be set before ToggleClaimAnimations at the end, which reads the row's quest.
        row.Quest = quest;
        row.Description.Text = quest.GetLocalizedDescription();
        if (progress.First > 0)
            ReportStartOnce(quest);

        row.Icon.Sprite = GetMissionIcon(quest);
        DrawProgress(row, quest, progress.First, progress.Second);
        DrawButton(row, quest.IsAchieved);
        DrawReward(quest, row.RewardImage, row.Reward);
        row.ToggleClaimAnimations();
    }

    private static void DrawProgress(MissionItem row, Quest quest, int current, int target)
    {
        // An achieved quest shows a full bar whatever its count says, and others stop at the
        // target: 12 of 10 reads 10/10, and 4 of 10 reads 4/10 until the quest is achieved.
        int shown = quest.IsAchieved ? target : Math.Min(current, target);
        bool wholeUnits = quest.QuestType == QuestType.CashStash;
        row.ProgressText.Text = $"{CalcUtils.FormatNumber(shown, wholeUnits)}/{CalcUtils.FormatNumber(target, wholeUnits)}";
        row.Slider.MaxValue = target;
        row.Slider.Value = shown;
    }

    private void DrawButton(MissionItem row, bool achieved)
    {
        // The map only changes the colours of a quest under way; an achieved one has ClaimColors
        // on every map.
        var goColors = GeneralManager.Instance.MapIdentifier switch
        {
            MapIdentifier.Egypt => EgyptGoColors,
            MapIdentifier.Hawaii => HawaiiGoColors,
            _ => GoColors,
        };
        (achieved ? ClaimColors : goColors).Paint(row.ButtonGradient);
        row.ButtonOutline.Sprite = achieved ? ClaimButton : GoButton;
        row.ButtonText.Text = LocalizationManager.Instance.GetText(achieved ? "claim_button" : "button_redirect_docks");
    }

    private static void ReportStartOnce(Quest quest)
    {
        // Every draw of a quest with progress comes through here, so a stored key per quest ID
        // keeps the report to one.
        string key = $"af_quest_start_{quest.ID}";
        if (Preferences.Has(key))
            return;

        // Only the presence of the key is tested, so the 0 has no meaning.
        Preferences.SetInt(key, 0);
        var general = GeneralManager.Instance;

        // The port and the event maps have no level number.
        string level = general.MapIdentifier >= MapIdentifier.Level1 ? (general.GetSceneIndex() + 1).ToString() : "0";
        string id = quest.ID.ToString();
        Attribution.Track("quest", ("status", "start"), ("quest_number", id), ("quest_name", id), ("quest_type", "main"),
            ("level_number", level), ("level_name", level));
    }
}
