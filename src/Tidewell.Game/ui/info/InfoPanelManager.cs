/*
 * Shows one of several notes inside a shared panel. Each open method prepares its note and goes
 * through OpenWith; closing runs PreClose, then OnClose, which hides the note that was showing.
 * The consent note differs: it stops game time once the clouds have revealed the port, ignores the
 * overlay and back key, and is recorded as accepted when the panel closes.
 */
namespace Tidewell.UI;

/// <summary>One panel with several short notes, shown one at a time. The first-start notice among them pauses the port.</summary>
public sealed class InfoPanelManager : UIPanel
{
    private const float BackdropAlpha = 0.92f;
    private const string PortWarningName = "PortWarningInfo";
    private const string ConsentName = "ConsentPanelInfo";

    /// <summary>
    /// Holds the wait started by OnOpen, so that PreClose can call it off.
    /// </summary>
    private readonly CancellationSlot _pendingPause = new();

    public required LockedWarningPanel LockedWarningPanel { get; init; }

    public required SceneObject PortWarningsContent { get; init; }

    public required SceneObject PortWarningForklift { get; init; }

    public required SceneObject PortWarningShip { get; init; }

    public required Label PortWarningText { get; init; }

    public required SceneObject UnusedBuildingContent { get; init; }

    public required Label UnusedBuildingText { get; init; }

    public required SceneObject ConsentPanel { get; init; }

    public required SceneObject ExperienceWarning { get; init; }

    public required Label ExperienceWarningText { get; init; }

    public void OpenPortWarningPanel(bool isForklift)
    {
        EventBaseManager.Instance.UIPanelOpenEvent.Send(PortWarningName);
        PortWarningForklift.Active = isForklift;
        PortWarningShip.Active = !isForklift;
        PortWarningText.Text = LocalizationManager.Instance.GetText(isForklift ? "warning_forklift_popup" : "warning_ship_popup");
        OpenWith(PortWarningsContent);
    }

    public void ClosePortWarningPanel()
    {
        EventBaseManager.Instance.UIPanelCloseEvent.Send(PortWarningName);
        PortWarningsContent.Active = false;
    }

    public void OpenUnusedBuildingWarningPanel()
    {
        UnusedBuildingText.Text = LocalizationManager.Instance.GetText("unused_spaces_description");
        OpenWith(UnusedBuildingContent);
    }

    public void CloseUnusedBuildingWarningPanel() => UnusedBuildingContent.Active = false;

    public void OpenConsentPanel()
    {
        EventBaseManager.Instance.UIPanelOpenEvent.Send(ConsentName);
        OpenWith(ConsentPanel);
    }

    public void CloseConsentPanel()
    {
        ConsentPanel.Active = false;
        EventBaseManager.Instance.UIPanelCloseEvent.Send(ConsentName);
    }

    /// <summary>The only way past the first-start notice: closing with it still shown is what records the consent.</summary>
    public void AcceptConsent()
    {
        // Does nothing while another panel lies on top, so a click cannot close the wrong one or
        // record consent early.
        if (UIManager.Instance.IsOnTop(nameof(InfoPanelManager)))
            ClosePanel();
    }

    public void OpenExperienceWarningPanel()
    {
        ExperienceWarningText.Text = LocalizationManager.Instance.GetText("experience_description");
        OpenWith(ExperienceWarning);
    }

    public void CloseExperienceWarningPanel() => ExperienceWarning.Active = false;

    public void OnCloseOverlayClick() => CloseInfoPanel();

    public void CloseInfoPanel()
    {
        // The overlay and the back key both come through here, so neither can dismiss the consent
        // note; AcceptConsent calls ClosePanel directly instead.
        if (!ConsentPanel.Active)
            ClosePanel();
    }

    public void OpenURL(string url) => Links.Open(url);

    public override void OnBackKey() => CloseInfoPanel();

    public override void PreOpen() => ClearBackdrop();

    public override void OnOpen()
    {
        DimBackdrop(BackdropAlpha);
        // Runs for every note, not just consent; PauseForConsent decides after its wait whether to
        // stop time.
        PauseForConsent(_pendingPause.Renew()).Forget();
    }

    public override void PreClose()
    {
        // The notice stays active while the panel shrinks away, and a pause that came then would never be lifted.
        _pendingPause.Cancel();
        // Relies on the note still being active, which holds because OnClose hides it only later.
        // Hiding it before this point would leave time stopped and the consent unrecorded.
        if (ConsentPanel.Active)
        {
            GameTime.Scale = 1;
            Preferences.SetInt(ConsentManager.Preference, 1);
        }

        DimBackdrop(0);
    }

    public override void OnClose()
    {
        // The chain closes the first active note it finds and no other. The port warning and
        // consent go through their own close methods, which also send the panel-close event that
        // answers the one sent on opening.
        if (PortWarningsContent.Active)
            ClosePortWarningPanel();
        else if (ConsentPanel.Active)
            CloseConsentPanel();
        else if (UnusedBuildingContent.Active)
            CloseUnusedBuildingWarningPanel();
        else if (LockedWarningPanel.Object.Active)
            LockedWarningPanel.Close();
        else if (ExperienceWarning.Active)
            CloseExperienceWarningPanel();
    }

    private static void OpenWith(SceneObject note)
    {
        // Activated before the panel opens, since OnOpen starts the pause check, which reads
        // whether the consent note is active.
        note.Active = true;
        UIManager.Instance.OpenUIPanel(nameof(InfoPanelManager));
    }

    private async Task PauseForConsent(CancellationToken token)
    {
        await Wait.Until(() => Clouds.Instance.Revealed, token);
        // Tested after the wait rather than before it, because the clouds may take a while and the
        // note may have changed by then. Time stays at zero until PreClose sets it back to 1.
        if (ConsentPanel.Active)
            GameTime.Scale = 0;
    }
}
