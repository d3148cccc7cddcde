namespace Tidewell.ManagerCards;

/// <summary>
/// Opens captain card packs: draws which captains of each rarity get the pack's cards, grants them, levels the captains as far
/// as their cards go, and keeps each captain's progress before and after.
/// </summary>
public sealed class CaptainCardDeckManager : Singleton<CaptainCardDeckManager>
{
    private const string TutorialCaptain = "Sailor Decker";

    private List<CaptainDeckCard> _captainDeckCards = [];
    private CaptainCardDeckGameObject? _openedDeck;

    /// <summary>A new pack to show; each opening has its own, and it goes when its cards have been claimed.</summary>
    public required Func<CaptainCardDeckGameObject> CaptainCardDeckGameObject { get; init; }

    /// <summary>The pack that bounces, bursts and lets its cards fall: the whole reveal, over everything.</summary>
    public required SceneObject CardPackOpeningBounceAnimation { get; init; }

    public required Image CardPackBody { get; init; }

    public required Label PackText { get; init; }

    public required Image OpeningFallPackBody { get; init; }

    public required Label OpeningFallPackText { get; init; }

    public required IReadOnlyDictionary<CaptainCardDeckType, BoxStyle> PackBodies { get; init; }

    public required IReadOnlyDictionary<CaptainCardDeckType, Color> PackTextColors { get; init; }

    public bool IsOpening => CardPackOpeningBounceAnimation.ActiveInHierarchy;

    /// <summary>The cards of the pack opened last.</summary>
    public IReadOnlyList<CaptainDeckCard> CaptainDeckCards => _captainDeckCards;

    /// <summary>Opens a pack of a reward's pack level; a level out of range opens a Mini pack.</summary>
    public void PlayPackOpening(PackLevel managerPackLevel)
    {
        var deckType = managerPackLevel is >= PackLevel.Midi and <= PackLevel.Tutorial
            ? (CaptainCardDeckType)managerPackLevel
            : CaptainCardDeckType.Mini;
        SetCardPackOpeningBounce(deckType).Forget();
        var deck = CaptainCardDeckGameObject();
        Scenes.Spawn(deck.Object, CardPackOpeningBounceAnimation);
        deck.Object.Active = false;
        PlayPackOpenings(deck, deckType).Forget();
    }

    public async Task PlayPackOpenings(CaptainCardDeckGameObject deckGameObject, CaptainCardDeckType cardDeckType)
    {
        await deckGameObject.CreateCaptainDeck(cardDeckType);
        SetDeckContents(deckGameObject.CaptainCardDeck!);
        _openedDeck?.Object.Destroy();
        _openedDeck = deckGameObject;
        CardPackOpeningBounceAnimation.Active = true;
    }

    public async Task SetCardPackOpeningBounce(CaptainCardDeckType deckType)
    {
        await Wait.Until(() => LocalizationManager.Exists && LocalizationManager.Instance.IsInitialized, DestroyToken);
        if (deckType > CaptainCardDeckType.Tutorial)
            return;

        var look = deckType == CaptainCardDeckType.Tutorial ? CaptainCardDeckType.Mini : deckType;
        CardPackBody.Box = OpeningFallPackBody.Box = PackBodies[look];
        PackText.Color = OpeningFallPackText.Color = PackTextColors[look];
        PackText.Text = OpeningFallPackText.Text = LocalizationManager.Instance.GetText(ManagerCards.CaptainCardDeckGameObject.NameKey(look));
    }

    /// <summary>The claim panel's button: the reveal closes and its pack goes.</summary>
    public void CloseReveal()
    {
        CardPackOpeningBounceAnimation.Active = false;
        _openedDeck?.Object.Destroy();
        _openedDeck = null;
    }

    /// <summary>Buys a pack for gems; without the gems the store opens at its gems.</summary>
    public void OnBuy(CaptainCardDeck deck)
    {
        var wallet = CurrencyManager.Instance;
        if (wallet.GetGems() < deck.DeckCost)
        {
            UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);
            return;
        }

        wallet.SinkGem(deck.DeckCost, deck.DeckType + "ManagerPackOpen");
        SetCardPackOpeningBounce(deck.DeckType).Forget();
        SetDeckContents(deck);
        CardPackOpeningBounceAnimation.Active = true;
    }

    public void SetDeckContents(CaptainCardDeck deck)
    {
        _captainDeckCards = [];
        if (deck.DeckType == CaptainCardDeckType.Tutorial)
        {
            var captain = CaptainManager.Instance.Captains.FirstOrDefault(captain => captain.Name == TutorialCaptain);
            if (captain is null)
                return;
            _captainDeckCards.Add(new CaptainDeckCard(captain, 1));
        }
        else
        {
            ChooseCardsByRarity(deck, CaptainRarity.Common);
            ChooseCardsByRarity(deck, CaptainRarity.Epic);
            ChooseCardsByRarity(deck, CaptainRarity.Rare);
        }

        FillCaptainDeckCard();
    }

    public void ChooseCardsByRarity(CaptainCardDeck deck, CaptainRarity captainRarity)
    {
        int amount = deck.CardsOf(captainRarity);
        if (amount < 1)
            return;

        var pool = CaptainManager.Instance.Captains.FindAll(captain => captain.CaptainRarity == captainRarity && Need(captain) > 0);
        int shares = Math.Min(pool.Count, deck.SharesOf(captainRarity));
        if (shares == 1)
        {
            var captain = Dice.Rules.Pick(pool);
            _captainDeckCards.Add(new CaptainDeckCard(captain, Math.Min(Need(captain), amount)));
        }
        else if (shares >= 2)
        {
            ShareOut(pool, amount, shares, captainRarity);
        }

        foreach (var card in _captainDeckCards)
            EventBaseManager.Instance.ClaimedManagerEvent.Send(card.Captain.CaptainId);
    }

    /// <summary>Gives every card, and then turns the cards into levels.</summary>
    public void FillCaptainDeckCard()
    {
        foreach (var card in _captainDeckCards)
        {
            card.OldXP = card.Captain.CaptainData.CardXp;
            CaptainLevelManager.Instance.IncreaseCaptainXp(card.Captain, card.CardAmount, "chest");
            card.NewXP = card.Captain.CaptainData.CardXp;
        }

        foreach (var card in _captainDeckCards)
        {
            card.OldEffectFactor = CaptainCardRules.EffectAt(card.Captain, card.Captain.CaptainData.Level);
            card.OldLevel = card.Captain.CaptainData.Level;
            CaptainLevelManager.Instance.LevelUpCaptain(card.Captain);
            card.NewLevel = card.Captain.CaptainData.Level;
        }

        EventBaseManager.Instance.CaptainCardEarnEvent.Send();
    }

    protected override void OnStarted() =>
        EventBaseManager.Instance.CardPackPurchaseEvent.AddFunction(PlayPackOpening);

    /// <summary>The cards still missing to take the captain to the top level. A captain who has them all is left out.</summary>
    private static int Need(Captain captain)
    {
        int[] needed = captain.NeededXPsToLevelUp;
        int level = captain.CaptainData.Level;
        return level >= needed.Length ? 0 : needed[level..].Sum() - captain.CaptainData.CardXp;
    }

    // Every share but the last keeps at least one card for each share after it; what a captain's need caps is not passed on.
    private void ShareOut(List<Captain> pool, int amount, int shares, CaptainRarity rarity)
    {
        int given = 0;
        for (int k = shares - 1; k >= 0; k--)
        {
            if (_captainDeckCards.Count(card => card.Captain.CaptainRarity == rarity) >= pool.Count)
                continue;

            var captain = Dice.Rules.Pick(pool);
            while (_captainDeckCards.Any(card => card.Captain == captain))
                captain = Dice.Rules.Pick(pool);

            int remaining = amount - given;
            int cards = k > 0 ? Math.Min(Need(captain), Dice.Rules.Range(1, remaining - k)) : Math.Min(Need(captain), remaining);
            if (k > 0)
                given += cards;
            _captainDeckCards.Add(new CaptainDeckCard(captain, cards));
        }
    }
}
