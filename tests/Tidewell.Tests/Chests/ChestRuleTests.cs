/*
 * Checks the rules of chests on the third port: what each kind holds, which captains can be drawn,
 * how levels earn chests and how the XP bar offers them. The content tests call CreateChest
 * directly and inspect the slots, repeating it because the draws are random. The others raise
 * events or click through the screen with the helpers of ChestTest. Most conditions are set by
 * writing the level or the captain list straight into the managers before the call under test.
 */
namespace Tidewell.Tests;

public sealed class ChestRuleTests : ChestTest
{
    /// <summary>
    /// One chest could meet the limits by luck, so each kind is drawn this many times.
    /// </summary>
    private const int Rolls = 60;

    private static ChestManager Chests => Screen.ChestManager;

    /// <summary>
    /// Each row gives the kind, the cards per slot, the range of the card total and the range of
    /// the tokens. A slot of -1 is left to chance and only the total limits it: BType has 8 in its
    /// second slot and 12 or 13 in all, so its first holds 4 or 5.
    /// </summary>
    public static TheoryData<ChestType, int[], int, int, int, int> Contents => new()
    {
        // On the third port only the two commons can be drawn: no rare or epic slot, and the bonus is common.
        { ChestType.CType, [2, 1], 3, 3, 1, 3 },
        { ChestType.BType, [-1, 8], 12, 13, 25, 50 },
        { ChestType.AType, [30, -1], 35, 39, 100, 250 },
    };

    [Theory]
    [MemberData(nameof(Contents))]
    public void A_chest_holds_what_its_kind_promises_from_the_ports_captains(
        ChestType type, int[] fixedCards, int fewest, int most, int fewestTokens, int mostTokens)
    {
        for (int roll = 0; roll < Rolls; roll++)
        {
            var chest = Chests.CreateChest(type);

            Assert.Equal(2, chest.CardSlots.Length);
            Assert.All(chest.CardSlots, slot => Assert.Contains(slot.ManagerID, new[] { 1, 3 }));
            // The two slots must name different captains, so with only 1 and 3 to draw from each
            // chest holds both.
            Assert.NotEqual(chest.CardSlots[0].ManagerID, chest.CardSlots[1].ManagerID);
            for (int i = 0; i < fixedCards.Length; i++)
                Assert.True(fixedCards[i] < 0 || fixedCards[i] == chest.CardSlots[i].ManagerCardAmount);
            Assert.InRange(chest.CardSlots.Sum(slot => slot.ManagerCardAmount), fewest, most);
            Assert.InRange(chest.TokenAmount, fewestTokens, mostTokens);
        }
    }

    [Fact]
    public void With_rares_and_no_epic_yet_a_captain_chests_bonus_is_rare_about_a_third_of_the_time()
    {
        // At level 4 the rares are unlocked and no epic is: the lowest quarter of rolls gives a common bonus.
        Wallet.CurrencyData.Data.Level = 4;
        // The pools are read after the level is set, because they depend on it. The two checks
        // below guard the premise: without a rare, or with an epic, the expected share would be a
        // different one.
        int[] rares = Ids(Chests.FindAllAvailableCaptains(CaptainRarity.Rare));
        Assert.NotEmpty(rares);
        Assert.Empty(Chests.FindAllAvailableCaptains(CaptainRarity.Epic));
        // With a share of 0.35, a thousand chests give a standard deviation of about 0.015, so the
        // limits of 0.30 and 0.40 lie more than three deviations away and chance seldom fails the
        // test.
        const int chests = 1000;

        int rareBonuses = 0;
        for (int i = 0; i < chests; i++)
        {
            var slots = Chests.CreateChest(ChestType.AType).CardSlots;
            // The first two slots hold fixed amounts here, and the bonus is the last slot, which
            // is why the rarity is read from the end of the array.
            Assert.Equal([30, 12], slots.Take(2).Select(slot => slot.ManagerCardAmount));
            if (rares.Contains(slots[^1].ManagerID))
                rareBonuses++;
        }

        // A rare bonus is 35 in a hundred (0.25 < roll <= 0.6); giving it for every roll up to 0.6 would make it 60.
        Assert.InRange(rareBonuses / (double)chests, 0.30, 0.40);
    }

    [Fact]
    public void The_third_ports_pools_leave_out_the_nap_room_yard_and_harbour_captains()
    {
        Wallet.CurrencyData.Data.Level = 5;

        // The arrays are compared in order, so these lines hold the order of each pool as well as
        // its members.
        Assert.Equal([1, 3, 5, 6], Ids(Chests.FindAllAvailableCaptains(CaptainRarity.Common)));
        Assert.Equal([2, 4], Ids(Chests.FindAllAvailableCaptains(CaptainRarity.Rare)));
        Assert.Equal([13, 14], Ids(Chests.FindAllAvailableCaptains(CaptainRarity.Epic)));
    }

    [Fact]
    public void A_pool_too_small_to_redraw_from_still_fills_every_chest()
    {
        // Without captain 3 only captain 1 is left to draw, so both slots must name it. A draw
        // that insisted on two different captains could not finish here.
        CaptainManager.Instance.Captains.RemoveAll(captain => captain.CaptainId == 3);
        Assert.Equal([1, 1], Chests.CreateChest(ChestType.CType).CardSlots.Select(slot => slot.ManagerID));

        // Below every common's unlock level the commons that come first stand in.
        Wallet.CurrencyData.Data.Level = 1;
        Assert.Equal(3, Chests.CreateChest(ChestType.CType).CardSlots.Sum(slot => slot.ManagerCardAmount));
    }

    /// <summary>
    /// The first row earns an AType chest at level 10 with none held, so 10 is offered. The second
    /// earns a CType at level 6 while the one from level 5 is still held, so 5 stays on offer. The
    /// third earns nothing at level 21, and an offered level of 0 means that no chest waits.
    /// </summary>
    [Theory]
    [InlineData(0, 10, ChestType.AType, 10)]
    [InlineData(1, 6, ChestType.CType, 5)]
    [InlineData(0, 21, null, 0)]
    public void A_new_level_earns_its_chest_and_the_xp_bar_offers_the_oldest(
        int heldFromLevel5, int level, ChestType? earned, int offeredLevel)
    {
        if (heldFromLevel5 > 0)
            Chests.GainChest(5);
        // When no chest is earned the fallback type only makes the lookup possible; the count is
        // then not compared.
        int before = Wallet.GetChest(earned ?? ChestType.AType);

        Hub().LevelEarnEvent.Raise(level).Forget();
        Game.Run(0.2);

        if (earned is { } type)
            Assert.Equal(before + 1, Wallet.GetChest(type));
        Assert.Equal(offeredLevel, Wallet.GetCollectedChestLevel());
        var icon = Chests.XpBarChestIcon!;
        Assert.Equal(earned is not null, icon.ChestButton.Interactable);
        // The awards start at level 4, so level 5 is found at index 1 and level 10 at index 6.
        if (offeredLevel > 0)
            Assert.Equal(Chests.LevelChestAwards[offeredLevel - 4], Screen.OpeningChestType);
    }

    [Fact]
    public void The_xp_bar_opens_the_level_chest_it_offers_and_then_offers_the_next()
    {
        Chests.GainChest(5);
        Chests.GainChest(6);
        Game.Run(0.2);
        // The chests were gained by direct calls and not through LevelEarnEvent, so the award
        // check is called here with the oldest held level, 5, before the icon is clicked.
        Chests.CheckLevelChestAward(Wallet.GetCollectedChestLevel());
        int count = Preferences.GetInt("ChestCount");

        Game.Click(Chests.XpBarChestIcon!.ChestButton);
        TapThroughDeal();
        Claim();
        Game.Run(0.5);

        // The BType chest of level 5 is spent, the CType chest of level 6 is still held, and the
        // offer has moved on to 6.
        Assert.Equal((0, 1, 6), (Wallet.GetChest(ChestType.BType), Wallet.GetChest(ChestType.CType), Wallet.GetCollectedChestLevel()));
        Assert.Equal(count + 1, Preferences.GetInt("ChestCount"));
        Assert.Equal(ChestType.CType, Screen.OpeningChestType);
        Assert.True(Chests.XpBarChestIcon.ChestButton.Interactable);

        Game.CloseAndRestart();
        Game.Run(1);
        Assert.Equal((0, 1, 6), (Wallet.GetChest(ChestType.BType), Wallet.GetChest(ChestType.CType), Wallet.GetCollectedChestLevel()));
        Assert.True(Chests.XpBarChestIcon!.ChestButton.Interactable);
    }

    [Fact]
    public void Every_opening_frees_the_new_captain_stages_of_the_last()
    {
        Assert.Equal(2, OpenFreeChest());
        // Clearing the card XP makes both captains count as new again, so the second opening needs
        // the same stages as the first. If the stages stayed used, the count of 2 below would not
        // be reached. The third opening follows without clearing and so meets nobody new.
        foreach (var captain in CaptainManager.Instance.Captains)
            captain.CaptainData.CardXp = 0;

        Assert.Equal(2, OpenFreeChest());
        Assert.Equal(0, OpenFreeChest());
    }

    public static TheoryData<string> Reveals => ["chest", "pack", "introduction"];

    [Theory]
    [MemberData(nameof(Reveals))]
    public void Escape_closes_nothing_while_a_reveal_shows(string reveal)
    {
        // The store lies open under the reveal so that Escape has something it could close.
        UIManager.Instance.OpenStoreCanvas();
        Game.Run(1);
        // The check is kept as a delegate because it has to be asked after the key press, not when
        // the reveal is chosen.
        Func<bool> isShown = reveal switch
        {
            "chest" => () => Screen.IsOpen,
            "pack" => () => CaptainCardDeckManager.Instance.IsOpening,
            _ => () => TutorialGameObjectManager.Instance.ManagerIntroduceUI!.IsShowing,
        };
        if (reveal == "chest")
            Screen.ActivateFirstPhaseWithType((int)ChestType.CType, "test");
        else if (reveal == "pack")
            EventBaseManager.Instance.CardPackPurchaseEvent.Raise(PackLevel.Mini).Forget();
        else
            TutorialGameObjectManager.Instance.ManagerIntroduceUI!.StartFirstStep();
        Game.Run(0.5);

        Game.Press(Key.Escape);
        Game.Run(0.5);

        Assert.True(UIManager.Instance.IsOnTop(nameof(StoreCanvas)));
        Assert.True(isShown());
    }

    private static EventBaseManager Hub() => EventBaseManager.Instance;

    private static int[] Ids(List<Captain> pool) => [.. pool.Select(captain => captain.CaptainId)];

    /// <summary>
    /// Opens a CType chest without a purchase, deals it to the end and claims it. The result is the
    /// number of new captains met on the way.
    /// </summary>
    private int OpenFreeChest()
    {
        Screen.ActivateFirstPhaseWithType((int)ChestType.CType, "test");
        int met = TapThroughDeal();
        Claim();
        return met;
    }
}
