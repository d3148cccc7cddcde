/*
 * Covers card packs from the dealing of the cards to the screens that reveal them. The first tests
 * drive the deck manager by a purchase event, by OnBuy or by SetDeckContents, and compare the
 * dealt cards with the captains' data. The later ones raise the purchase event and play the
 * reveal: a card falls, its bar fills, a level-up card may cover it, and the claim panel closes
 * the sequence. The captains' data is already updated when the reveal begins, so the animation
 * works from the old and new values kept on the dealt cards.
 */
namespace Tidewell.Tests;

public sealed class CardPackTests
{
    private static List<Captain> Roster => CaptainManager.Instance.Captains;
    private static CaptainCardDeckManager Packs => CaptainCardDeckManager.Instance;

    /// <summary>
    /// The cards needed from level 0 to the top, which is the most that a captain without levels
    /// can still take.
    /// </summary>
    private static int CardsToTheTop(Captain captain) => captain.NeededXPsToLevelUp.Sum();

    [Fact]
    public void A_small_pack_gives_one_common_and_one_rare_captain_and_announces_the_common_twice()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        var claimed = new List<int>();
        // The listener must be added before the pack is raised, or the claims would pass unseen.
        EventBaseManager.Instance.ClaimedManagerEvent.AddFunction(claimed.Add);

        EventBaseManager.Instance.CardPackPurchaseEvent.Raise(PackLevel.Mini).Forget();
        game.Run(1);

        var cards = Packs.CaptainDeckCards;
        Assert.Equal([(CaptainRarity.Common, 8), (CaptainRarity.Rare, 2)], cards.Select(card => (card.Captain.CaptainRarity, card.CardAmount)));
        int common = cards[0].Captain.CaptainId;
        // The order matters as well as the count: the common captain is announced twice, and the
        // rare one after it.
        Assert.Equal([common, common, cards[1].Captain.CaptainId], claimed);
        // NewXP is the count before any level takes its price: 8 cards give 0 and 8, even though
        // some of them then pay for levels.
        Assert.All(cards, card => Assert.Equal((0, card.CardAmount), (card.OldXP, card.NewXP)));
        Assert.All(cards, card => Assert.Equal(CaptainCardRules.EffectAt(card.Captain, 0), card.OldEffectFactor));
    }

    [Fact]
    public void The_largest_pack_shares_its_cards_and_levels_captains_as_far_as_they_go()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        int levelUps = 0;
        // Raised once per level gained, not once per captain, which the comparison with the summed
        // level differences below relies on.
        EventBaseManager.Instance.CaptainLevelUpEvent.AddFunction(_ => levelUps++);

        Packs.SetDeckContents(new CaptainMegaCardDeck());
        game.Run(1);

        var cards = Packs.CaptainDeckCards;
        Assert.Equal([4, 2, 1], new[] { CaptainRarity.Common, CaptainRarity.Rare, CaptainRarity.Epic }
            .Select(rarity => cards.Count(card => card.Captain.CaptainRarity == rarity)));
        Assert.Equal(cards.Count, cards.DistinctBy(card => card.Captain).Count());
        // Four commons share at most 230 cards and each takes at least one, so a single captain
        // can hold no more than 230 - 3 = 227.
        Assert.All(cards, card => Assert.InRange(card.CardAmount, 1, 227));
        // An upper bound rather than an exact sum, as a captain takes no more cards than it still
        // lacks.
        Assert.True(cards.Where(card => card.Captain.CaptainRarity == CaptainRarity.Common).Sum(card => card.CardAmount) <= 230);
        Assert.Equal(cards.Sum(card => card.NewLevel - card.OldLevel), levelUps);
        Assert.All(cards, card => Assert.Equal(card.Captain.CaptainData.Level, card.NewLevel));
    }

    [Fact]
    public void Captains_with_every_card_stay_out_and_a_near_full_one_takes_only_what_it_lacks()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        var commons = Roster.FindAll(captain => captain.CaptainRarity == CaptainRarity.Common);
        // These captains stand at level 0 yet hold all the cards they will ever need, so it is the
        // cards and not the level that keep them out of the pack.
        foreach (var captain in commons.Skip(1))
            captain.CaptainData.CardXp = CardsToTheTop(captain);
        commons[0].CaptainData.CardXp = CardsToTheTop(commons[0]) - 3;

        // Deals the pack directly, past any price, and the result is read without running the game
        // in between.
        Packs.SetDeckContents(new CaptainMidiCardDeck());

        var common = Assert.Single(Packs.CaptainDeckCards, card => card.Captain.CaptainRarity == CaptainRarity.Common);
        Assert.Equal((commons[0], 3), (common.Captain, common.CardAmount));
        // The 3 cards complete the total for all levels, so the captain climbs from 0 to the top
        // in one deal.
        Assert.Equal(Captain.MaxLevel, commons[0].CaptainData.Level);
    }

    [Fact]
    public void A_pack_bought_without_the_gems_opens_the_store_and_gives_nothing()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        // Spending the whole balance leaves no gems, so the purchase below has to fail on its
        // price.
        CurrencyManager.Instance.SinkGem(CurrencyManager.Instance.GetGems(), "test");

        Packs.OnBuy(new CaptainMiniCardDeck());
        game.Run(1);

        Assert.Empty(Packs.CaptainDeckCards);
        Assert.Contains(nameof(StoreCanvas), UIManager.Instance.OpenPanels);
        Assert.All(Roster, captain => Assert.Equal(0, captain.CaptainData.CardXp));
    }

    [Fact]
    public void A_pack_reward_deals_its_cards_one_click_at_a_time_and_ends_on_the_list_of_them()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        var reveal = game.Find<CaptainCardAnimationController>();
        var falling = game.Find<CaptainCardAnimationGameObject>();
        var levelUp = falling.CaptainLevelUpAnimationController;
        var claim = game.Find<CardClaimPanelManager>();

        EventBaseManager.Instance.CardPackPurchaseEvent.Raise(PackLevel.Mini).Forget();
        game.RunUntil(() => reveal.CaptainBounceAnimator.ActiveInHierarchy);
        Assert.Same(Packs.CaptainDeckCards[0], falling.CurrentCaptainDeckCard);

        // Eight cards take a new captain past two levels: the bar fills twice, then the level-up card shows.
        game.RunUntil(() => levelUp.Object.ActiveInHierarchy, seconds: 15);
        // Taken from the dealt card because the pack picks its captains by chance; the expected
        // texts are then computed for whichever one came up.
        var first = Packs.CaptainDeckCards[0].Captain;
        string second = CaptainCardRules.EffectText(first, 2);
        Assert.Equal(("Level 2", "LEVEL 2", CaptainCardRules.EffectText(first, 0), second),
            (falling.LevelText.Text, levelUp.LevelText.Text, levelUp.OldEffectFactorText.Text, levelUp.NewEffectFactorText.Text));
        // A click at the centre while the level-up card is showing must not skip ahead to the next
        // captain.
        game.Click(Screen.Size / 2);
        game.Run(1);
        Assert.Same(Packs.CaptainDeckCards[0], falling.CurrentCaptainDeckCard);

        // Only once the level-up card is closed does a click bring the second card, which levels
        // its captain up in turn.
        levelUp.Close();
        game.Click(Screen.Size / 2);
        game.RunUntil(() => levelUp.Object.ActiveInHierarchy, seconds: 15);
        levelUp.Close();
        game.Click(Screen.Size / 2);
        game.RunUntil(() => claim.Object.ActiveInHierarchy);

        // The panel may hold more widgets than the pack has captains, so only the active ones are
        // counted.
        Assert.Equal(2, claim.CaptainCardGameObjects.Count(widget => widget.Object.Active));
        // The claim list shows the effect reached after all levels, the same text that the
        // level-up card gave as the new one.
        Assert.EndsWith(second, claim.CaptainCardGameObjects[0].EffectText.Text, StringComparison.Ordinal);
        game.Click((RectObject)claim.Object.AllInChildren<Button>().Last().Object);
        game.RunUntil(() => !Packs.IsOpening);
        // Inactive objects are included, so the deck has to be gone from the scene and not merely
        // hidden.
        Assert.Empty(Scenes.FindAll<CaptainCardDeckGameObject>(includeInactive: true));

        // The next pack is revealed as the first was.
        EventBaseManager.Instance.CardPackPurchaseEvent.Raise(PackLevel.Mini).Forget();
        game.RunUntil(() => reveal.CaptainBounceAnimator.ActiveInHierarchy);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The card lands as the captain stood before the pack, and the count under the bar is what the bar shows, up to the
    /// level the cards reach; the level-up names the effect in the captain's own unit.
    /// </summary>
    [Fact]
    public void A_falling_card_counts_what_its_bar_shows_from_the_captain_before_the_pack()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        var reveal = game.Find<CaptainCardAnimationController>();
        var falling = game.Find<CaptainCardAnimationGameObject>();
        var levelUp = falling.CaptainLevelUpAnimationController;
        var rory = Roster.Single(captain => captain.EffectType == CaptainEffectType.Speed);
        // With the other commons at the top level, the pack's one common card can only fall to
        // this captain, which makes the numbers below predictable.
        foreach (var other in Roster.Where(captain => captain.CaptainRarity == CaptainRarity.Common && captain != rory))
            other.CaptainData.Level = Captain.MaxLevel;
        // Reads the labels anew at each call, so the same function serves before and after the bar
        // fills.
        string Shown() => $"{falling.LevelText.Text}, {falling.EffectFactorText.Text}, {falling.CurrentXpText.Text}/{falling.RequiredXpText.Text}";

        EventBaseManager.Instance.CardPackPurchaseEvent.Raise(PackLevel.Mini).Forget();
        game.RunUntil(() => reveal.CaptainBounceAnimator.ActiveInHierarchy);
        // The pack has already been applied to the captain, yet the card must start from the state
        // before it: level 0 with 0 of the 1 card that level 1 costs.
        Assert.Equal(("Level 0, Speed 0, 0/1", 0f), (Shown(), falling.Slider.Value));
        Apart.AssertInside(falling.CurrentXpText.Object.Parent!, falling.Object);

        // Eight cards pay for levels 1 and 2 (1 and 4) and leave 3 of the 8 that level 3 takes.
        game.RunUntil(() => levelUp.Object.ActiveInHierarchy, seconds: 15);
        Assert.Equal(("Level 2, Speed 30, 3/8", 3f), (Shown(), falling.Slider.Value));
        Assert.Equal(("0", "30"), (levelUp.OldEffectFactorText.Text, levelUp.NewEffectFactorText.Text));
    }

    /// <summary>"Click to continue" under a level-up card puts it away, and the back key goes on as a click does, to the end.</summary>
    [Fact]
    public void A_click_under_a_level_up_or_the_back_key_goes_on_and_the_back_key_claims_the_cards()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        var falling = game.Find<CaptainCardAnimationGameObject>();
        var levelUp = falling.CaptainLevelUpAnimationController;
        var claim = game.Find<CardClaimPanelManager>();

        EventBaseManager.Instance.CardPackPurchaseEvent.Raise(PackLevel.Mini).Forget();
        game.RunUntil(() => levelUp.Object.ActiveInHierarchy, seconds: 20);
        // Found by its translated text, and Single fails if the screen held two such labels or
        // none.
        var onward = game.Find<CaptainCardAnimationController>().Object.AllInChildren<Label>()
            .Single(label => label.Text == LocalizationManager.Instance.GetText("piggy_click_to_continue"));
        game.Click(onward.Rect);
        game.Run(0.5);
        Assert.False(levelUp.Object.ActiveInHierarchy);

        // The condition itself presses the key and lets half a second pass, once per check. It
        // stops as soon as the claim panel shows, so the press that claims is left for the step
        // below.
        game.RunUntil(() =>
        {
            game.Press(Key.Escape);
            game.Run(0.5);
            return claim.Object.ActiveInHierarchy;
        }, seconds: 60);
        // Taken after the deal but before the claim: cards and levels together must not change
        // when the panel closes, since the captains already have what the pack gave.
        int cards = Roster.Sum(captain => captain.CaptainData.CardXp + captain.CaptainData.Level);
        game.Press(Key.Escape);
        game.Run(0.5);
        Assert.False(Packs.IsOpening);
        Assert.Equal(cards, Roster.Sum(captain => captain.CaptainData.CardXp + captain.CaptainData.Level));
    }
}
