/*
 * Builds a panel that stands in the world over a building site, and a screen dialog that offers to
 * finish a build for gems. The world panel has two faces in one group: an offer with its
 * requirements and buy button, shown at first, and a hidden one with a timer and a finish button.
 * Each method lays out its controls first, collects them through out variables, and then adds the
 * component that drives them. The buttons reach that component through a variable that is assigned
 * last.
 */
namespace Tidewell.Content;

/// <summary>The panel that floats over a building site, and the dialog for when the builders are busy elsewhere.</summary>
public static class ExpandPanels
{
    /// <summary>A hidden panel. Put its object's parent under the area's object, in whose space the position is.</summary>
    public static ExpandPanel At(Vector3 position)
    {
        // The buttons need their handlers before the panel exists, and the panel needs the
        // buttons. The handlers capture this variable, not its value, so they find the panel as
        // long as it is assigned before the first click.
        ExpandPanel panel = null!;
        var faces = Kit.Group(
            Kit.Group(
                Kit.Row(
                    Requirement(Icons.Star, out var xp),
                    Requirement(Icons.Money, out var cash),
                    Requirement(Icons.Key, out var keys))
                    .On(Theme.Bubble).Padded(new(26, 10, 26, 18)).At(0, 124).As(out RectObject plate),
                Kit.Button(
                    Role.Buy,
                    () => panel.OnClick(),
                    Caption(UpgradeArt.Hammer).As(out Label header),
                    Caption(UpgradeArt.Gift).Hidden().As(out Label completed))
                    .Sized(340, 140).Shining().Named("ExpandButton").As(out Button button).As(out Shine shine))
                .As(out RectObject offer),
            Kit.Group(
                Kit.Box(Theme.Pill, Caption(Icons.Stopwatch).As(out Label timer)).Sized(320, 88).At(0, 124),
                Kit.Button(
                    Role.Premium,
                    () => panel.CompleteWithGems(),
                    Kit.Outlined("expand_finish_now", Theme.SmallSize, Role.Premium).At(Anchor.Top, 0, -10),
                    Kit.Row(Kit.Icon(Icons.Gem, 56), Kit.Outlined(on: Role.Premium).As(out Label gems))
                        .Spaced(8).At(Anchor.Bottom, 0, 10))
                    .Sized(280, 140).Named("FinishButton"))
                .Hidden().As(out RectObject building));

        // Only the group of faces is hidden, and the panel component sits on that group. The
        // canvas around it stays active and takes the position, which is why it is the object's
        // parent, and not the object, that the caller has to attach.
        var canvas = Kit.WorldCanvas("ExpandCanvas", faces.Named("ExpandPanel").Hidden());
        canvas.LocalPosition = position;
        // The button does not grey itself out when disabled. The panel gets the same face as
        // Image, and the cast below needs the button's target graphic to be an Image.
        button.GreysOut = false;
        panel = faces.Add(new ExpandPanel
        {
            CameraFollow = canvas,
            DefaultParent = offer,
            StretchUIButton = button,
            Image = (Image)button.TargetGraphic!,
            BuildShiner = shine,
            Header = header,
            Completed = completed,
            ShadowImage = plate,
            XpRequirement = xp,
            CashRequirement = cash,
            KeyRequirement = keys,
            BuildingParent = building,
            Timer = timer,
            GemCostText = gems,
        });
        return panel;
    }

    /// <summary>
    /// Returns the canvas, on which the panel component sits; a caller that needs the component
    /// gets it from there. The close and finish handlers read the captured variable when pressed,
    /// so it is assigned before the canvas is handed out.
    /// </summary>
    public static RectObject BuildersBusy()
    {
        BuildersBusyPanel panel = null!;
        var canvas = Kit.Panel("BuildersBusyPanel", out var container, Kit.Dialog(
            "builders_are_busy_header",
            () => panel.ClosePanel(),
            Kit.Group(Kit.Rays(380), Kit.Icon("Icons/Menu/BuildingSite", 240)).High(280),
            Kit.Body().As(out Label description),
            Kit.Button(
                Role.Premium,
                () => panel.OnClick(),
                Kit.Outlined("expand_finish_now", Theme.BodySize, Role.Premium).At(Anchor.Top, 0, -14),
                Kit.Outlined(size: 56, on: Role.Premium).At(Anchor.Bottom, 0, 8).As(out Label price))
                .Sized(420, 176).Named("FinishButton")));

        panel = canvas.Add(new BuildersBusyPanel { Container = container, DescText = description, GemCost = price });
        return canvas;
    }

    /// <summary>
    /// The icon is a child of the label, so hiding a caption hides both, which lets the header and
    /// the completed caption share one button. The label starts 104 units in and the icon 82 to the
    /// left of that, so the icon stands 22 units from the edge.
    /// </summary>
    private static RectObject Caption(string icon) =>
        Kit.Outlined(size: 52).Fill(new(104, 0, 18, 0)).OneLine().Holding(Kit.Icon(icon, 84).At(Anchor.Left, -82));

    /// <summary>
    /// Gives the row to the layout and, through the out parameter, the same row paired with its
    /// label, so that the panel can deal with one requirement without knowing how it is laid out.
    /// </summary>
    private static RectObject Requirement(string icon, out RequirementRow requirement)
    {
        var row = Kit.Row(Kit.Icon(icon, 62), Kit.Outlined(size: 46).As(out Label label)).Spaced(10);
        requirement = new RequirementRow(row, label);
        return row;
    }
}
