/*
 * Checks quests from the text they are parsed from to the reward that is paid. Parsing is tested
 * on bare rows. The other tests start a map and play as a player would: WaitForQuest gives the
 * active quest, Advance does one thing towards it, and a click on the widget claims it once
 * achieved. Some tests write tutorial and quest saves before the start, to begin in the middle of
 * a map's chain. The widget and the active quest are looked up afresh on each use, because both
 * belong to the running game.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class QuestTests
{
    private const string Header = "ID,SortOrder,QuestType,QuestRewardType,RewardAmount,QuestClaimCallback,P1,P2,P3\r\n";

    private static QuestView Widget => MenuCanvas.Instance.QuestView;

    /// <summary>
    /// Gives null when no quest is active and throws when there are several, so each use also
    /// checks that quests come one at a time.
    /// </summary>
    private static Quest? Active => QuestManager.Instance.ActiveQuests.SingleOrDefault();

    /// <summary>
    /// The second row uses numbers, leaves P3 empty and ends in a blank line, which must not count
    /// as a quest. The third shows the fallback: names in the wrong case or unknown are read as
    /// CashStash and Money instead of being refused.
    /// </summary>
    [Theory]
    [InlineData("1,1,UpgradeNthProp,Key,5,DoubleEarningNotif,a,b,c\r\n", QuestType.UpgradeNthProp, QuestRewardType.Key, "c")]
    [InlineData("1,1,6,1,5,0,a,b,\n\n", QuestType.UpgradeNthProp, QuestRewardType.Gem, "")]
    [InlineData("1,1,upgradenthprop,gold,5,,a,b,c", QuestType.CashStash, QuestRewardType.Money, "c")]
    public void Kinds_are_read_by_name_or_number(string row, QuestType kind, QuestRewardType reward, string p3)
    {
        var quest = Assert.Single(QuestDataManager.ParseQuests(Header + row));

        Assert.Equal((kind, reward, p3), (quest.QuestType, quest.QuestRewardType, quest.P3));
    }

    /// <summary>
    /// The first row stops after seven of the nine columns, and the second has a word where the
    /// amount belongs. The message must quote the row so that it can be found in the table.
    /// </summary>
    [Theory]
    [InlineData("1,1,CashStash,Money,5,None,100")]
    [InlineData("1,1,CashStash,Money,lots,None,100,,")]
    public void A_malformed_row_is_named(string row) =>
        Assert.Contains(row, Assert.Throws<FormatException>(() => QuestDataManager.ParseQuests(Header + row)).Message);

    /// <summary>
    /// The port counts five props: two closet groups, at levels 1 and 3, and three others at level
    /// 1. That gives 5 for Any, and 1 + 3 + 1 + 1 + 1 = 7 upgrades in total. Only one closet group
    /// reaches level 2, hence a progress of 1 there.
    /// </summary>
    [Theory]
    [InlineData("CashStash", "1000,,", true, 1234)]
    [InlineData("GemStash", "1,,", false, 0)]
    [InlineData("UniquePropCount", "Closet,2,1", true, 2)]
    [InlineData("UniquePropCount", "Closet,2,2", false, 1)]
    [InlineData("UniquePropCount", "Any,6,1", false, 5)]
    [InlineData("UpgradeNthProp", "Closet,2,3", true, 3)]
    [InlineData("UpgradeNthProp", "Sunbed,1,1", false, 0)]
    [InlineData("TotalPropUpgrade", "7,,", true, 7)]
    [InlineData("ExpandActivityArea", "Bathroom,1,", false, 0)]
    public void Goals_are_measured_on_the_live_port_with_closets_counted_by_the_group(
        string kind, string parameters, bool achieved, int progress)
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        // The fraction is there to show that progress is cut down to 1234 and not rounded up.
        SetMoney(1234.9);
        // Closets 4 to 7 are the second group, and all four are set, since a group is measured as
        // one prop.
        for (int i = 4; i < 8; i++)
            Prop($"Closet {i}").ActivityAreaPropData.Level = 3;

        var quest = QuestDataManager.ParseQuests($"{Header}1,1,{kind},Money,1,None,{parameters}")[0];

        Assert.Equal((achieved, progress), (Quest.IsQuestAchieved(quest), Quest.GetQuestProgress(quest).First));
    }

    /// <summary>
    /// The number of upgrades must match exactly, so a change to the quests or props of a map has
    /// to be carried over here. The keys are a lower limit.
    /// </summary>
    [Theory]
    [InlineData(MapIdentifier.Level1, 26, 5)]
    [InlineData(MapIdentifier.Level2, 154, 18)]
    public void Following_the_widget_finishes_every_quest_within_the_maps_upgrades(MapIdentifier map, int upgrades, int keys)
    {
        using var game = TestGame.On(map);
        int keysEarned = 0;
        while (WaitForQuest(game) is { } quest)
        {
            // Catches placeholders that were not filled in, and texts that are empty.
            Assert.DoesNotMatch("xxx|yyy|ttt|^$", quest.GetLocalizedHUDText());
            Assert.DoesNotMatch("xxx|yyy|ttt|^$", quest.GetLocalizedDescription());
            // One Advance buys a single level, so a quest may need several. The limit of 40 turns
            // a quest that cannot be finished into a failure that names it.
            for (int tries = 0; !quest.IsAchieved && tries < 40; tries++)
                Advance(game, quest);

            Assert.True(quest.IsAchieved, $"Quest {quest.ID} leads nowhere.");
            keysEarned += quest.QuestRewardType == QuestRewardType.Key ? quest.RewardAmount : 0;
            ClickWidget(game);
            // Waits for the claimed quest to give way, otherwise the next round could pick it up
            // again and count its keys twice.
            game.RunUntil(() => Active != quest);
        }

        Assert.Equal(upgrades, ActivityAreaManager.Instance.GetTotalUpgradeCount());
        Assert.InRange(keysEarned, keys, int.MaxValue);
        Assert.False(Widget.Object.ActiveInHierarchy);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(MapIdentifier.Level1)]
    [InlineData(MapIdentifier.Level2)]
    [InlineData(MapIdentifier.Level3)]
    [InlineData(MapIdentifier.Level4)]
    [InlineData(MapIdentifier.Level5)]
    public void Every_port_has_the_upgrades_that_its_xp_bar_and_its_quests_ask_for(MapIdentifier map)
    {
        using var game = TestGame.On(map);
        int possible = ActivityAreaManager.Instance.GetTotalPossibleUpgradeCount();
        int[] targets = EconomyManager.Instance.XpAmounts;
        int level = (int)map - (int)MapIdentifier.Level1;
        // The targets are running totals, so a map's share is its own target less the one before:
        // Level3 has index 2 and takes targets[2] - targets[1]. Level1 has nothing before it and
        // uses its target as it is.
        int xpToGo = targets[level] - (level > 0 ? targets[level - 1] : 0);

        // Divided by the XP of one upgrade, the share becomes a number of upgrades, which must not
        // exceed what the map has to sell.
        Assert.InRange(xpToGo / EconomyManager.Instance.MainXP, 0, possible);
        Assert.All(
            QuestDataManager.Instance.Quests.Where(quest => quest.QuestType == QuestType.TotalPropUpgrade),
            quest => Assert.InRange(int.Parse(quest.P1), 0, possible));
    }

    [Theory]
    [InlineData(MapIdentifier.Level1)]
    [InlineData(MapIdentifier.Level2)]
    [InlineData(MapIdentifier.Level3)]
    [InlineData(MapIdentifier.Level4)]
    [InlineData(MapIdentifier.Level5)]
    [InlineData(MapIdentifier.Port)]
    [InlineData(MapIdentifier.Egypt)]
    [InlineData(MapIdentifier.Hawaii)]
    public void Every_quest_has_a_picture_for_its_card(MapIdentifier map)
    {
        using var game = TestGame.On(map);
        Assert.All(QuestDataManager.Instance.Quests, quest => Assert.NotNull(UIManager.Instance.MissionsPanel.GetMissionIcon(quest)));
    }

    [Fact]
    public void A_claim_is_paid_once_despite_a_double_click_and_closing_at_once()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        // Claims or advances quests until the active one pays keys and is achieved. That one is
        // left unclaimed, so no keys have been paid by a quest before the clicks below.
        while (WaitForQuest(game) is { QuestRewardType: not QuestRewardType.Key } or { IsAchieved: false })
        {
            if (Active!.IsAchieved)
                ClickWidget(game);
            else
                Advance(game, Active);
        }

        var claimed = Active!;
        // This click goes straight to Input and the next follows without any run of the game in
        // between. Closing at once then tests that the claim has been saved.
        Input.Click(((RectObject)Widget.Object).ScreenBounds.Center);
        ClickWidget(game);
        game.CloseAndRestart();

        // No other key quest was claimed, so the balance is exactly one payment. A second payment
        // would double it.
        Assert.Equal(claimed.RewardAmount, Wallet.GetKeyCurrency());
        Assert.True(WaitForQuest(game)!.SortOrder > claimed.SortOrder);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_that_shows_as_claimable_is_paid_when_the_player_sets_sail_instead(bool guided)
    {
        const string SixGoals = """
            {"CompletedTutorialGoals":["buy_ship","show_changingroom","buy_toilet_goal","buy_table_goal","tutorial_cashpile_goal","tutorial_quest_goal"],
             "CompletedTutorialGoalIDs":[1,3,4,5,13,14]}
            """;
        using var game = TestGame.On(MapIdentifier.Level1, tutorial: guided, prepare: data =>
        {
            data.WriteText("Level1/tutorial.json", SixGoals);
            data.WriteText("Level1/quests.json", """{"CompletedQuests":[101],"StartedQuests":[101]}""");
        });
        SetMoney(1e6);
        // Buys the first two props of each room that are still at level 0, which leaves bought
        // ones at their level.
        foreach (var prop in ActivityAreaManager.Instance.GetActivityAreas().OfType<ActivityArea>().SelectMany(area => area.Props.Take(2)))
        {
            if (prop.ActivityAreaPropData.Level == 0)
                Buy(prop);
        }

        // Adds just the difference to reach 130 XP and 79 keys, whatever the purchases above have
        // already brought in.
        Wallet.SourceXp(130 - Wallet.GetXp(), "test");
        Wallet.SourceKeyCurrency(79 - Wallet.GetKeyCurrency(), "test");
        var claimable = WaitForQuest(game)!;
        Assert.Equal((QuestRewardType.Key, 1, true), (claimable.QuestRewardType, claimable.RewardAmount, claimable.IsAchieved));

        if (guided)
            FollowTheGuideToSea(game);
        else
            SetSail(game);
        game.RunUntil(() => GeneralManager.Instance.MapIdentifier == MapIdentifier.Level2 && !LevelUpTransitionController.Instance.IsInTransition, 60);

        // From 79 keys, the unclaimed reward adds 1 and the voyage takes 5, which leaves 75. A
        // lost reward would give 74 and one paid twice 76.
        Assert.Equal(79 + 1 - 5, Wallet.GetKeyCurrency());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(MapIdentifier.Level1, 104, "Table 1:1", 1, "Table 2")]
    [InlineData(MapIdentifier.Level1, 104, "Table 1:1", 2, "Table 2")]
    [InlineData(MapIdentifier.Level2, 206, "Table 1:2, Table 2:1", 2, "Table 2")]
    [InlineData(MapIdentifier.Level2, 219, "Table 1:4, Table 2:3, Table 3:4", 2, "Table 2")]
    public void A_table_quest_opens_the_sheet_on_the_table_it_asks_for_even_when_tapped_twice_at_once(
        MapIdentifier map, int id, string levels, int taps, string expected)
    {
        // For quest 206 this gives 201 to 205. Saved as completed, they make 206 the next in the
        // chain.
        var earlier = QuestIdsBefore(id);
        using var game = TestGame.On(map, prepare: data =>
            data.WriteText($"{map}/quests.json", $$"""{"CompletedQuests":[{{earlier}}],"StartedQuests":[{{earlier}}]}"""));
        foreach (var (name, level) in levels.Split(", ").Select(pair => pair.Split(':')).Select(pair => (pair[0], int.Parse(pair[1]))))
            Prop(name).ActivityAreaPropData.Level = level;
        // Makes sure that the save and the levels lead to the intended quest before its link is
        // tested.
        Assert.Equal(id, WaitForQuest(game)?.ID);

        // Sends all taps but the last without running the game in between. With one tap the loop
        // does nothing.
        for (int tap = 1; tap < taps; tap++)
            Input.Click(((RectObject)Widget.Object).ScreenBounds.Center);
        ClickWidget(game);
        game.Run(1);

        var grid = Sheet.UpgradableAreaGameObject.UpgradableAreaPropLayoutGameObject.UpgradableAreaPropGameObjects;
        // Exactly one visible button may be selected. Its BaseIndex leads back to the room's list
        // of props, which gives the name to compare.
        var selected = Assert.Single(grid, button => button.Object.ActiveInHierarchy && button.IsSelected);
        var area = Sheet.CurrentUpgradeableArea!.ActivityArea;
        Assert.Equal((ActivityAreaEnum.FoodCourt, expected), (area.ActivityAreaEnum, area.Props[selected.UpgradableAreaProp!.BaseIndex].Identifier));
    }

    [Fact]
    public void A_quest_for_more_props_than_its_room_has_still_opens_the_room()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var row = UIManager.Instance.MissionsPanel.MissionItems[0];
        // The quest is put straight into a row of the panel, so the Go button can be tested
        // without the map ever offering such a quest.
        row.Quest = QuestDataManager.ParseQuests(Header + "1,1,UniquePropCount,Money,1,None,Toilet,9,0")[0];

        row.OnGoButtonClick();
        game.Run(1);

        Assert.Equal(Area(ActivityAreaEnum.Bathroom), Sheet.CurrentUpgradeableArea?.ActivityArea);
        Assert.Single(UIManager.Instance.OpenPanels);
    }

    [Fact]
    public void A_new_player_sees_no_quest_before_the_first_cash_pile()
    {
        using var game = TestGame.On(MapIdentifier.Level1, tutorial: true);

        game.Run(5);

        Assert.Null(Active);
        Assert.False(Widget.Object.ActiveInHierarchy);
    }

    /// <summary>The quests that come before this one in its map's chain, which numbers them in order from x01.</summary>
    private static string QuestIdsBefore(int id) => string.Join(',', Enumerable.Range(id / 100 * 100 + 1, id % 100 - 1));

    /// <summary>
    /// Gives the game a second to bring up the next quest and checks that the widget shows the same
    /// one. Null means that no quest is active, which ends the loops that call this.
    /// </summary>
    private static Quest? WaitForQuest(TestGame game)
    {
        game.Run(1);
        Assert.True(Active is null || Widget.Quest == Active);
        return Active;
    }

    /// <summary>The player's click on the claim lands as the guide begins; then they do as the finger shows.</summary>
    private static void FollowTheGuideToSea(TestGame game)
    {
        var guide = TutorialMessageBox.Instance;
        var pointers = TutorialPointerManager.Instance;
        game.RunUntil(() => guide.MessageBox.ActiveInHierarchy, seconds: 20);
        ClickWidget(game);
        // The condition acts as well as tests: whenever it is evaluated it clicks the middle of
        // the screen if the guide waits for that, or else the target of the finger if it is
        // visible. It ends once the voyage has begun.
        game.RunUntil(() =>
        {
            if (guide.ContinueHint.ActiveInHierarchy)
                game.Click(Screen.Size / 2);
            else if (pointers.Pointer2d.ActiveInHierarchy && pointers.Target is RectObject { ActiveInHierarchy: true } target)
                game.Click(target);
            return LevelUpTransitionController.Instance.IsInTransition;
        }, seconds: 60, what: "the guide leads to sea");
    }

    private static void SetSail(TestGame game)
    {
        game.Click(MenuCanvas.Instance, "LevelUpButton");
        game.Click(game.Find<LevelUpPanel>(), "ConfirmButton");
    }

    private static void ClickWidget(TestGame game) => game.Click((RectObject)Widget.Object);

    /// <summary>Buys whatever the widget leads to, or finishes the expansion that it asks for.</summary>
    private static void Advance(TestGame game, Quest quest)
    {
        // The purse is filled anew on each call, so earlier purchases cannot leave too little for
        // this one.
        SetMoney(1e6);
        ClickWidget(game);
        game.Run(0.6);
        if (quest.QuestType == QuestType.ExpandActivityArea)
        {
            // The expansion is started and completed directly through its manager, so the test
            // need not wait for it to be built.
            ActivityAreaExpansionManager.Instance.StartExpansion(quest.AreaToExpand());
            game.Finish(ActivityAreaExpansionManager.Instance.CompleteExpansion(quest.AreaToExpand()));
            game.Run(5);
        }
        else
        {
            // Buys whatever the sheet has selected after the click, so a widget that opens the
            // wrong prop makes no progress and the caller's check fails.
            Sheet.ItemSectionGameObject.BuyPropertyWithoutSound();
        }

        // Closes what the widget opened, so that the next click on it starts from the plain map
        // view.
        game.Press(Key.Escape);
        game.Run(0.6);
    }
}
