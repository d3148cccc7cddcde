/*
 * Lays out the second tab of the upgrade sheet and the buttons that switch between the tabs. The
 * tab is a hidden scrolling list with a header, a row of captain cards and a section for the
 * captain placed in the area. Cards and rows are made once in fixed numbers and handed to the
 * components as lists. Build calls TabButtons first, because ManagersContent needs both buttons,
 * and it must also attach the section component that comes back through an out parameter.
 */
namespace Tidewell.Content;

/// <summary>The managers tab: the captains who can work in the area, and the slot of the captain placed in it.</summary>
public static partial class UpgradeSheet
{
    /// <summary>
    /// The number of cards built for the tab; they are made once, along with the sheet. The row
    /// count below works the same way for the captain section.
    /// </summary>
    private const int CaptainCards = 3;
    private const int CaptainRows = 3;
    private const string CaptainsIcon = "Icons/Captains/manager_captain1";
    private const float TabSize = 92;

    /// <summary>The button that shows one tab, and the one that shows the other, on the same spot beside the close button.</summary>
    private static RectObject TabButtons(Func<UpgradeableAreaManager> panel, out RectObject managers, out RectObject upgrades)
    {
        // The panel is still null when this runs, so it comes as a function that is called on each
        // press; passing the panel itself would capture the null. Both buttons start hidden, so
        // neither shows until something else reveals it.
        managers = Kit.IconButton(Role.Info, CaptainsIcon, () => panel().OpenManagerCanvas(), TabSize).Named("ManagerButton").Hidden();
        upgrades = Kit.IconButton(Role.Info, UpgradeArt.Hammer, () => panel().OpenUpgradeAreaCanvas(), TabSize).Named("UpgradeButton").Hidden();
        return Kit.Group(managers, upgrades).Sized(TabSize, TabSize).At(Anchor.TopRight, -146, -20);
    }

    private static RectObject ManagersContent(
        out ManagersTab tab, out UpgradableAreaCaptainGameObject section, RectObject managerButton, RectObject upgradeButton)
    {
        // The list is made at once because it is read twice, for the layout and for the tab. A
        // lazy sequence would build a second set of cards, and the tab would then drive cards that
        // are not on the screen.
        var cards = Enumerable.Range(0, CaptainCards).Select(_ => CaptainCardView.Build()).ToList();
        var list = Kit.ScrollList(
            Kit.Row(
                Kit.Heading().OneLine().As(out Label area),
                Kit.Spring(),
                Kit.Row(Kit.Icon(CaptainsIcon, 60), Kit.Outlined(size: 40).OneLine().As(out Label count)).Spaced(8).On(Theme.Pill)
                    .Padded(new(20, 6)).Hugging()).Wide(900),
            Kit.Row([.. cards.Select(card => card.Object)]).Spaced(24),
            CaptainSection(out section)).Spaced(24);

        tab = new ManagersTab
        {
            Content = list,
            AreaName = area,
            ManagerCountText = count,
            ManagerCards = cards,
            ManagerInactiveButton = managerButton,
            UpgradeInactiveButton = upgradeButton,
        };
        // The inset of 160 at the top keeps the list clear of the sheet's title and tab buttons.
        return list.Fill(new(36, 160, 36, 28)).Named("ManagerCanvas").Hidden();
    }

    // The section listens from the start, so it is handed to the sheet, which is live from the start, to carry.
    private static RectObject CaptainSection(out UpgradableAreaCaptainGameObject captains)
    {
        // The unassign button and its greyed twin fill the same 250 by 110 spot; the button starts
        // hidden, so the twin shows first. The text's right inset of 290 is that width plus the
        // margin of 24 and a gap of 16. The press goes through Instance, as a lambda cannot
        // capture the out parameter.
        var slot = Kit.Group(
            Kit.Box(Theme.Face(Role.Plain, 26), Kit.Icon(null, 140).As(out Image icon)).Sized(170, 170).At(Anchor.Left, 24, 0),
            Kit.Body(size: 38).Fill(new(220, 16, 290, 16)).As(out Label text),
            Kit.Group(
                Kit.Button(Role.Close, "manager_unassign", () => UpgradableAreaCaptainGameObject.Instance.OnUnassignCaptain(true))
                    .Fill().Hidden().As(out RectObject unassign),
                Kit.Box(Theme.Face(Role.Unavailable), Kit.Outlined("manager_unassign", Theme.ButtonSize, Role.Unavailable).Fill(new(22, 6)))
                    .Fill().As(out RectObject idle)).Sized(250, 110).At(Anchor.Right, -24, 0))
            .On(Theme.Well).Sized(940, 210);
        text.Alignment = Anchor.Left;

        var rows = Enumerable.Range(0, CaptainRows).Select(_ => CaptainRow()).ToList();
        var section = Kit.Column([Kit.Heading("manager_section_header"), slot, .. rows.Select(row => row.Object)]).Spaced(16);
        // Only created here, not attached to an object. Whoever calls this has to add it to one,
        // as Build does with the sheet.
        captains = new UpgradableAreaCaptainGameObject
        {
            MainSectionIcon = icon,
            MainSectionText = text,
            UnassignSectionButton = unassign,
            UninteractiveSectionButton = idle,
            NoCaptainImage = Assets.Sprite(UpgradeArt.Crew),
            UpgradableAreaCaptainSubGameObjects = rows,
        };
        return section;
    }

    private static UpgradableAreaCaptainSubGameObject CaptainRow()
    {
        // Captured by the assign button's handler and set in the return statement, so each row's
        // button acts on its own row.
        UpgradableAreaCaptainSubGameObject row = null!;
        var assign = Kit.Button(Role.Buy, "manager_assign", () => row.OnAssignCaptain()).Sized(230, 100).At(Anchor.Right, -24, 0);
        // The description keeps 60 units free at the bottom for the area line: its icon is 44 high
        // and stands 12 up, so it ends at 56. The area text starts at 224, which is the icon's 170
        // plus its width of 44 and a gap of 10. The row starts hidden.
        var line = Kit.Group(
            Kit.Icon(null, 120).At(Anchor.Left, 24, 0).As(out Image icon),
            Kit.Body(size: 34).Fill(new(170, 12, 280, 60)).As(out Label description),
            Kit.Icon(null, 44).At(Anchor.BottomLeft, 170, 12).As(out Image areaIcon),
            Kit.Note().OneLine().Fill(new(224, 96, 280, 12)).As(out Label areaText),
            assign).On(Theme.Well).Sized(940, 150).Hidden();
        description.Alignment = areaText.Alignment = Anchor.Left;
        return row = line.Add(new UpgradableAreaCaptainSubGameObject
        {
            CaptainIcon = icon,
            DescriptionText = description,
            AssignedAreaText = areaText,
            AreaIcon = areaIcon,
            UnassignSprite = Assets.Sprite(Icons.Check),
            AssignButton = assign.Get<Button>(),
        });
    }
}
