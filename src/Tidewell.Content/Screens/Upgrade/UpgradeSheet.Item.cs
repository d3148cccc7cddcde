/*
 * Builds the part of the upgrade sheet that describes the selected prop and sells its next level.
 * ItemSection lays out the icon, texts, price button and gain bars in one well and adds the
 * component that receives them. PriceButton and Gain each return an object that carries its own
 * small component, which ItemSection picks up by type. Purchasing starts when the price button is
 * pressed and stops when it is released.
 */
namespace Tidewell.Content;

public static partial class UpgradeSheet
{
    private static readonly Vector2 GainSize = new(300, 68);

    private static RectObject ItemSection()
    {
        ItemSectionGameObject section = null!;
        // The gains and the unlock bar lie on the same strip along the bottom, so only one is
        // meant to show at a time; the unlock bar starts hidden. Across the top, the name starts
        // at 228, which is the tile's inset of 22, its width of 184 and a gap of 22. It ends at
        // 638, short of the price column, which starts at 968 - 22 - 296 = 650.
        var well = Kit.Box(
            Theme.Well,
            Kit.Box(Theme.Tile, Kit.Icon(null, 150).At(0, 4).As(out Image icon)).Sized(184, 190).At(Anchor.TopLeft, 22, -22),
            Kit.Heading().Sized(410, 68).OneLine().Aligned(Anchor.Left).At(Anchor.TopLeft, 228, -24).As(out Label name),
            Kit.Note().Sized(400, 128).Aligned(Anchor.TopLeft).At(Anchor.TopLeft, 228, -96).As(out Label description),
            Kit.Group(
                Kit.Text(size: 36).Sized(296, 48).OneLine().At(Anchor.Top).As(out Label level),
                PriceButton(() => section.StartPurchasing(), () => section.StopPurchasing()).As(out BuyButton buy))
                .Sized(296, 224).At(Anchor.TopRight, -22, -10),
            Kit.Row(
                Gain(Icons.Money).As(out GainBar income),
                Gain(UpgradeArt.Ship).As(out GainBar delivery),
                Gain(Icons.Clock).As(out GainBar time),
                Gain(Icons.Star, width: 220).As(out GainBar xp),
                Kit.Text().Sized(900, GainSize.Y).Tinted(Theme.Gain).As(out Label maxLevel))
                .Spaced(12).AlongBottom(GainSize.Y, inset: 22).Aligned(Anchor.Left).As(out RectObject gains),
            Kit.Row(Kit.Icon(Icons.Lock, 54), Kit.Outlined(size: 38).As(out Label unlockText))
                .On(Theme.Pill).Spaced(14).AlongBottom(GainSize.Y, inset: 22).Hidden().As(out RectObject unlock));

        // Assigns the variable that the price button's two handlers captured, so it has to happen
        // before the button can be pressed.
        section = well.Add(new ItemSectionGameObject
        {
            ItemIcon = icon,
            NameText = name,
            DescriptionText = description,
            LevelText = level,
            BuyButton = buy,
            BarsParent = gains,
            IncomeBar = income,
            DeliveryRewardBar = delivery,
            TimeBar = time,
            XpBar = xp,
            MaxLevelText = maxLevel,
            UnlockBar = unlock,
            UnlockBarText = unlockText,
        });
        return well.Sized(ContentWidth, 322).Named("ItemSection");
    }

    /// <summary>
    /// The button has no click handler: onPress runs when it goes down and onRelease when it comes
    /// up, so a purchase can go on for as long as it is held. A handler that starts something on
    /// press relies on the release to end it.
    /// </summary>
    private static RectObject PriceButton(Action onPress, Action onRelease)
    {
        // The label for the top level fills the whole face, over the header and the price, and
        // starts hidden. Whoever shows it has to hide those two, or the texts overlap.
        var face = Kit.Button(
            Role.Buy,
            onClick: null,
            Kit.Outlined(size: 36).Sized(260, 46).OneLine().At(Anchor.Top, 0, -12).As(out Label header),
            Kit.Row(Kit.Icon(Icons.Money, 62).As(out Image currency), Kit.Outlined(size: 52).As(out Label amount))
                .Spaced(8).At(Anchor.Bottom, 0, 12),
            Kit.Outlined(size: 56).Fill().OneLine().Hidden().As(out Label maxLevel)).As(out Button button);

        // Its face already says whether the price can be paid.
        (button.GreysOut, button.Tints) = (false, ButtonTints.Default with { Disabled = Color.White });
        (button.OnPress, button.OnRelease) = (onPress, onRelease);
        // Both tuples are read by position, so their order must be kept. They do not run in
        // parallel: the third sprite is the key, while the third look is the one for an
        // unavailable price.
        return face.Sized(296, 152).At(Anchor.Bottom).Named("UpgradeButton").With(new BuyButton
        {
            Button = button,
            Face = (Image)button.TargetGraphic!,
            HeaderText = header,
            MaxLevelText = maxLevel,
            AmountText = amount,
            CurrencyIcon = currency,
            CurrencySprites = (Assets.Sprite(Icons.Money), Assets.Sprite(Icons.Gem), Assets.Sprite(Icons.Key)),
            Looks = (Theme.Face(Role.Buy), Theme.Face(Role.Premium), Theme.Face(Role.Unavailable)),
        });
    }

    /// <summary>
    /// A width of 0 makes the bar flexible, so it shares the space left in the row with the other
    /// flexible bars. A positive width, such as the 220 of the star bar, is fixed and takes no
    /// share.
    /// </summary>
    private static RectObject Gain(string icon, float width = 0)
    {
        var bar = Kit.Box(
            Theme.Tile with { Radius = Theme.Round, Lip = 0 },
            Kit.Icon(icon, 52).At(Anchor.Left, 12),
            Kit.Text(size: 34).Fill(new(74, 0, 12, 0)).OneLine().Aligned(Anchor.Left).Pivoted(Anchor.Left).As(out Label label));

        // Plays once in 0.45 s instead of looping, and the gain bar holds it so that it can be
        // played on demand.
        var shine = bar.Add(new Shine { Loop = false, Duration = 0.45f });
        return bar.Sized(width, GainSize.Y).Flexible(width > 0 ? 0 : 1).With(new GainBar { Label = label, Shine = shine });
    }
}
