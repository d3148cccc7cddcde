/*
 * Follows a captain's card through the collection, the information panel, the portraits and the
 * store of missing resources. Most tests start from OnTheThirdPort, write a captain's level, cards
 * and unlock flag directly, and then call the widget's setter or open the panel so that it redraws
 * from that data. The later part of a test clicks or calls the widget and compares the texts, the
 * captain data and the wallet. Time has to be run after a click or an event before its outcome is
 * read.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class CaptainCardTests
{
    private static Captain Decker => CaptainManager.Instance.Captains.First(captain => captain.Name == "Sailor Decker");
    private static Captain DockBoss => CaptainManager.Instance.Captains.First(captain => captain.Name == "Carrie Liftall");
    private static ManagerCardUIManager Collection => ManagerCardUIManager.Instance;
    private static ManagerCardInfoPanel Info => UIManager.Instance.GetUIPanel<ManagerCardInfoPanel>();
    private static ResourcesPanel Resources => UIManager.Instance.GetUIPanel<ResourcesPanel>();
    /// <summary>
    /// Indexed by the level the captain has now: entry 0 is the price of level 1, entry 3 that of
    /// going from level 3 to 4.
    /// </summary>
    private static float[] CardsFor(Captain captain) => CaptainCardRules.Requirement(captain).CardAmount;
    private static float[] TokensFor(Captain captain) => CaptainCardRules.Requirement(captain).MoneyAmount;

    /// <summary>
    /// The two rows at level 3 share their word and differ only in cards, 14 against 2, which
    /// decides whether the portrait shines. Likewise, two cards turn a locked captain from "FIND
    /// NOW" to "ACTIVATE".
    /// </summary>
    public static TheoryData<MapIdentifier, int, int, bool, string> Looks => new()
    {
        // Map, level, cards, unlocked: the card's word.
        { MapIdentifier.Level1, 0, 0, false, "" },
        { MapIdentifier.Level3, 0, 0, false, "FIND NOW" },
        { MapIdentifier.Level3, 0, 2, false, "ACTIVATE" },
        { MapIdentifier.Level3, 3, 14, true, "Level 3" },
        { MapIdentifier.Level3, 3, 2, true, "Level 3" },
        { MapIdentifier.Level3, 10, 40, true, "MAX LEVEL" },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_card_shows_how_far_its_captain_has_come(MapIdentifier map, int level, int cards, bool unlocked, string word)
    {
        // The first-port row skips the helper, whose extra XP belongs to a player who has come
        // further.
        using var game = map == MapIdentifier.Level3 ? OnTheThirdPort() : TestGame.On(map);
        game.Run(1);
        Decker.CaptainData = new CaptainData { Level = level, CardXp = cards, IsUnlocked = unlocked };
        var card = Collection.ManagerCards[Decker];

        card.SetManagerCard(Decker);

        // The word sits on the unlock bar while that is active and on the level label otherwise,
        // so one expected string covers both layouts.
        string shown = card.UnlockBar.Active ? card.UnlockBarText.Text : card.LevelText.Text;
        Assert.Equal(word, shown);
        Assert.Equal(word == "" && map == MapIdentifier.Level1, card.NotFoundBar.Active);
        // The level test must come before the lookup: at the top level there is no next price to
        // read, and && stops before indexing the array.
        bool ready = unlocked && level < Captain.MaxLevel && cards >= CardsFor(Decker)[level];
        Assert.Equal(ready, card.PortraitBackgroundShine.IsPlaying);
        // Grey marks a captain within reach but not yet unlocked. On the first port the not-found
        // bar takes that role, and the icon is expected to keep its colours.
        Assert.Equal(!unlocked && map != MapIdentifier.Level1, card.ManagerIcon.Greyscale);
    }

    [Fact]
    public void A_chest_reveals_a_captain_at_the_top_level_ready_with_nothing_more_to_gather()
    {
        using var game = OnTheThirdPort();
        game.Run(1);
        Decker.CaptainData = new CaptainData { Level = Captain.MaxLevel, CardXp = 7, IsUnlocked = true };
        var card = Collection.ManagerCards[Decker];

        // This setter words the top level differently from SetManagerCard: the chest shows the
        // plain level number where the collection shows "MAX LEVEL".
        card.SetCardForChestOpening(Decker);

        Assert.Equal($"Level {Captain.MaxLevel}", card.LevelText.Text);
        Assert.True(card.PortraitBackgroundShine.IsPlaying);
        // With no further level to pay for, the requirement reads 0 while the 7 spare cards are
        // still counted.
        Assert.Equal("7/0", card.ProgressText.Text);
    }

    [Fact]
    public void Activating_a_captain_pays_the_first_level_and_survives_closing_in_the_same_step()
    {
        using var game = OnTheThirdPort();
        Decker.CaptainData.CardXp = 2;
        Wallet.SourceTokenCurrency(50, "test");
        var card = Collection.ManagerCards[Decker];
        card.SetManagerCard(Decker);
        // Read after the top-up, so the later difference is the price of the level alone.
        double tokens = Wallet.GetTokenCurrency();

        card.LevelUp();
        // No time is run between the level-up and closing, so the new state has to reach the save
        // without waiting for a later frame.
        game.CloseAndRestart();

        // Entry 0 is used because the captain started at level 0; what remains of the 2 cards is
        // the surplus over that price.
        Assert.Equal((true, 1, 2 - (int)CardsFor(Decker)[0]), (Decker.CaptainData.IsUnlocked, Decker.CaptainData.Level, Decker.CaptainData.CardXp));
        Assert.Equal(tokens - TokensFor(Decker)[0], Wallet.GetTokenCurrency());
        Assert.Single(CaptainManager.Instance.GetOwnedCaptains());
    }

    [Fact]
    public void The_collection_counts_every_section_anew_when_a_captain_is_found()
    {
        using var game = OnTheThirdPort();
        Collection.OpenManagerCardOverview();
        game.Run(1);
        // The texts are copied as strings here, because opening the collection again rewrites the
        // same labels.
        string[] before = [Collection.FoundArea.CounterText.Text, Collection.NotFoundArea.CounterText.Text];

        Decker.CaptainData.CardXp = 1;
        Collection.OpenManagerCardOverview();

        Assert.Equal(["0/15", "2/15"], before);
        // The three sections add up to the whole roster: 1 + 1 + 13 = 15. Finding one captain
        // moves a single card from the not-found section to the found one.
        Assert.Equal(["1/15", "1/15", "13/15"], [Collection.FoundArea.CounterText.Text, Collection.NotFoundArea.CounterText.Text, Collection.LockedArea.CounterText.Text]);
        // The counters alone could be right with the card left behind, so its parent is checked as
        // well.
        Assert.Same(Collection.FoundArea.Content, Collection.ManagerCards[Decker].Object.Parent);
    }

    [Fact]
    public void The_information_panel_shows_the_effect_now_and_next_and_levels_up_from_its_button()
    {
        using var game = OnTheThirdPort();
        Decker.CaptainData.CardXp = 1;
        Collection.OpenManagerCardOverview();
        game.Run(1);
        game.Click(Collection.ManagerCards[Decker].RectTransform);
        game.Run(1);

        Assert.True(Info.Object.Active);
        // The pair is the effect at the present level and at the next. After one level-up the old
        // "next" value, x1.2, becomes the current one and x1.35 takes its place.
        Assert.Equal(("x1", "x1.2", "UNLOCK NOW"), (Info.CurrentAbilityValueText.Text, Info.NewAbilityValueText.Text, Info.LevelUpNowText.Text));
        Assert.False(Info.MoneyRequirementText.Object.Active);

        game.Click(Info.LevelUpButton.Rect);
        game.Run(1);

        Assert.Equal(1, Decker.CaptainData.Level);
        Assert.Equal(("LEVEL 1", "x1.2", "x1.35"), (Info.LevelText.Text, Info.CurrentAbilityValueText.Text, Info.NewAbilityValueText.Text));
        // The collection card behind the panel must be redrawn by the same level-up, without
        // reopening the collection.
        Assert.Equal("Level 1", Collection.ManagerCards[Decker].LevelText.Text);
    }

    [Fact]
    public void A_captain_at_the_top_level_or_with_a_second_ability_shows_it()
    {
        using var game = OnTheThirdPort();
        DockBoss.CaptainData = new CaptainData { Level = 2, IsUnlocked = true };
        Info.SetInfoPanel(DockBoss);
        Assert.Equal(("Off", "Picks up the cash piles from level 3."), (Info.SecondAbilityStatusText.Text, Info.DialogBubbleText.Text));
        Assert.True(Info.SecondAbilityPanel.Active);

        // The level changes on the same data object, and the panel is set again before its texts
        // are read.
        DockBoss.CaptainData.Level = Captain.MaxLevel;
        Info.SetInfoPanel(DockBoss);
        Assert.Equal(("MAX LEVEL", "On", false), (Info.LevelUpNowText.Text, Info.SecondAbilityStatusText.Text, Info.RequirementPanel.Active));
        // A captain at the top has nothing left to buy, and the others hold no cards, so none
        // counts as upgradeable.
        Assert.Equal(0, Collection.GetTotalUpgradeableManagerCount());
    }

    [Fact]
    public void Gems_make_up_only_the_tokens_that_are_missing()
    {
        using var game = OnTheThirdPort();
        // Fifteen cards cover the next level, which leaves tokens as the only shortage and
        // explains why the card line is expected to be hidden.
        Decker.CaptainData = new CaptainData { Level = 3, CardXp = 15, IsUnlocked = true };
        // Adding the difference brings the balance to exactly 20, whatever the game started with.
        Wallet.SourceTokenCurrency(20 - Wallet.GetTokenCurrency(), "test");
        Wallet.SourceGem(1000, "test");
        double gems = Wallet.GetGems();
        Info.SetInfoPanel(Decker);
        UIManager.Instance.OpenUIPanel(nameof(ManagerCardInfoPanel));
        game.Run(1);

        // With tokens short, the click opens the resources panel instead of raising the level.
        game.Click(Info.LevelUpButton.Rect);
        game.Run(1);
        Assert.True(Resources.Object.Active);
        Assert.Equal((false, true), (Resources.CardLine.Active, Resources.MoneyLine.Active));

        Resources.ClickGemButton();
        game.Run(1);

        // The balance ends at the price itself, not at the price plus the 20 already held: only
        // the gap was filled.
        Assert.Equal(TokensFor(Decker)[3], Wallet.GetTokenCurrency());
        Assert.Equal(gems - (int)TokensFor(Decker)[3], Wallet.GetGems());
        // Buying tokens does not level the captain up; the cards stay until the button is pressed
        // again.
        Assert.Equal(15, Decker.CaptainData.CardXp);
        // Delegates are equal when their target and method match, so this confirms that the button
        // is back to levelling up.
        Assert.Equal(Info.LevelUp, Info.LevelUpButton.OnClick);
    }

    [Theory]
    [InlineData(MapIdentifier.Level1, 0, false, true, "")]
    [InlineData(MapIdentifier.Level3, 0, true, true, "")]
    [InlineData(MapIdentifier.Level3, 2, true, false, "LEVEL 2")]
    public void A_portrait_greys_a_captain_not_yet_owned_and_opens_only_one_within_reach(
        MapIdentifier map, int level, bool opens, bool grey, string levelText)
    {
        using var game = map == MapIdentifier.Level3 ? OnTheThirdPort() : TestGame.On(map);
        var portrait = Tidewell.Content.CaptainPortraitView.Build();
        Decker.CaptainData = new CaptainData { Level = level, IsUnlocked = level > 0 };

        portrait.SetManagerPortrait(Decker);

        Assert.Equal((opens, grey), (portrait.ButtonComponent.Interactable, portrait.ManagerIcon.Greyscale));
        Assert.Equal(levelText, portrait.ManagerLevelBackground.Active ? portrait.ManagerLevelText.Text : "");
        // Called directly, which works even in the row where the button is not interactable: the
        // button holds the lock, not this method.
        portrait.OpenManagerCardInfoPanel();
        Assert.Same(Decker, Info.CurrentCaptain);
    }

    [Fact]
    public void The_room_sheets_portrait_leads_to_the_store_until_the_captain_is_found_and_then_to_the_captain()
    {
        using var game = OnTheThirdPort();
        Scenes.FindAll<GameObjectClicker>().First(clicker => clicker.ActivityAreaGameObject is ChangingRoomGameObject).OnSelectArea();
        game.Run(2);
        var portrait = UpgradableAreaGameObject.Instance.ManagerPortrait;
        Assert.Equal("FIND NOW", portrait.LevelText.Text);

        Decker.CaptainData.CardXp = 1;
        // Writing the card count announces nothing by itself, so the event is raised to make the
        // open sheet redraw its portrait. The call is not awaited; running the game lets its
        // handlers finish.
        EventBaseManager.Instance.UnlockManagerEvent.Raise().Forget();
        game.Run(1);
        game.Click((RectObject)portrait.Object);
        game.Run(1);

        Assert.Equal("ACTIVATE", portrait.LevelText.Text);
        Assert.True(UIManager.Instance.IsOnTop(nameof(ManagerCardInfoPanel)));
        Assert.Same(Decker, Info.CurrentCaptain);
    }

    [Fact]
    public void A_card_for_everyone_in_reach_goes_to_the_captains_of_the_ports_reached_so_far()
    {
        using var game = OnTheThirdPort();

        Collection.GainManagerXp();

        // Both sequences follow roster order, so a card given to the wrong captain fails even when
        // the total is right.
        Assert.Equal(
            CaptainManager.Instance.Captains.Select(captain => captain.UnlockLevel <= 3 ? 1 : 0),
            CaptainManager.Instance.Captains.Select(captain => captain.CaptainData.CardXp));
        Assert.Equal("ACTIVATE", Collection.ManagerCards[Decker].UnlockBarText.Text);

        Decker.CaptainData = new CaptainData { Level = 1, CardXp = 4, IsUnlocked = true };
        Info.SetInfoPanel(Decker);
        Assert.True(Info.NotEnoughToken());
        // Adding the full price is enough whatever the balance was, since a shortage means holding
        // less than the price.
        Wallet.SourceTokenCurrency(TokensFor(Decker)[1], "test");
        Assert.False(Info.NotEnoughToken());
    }

    /// <summary>The third port as a player reaches it, with the XP of the ports before.</summary>
    private static TestGame OnTheThirdPort()
    {
        // The caller owns the returned game and disposes it with its own using.
        var game = TestGame.On(MapIdentifier.Level3);
        // Tops the XP up to 1000 by adding the difference, then runs a second so the game can
        // react before the test begins.
        Wallet.SourceXp(1000 - Wallet.GetXp(), "test");
        game.Run(1);
        return game;
    }
}
