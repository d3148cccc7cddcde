/*
 * Assembles the upgrade sheet and its canvas from the sections that the other methods of the class
 * build. Build makes the props tab inside the sheet, lays the managers tab and the tab buttons
 * over it, and stands the captain's portrait beside the sheet in one container. The components are
 * added from the inside out, ending with the UpgradeableAreaManager on the canvas, which gets
 * references to the rest. Button handlers capture variables that are filled later in Build, so the
 * order of its steps matters.
 */
namespace Tidewell.Content;

/// <summary>The sheet on which props are bought: the area's figures, the selected prop, and the grid of them all.</summary>
public static partial class UpgradeSheet
{
    private const float Height = 990;
    private const float ContentWidth = 968;
    private const float ArrowSize = 92;

    /// <summary>The captain's portrait stands on the sheet's corner and reaches this far above it.</summary>
    private const float PortraitRoom = 96;

    public static RectObject Build()
    {
        // Both are null until the components are added below. The handlers read them only when
        // pressed, so no handler may be run during the build.
        UpgradeableAreaManager panel = null!;
        SwipeUpgradeArea swipe = null!;

        // The As calls with a type pick up the object just built, while the three with a string
        // look up a part of the sheet by its name. Those names must match the ones that Kit.Sheet
        // gives its parts.
        var sheet = Kit.Sheet(null, () => panel.ClosePanel(), Height,
            Kit.Group(
                Kit.IconButton(Role.Info, Icons.ArrowLeft, () => swipe.OnLeftButton(), ArrowSize)
                    .At(Anchor.Left).As(out RectObject left),
                Kit.Row(
                    Kit.Text(size: 38).Sized(150, 60).OneLine().As(out Label level),
                    Figure(Icons.Money, UpgradeArt.Ship, out var value),
                    Figure(Icons.Clock, UpgradeArt.Crew, out var duration)).Spaced(12),
                Kit.IconButton(Role.Info, Icons.ArrowRight, () => swipe.OnRightButton(), ArrowSize)
                    .At(Anchor.Right).As(out RectObject right))
                .Sized(ContentWidth, ArrowSize + 6),
            ItemSection().As(out ItemSectionGameObject item),
            PropGrid().As(out UpgradableAreaPropLayoutGameObject grid))
            .As("Title", out Label name)
            .As("CloseButton", out Button close)
            .As("Content", out RectObject content);
        content.Spaced(16);
        // Made before the managers tab, which needs both buttons, but held after it on the sheet,
        // so that the buttons lie over the list and can still be pressed. The function hands over
        // the variable, since the panel does not exist yet.
        var tabs = TabButtons(() => panel, out var managerButton, out var upgradeButton);
        sheet.Holding(ManagersContent(out var managers, out var captains, managerButton, upgradeButton), tabs);
        sheet.Add(captains);

        // The portrait is a sibling of the sheet, not a child, so that it can stand out over the
        // sheet's top edge. The container is 990 + 96 = 1086 high to make room for it, and as the
        // panel's Container it carries both when the panel slides.
        var container = Kit.Group(sheet, Portrait().At(Anchor.TopLeft, 42, -16).As(out ManagerPortrait portrait))
            .Sized(Theme.ColumnWidth, Height + PortraitRoom).At(Anchor.Bottom).Pivoted(Anchor.Center);
        // Has to come before the panel is made, because the panel takes the value of this variable
        // and not the variable itself.
        swipe = sheet.Add(new SwipeUpgradeArea { LeftSwipeButton = left, RightSwipeButton = right });
        var overlay = Kit.Blocker(() => panel.CloseUpgradeableAreaCanvas());
        var canvas = Kit.PanelCanvas("UpgradeCanvas", overlay, Kit.CentreColumn(container));
        // UpgradeCanvas is only the sheet's content, the props tab, and not the canvas this
        // component sits on. The purchase button comes from the item section, which must therefore
        // be built by now.
        panel = canvas.Add(new UpgradeableAreaManager
        {
            PanelMode = UIPanelMode.Slide,
            AnchorMode = SlideMode.Bottom,
            Container = container,
            UpgradeCanvas = content,
            CloseOverlay = overlay,
            ManagersTab = managers,
            ItemSectionGameObject = item,
            SwipeUpgradeArea = swipe,
            UpgradableAreaGameObject = sheet.Add(new UpgradableAreaGameObject
            {
                NameText = name,
                LevelText = level,
                AreaValue = value,
                AreaDuration = duration,
                UpgradeButton = item.BuyButton.Button,
                CloseButton = close,
                UpgradableAreaPropLayoutGameObject = grid,
                ManagerPortrait = portrait,
                ManagerButton = managerButton.Get<Button>(),
            }),
        });

        // Unlike other panels it starts active, to set up its listeners, and then hides itself.
        canvas.Active = true;
        return canvas;
    }

    /// <summary>
    /// One pill serves rooms and docks. It starts with the room's icon, and the figure gets both
    /// sprites, the room's first, so that it can swap them: the duration, for example, has a clock
    /// for a room and the crew for a dock.
    /// </summary>
    private static RectObject Figure(string roomIcon, string dockIcon, out AreaFigure figure)
    {
        var pill = Kit.Box(
            Theme.Well with { Radius = Theme.Round },
            Kit.Icon(roomIcon, 58).At(Anchor.Left, 12).As(out Image icon),
            Kit.Text(size: 36).Fill(new(74, 0, 14, 0)).OneLine().As(out Label label));

        figure = new AreaFigure(label, icon, Assets.Sprite(roomIcon), Assets.Sprite(dockIcon));
        return pill.Sized(292, 72);
    }

    private static RectObject Portrait()
    {
        ManagerPortrait portrait = null!;
        // The background of 150 is wider than the 124 left inside the tile after the insets of 8,
        // so the clip trims it to the rounded frame. The bottom inset adds the lip, which keeps
        // the picture off the tile's lower edge. The star's text is its child and is hidden with
        // it.
        var button = Kit.Pressable(
            () => portrait.OpenStore(),
            Kit.Box(Theme.Face(Role.Plain, radius: 26)).Sized(140, 152),
            Kit.Group(Kit.Icon(null, 150).As(out Image background), Kit.Icon(null, 130).At(Anchor.Top, 0, -2).As(out Image icon))
                .Fill(new(8, 8, 8, 8 + Theme.Lip)).Clipped(20),
            // A locked captain hides the plate and names, in white over the dark pill, the port where the captain signs on.
            Kit.Box(Theme.Pill with { Radius = 20 }).Sized(166, 76).At(Anchor.Bottom, 0, -78),
            Kit.Box(Theme.Bar(Role.Buy) with { Radius = 20 }).Sized(166, 76).At(Anchor.Bottom, 0, -78).As(out Image plate),
            Kit.Outlined(size: 30).Sized(160, 80).At(Anchor.Bottom, 0, -80).As(out Label label),
            Kit.Icon(Icons.Star, 66).At(Anchor.TopLeft, -22, 14).Holding(Kit.Outlined(size: 30).Fill(new(0, 8, 0, 0)).OneLine())
                .As(out RectObject star).As(out Label starText),
            Kit.Icon(UpgradeArt.ArrowGreen, 52).At(Anchor.TopRight, 14, 14).As(out RectObject arrow));

        // Sits on the button, which starts hidden, and fills the variable that the press handler
        // captured.
        portrait = button.Add(new ManagerPortrait
        {
            Background = background,
            Icon = icon,
            LevelBackground = plate,
            LevelText = label,
            Button = button.Get<Button>(),
            StarIcon = star,
            StarIconText = starText,
            UpgradeIcon = arrow,
        });
        return button.Named("ManagerPortrait").Hidden();
    }
}
