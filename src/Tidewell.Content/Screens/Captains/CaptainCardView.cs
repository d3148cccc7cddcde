/*
 * Lays out a captain's card piece by piece, then gathers the pieces into one pressable root and
 * hands them to a ManagerCard component on it. Build only sets starting looks and positions; texts
 * and pictures are mostly null here and are reached later through the component's references.
 * Pressing the card calls back into that same component. The collection, the info panel and the
 * introduction show cards from this builder.
 */
namespace Tidewell.Content;

/// <summary>A captain's card: what the captain does on top, the portrait, the level, the name, and the cards towards the next level.</summary>
public static class CaptainCardView
{
    /// <summary>
    /// The collection's grid takes its cell size from these two constants, while the card holder in
    /// CaptainInfoScreen repeats them as the literals 300 and 440.
    /// </summary>
    public const float Width = 300;
    public const float Height = 440;

    /// <summary>How far the rarity tag of a chest's card stands above the card.</summary>
    public const float RarityRise = 46;

    public static ManagerCard Build()
    {
        ManagerCard card = null!;
        // Common is just the starting look; the component below receives this Image, so the style
        // can be replaced for another rarity.
        var background = Kit.Box(CaptainLooks.Card(CaptainRarity.Common)).Fill().Named("CardBackground");
        var portrait = Kit.Picture(null, 214, 210).At(0, 41).Named("Portrait").With(new Shine { Loop = true });
        var icon = Kit.Picture(null, 200, 196).At(0, 41).Named("CaptainIcon");
        var header = Kit.Text(null, 32).AlongTop(44, inset: 14).OneLine().Named("Header");

        var levelPill = Kit.Tag(Role.Info).At(0, -70).Named("LevelPill").As(out Label levelText);
        var name = Kit.Text(null, 34).Sized(Width - 12, 44).At(0, -118).OneLine().Named("Name");

        var bar = Kit.ProgressBar(Role.Premium, 46).Sized(212, 46).At(18, -172).Named("Bar");
        // The gradient has to be added here because the component fetches it from the same Fill
        // child further down.
        bar.FindChild("Fill")!.Add(new Gradient());
        var glow = Kit.Icon(Icons.Glow, 96).Tinted(Theme.Gold).At(Anchor.Left, -58, 0).Pulsing(1.15f).Named("Glow");
        var sliderIcon = Kit.Icon(Icons.Cards, 70).At(Anchor.Left, -46, 0).Named("SliderIcon");
        // The glow and the icon are held by the bar, so they move and hide with it; the glow is
        // listed first and so lies behind the icon.
        var slider = Kit.Group(bar.Holding(glow, sliderIcon)).Named("Slider");

        // The slider at y -172, this bar at -184 and the not-found column at -150 take up the same
        // part of the card. Each is passed to the component as its own object, so they can be
        // switched separately.
        var unlock = Kit.Box(Theme.Face(Role.Buy, 26), Kit.Outlined(null, 36, Role.Buy).Fill(new(12, 0, 12, Theme.Lip)).OneLine())
            .Sized(250, 64).At(0, -184).Named("UnlockBar").As(out Label unlockText);
        var padlock = Kit.Icon(Icons.Lock, 70).At(Anchor.TopRight, -14, -54).Named("Lock");
        var notFound = Kit.Column(
            Kit.Row(Kit.Icon(Icons.Star, 56), Kit.Outlined(null, 40).OneLine().Named("UnlockLevel")).Spaced(6),
            Kit.Text(null, 32).OneLine().Named("Location"))
            .Wide(270).Spaced(4).Aligned(Anchor.Top).At(0, -150).Named("NotFoundBar");
        var amount = Kit.Badge("x1", Role.Selected).Sized(96, 62).At(Anchor.TopRight, 18, 18).Named("CardAmount");
        // The rarity rides over the card's top edge, clear of what the captain does and of the count of cards given.
        var rarity = Kit.Tag(Role.Premium).At(Anchor.TopLeft, -14, RarityRise).Named("Rarity");

        // Later children lie over earlier ones, so the background comes first and the badges last.
        // The count and the rarity tag start hidden, which is why their labels are looked up below
        // with inactive objects included.
        var root = Kit.Pressable(() => card.OpenManagerCardInfoPanel(), background,
            header, portrait, icon, levelPill, name, slider, unlock, padlock, notFound, amount.Hidden(), rarity.Hidden())
            .Sized(Width, Height).Named("ManagerCard");
        root.Get<Button>().HoverScale = 1.02f;
        // The assignment fills the local that the press callback captured and returns the same
        // component.
        return card = root.Add(new ManagerCard
        {
            RectTransform = root,
            HeaderText = header.Get<Label>(),
            ManagerIcon = icon.Get<Image>(),
            CardBackground = background.Get<Image>(),
            PortraitBackground = portrait.Get<Image>(),
            PortraitBackgroundShine = portrait.Get<Shine>(),
            LevelTextBackground = levelPill,
            LevelText = levelText,
            ParentLevelSlider = slider,
            LevelSlider = bar.Get<Slider>(),
            LevelSliderUIGradient = bar.FindChild("Fill")!.Get<Gradient>(),
            ProgressText = bar.FindChild("Caption")!.Get<Label>(),
            ManagerName = name.Get<Label>(),
            SliderIcon = sliderIcon.Get<Image>(),
            SliderIconAnimator = glow,
            UnlockBar = unlock,
            UnlockBarText = unlockText,
            LockIcon = padlock,
            LevelUpButton = root.Get<Button>(),
            NotFoundBar = notFound,
            NotFoundLocationText = notFound.FindChild("Location")!.Get<Label>(),
            NotFoundLevelText = notFound.FindChild("UnlockLevel")!.Get<Label>(),
            CardAmountObject = amount,
            CardAmountText = amount.FindInChildren<Label>(includeInactive: true)!,
            RarityBadgeImage = rarity.Get<Image>(),
            RarityBadgeText = rarity.FindInChildren<Label>(includeInactive: true)!,
        });
    }
}
