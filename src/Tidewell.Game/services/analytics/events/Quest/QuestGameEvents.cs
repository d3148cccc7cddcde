/*
 * Reports a mission's start, completion and claim. Start and completion go two ways, first to the
 * attribution service and then through Fire, and share the helpers in Missions. The claim builds
 * its own fields, because its balances must include a reward not yet paid, and it makes no
 * attribution call. The alias is needed because inside this namespace the plain name Quest means
 * the namespace and not the record.
 */
using QuestRecord = Tidewell.Quests.Quest;

namespace Tidewell.GameEvents.Events.Quest;

/// <summary>What the three mission events share: the attribution event and the balances.</summary>
internal static class Missions
{
    /// <summary>The level's number, 1 to 5; the other maps have none, and send no mission start or completion.</summary>
    public static string LevelText()
    {
        try
        {
            // The scene index counts from 0, so index 0 gives "1". The invariant culture keeps the
            // text the same on every device.
            return (GeneralManager.Instance.GetSceneIndex() + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (ArgumentOutOfRangeException)
        {
            // Turns the index failure into an error that names the map. It leaves the calling
            // handler before either report is made.
            throw new ArgumentException($"{GeneralManager.Instance.MapIdentifier} is not a level.");
        }
    }

    public static void TrackAttribution(QuestRecord quest, string status, string level)
    {
        // The id serves as both the quest's number and its name.
        string id = quest.ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        PlatformServices.Current.Attribution.Track("quest",
        [
            ("status", status), ("quest_number", id), ("quest_name", id), ("quest_type", "main"),
            ("level_number", level), ("level_name", level),
        ]);
    }

    public static List<(string Key, object Value)> Parameters(QuestRecord quest, string map)
    {
        // Balances are read at the moment of the call, so a caller that waits first reports the
        // later figures.
        var wallet = CurrencyManager.Instance;
        return
        [
            ("missionId", quest.ID), ("location", map), ("currentKeyValue", wallet.GetKeyCurrency()),
            ("currentGemValue", wallet.GetGems()), ("currentMoneyValue", wallet.GetMoney()), ("sortOrder", quest.SortOrder),
            ("hudText", quest.GetLocalizedHUDText()),
        ];
    }
}

/// <summary>A mission made available for the first time.</summary>
public sealed class QuestMissionStartedEvent : GameEvent
{
    protected override string EventName { get; set; } = "mission_start";

    protected override void OnCreated() => On(hub => hub.QuestActivatedEvent, (QuestRecord quest, List<int> startedQuests) =>
    {
        // The list must not yet hold this quest when it is first activated, or its start would go
        // unreported.
        if (startedQuests.Contains(quest.ID))
            return;

        // LevelText is evaluated first, so on a map without a level number neither the attribution
        // call nor Fire is reached.
        Missions.TrackAttribution(quest, "available", Missions.LevelText());
        Fire(Missions.Parameters(quest, Map), true, false);
    });
}

/// <summary>A mission achieved in play, half a second after.</summary>
public sealed class QuestMissionCompletedEvent : GameEvent
{
    protected override string EventName { get; set; } = "mission_completed";

    protected override void OnCreated() => On(hub => hub.QuestAchievedEvent, async (QuestRecord quest, bool isInitial) =>
    {
        // Achievements flagged as initial are dropped before the wait.
        if (isInitial)
            return;

        // The level, map and balances below are all read after this wait.
        await Wait.Milliseconds(500);
        Missions.TrackAttribution(quest, "complete", Missions.LevelText());
        Fire(Missions.Parameters(quest, Map), true, false);
    });
}

/// <summary>A mission's reward claimed, with the balances as they will be once it is paid.</summary>
public sealed class QuestMissionClaimedEvent : GameEvent
{
    protected override string EventName { get; set; } = "mission_claimed";

    protected override void OnCreated() => On(hub => hub.QuestRewardClaimEvent, (QuestRecord quest, bool _) =>
    {
        var wallet = CurrencyManager.Instance;
        var type = quest.QuestRewardType;
        // Gives the reward for the matching currency and 0 for the others: with 100 money and a
        // reward of 50 money, money is sent as 150 while gems and keys stay as they are. If the
        // reward were paid before this event, it would be counted twice.
        double Plus(QuestRewardType paid) => type == paid ? quest.RewardAmount : 0;
        Fire(
        [
            ("missionId", quest.ID), ("rewardValue", quest.RewardAmount), ("rewardType", type.ToString()), ("location", Map),
            ("currentKeyValue", wallet.GetKeyCurrency() + Plus(QuestRewardType.Key)),
            ("currentGemValue", wallet.GetGems() + Plus(QuestRewardType.Gem)),
            ("currentMoneyValue", wallet.GetMoney() + Plus(QuestRewardType.Money)),
            ("sortOrder", quest.SortOrder), ("hudText", quest.GetLocalizedHUDText()),
        ], true, false);
    });
}
