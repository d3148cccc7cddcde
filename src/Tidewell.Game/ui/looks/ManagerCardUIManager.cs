namespace Tidewell.UI;

/// <summary>
/// The captain collection: it makes one card for each captain when the map comes up, sorts them into found, not yet found
/// and locked when the collection opens, and counts the captains who can be levelled up now. It also holds the pictures and
/// colours that every captain widget shares.
/// </summary>
public sealed class ManagerCardUIManager : Singleton<ManagerCardUIManager>
{
    public const string Found = "Found";
    public const string NotFound = "NotFound";
    public const string Locked = "Locked";

    public required IReadOnlyDictionary<int, Sprite?> CaptainIcons { get; init; }

    public required IReadOnlyDictionary<CaptainRarity, Sprite?> UpgradePortraitBackgrounds { get; init; }

    /// <summary>The silhouettes that stand in for captains not yet met.</summary>
    public required IReadOnlyDictionary<CaptainRarity, Sprite?> DisabledPortraits { get; init; }

    public required IReadOnlyDictionary<CaptainRarity, BoxStyle> CardBackgrounds { get; init; }

    /// <summary>The card of a captain who has cards and waits to be activated.</summary>
    public required BoxStyle GreenCardBackground { get; init; }

    public required IReadOnlyDictionary<CaptainRarity, Sprite?> PortraitBackgrounds { get; init; }

    /// <summary>Behind a captain who has not been found.</summary>
    public required Sprite? UnlockPortraitBackground { get; init; }

    public required Sprite? CardIcon { get; init; }

    public required Sprite? LevelUpIcon { get; init; }

    public required IReadOnlyDictionary<CaptainRarity, CardGradient> Gradients { get; init; }

    public required CardGradient GreenGradient { get; init; }

    public required IReadOnlyDictionary<CaptainRarity, BoxStyle> Badges { get; init; }

    /// <summary>The band down the side of the information panel.</summary>
    public required IReadOnlyDictionary<CaptainRarity, BoxStyle> SideBars { get; init; }

    public required IReadOnlyDictionary<CaptainRarity, Color> Highlighters { get; init; }

    /// <summary>Makes a new card; the collection holds one for each captain.</summary>
    public required Func<ManagerCard> ManagerCard { get; init; }

    public required ManagerCardArea FoundArea { get; init; }

    public required ManagerCardArea NotFoundArea { get; init; }

    public required ManagerCardArea LockedArea { get; init; }

    public Dictionary<Captain, ManagerCard> ManagerCards { get; } = [];

    /// <summary>The screen on which chests are opened, on the maps where captains are found in them.</summary>
    public ChestUIManager? ChestUIManager { get; set; }

    public Sprite? CaptainIcon(int captainId) => CaptainIcons.GetValueOrDefault(captainId);

    /// <summary>The picture of a captain met for the first time, by id: only seven captains have a tag.</summary>
    public Sprite? CaptainFullBody(int captainId) => CaptainIcon(captainId);

    public Sprite? UpgradePortraitBackground(CaptainRarity rarity) => UpgradePortraitBackgrounds.GetValueOrDefault(rarity);

    public Sprite? DisabledPortraitWithoutQuestionMark(CaptainRarity rarity) => DisabledPortraits.GetValueOrDefault(rarity);

    public BoxStyle? CardBackground(CaptainRarity rarity) => CardBackgrounds.TryGetValue(rarity, out var box) ? box : null;

    public Sprite? PortraitBackground(CaptainRarity rarity) => PortraitBackgrounds.GetValueOrDefault(rarity);

    public CardGradient Gradient(CaptainRarity rarity) => Gradients.GetValueOrDefault(rarity, GreenGradient);

    public BoxStyle? Badge(CaptainRarity rarity) => Badges.TryGetValue(rarity, out var box) ? box : null;

    public async Task InitializeManagerCardAreas()
    {
        if (!CaptainManager.Exists)
        {
            Log.Error("CAPTAINS ARE NULL");
            return;
        }

        await Wait.Until(() => EconomyManager.Exists, DestroyToken);
        var captains = CaptainManager.Instance.Captains;
        int playerLevel = CurrencyManager.Instance.GetLevel();
        FillManagerCardArea(captains.FindAll(captain => IsIn(captain, playerLevel) == Found), FoundArea, Found);
        FillManagerCardArea(captains.FindAll(captain => IsIn(captain, playerLevel) == NotFound), NotFoundArea, NotFound);
        FillManagerCardArea(captains.FindAll(captain => IsIn(captain, playerLevel) == Locked), LockedArea, Locked);
    }

    public void FillManagerCardArea(List<Captain> captains, ManagerCardArea managerCardArea, string areaName)
    {
        managerCardArea.SetHeaderText(areaName, captains.Count, CaptainManager.Instance.Captains.Count);
        foreach (var captain in captains)
        {
            var card = ManagerCard();
            Scenes.Spawn(card.Object, managerCardArea.Content);
            card.Object.LocalScale = Vector3.One;
            ManagerCards[captain] = card;
            card.SetManagerCard(captain);
        }
    }

    /// <summary>Moves every card to its section and gives each section its count.</summary>
    public void UpdateManagerCards()
    {
        int playerLevel = CurrencyManager.Instance.GetLevel();
        var counts = new Dictionary<string, int> { [Found] = 0, [NotFound] = 0, [Locked] = 0 };
        foreach (var (captain, card) in ManagerCards)
        {
            string section = IsIn(captain, playerLevel);
            counts[section]++;
            card.Object.SetParent(AreaOf(section).Content, keepWorldPlacement: false);
            card.Object.LocalScale = Vector3.One;
            card.SetManagerCard(captain);
        }

        int all = CaptainManager.Instance.Captains.Count;
        foreach (var (section, count) in counts)
            AreaOf(section).SetHeaderText(section, count, all);
    }

    /// <summary>The menu's captains button.</summary>
    public void OpenManagerCardOverview()
    {
        GeneralManager.Instance.OnUIButtonClick("main_manager");
        UpdateManagerCards();
        UIManager.Instance.OpenUIPanel(nameof(ManagerCardOverviewPanel));
    }

    public void RefreshManagerCardAreasFitter()
    {
        FoundArea.RefreshContentSizeFitter();
        NotFoundArea.RefreshContentSizeFitter();
        LockedArea.RefreshContentSizeFitter();
    }

    /// <summary>One card for every captain within the XP's reach.</summary>
    public void GainManagerXp()
    {
        int level = CaptainCardRules.LevelFromXp();
        foreach (var captain in CaptainManager.Instance.Captains.Where(captain => captain.UnlockLevel <= level))
        {
            CaptainLevelManager.Instance.IncreaseCaptainXp(captain, 1, "chest");
            if (ManagerCards.TryGetValue(captain, out var card))
                card.SetManagerCard(captain);
        }
    }

    /// <summary>Captains whose cards and tokens pay for their next level, also those waiting to be activated.</summary>
    public int GetTotalUpgradeableManagerCount() => CaptainManager.Instance.Captains.Count(CaptainCardRules.CanLevelUp);

    public int GetTotalUpgradeableManagerCountInArea(ActivityAreaEnum activityAreaEnum) =>
        CaptainManager.Instance.Captains.Count(captain =>
            captain.CaptainData.Level != Captain.MaxLevel
            && CaptainCardRules.Requirement(captain) is not null
            && captain.EligibleActivityArea == activityAreaEnum
            && CaptainCardRules.CanLevelUp(captain));

    protected override void OnStarted() => InitializeManagerCardAreas().Forget();

    private static string IsIn(Captain captain, int playerLevel) =>
        CaptainCardRules.IsLocked(captain, playerLevel) ? Locked
        : CaptainCardRules.IsFound(captain, playerLevel) ? Found
        : NotFound;

    private ManagerCardArea AreaOf(string section) => section switch
    {
        Found => FoundArea,
        NotFound => NotFoundArea,
        _ => LockedArea,
    };
}
