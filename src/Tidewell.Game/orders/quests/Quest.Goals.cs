namespace Tidewell.Quests;

public sealed partial class Quest
{
    /// <summary>The first parameter of a quest that counts props of every kind.</summary>
    public const string AnyProp = "Any";

    /// <summary>The first parameter of an order quest that counts orders of every difficulty.</summary>
    public const string AnyOrder = "Any";

    private static int ClosetsPerGroup => ActivityAreaPropGameObjectUpgradeManager.Instance.NumberOfClosetInClosetProp;

    private static IEnumerable<ActivityArea> Areas => ActivityAreaManager.Instance.GetActivityAreas().OfType<ActivityArea>();

    public static bool IsQuestAchieved(Quest quest) => quest.QuestType switch
    {
        QuestType.CashStash or QuestType.KeyStash or QuestType.GemStash => quest.Balance() >= double.Parse(quest.P1),
        QuestType.UniquePropCount => quest.HasEnoughProps(),
        QuestType.TotalPropUpgrade => ActivityAreaManager.Instance.GetTotalUpgradeCount() >= int.Parse(quest.P1),
        QuestType.ExpandActivityArea => quest.ExpansionLevel() >= int.Parse(quest.P2),
        QuestType.UpgradeNthProp => quest.NthProp()?.Prop.ActivityAreaPropData.Level >= int.Parse(quest.P3),
        QuestType.CompleteOrder => quest.HasEnoughOrders(),
        _ => throw UnknownKind(quest),
    };

    /// <summary>The current amount and the target. The amount is not clamped.</summary>
    public static Pair<int, int> GetQuestProgress(Quest quest) => quest.QuestType switch
    {
        QuestType.CashStash or QuestType.KeyStash or QuestType.GemStash => new((int)quest.Balance(), int.Parse(quest.P1)),
        QuestType.UniquePropCount => new(quest.PropsToShow(), int.Parse(quest.P2)),
        QuestType.TotalPropUpgrade => new(ActivityAreaManager.Instance.GetTotalUpgradeCount(), int.Parse(quest.P1)),
        QuestType.ExpandActivityArea => new(quest.ExpansionLevel() == int.Parse(quest.P2) ? 1 : 0, 1),
        QuestType.UpgradeNthProp => new(quest.NthProp()?.Prop.ActivityAreaPropData.Level ?? 0, int.Parse(quest.P3)),
        QuestType.CompleteOrder => quest.OrdersProgress(),
        _ => throw UnknownKind(quest),
    };

    /// <summary>The area that an expansion quest names.</summary>
    public ActivityArea AreaToExpand() =>
        ActivityAreaManager.Instance.GetActivityArea(P1)
            ?? throw new InvalidOperationException($"Quest {ID} names no area: {P1}");

    /// <summary>The prop that an "upgrade the nth" quest names, in the first area that has that many.</summary>
    public (ActivityArea Area, ActivityAreaProp Prop)? NthProp()
    {
        int index = (int.Parse(P2) - 1) * (P1 == nameof(Closet) ? ClosetsPerGroup : 1);
        foreach (var area in Areas)
        {
            if (NamedProps(area).ElementAtOrDefault(index) is { } prop)
                return (area, prop);
        }

        return null;
    }

    /// <summary>The props of the area that are of the kind the quest names.</summary>
    public IEnumerable<ActivityAreaProp> NamedProps(ActivityArea area) => area.Props.Where(prop => prop.GetType().Name == P1);

    private static ArgumentOutOfRangeException UnknownKind(Quest quest) =>
        new(nameof(quest), quest.QuestType, $"The goal of quest {quest.ID} cannot be measured.");

    private double Balance() => QuestType switch
    {
        QuestType.KeyStash => CurrencyManager.Instance.GetKeyCurrency(),
        QuestType.GemStash => CurrencyManager.Instance.GetGems(),
        _ => CurrencyManager.Instance.GetMoney(),
    };

    private static Dictionary<OrderDifficulty, int> CompletedOrders =>
        OrderDataManager.HasOrders ? OrderManager.Instance.OrderData.Data.CompletedOrders : [];

    // A difficulty's quest is met by all the orders of that difficulty, however many its earlier quests took.
    private bool HasEnoughOrders() => P1 == AnyOrder
        ? OrdersProgress().First >= int.Parse(P2)
        : CompletedOrders.GetValueOrDefault(NamedDifficulty()) >= int.Parse(P2);

    /// <summary>
    /// The orders claimed towards this quest: those beyond what the earlier order quests of the chain took, counting
    /// only the named difficulty's earlier quests when it names one.
    /// </summary>
    private Pair<int, int> OrdersProgress()
    {
        var completed = CompletedOrders;
        int target = int.Parse(P2);
        var earlier = QuestDataManager.Instance.Quests
            .Where(quest => quest.QuestType == QuestType.CompleteOrder && quest.SortOrder < SortOrder);
        if (P1 == AnyOrder)
            return new(completed.Values.Sum() - earlier.Sum(quest => int.Parse(quest.P2)), target);

        int done = completed.GetValueOrDefault(NamedDifficulty());
        int before = earlier.Where(quest => quest.P1 == P1).Sum(quest => int.Parse(quest.P2));
        return new(done - before, target);
    }

    private OrderDifficulty NamedDifficulty() => Enum.TryParse(P1, out OrderDifficulty named) && named.ToString() == P1
        ? named
        : throw new FormatException($"Quest {ID} names no order difficulty: {P1}");

    private int ExpansionLevel() => AreaToExpand().ActivityAreaData.ExpansionLevel;

    private bool HasEnoughProps()
    {
        var (props, closets) = CountProps();
        return props - closets + closets / ClosetsPerGroup >= int.Parse(P2);
    }

    private int PropsToShow()
    {
        var (props, closets) = CountProps();
        return props - closets / ClosetsPerGroup * (ClosetsPerGroup - 1);
    }

    // Closets are sold in groups, and the player sees each group as one prop.
    private (int Props, int ClosetsAmongThem) CountProps()
    {
        int level = int.Parse(P3);
        var counted = Areas
            .SelectMany(area => P1 == AnyProp ? area.Props : NamedProps(area))
            .Where(prop => prop.ActivityAreaPropData.Level >= level)
            .ToList();
        return (counted.Count, counted.Count(prop => prop.GetType() == typeof(Closet)));
    }
}
