/*
 * Builds three small event views and binds their buttons to the component behind each. TimeIsUp
 * and WelcomeToEgypt wrap a dialog with Kit.Panel, which supplies the container their component
 * needs. Claim builds its own hidden canvas and backdrop, and also hands its component to the
 * caller. In each method the buttons capture a local variable that is filled in only after the
 * dialog exists.
 */
namespace Tidewell.Content;

/// <summary>The small panels of the event maps: time is up, a welcome gift, and the view of earnings away.</summary>
internal static class EventSidePanels
{
    public static RectObject TimeIsUp()
    {
        // The button needs the panel and the panel needs the container made from the dialog, so
        // the lambda captures the variable and reads it on the click.
        TimeIsUpPanel panel = null!;
        var dialog = Kit.Dialog(
            "time_is_up_header",
            null,
            Kit.Icon(Icons.Stopwatch, 260).Swaying(),
            Kit.Body("time_is_up_text", Theme.BodySize),
            Kit.Button(Role.Buy, "time_is_up_go", () => panel.OnClick()).Sized(560, 148).Named("GoButton"));
        return Kit.Panel(nameof(TimeIsUpPanel), out var container, dialog).With(panel = new TimeIsUpPanel { Container = container });
    }

    public static RectObject WelcomeToEgypt()
    {
        WelcomeToEgyptPanel panel = null!;
        var gift = Kit.Row(
                Kit.Icon(Icons.Money, 96),
                Kit.Outlined(size: Theme.TitleSize).Says(CalcUtils.FormatNumber(WelcomeToEgyptPanel.WELCOME_TO_EGYPT_GIFT_AMOUNT)).OneLine())
            .Spaced(12);
        var button = Kit.Button(Role.Buy, "welcome_egypt_collect", () => panel.OnAchievementsButtonClicked())
            .Sized(560, 148).Named("CollectButton");
        var dialog = Kit.Dialog(
            "welcome_egypt_header",
            Kit.ClosePanel,
            Kit.Icon(EventArt.Mummy, 300).Swaying(),
            Kit.Body("welcome_egypt_text", Theme.BodySize),
            gift,
            button);
        return Kit.Panel(nameof(WelcomeToEgyptPanel), out var container, dialog)
            .With(panel = new WelcomeToEgyptPanel { Container = container, AchievementButton = button });
    }

    /// <summary>Not a panel of the stack: its own buttons show, hide and collect it.</summary>
    public static RectObject Claim(out ClaimPanel claim)
    {
        // A lambda may not capture an out parameter, so the buttons use this local, and claim
        // receives the same instance further down.
        ClaimPanel view = null!;
        var card = Kit.Dialog(
            "claim_panel_header",
            () => view.CloseClaimPanel(),
            Kit.Row(
                Kit.Column(Kit.Note("claim_panel_before").High(50), Kit.Outlined(size: Theme.TitleSize).OneLine().High(80).As(out Label before))
                    .Spaced(8).Wide(300),
                Kit.Icon(RewardArt.Becomes, 110),
                Kit.Column(Kit.Note("claim_panel_after").High(50), Kit.Outlined(size: Theme.TitleSize).OneLine().High(80).As(out Label after))
                    .Spaced(8).Wide(300))
                .Spaced(40),
            Kit.Button(Role.Buy, "claim_button", () => view.CollectOfflineEarnings()).Sized(560, 148).Named("CollectButton"));
        // The card also holds the notes and the two amounts as labels, so the header is picked by
        // its object's name. First throws if the dialog has no label on an object called Title.
        var header = card.AllInChildren<Label>().First(label => label.Object.Name == "Title");
        var screen = Kit.PanelCanvas("ClaimPanel", Kit.Backdrop(), Kit.CentreColumn(card)).Hidden();
        claim = view = new ClaimPanel { ClaimPanelGameObject = screen, HeaderText = header, PreviousText = before, NextText = after };
        return screen.With(view);
    }
}
