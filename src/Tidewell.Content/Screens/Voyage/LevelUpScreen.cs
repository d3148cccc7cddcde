/*
 * Builds the level-up dialog for one map and returns the panel together with the three buttons
 * that other code may need to reach. Pictures and texts are chosen from the number of the next
 * port, level + 1. The title and XP labels are created without text and handed to the
 * LevelUpPanel, whose methods the confirm and chart buttons call.
 */
namespace Tidewell.Content;

/// <summary>The level-up dialog: a view of the next port, what it asks for, and the button that sets sail.</summary>
public sealed record LevelUpScreen(LevelUpPanel Panel, RectObject CloseButton, RectObject ConfirmButton, RectObject ChartButton)
{
    /// <param name="level">The number of the map that the dialog belongs to.</param>
    public static LevelUpScreen Build(int level)
    {
        // The button callbacks capture this variable and read it when clicked, so it can be filled
        // in after the buttons exist.
        LevelUpPanel panel = null!;
        var confirm = Kit.PiecedButton(
            () => panel.OnClick(),
            Kit.Outlined(size: 56).Sized(200, 100).OneLine().At(Anchor.Right, -26, 0),
            Kit.Outlined("level_up_confirm", 54).Sized(290, 100).OneLine().At(Anchor.Left, 50, 0))
            .Sized(560, 156).Named("ConfirmButton");
        var chart = Kit.Button(
            Role.Plain,
            () => panel.OpenLocationCanvas(),
            Kit.Row(Kit.Icon("Icons/Menu/Chart", 72), Kit.Text("level_up_chart", 36)).Spaced(14))
            .Sized(330, 116).Named("ChartButton");

        // For level 2 this shows the Port3 picture with the keys port3_header and port3_note.
        var dialog = Kit.Dialog(
            titleKey: null,
            Kit.ClosePanel,
            PortPictures.Postcard(PortPictures.Of(level + 1), height: 580)
                .Holding(chart.At(Anchor.BottomLeft, 22, 22), PortPictures.ComingSoon(level + 1).At(Anchor.BottomRight, -30, 40)),
            Kit.Column(Kit.Text($"port{level + 1}_header", 64), Kit.Body($"port{level + 1}_note")).Spaced(4),
            Kit.Well(
                Kit.Row(
                    Kit.Icon(Icons.Star, 96),
                    Kit.Text("level_up_xp", 46),
                    Kit.Spring(),
                    Kit.Box(Theme.Pill, Kit.Outlined(size: 48).Fill(new(20, 0)).OneLine().As(out Label xp)).Sized(340, 84)),
                Kit.Note("level_up_hint")).Spaced(14),
            confirm).As("Title", out Label title).As("CloseButton", out RectObject close);

        panel = Kit.Panel(nameof(LevelUpPanel), out var container, dialog).Add(new LevelUpPanel
        {
            Container = container,
            PiecedButton = confirm.Get<PiecedButton>(),
            LevelUpText = title,
            XPText = xp,
        });
        // The panel comes first, then close, confirm and chart, in the order of the record's
        // parameters.
        return new(panel, close, confirm, chart);
    }
}
