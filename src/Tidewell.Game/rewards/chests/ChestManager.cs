/*
 * Rolls the contents of chests and runs the chest awards of player levels. CreateChest draws
 * captains from pools that FindAllAvailableCaptains filters by rarity, player level and room
 * gates. When a level is earned, GainChest puts that level's chest in the wallet, and
 * CheckLevelChestAward then sets the type to open and the state of the XP bar's icon. The wallet's
 * collected chest level links the two: it tells which level's chest comes next while chests wait
 * to be opened.
 */
namespace Tidewell.Chests;

/// <summary>Decides what a chest holds, which captains may be in it, and which chest each player level earns.</summary>
public sealed class ChestManager : Component
{
    private const int FirstChestLevel = 4;

    /// <summary>
    /// Indexed by level minus 4: level 4 gives index 0, a CType, level 10 index 6, an AType, and
    /// level 20 index 16, the last entry. Levels outside 4 to 20 earn nothing here.
    /// </summary>
    private static readonly ChestType[] LevelChests =
    [
        ChestType.CType, ChestType.BType, ChestType.CType, ChestType.CType, ChestType.CType, ChestType.CType,
        ChestType.AType, ChestType.CType, ChestType.CType, ChestType.CType, ChestType.CType, ChestType.BType,
        ChestType.CType, ChestType.CType, ChestType.CType, ChestType.CType, ChestType.AType,
    ];

    /// <summary>The chest of each player level from the fourth on.</summary>
    public ChestType[] LevelChestAwards { get; } = [.. LevelChests];

    public required ChestUIManager ChestUIManager { get; set; }

    public XpBarChestIcon? XpBarChestIcon { get; set; }

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    private static bool OwnsAnyChest =>
        Wallet.GetChest(ChestType.AType) >= 1 || Wallet.GetChest(ChestType.BType) >= 1 || Wallet.GetChest(ChestType.CType) >= 1;

    /// <summary>
    /// The common pool must not be empty, since every known type picks from it; rare and epic may
    /// be, and their slots are then left out. The slots keep the order in which they are added,
    /// which is the order shown. An unknown type gives a chest with no cards and no tokens.
    /// </summary>
    public Chest CreateChest(ChestType chestType)
    {
        var common = CommonPool();
        var rare = FindAllAvailableCaptains(CaptainRarity.Rare);
        var epic = FindAllAvailableCaptains(CaptainRarity.Epic);
        float roll = Dice.Rules.Value;
        var dice = Dice.Rules;
        List<CardSlot> slots = [];
        switch (chestType)
        {
            case ChestType.AType:
                {
                    // Three fixed draws come first, then one bonus chosen by the roll: 0.1 gives a
                    // second epic, 0.5 a second rare and 0.9 a second common, provided that the
                    // pools hold them.
                    var c = dice.Pick(common);
                    slots.Add(new(c.CaptainId, 30));
                    Captain? r1 = rare.Count > 0 ? dice.Pick(rare) : null;
                    if (r1 is not null)
                        slots.Add(new(r1.CaptainId, 12));
                    Captain? e1 = epic.Count > 0 ? dice.Pick(epic) : null;
                    if (e1 is not null)
                        slots.Add(new(e1.CaptainId, 3));
                    // A low roll with no epic to give falls to the common bonus, not the rare one.
                    if (roll <= 0.25f && e1 is not null)
                        slots.Add(new(DrawOther(epic, e1).CaptainId, dice.Range(3, 5)));
                    else if (roll > 0.25f && roll <= 0.6f && r1 is not null)
                        slots.Add(new(DrawOther(rare, r1).CaptainId, dice.Range(6, 9)));
                    else
                        slots.Add(new(DrawOther(common, c).CaptainId, dice.Range(5, 10)));
                    return new(chestType, slots, dice.Range(100, 251));
                }
            case ChestType.BType:
                {
                    bool rareFirst = roll <= 0.2f && rare.Count > 0;
                    var b = rareFirst ? dice.Pick(rare) : dice.Pick(common);
                    slots.Add(new(b.CaptainId, rareFirst ? 2 : dice.Range(4, 6)));
                    // After a rare first card no common matches it, so the whole common pool is
                    // open; after a common one, that captain is avoided.
                    slots.Add(new(DrawOther(common, b).CaptainId, 8));
                    if (rare.Count > 0)
                        slots.Add(new(dice.Pick(rare).CaptainId, 4));
                    return new(chestType, slots, dice.Range(25, 51));
                }
            case ChestType.CType:
                {
                    var c = dice.Pick(common);
                    slots.Add(new(c.CaptainId, 2));
                    slots.Add(new(DrawOther(common, c).CaptainId, 1));
                    return new(chestType, slots, dice.Range(1, 4));
                }
            default:
                return new(chestType, [], 0);
        }
    }

    public List<Captain> FindAllAvailableCaptains(CaptainRarity captainRarity)
    {
        var all = CaptainManager.Instance.Captains;
        int level = Wallet.GetLevel();
        // FindAll returns a new list, so the removals below leave the manager's own captains
        // alone.
        var pool = all.FindAll(captain => captain.CaptainRarity == captainRarity && captain.UnlockLevel <= level);

        // A gated room's captains leave the pool, and those whose gate is open come back at its end, in the gates' order.
        var gates = GeneralManager.Instance.Description.ChestPoolGates;
        // ToList runs the search now, while the gated captains are still in the pool. Left lazy,
        // it would run after RemoveAll and find none of them.
        var opened = gates.Where(IsOpen)
            .SelectMany(gate => pool.FindAll(captain => captain.EligibleActivityArea == gate.Area))
            .ToList();
        pool.RemoveAll(captain => gates.Any(gate => gate.Area == captain.EligibleActivityArea));
        pool.AddRange(opened);
        return pool;
    }

    /// <summary>
    /// A goal is tested before an expansion. A gate with neither stays closed, as does an expansion
    /// gate whose area is not found, since null &gt;= 1 is false.
    /// </summary>
    private static bool IsOpen(ChestPoolGate gate) => gate switch
    {
        { AfterGoal: { } goal } => TutorialManager.Instance.IsTutorialGoalReached(goal),
        { AfterExpansion: true } => ActivityAreaManager.Instance.GetActivityArea(gate.Area)?.ActivityAreaData.ExpansionLevel >= 1,
        _ => false,
    };

    public void GainChest(int level)
    {
        if (level < FirstChestLevel || level - FirstChestLevel >= LevelChestAwards.Length)
            return;

        var type = LevelChestAwards[level - FirstChestLevel];
        // The level is noted only when no chest is waiting, so it stays at the earliest unopened
        // one. The test must come before SourceChest, which adds a chest and would make it fail.
        if (!OwnsAnyChest)
            Wallet.SetCollectedChestLevel(level);
        Wallet.SourceChest(1, "Level-Reward", type);
    }

    public async Task CheckLevelChestAward()
    {
        double xp = Wallet.GetXp();
        // The thresholds may not be loaded yet, and the search below needs them.
        await Wait.Until(() => EconomyManager.Instance.XpAmounts.Length > 0);
        int[] thresholds = EconomyManager.Instance.XpAmounts;
        int reached = 0;
        foreach (int threshold in thresholds)
        {
            if (xp >= threshold)
                reached = threshold;
        }

        int collected = Wallet.GetCollectedChestLevel();
        // A saved level wins. Otherwise the level comes from the XP: with thresholds 100, 300 and
        // 600, 350 XP reach 300 at index 1, which gives level 3. XP below them all finds no index,
        // and -1 + 2 gives level 1.
        CheckLevelChestAward(collected >= 1 ? collected : Array.IndexOf(thresholds, reached) + 2);
    }

    public void CheckLevelChestAward(int level)
    {
        XpBarChestIcon?.DeActivateChestIcon();
        XpBarChestIcon?.StopChestAnimation();
        // Level 3 comes before the table begins, so its chest type is set by hand and its button
        // is left as it was.
        if (level == 3)
        {
            ChestUIManager.OpeningChestType = ChestType.CType;
            XpBarChestIcon?.ActivateChestIcon(ChestType.CType);
            return;
        }

        if (level < FirstChestLevel || level - FirstChestLevel >= LevelChestAwards.Length)
            return;

        // This must run before the type is read back on the next line.
        SetChestToOpen(level);
        var type = ChestUIManager.OpeningChestType;
        XpBarChestIcon?.ActivateChestIcon(type);
        if (OwnsAnyChest)
        {
            XpBarChestIcon?.PlayChestAnimation(type);
            XpBarChestIcon?.EnableOpenChestButtonClick();
        }
        else
        {
            XpBarChestIcon?.StopChestAnimation();
            XpBarChestIcon?.DisableOpenChestButtonClick();
        }
    }

    /// <summary>
    /// Does no range check: the caller must pass a level from 4 to 20, or the index throws.
    /// </summary>
    public void SetChestToOpen(int level) => ChestUIManager.OpeningChestType = LevelChestAwards[level - FirstChestLevel];

    /// <summary>The chest screen looks a slot's captain up among these, and then among all captains.</summary>
    public static Captain? FindCaptain(int captainId)
    {
        int level = Wallet.GetLevel();
        var all = CaptainManager.Instance.Captains;
        return all.Find(captain => captain.UnlockLevel <= level && captain.CaptainId == captainId)
            ?? all.Find(captain => captain.CaptainId == captainId);
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        // GainChest is added first because the second handler reads the collected level that it
        // may set.
        hub.LevelEarnEvent.AddFunction(GainChest);
        hub.LevelEarnEvent.AddFunction(_ => CheckLevelChestAward(Wallet.GetCollectedChestLevel()));
    }

    /// <summary>Every chest holds commons; before any is unlocked, those that come first stand in.</summary>
    private List<Captain> CommonPool()
    {
        var pool = FindAllAvailableCaptains(CaptainRarity.Common);
        if (pool.Count > 0)
            return pool;

        // If the lowest unlock level among commons is 5, those with level 5 are returned, whatever
        // the player's level. With no commons at all, Min throws.
        var commons = CaptainManager.Instance.Captains.FindAll(captain => captain.CaptainRarity == CaptainRarity.Common);
        int lowest = commons.Min(captain => captain.UnlockLevel);
        return commons.FindAll(captain => captain.UnlockLevel == lowest);
    }

    /// <summary>Another captain of the pool than the one drawn; the same one when the pool holds no other.</summary>
    private static Captain DrawOther(List<Captain> pool, Captain drawn)
    {
        // This guards the loop below, which would never end if each captain in the pool were the
        // drawn one. It also holds for an empty pool.
        if (pool.TrueForAll(captain => captain.CaptainId == drawn.CaptainId))
            return drawn;

        Captain other;
        do
            other = Dice.Rules.Pick(pool);
        while (other.CaptainId == drawn.CaptainId);
        return other;
    }
}
