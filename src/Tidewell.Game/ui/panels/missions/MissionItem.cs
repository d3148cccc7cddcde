/*
 * Handles the clicks and animations of one quest row, whose texts and pictures MissionsPanel fills
 * in. A click on an achieved quest sends the claim event; on another it leads to the panel, area
 * or prop where the quest can be advanced, chosen by quest type. The prop quests all end in GoTo,
 * which opens the sheet of the area through an event. MissionsPanel must set Quest before it calls
 * ToggleClaimAnimations, which reads it.
 */
namespace Tidewell.UI;

/// <summary>One row of the missions panel. Its button claims the quest, or goes to where it can be advanced.</summary>
public sealed class MissionItem : Component
{
    private const float AreaFocusOffset = -8.81f;
    private const int FocusMs = 500;
    private const int InfoBubbleMs = 3000;

    public Quest? Quest { get; set; }

    public required Image Icon { get; init; }
    public required Label Description { get; init; }
    public required Slider Slider { get; init; }
    public required Label Reward { get; init; }
    public required Image RewardImage { get; init; }
    public required Image ButtonImage { get; init; }
    public required Image ButtonOutline { get; init; }
    public required Gradient ButtonGradient { get; init; }
    public required Label ButtonText { get; init; }
    public required Label ProgressText { get; init; }
    public required SceneObject IconAnimation { get; init; }
    public required SceneObject SoftRewardAnimation { get; init; }
    public required SceneObject HardRewardAnimation { get; init; }
    public required Shine UIShiny { get; init; }
    public SceneObject? InfoBubbleFeedback { get; init; }

    /// <summary>
    /// Lets the camera chase its target for the given milliseconds, then stops it. No cancel token
    /// is passed, so the wait does not depend on the row that began it.
    /// </summary>
    public static async Task LoseFocus(int timeout)
    {
        await Engine.Wait.Milliseconds(timeout);
        CameraFollowManager.Instance.CameraChaser.Enabled = false;
    }

    public void OnClick()
    {
        // An empty row also takes this branch, and OnGoButtonClick then returns at once.
        if (Quest is not { IsAchieved: true })
        {
            OnGoButtonClick();
            return;
        }

        // The row only announces the claim; it neither pays the reward nor redraws itself.
        EventBaseManager.Instance.QuestRewardClaimEvent.Send(Quest, true);
        AudioManager.Instance.PlaySound(QuestAudios.Claimed);
    }

    public void OnGoButtonClick()
    {
        if (Quest is not { } quest)
            return;

        // Must stay ahead of the switch, since some cases open a panel of their own. Away from the
        // main game, only an order quest closes the current panel.
        if (LaneManager.Instance.IsMainGame || quest.QuestType == QuestType.CompleteOrder)
            UIManager.Instance.ClosePanel();

        switch (quest.QuestType)
        {
            case QuestType.CashStash:
                UIManager.Instance.OpenUIPanel(nameof(InvestorController));
                break;
            // Stands before the plain UniquePropCount case, which would match these quests too. P3
            // holds the target level as text: "25" passes 24, the same bound as the "Level < 25"
            // test in GoToNamedProp.
            case QuestType.UniquePropCount when quest.P1 == Quest.AnyProp:
                GoToCheapestProp(int.Parse(quest.P3) - 1, considerMaxLevel: true);
                break;
            case QuestType.UniquePropCount:
                GoToNamedProp(quest);
                break;
            case QuestType.TotalPropUpgrade:
                GoToCheapestProp(0, considerMaxLevel: false);
                break;
            case QuestType.ExpandActivityArea:
                GoToExpansion(quest.AreaToExpand());
                break;
            case QuestType.UpgradeNthProp when quest.NthProp() is var (area, prop):
                GoTo(area, prop);
                break;
            case QuestType.CompleteOrder:
                UIManager.Instance.OpenUIPanel("OrderPanel");
                break;
        }
    }

    public void ToggleClaimAnimations()
    {
        // A row that is not on screen keeps its animations as they were; the panel's OnEnabled
        // draws the rows again and so comes back here.
        if (!Object.ActiveInHierarchy || Quest is null)
            return;

        bool achieved = Quest.IsAchieved;
        IconAnimation.Active = achieved;
        // Only money and gems have a reward animation; for keys and chests the icon alone moves.
        SoftRewardAnimation.Active = achieved && Quest.QuestRewardType == QuestRewardType.Money;
        HardRewardAnimation.Active = achieved && Quest.QuestRewardType == QuestRewardType.Gem;
        if (achieved)
        {
            IconAnimation.Get<Animator>().SetTrigger("Loop");
            UIShiny.Play();
        }
        else
        {
            UIShiny.Stop();
        }
    }

    public async Task OpenInfoBubble()
    {
        if (InfoBubbleFeedback is not { } bubble)
            return;

        bubble.Active = true;
        // The growth is not awaited, so the 3000 ms below include it. The scale goes back to zero
        // afterwards, so that the next opening grows from nothing.
        _ = bubble.ScaleTo(new Vector3(0.8f), 0.5f);
        await Wait.Milliseconds(InfoBubbleMs, DestroyToken);
        bubble.LocalScale = Vector3.Zero;
        bubble.Active = false;
    }

    private static void GoToCheapestProp(int maximumLevel, bool considerMaxLevel)
    {
        var cheapest = ActivityAreaManager.Instance.GetActivityAreaAndPropWithLeastCost(maximumLevel, considerMaxLevel);
        if (cheapest.First is { } area)
            GoTo(area, cheapest.Second);
        else
            Log.Error("Activity area is null, cannot go anywhere");
    }

    private static void GoToNamedProp(Quest quest)
    {
        var areas = ActivityAreaManager.Instance.GetActivityAreas().OfType<ActivityArea>();
        // Takes the first area that holds any prop the quest names, whatever the level of that
        // prop.
        if (areas.FirstOrDefault(area => quest.NamedProps(area).Any()) is not { } found)
        {
            Log.Error("There are no areas found that containt " + quest.P1);
            return;
        }

        int level = int.Parse(quest.P3);
        // Picks the first named prop still below the target: with P3 "10" and props at levels 10
        // and 7, the second. If all have reached it the result is null, and the area opens with no
        // prop to focus.
        GoTo(found, quest.NamedProps(found).FirstOrDefault(prop => prop.ActivityAreaPropData.Level < level));
    }

    private static void GoTo(ActivityArea area, ActivityAreaProp? prop)
    {
        var sheet = UIManager.Instance.UpgradeableAreaManager;
        if (sheet.GetUpgradableArea(area) is not { } upgradable)
            return;

        // Set before the event is sent, so that whoever handles the click finds the prop already
        // there.
        sheet.PropToFocus = prop;
        EventBaseManager.Instance.UpgradableAreaClickEvent.Send(upgradable);
    }

    private static void GoToExpansion(ActivityArea area)
    {
        var view = ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(area)!;
        CameraFollowManager.Instance.FocusCamera(view.ExpandPanel.Object, AreaFocusOffset);
        // Not awaited: the click returns at once, and the camera is let go half a second later.
        LoseFocus(FocusMs).Forget();
    }
}
