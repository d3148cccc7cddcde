/*
 * Maps each rarity to a theme role and derives the card styles, gradients, badges and bars from
 * that role, so one change in RoleOf recolours them all. Manager collects these looks, the captain
 * pictures and the three areas of the overview into the ManagerCardUIManager. The card builders
 * also call Card and Icon directly for their starting looks.
 */
namespace Tidewell.Content;

/// <summary>The colours of the three rarities and the pictures that every captain widget shares.</summary>
public static class CaptainLooks
{
    /// <summary>
    /// Captain ids run from 1 to this number and each needs a picture. The collection in
    /// CardPackScreen counts its widgets by rarity instead, 6 + 6 + 3 = 15, and has to agree.
    /// </summary>
    public const int CaptainCount = 15;

    private const string Cards = "Icons/CaptainCards/";

    /// <summary>Commons are violet, rares blue and epics red, as on the cards of the chests.</summary>
    public static Role RoleOf(CaptainRarity rarity) => rarity switch
    {
        CaptainRarity.Rare => Role.Info,
        CaptainRarity.Epic => Role.Close,
        _ => Role.Premium,
    };

    public static BoxStyle Card(CaptainRarity rarity) => CardIn(RoleOf(rarity));

    public static string Icon(int captainId) => $"Icons/Captains/manager_captain{captainId}";

    /// <summary>
    /// Needs a finished overview, since its areas are read here. ManagerCard receives the Build
    /// method itself, so each call makes a new card. Sprite paths end in the rarity's name, as in
    /// Icons/CaptainCards/BackgroundRare, so renaming an enum value changes the asset looked for.
    /// </summary>
    public static ManagerCardUIManager Manager(CaptainOverviewScreen overview) => new()
    {
        CaptainIcons = Enumerable.Range(1, CaptainCount).ToDictionary(id => id, id => Assets.Sprite(Icon(id))),
        UpgradePortraitBackgrounds = ByRarity(rarity => Assets.Sprite(Cards + "Background" + rarity)),
        DisabledPortraits = ByRarity(rarity => Assets.Sprite(Cards + "Silhouette" + rarity)),
        CardBackgrounds = ByRarity(Card),
        GreenCardBackground = CardIn(Role.Buy),
        PortraitBackgrounds = ByRarity(rarity => Assets.Sprite(Cards + "Background" + rarity)),
        UnlockPortraitBackground = Assets.Sprite(Cards + "BackgroundUnknown"),
        CardIcon = Assets.Sprite(Icons.Cards),
        LevelUpIcon = Assets.Sprite(Icons.ArrowUp),
        Gradients = ByRarity(rarity => Gradient(RoleOf(rarity))),
        GreenGradient = Gradient(Role.Buy),
        Badges = ByRarity(rarity => Theme.Chip(RoleOf(rarity))),
        SideBars = ByRarity(rarity => Theme.Face(RoleOf(rarity), 30)),
        Highlighters = ByRarity(rarity => Theme.Of(RoleOf(rarity)).Top.WithAlpha(0.35f)),
        ManagerCard = CaptainCardView.Build,
        FoundArea = overview.Found,
        NotFoundArea = overview.NotFound,
        LockedArea = overview.Locked,
    };

    /// <summary>
    /// The with expression works on a copy, so the theme's shared card style stays as it is.
    /// </summary>
    private static BoxStyle CardIn(Role role) => Theme.Card with
    {
        Radius = 36,
        Outline = 6,
        OutlineColor = Theme.Of(role).Dark,
        LipColor = Theme.Of(role).Lip,
        Lip = 12,
        Shadow = 14,
        ShadowDrop = 6,
    };

    private static CardGradient Gradient(Role role) => new(Theme.Of(role).Top, Theme.Of(role).Bottom);

    /// <summary>
    /// Covers each value of the enum, so a lookup by a defined rarity finds an entry; a new rarity
    /// would get the Premium role but needs sprites of its own.
    /// </summary>
    private static Dictionary<CaptainRarity, T> ByRarity<T>(Func<CaptainRarity, T> look) =>
        Enum.GetValues<CaptainRarity>().ToDictionary(rarity => rarity, look);
}
