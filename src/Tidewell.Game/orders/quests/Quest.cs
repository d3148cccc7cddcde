/*
 * Holds one goal of the quest chain and tracks whether it has been met. ActivateQuest waits for
 * the areas, records the start and tests the goal at once; only an unmet goal is subscribed to the
 * events that can change it. Those events lead through Recheck to CheckIfAchieved, which measures
 * the goal afresh instead of adding up event amounts. Paying and claiming are left to
 * QuestManager.
 */
namespace Tidewell.Quests;

/// <summary>One mission: a goal with three parameters whose meaning depends on its kind, and a reward.</summary>
public sealed partial class Quest(
    int id, int sortOrder, QuestType questType, QuestRewardType questRewardType, int rewardAmount,
    QuestClaimCallback questClaimCallback, string p1, string p2, string p3)
{
    public int ID { get; } = id;
    public int SortOrder { get; } = sortOrder;
    public QuestType QuestType { get; } = questType;
    public QuestRewardType QuestRewardType { get; } = questRewardType;
    public int RewardAmount { get; } = rewardAmount;
    public QuestClaimCallback QuestClaimCallback { get; } = questClaimCallback;
    public string P1 { get; } = p1;
    public string P2 { get; } = p2;
    public string P3 { get; } = p3;

    /// <summary>Once true it stays true, even if the balance that met the goal is spent.</summary>
    public bool IsAchieved { get; private set; }

    public async Task ActivateQuest(bool isInitial)
    {
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        // The start is announced before the first check, so listeners hear of the activation
        // before any achievement.
        RecordStart();
        CheckIfAchieved(this, isInitial);
        if (IsAchieved)
            return;

        ListenForProgress();
        if (QuestType == QuestType.ExpandActivityArea)
            ShowExpandPanel();
    }

    /// <summary>
    /// Measures the goal and refreshes the panel and the quest view even when it is still unmet, so
    /// that progress shows. The achieved event is sent once per quest object, because the first
    /// test turns later calls away. An initial check that succeeds sends the event but plays no
    /// sound.
    /// </summary>
    public static void CheckIfAchieved(Quest quest, bool isInitial)
    {
        if (quest.IsAchieved)
            return;

        quest.IsAchieved = IsQuestAchieved(quest);
        UIManager.Instance.MissionsPanel.UpdateMissionItem(quest);
        var view = MenuCanvas.Instance.QuestView;
        if (view.Quest == quest)
            view.SetQuestView(quest);

        if (!quest.IsAchieved)
            return;

        EventBaseManager.Instance.QuestAchievedEvent.Send(quest, isInitial);
        if (!isInitial)
            AudioManager.Instance.PlaySound(QuestAudios.Completed);
    }

    private void RecordStart()
    {
        var started = QuestManager.Instance.QuestData.Data.StartedQuests;
        // Listeners get a copy of the ids taken before this one is added, so a quest missing from
        // the list is starting for the first time. A quest resumed after loading is announced
        // again but not saved again.
        EventBaseManager.Instance.QuestActivatedEvent.Send(this, [.. started]);
        if (started.Contains(ID))
            return;

        started.Add(ID);
        QuestDataManager.Instance.SaveData();
    }

    /// <summary>
    /// Maps each kind of goal to the events that can move it; a new kind needs a case here as well
    /// as in the goal switches, or it is checked only on activation.
    /// </summary>
    private void ListenForProgress()
    {
        var hub = EventBaseManager.Instance;
        switch (QuestType)
        {
            case QuestType.CashStash:
                ListenToBalance(hub.MoneyEarnEvent, hub.MoneyLoseEvent);
                break;
            case QuestType.KeyStash:
                ListenToBalance(hub.KeyCurrencyEarnEvent, hub.KeyCurrencyLoseEvent);
                break;
            case QuestType.GemStash:
                ListenToBalance(hub.GemEarnEvent, hub.GemLoseEvent);
                break;
            case QuestType.UniquePropCount or QuestType.TotalPropUpgrade or QuestType.UpgradeNthProp:
                hub.ActivityAreaPropUpgradeEvent.AddFunction(_ => Recheck());
                break;
            case QuestType.ExpandActivityArea:
                hub.ExpandActivityAreaEvent.AddFunction(_ => Recheck());
                hub.ActivityAreaExpandCompleteEvent.AddFunction(_ => Recheck());
                hub.ActivityAreaExpandTimeSaveEvent.AddFunction(_ => Recheck());
                break;
            case QuestType.CompleteOrder:
                hub.OrderRewardClaimedEvent.AddFunction((_, _, _, _) => Recheck());
                break;
        }
    }

    /// <summary>
    /// The amounts in the events are ignored and the balance is read again. With a target of 500, a
    /// rise from 480 to 510 achieves the quest, and spending back to 300 does not undo it.
    /// </summary>
    private void ListenToBalance(IEvent<double, double, string> earned, IEvent<double, string> lost)
    {
        EventBaseManager.Instance.UpdateHUDUIEvent.AddFunction(Recheck);
        earned.AddFunction((_, _, _) => Recheck());
        lost.AddFunction((_, _) => Recheck());
    }

    private void Recheck() => CheckIfAchieved(this, isInitial: false);

    private void ShowExpandPanel()
    {
        var area = AreaToExpand();

        // On these two maps the tutorial decides when the operation center is offered.
        if (area is OperationCenter && GeneralManager.Instance.MapIdentifier is MapIdentifier.Level2 or MapIdentifier.Level3)
            return;

        var view = ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(area)!;
        // The expansion level doubles as the index of the next garden: at level 0 the first garden
        // is tested. Past the last garden the lookup gives null, and no panel opens.
        if (view.ExpandGardens.ElementAtOrDefault(area.ActivityAreaData.ExpansionLevel) is { ActiveInHierarchy: true })
            view.OpenExpandPanelIndefinitely();
    }
}
