namespace Tidewell.Services;

/// <summary>Shows the first-start notice until the player has accepted it.</summary>
public sealed class ConsentManager : Component
{
    public const string Preference = "Consent";

    public void Accept() => UIManager.Instance.InfoPanelManager.AcceptConsent();

    public void OpenURL(string? url) => Links.Open(url);

    protected override void OnStarted()
    {
        if (Preferences.GetInt(Preference) < 1)
            UIManager.Instance.InfoPanelManager.OpenConsentPanel();
    }
}
