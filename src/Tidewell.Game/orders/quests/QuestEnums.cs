namespace Tidewell.Quests;

/// <summary>What a quest measures.</summary>
public enum QuestType
{
    CashStash,
    KeyStash,
    GemStash,
    UniquePropCount,
    TotalPropUpgrade,
    ExpandActivityArea,
    UpgradeNthProp,
    CompleteOrder,
}

/// <summary>What a quest pays.</summary>
public enum QuestRewardType
{
    Money,
    Gem,
    Key,
    TypeCChest,
    TypeBChest,
    TypeAChest,
}

/// <summary>What else happens when a quest is claimed.</summary>
public enum QuestClaimCallback
{
    None,
    DoubleEarningNotif,
}
