/*
 * Queues the unclaimed quests by sort order and keeps at most one active. The first starts once
 * the areas are ready and the tutorial allows it; after that, each QuestRewardClaimEvent pays the
 * active quest, records and saves the claim, and starts the next. QuestData holds the saved ids
 * and ActiveQuests the running quests. A level-up sends an achieved quest down the same claim
 * path.
 */
namespace Tidewell.Quests;

/// <summary>Runs the map's chain of quests, one at a time, and pays each when it is claimed.</summary>
public sealed class QuestManager : Singleton<QuestManager>
{
    public const float DOUBLE_EARNING_NOTIF_DELAY_IN_SECONDS = 5;

    private const int MaxActiveQuests = 1;
    private const string RewardSource = "quest_reward";
    private const string ChestSource = "mission";

    private Queue<Quest> _unachievedQuests = [];

    public QuestData QuestData { get; set; } = new();

    public List<Quest> ActiveQuests { get; } = [];

    public bool IsQuestActive(int id) => ActiveQuests.Exists(quest => quest.ID == id);

    public bool IsQuestClaimed(Quest quest) => IsQuestClaimed(quest.ID);

    public bool IsQuestClaimed(int id) => QuestData.Data.CompletedQuests.Contains(id);

    /// <summary>A new player sees no quest until the tutorial has shown them their first cash pile.</summary>
    public async Task WaitForTutorial()
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.DisableTutorial && GeneralManager.Instance.MapIdentifier == MapIdentifier.Level1)
            await Wait.Until(() => tutorial.IsTutorialGoalReached(TutorialCashPileGoal.Id));
    }

    protected override void OnStarted()
    {
        EventBaseManager.Instance.QuestActivatedEvent.AddFunction((_, _) => RedrawMissions());
        EventBaseManager.Instance.QuestRewardClaimEvent.AddFunction(OnQuestRewardClaimed);
        LevelLoadingManager.Instance.OnLevelUpStart += PayAchievedQuests;
        ActivateInitialQuests().Forget();
    }

    protected override void OnDestroyBeforeQuit() => LevelLoadingManager.Instance.OnLevelUpStart -= PayAchievedQuests;

    private async Task ActivateInitialQuests()
    {
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        await WaitForTutorial();

        // Claimed quests are left out, so the chain resumes at the first unclaimed one after
        // loading. Quests with equal sort orders keep their order in the table.
        var unclaimed = QuestDataManager.Instance.Quests.Where(quest => !IsQuestClaimed(quest));
        _unachievedQuests = new Queue<Quest>(unclaimed.OrderBy(quest => quest.SortOrder));
        while (ActiveQuests.Count < MaxActiveQuests && _unachievedQuests.Count > 0)
            ActivateNextQuest(isInitial: true);
    }

    /// <summary>
    /// Needs a non-empty queue and does not check the limit itself; callers make room first. The
    /// quest is listed as active before its own activation, which may still be waiting, has
    /// finished.
    /// </summary>
    private void ActivateNextQuest(bool isInitial)
    {
        var quest = _unachievedQuests.Dequeue();
        ActiveQuests.Add(quest);
        quest.ActivateQuest(isInitial).Forget();
    }

    private void OnQuestRewardClaimed(Quest quest, bool isSourceQuestPanel)
    {
        // A repeated claim, or one for a quest that is not active, ends here, so that no reward is
        // paid twice.
        if (!ActiveQuests.Contains(quest) || IsQuestClaimed(quest))
            return;

        // The reward goes first, so that one which cannot be paid leaves the quest unclaimed.
        GrantReward(quest);
        QuestData.Data.CompletedQuests.Add(quest.ID);
        QuestDataManager.Instance.SaveData();
        // The finished quest leaves the list before the next one joins, which keeps the number of
        // active quests within the limit.
        ActiveQuests.Remove(quest);

        bool hasNext = _unachievedQuests.Count > 0;
        // A following quest redraws the panel through its activated event; at the end of the chain
        // no such event comes, so the panel is redrawn directly.
        if (hasNext)
            ActivateNextQuest(isInitial: false);
        else
            RedrawMissions();

        if (isSourceQuestPanel)
            MenuCanvas.Instance.QuestView.OnQuestClaimedFromQuestPanel(quest);
        // The callback runs only when another quest follows, so one set on the last quest of the
        // chain has no effect.
        if (hasNext)
            RunClaimCallback(quest.QuestClaimCallback).Forget();
    }

    /// <summary>
    /// A level-up leaves the map for good, and whatever the guide or the clouds do meanwhile, a quest that shows as
    /// claimable is paid on the way out.
    /// </summary>
    private void PayAchievedQuests(MapIdentifier _)
    {
        // The copy is needed because claiming removes the quest from ActiveQuests and may add the
        // next, which would break a loop over the list itself. A quest started by this loop is not
        // in the copy and is not paid in the same pass.
        foreach (var quest in ActiveQuests.Where(quest => quest.IsAchieved).ToList())
            OnQuestRewardClaimed(quest, isSourceQuestPanel: false);
    }

    private static void GrantReward(Quest quest)
    {
        var wallet = CurrencyManager.Instance;
        switch (quest.QuestRewardType)
        {
            case QuestRewardType.Money:
                wallet.SourceMoney(quest.RewardAmount, RewardSource, isInstant: false);
                break;
            case QuestRewardType.Gem:
                wallet.SourceGem(quest.RewardAmount, RewardSource, isInstant: false);
                break;
            case QuestRewardType.Key:
                wallet.SourceKeyCurrency(quest.RewardAmount, RewardSource, isInstant: false);
                break;
            // The condition covers all three chests. While there is no chest manager they fall
            // through to the default case and throw, which stops the claim before it is recorded.
            case QuestRewardType.TypeCChest or QuestRewardType.TypeBChest or QuestRewardType.TypeAChest
                when ManagerCardUIManager.Instance.ChestUIManager is { } chests:
                OpenChest(chests, quest.QuestRewardType);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(quest), quest.QuestRewardType, $"Quest {quest.ID} cannot be paid.");
        }
    }

    // A quest pays one chest, whatever its amount says.
    private static void OpenChest(ChestUIManager chests, QuestRewardType reward)
    {
        var type = reward switch
        {
            QuestRewardType.TypeAChest => ChestType.AType,
            QuestRewardType.TypeBChest => ChestType.BType,
            _ => ChestType.CType,
        };
        chests.OpenAwardedChest(type, ChestSource);
    }

    /// <summary>
    /// A new callback value needs its own branch here, as any value other than these two throws. By
    /// then the reward has been paid and the claim saved.
    /// </summary>
    private static async Task RunClaimCallback(QuestClaimCallback questClaimCallback)
    {
        if (questClaimCallback == QuestClaimCallback.DoubleEarningNotif)
            await NotificationBarController.Instance.UpdateDoubleEarningTimeInSeconds(DOUBLE_EARNING_NOTIF_DELAY_IN_SECONDS);
        else if (questClaimCallback != QuestClaimCallback.None)
            throw new ArgumentOutOfRangeException(nameof(questClaimCallback), questClaimCallback, null);
    }

    private void RedrawMissions() => UIManager.Instance.MissionsPanel.UpdateMissionItems(ActiveQuests);
}
