/*
 * Builds the scrolling grid of props for the upgrade sheet, with two rows in view. It makes a
 * fixed set of hidden prop buttons and a set of question mark tiles, puts them in one grid and
 * hands both lists to the layout component on the scroller. The buttons share one style object
 * that holds their faces and icons. Each button carries its own component, and a press on the tile
 * goes to that component.
 */
namespace Tidewell.Content;

public static partial class UpgradeSheet
{
    private const int GridColumns = 6;
    /// <summary>
    /// Two full rows, 12 tiles, which matches the height that PropGrid gives the scroller.
    /// </summary>
    private const int VisibleSlots = 2 * GridColumns;

    /// <summary>Every single closet takes a button, although only the first of each group shows.</summary>
    private const int PropButtons = 36;

    private static readonly Vector2 SlotSize = new(146, 160);

    private static RectObject PropGrid()
    {
        // One instance is shared by the buttons, so a change to it reaches them all.
        var style = new PropButtonStyle
        {
            Default = Theme.Face(Role.Plain, radius: 28),
            Locked = Theme.Tile with { Radius = 28, Top = Theme.Cream, Bottom = Theme.Parchment, Lip = Theme.Lip },
            Highlighted = Theme.Face(Role.Selected, radius: 28),
            Gem = Theme.Face(Role.Premium, radius: 28),
            GreenBuyIcon = Assets.Sprite(UpgradeArt.BuyGreen),
            RedBuyIcon = Assets.Sprite(UpgradeArt.BuyRed),
            YellowBuyIcon = Assets.Sprite(UpgradeArt.BuyYellow),
            YellowCompleteIcon = Assets.Sprite(UpgradeArt.Owned),
            GreenUpgradeIcon = Assets.Sprite(UpgradeArt.ArrowGreen),
            RedUpgradeIcon = Assets.Sprite(UpgradeArt.ArrowRed),
        };
        // ToList matters here: the grid and the layout component below each read this list, and a
        // lazy sequence would give each of them different buttons.
        var buttons = Enumerable.Range(0, PropButtons).Select(_ => PropButton(style)).ToList();
        var emptySlots = Enumerable.Range(0, VisibleSlots).Select(_ => EmptySlot()).ToList();

        // The buttons come before the empty slots, so the question marks follow the props in the
        // order of the grid. The buttons start hidden and the slots shown.
        var grid = Kit.Grid(GridColumns, SlotSize, [.. buttons.Select(button => button.Object), .. emptySlots]);
        // Six columns of 146 with five gaps of 18 take 966, which just fits ContentWidth of 968.
        // Two rows of 160, one gap of 18 and the padding of 14 and 8 take 360, exactly the height
        // set here. A change to the slot size, spacing or padding must keep both sums right.
        return Kit.Scroller(grid.Spaced(18).Padded(new(0, 14, 0, 8)))
            .Sized(ContentWidth + 40, 2 * SlotSize.Y + 40).Named("PropGrid")
            .With(new UpgradableAreaPropLayoutGameObject
            {
                UpgradableAreaPropGameObjects = buttons,
                QuestionMarkIcons = emptySlots,
            });
    }

    private static RectObject EmptySlot() =>
        Kit.Box(Theme.Well with { Radius = 28 }, Kit.Text(size: 72).Says("?").Tinted(Theme.Rule).Fill()).Named("EmptySlot");

    private static UpgradableAreaPropGameObject PropButton(PropButtonStyle style)
    {
        UpgradableAreaPropGameObject prop = null!;
        // Several icons share a corner: the arrow and the badge at the top right, and the money,
        // clock and padlock at the bottom right. They are not hidden one by one here, so the
        // prop's component has to choose which of them show. The badge is pivoted at its centre so
        // that its animation swells it in place.
        var tile = Kit.Button(
            Role.Plain,
            () => prop.OnSetItemSection(),
            Kit.Icon(null, 104).At(0, 12).As(out Image icon),
            Kit.Box(Theme.Pill, Kit.Outlined(size: 32).Fill().OneLine().As(out Label level))
                .Sized(56, 42).At(Anchor.BottomLeft, 6, 2)
                .As(out RectObject levelBadge),
            Kit.Icon(Icons.Money, 38).At(Anchor.BottomRight, -8, 2).As(out RectObject earns),
            Kit.Icon(Icons.Clock, 36).At(Anchor.BottomRight, -8, 4).As(out RectObject savesTime),
            Kit.Icon(null, 50).At(Anchor.TopRight, 8, 10).As(out Image arrow),
            Kit.Icon(null, 54).At(Anchor.TopRight, 10, 12).Pivoted(Anchor.Center).As(out Image badge),
            Kit.Icon(Icons.Lock, 58).At(Anchor.BottomRight, -4, 2).As(out RectObject padlock)).As(out Button button);

        // Added to the tile itself, so the prop's Object is the tile that PropGrid puts into the
        // grid.
        prop = tile.Named("PropButton").Hidden().Add(new UpgradableAreaPropGameObject
        {
            ButtonComponent = button,
            Face = (Image)button.TargetGraphic!,
            Style = style,
            IconImage = icon,
            AmountIcon = levelBadge,
            AmountText = level,
            UpgradeIcon = arrow,
            BuyIcon = badge,
            BuyIconAnimator = badge.Object.Add(Beckoning(badge.Object)),
            LockIcon = padlock,
            AreaValueIcon = earns,
            AreaDurationIcon = savesTime,
        });
        return prop;
    }

    /// <summary>
    /// Start leads from Still to Beckon and Reset leads back. Beckon swells the badge to 1.2 at 0.2
    /// s, has it back to 1 at 0.45 s and then rests until the loop ends at 1.4 s. Still holds a
    /// single key of scale 1, so a Reset in the middle of a swell does not leave the badge
    /// enlarged.
    /// </summary>
    private static Animator Beckoning(SceneObject badge) => new()
    {
        States =
        [
            new Clip("Still") { DropsTriggers = ["Start"] }.OnlyWhenDrawn().Scale(badge, (0, 1)),
            new Clip("Beckon", 1.4f) { Loops = true, DropsTriggers = ["Reset"] }
                .OnlyWhenDrawn().Scale(badge, (0, 1), (0.2f, 1.2f), (0.45f, 1)),
        ],
        Transitions =
        [
            Transition.On("Start", to: "Beckon", from: "Still"),
            Transition.On("Reset", to: "Still", from: "Beckon"),
        ],
    };
}
