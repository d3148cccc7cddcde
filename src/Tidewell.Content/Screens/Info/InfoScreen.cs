/*
 * Builds the info panel: one inactive canvas with five dialogs that also start hidden. Build makes
 * them through Consent, Note and LockedFeature, catches the objects and labels that change at run
 * time, and hands them to the InfoPanelManager that it returns. The dialogs' close buttons lead
 * back to that manager, while the consent dialog reports to the ConsentManager passed in.
 */
namespace Tidewell.Content;

/// <summary>The info panel: the first-start notice and the short notes, each a dialog of its own.</summary>
public static class InfoScreen
{
    public static InfoPanelManager Build(ConsentManager consentManager)
    {
        // The dialogs need a close action before the manager exists. Close reads this variable
        // only when it runs, so it must not be called before the assignment at the end.
        InfoPanelManager panel = null!;
        void Close() => panel.CloseInfoPanel();

        // Both pictures share one spot of 240 by 240 and start active; the manager gets a handle
        // on each.
        var pictures = Kit.Group(
            Kit.Icon("Icons/Menu/Forklift", 240).As(out RectObject forklift),
            Kit.Icon("Icons/ShadowIcons/Ship", 240).As(out RectObject ship)).Sized(240, 240);
        var screen = Kit.Panel(
            nameof(InfoPanelManager),
            out var container,
            Consent(consentManager).As(out RectObject consent),
            Note(pictures, Close, out var portText).As(out RectObject portWarning),
            Note(Kit.Icon("Icons/Menu/BuildingSite", 240), Close, out var unusedText).As(out RectObject unused),
            Note(Kit.Icon(Icons.Star, 240), Close, out var experienceText).As(out RectObject experience),
            LockedFeature(Close).As(out LockedWarningPanel locked));
        // Index 0 puts the blocker behind the column of dialogs, so it answers only the clicks
        // that they let through.
        container.AddChild(Kit.Blocker(() => panel.OnCloseOverlayClick())).SiblingIndex = 0;

        return panel = screen.Add(new InfoPanelManager
        {
            Container = container,
            LockedWarningPanel = locked,
            PortWarningsContent = portWarning,
            PortWarningForklift = forklift,
            PortWarningShip = ship,
            PortWarningText = portText,
            UnusedBuildingContent = unused,
            UnusedBuildingText = unusedText,
            ConsentPanel = consent,
            ExperienceWarning = experience,
            ExperienceWarningText = experienceText,
        });
    }

    /// <summary>
    /// With no close action, the dialog's own way on is the accept button. The link addresses are
    /// read once, when the dialog is built.
    /// </summary>
    private static RectObject Consent(ConsentManager manager) => Kit.Dialog(
        "consent_header",
        onClose: null,
        PortPictures.Postcard(PortPictures.Of(1), height: 520),
        Kit.Text("consent_intro", 46),
        Kit.Well(Kit.Text("consent_saves", 36), Kit.Body("consent_text", Theme.SmallSize)).Spaced(12),
        Kit.LinkRow(
            manager.OpenURL,
            ("link_privacy", GameSettings.Current.PrivacyPolicyUrl),
            ("link_terms", GameSettings.Current.TermsUrl)),
        Kit.Button(Role.Buy, "consent_accept", manager.Accept).Sized(580, 148).Shining()).Named("Consent").Hidden();

    private static RectObject Note(RectObject picture, Action onClose, out Label text) => Kit.Dialog(
        "info_header",
        onClose,
        picture,
        Kit.Body(size: 44).As(out text),
        Kit.Button(Role.Info, "info_ok", onClose)).Hidden();

    /// <summary>
    /// The arguments run before With, so the out variables are already set when the
    /// LockedWarningPanel takes them. Build can still catch that component on the hidden dialog,
    /// because As also searches inactive objects.
    /// </summary>
    private static RectObject LockedFeature(Action onClose) => Kit.Dialog(
        "info_locked_header",
        onClose,
        Kit.Icon(null, 280).As(out Image character),
        Kit.Body(size: 44).As(out Label words),
        Kit.Well(
            Kit.Text("info_total_upgrades"),
            Bar(LockedWarningPanel.TotalUpgradesNeeded, out var total),
            Kit.Text("info_dock_upgrades"),
            Bar(LockedWarningPanel.DockUpgradesNeeded, out var dock)))
        .With(new LockedWarningPanel
        {
            ManagerCharacter = Assets.Sprite("Icons/Guide/Ambitious"),
            CaptainCharacter = SpriteManager.GetCaptainIcon("manager_captain1"),
            Character = character,
            BubbleText = words,
            TotalUpgrades = total,
            DockAreaUpgrades = dock,
        }).Hidden();

    private static RectObject Bar(int needed, out LockedWarningPanel.Progress progress)
    {
        // The first label in the bar is its caption, so a need of 30 starts as "0/30".
        var bar = Kit.ProgressBar().Says($"0/{needed}").As(out Slider slider).As(out Label text).As("Fill", out RectObject fill);
        // The slider's range ends at 1 by default; with this maximum its value can be a plain
        // count of upgrades.
        slider.MaxValue = needed;
        progress = new(slider, text, fill.Hidden());
        return bar;
    }
}
