/*
 * Draws a quest onto the mission widget by copying from the missions panel's row for the same
 * quest, so that both show the same icon and progress. SetQuestView finds the row, stores the
 * quest and passes on whether its progress has grown. SetPortMissionItem copies what a running and
 * an achieved quest share, lets DrawState switch objects and colours between the two looks, and
 * fills in title and slider only for a running quest.
 */
namespace Tidewell.Quests;

public sealed partial class QuestView
{
    public required Image StrokeImage { get; init; }
    public required Image HighlighterImage { get; init; }
    public required Image BackgroundImage { get; init; }
    public required Gradient ButtonGradientUI { get; init; }
    public required GradientColors ButtonActiveColors { get; init; }
    public required GradientColors ButtonDisabledColors { get; init; }
    public required Image Exclamation { get; init; }
    public required Image Icon { get; init; }
    public required Image RewardIcon { get; init; }
    public required Label Title { get; init; }
    public required Label ClaimText { get; init; }
    public required Label RewardText { get; init; }
    public required Label ProgressText { get; init; }
    public required Slider Slider { get; init; }
    public required Animator TaskIconAnimation { get; init; }
    public required Animator MoneyIconAnimation { get; init; }
    public required Animator GemIconAnimation { get; init; }
    public required Shine UiShiny { get; init; }

    /// <summary>Shows the quest as its row of the missions panel shows it.</summary>
    public void SetQuestView(Quest quest)
    {
        var row = Missions.RowOf(quest) ?? throw new InvalidOperationException($"No mission row shows quest {quest.ID}.");
        // Compared before Quest and the slider are overwritten, as the old progress is gone
        // afterwards. With the widget at 3 and the row at 5 for the same quest, the icon pulses; a
        // change to another quest never counts as an advance.
        bool hasAdvanced = quest == Quest && Slider.Value < row.Slider.Value;
        Quest = quest;
        SetPortMissionItem(row, quest, hasAdvanced);
    }

    private void SetPortMissionItem(MissionItem row, Quest quest, bool hasAdvanced)
    {
        Icon.Sprite = row.Icon.Sprite;
        Missions.DrawReward(quest, RewardIcon, RewardText);
        DrawState(quest);
        if (quest.IsAchieved)
        {
            // DrawState has already hidden the title and slider, so their old values can stay as
            // they are.
            UiShiny.Play();
            return;
        }

        Title.Text = quest.GetLocalizedHUDText();
        Slider.MaxValue = row.Slider.MaxValue;
        Slider.Value = row.Slider.Value;
        ProgressText.Text = row.ProgressText.Text;
        if (hasAdvanced)
            TaskIconAnimation.SetTrigger("Pulse");
    }

    private void DrawState(Quest quest)
    {
        bool achieved = quest.IsAchieved;
        Title.Object.Active = !achieved;
        Slider.Object.Active = !achieved;
        ClaimText.Object.Active = achieved;
        Exclamation.Object.Active = achieved;
        TaskIconAnimation.SetBool("Loop", achieved);
        MoneyIconAnimation.Object.Active = achieved && quest.QuestRewardType == QuestRewardType.Money;
        GemIconAnimation.Object.Active = achieved && quest.QuestRewardType == QuestRewardType.Gem;

        (achieved ? ButtonTrim.Green : ButtonTrim.Violet).Paint(StrokeImage, HighlighterImage, BackgroundImage);
        (achieved ? ButtonActiveColors : ButtonDisabledColors).Paint(ButtonGradientUI);
    }
}
