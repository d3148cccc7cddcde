/*
 * Runs the settings panel, whose music and sound choices live in Preferences as 1 for on and 0 for
 * off. OnStarted applies the stored choices to the toggles and the audio; after that, each press
 * goes through Flip, which moves the toggle, saves the new value and returns it as the volume to
 * set. The cheats sit behind two steps: ToggleCheatPasswordPanel shows the password field, and
 * ToggleCheats opens the cheat panel if the digest matches.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tidewell.UI;

/// <summary>The settings panel: music, sound, links, and the gate to the testers' cheats.</summary>
public sealed class SettingsController : UIPanel
{
    private const float BackdropAlpha = 0.96f;
    private const string MusicKey = AudioManager.MusicPreference;
    private const string SoundKey = AudioManager.SoundPreference;
    /// <summary>
    /// Each byte becomes two hexadecimal digits, so 16 bytes give the 32 that the stored digest
    /// must have.
    /// </summary>
    private const int DigestBytes = 16;

    public required Toggle MusicItem { get; init; }

    public required Toggle SoundItem { get; init; }

    public required Label Version { get; init; }

    public required TextField PasswordInput { get; init; }

    public required SceneObject CheatPanel { get; init; }

    public required SceneObject CheatPasswordPanel { get; init; }

    /// <summary>The first 32 hexadecimal digits of the password's SHA-256.</summary>
    public static string Digest(string password) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(password)), 0, DigestBytes);

    public void OpenSettingsCanvas() => UIManager.Instance.OpenUIPanel(nameof(SettingsController));

    public void CloseSettingCanvas() => ClosePanel();

    public void OnMusic() => AudioManager.Instance.SetMusicVolume(Flip(MusicItem, MusicKey));

    public void OnSound() => AudioManager.Instance.SetSoundVolume(Flip(SoundItem, SoundKey));

    /// <summary>
    /// Sets the pins directly, without the slide that Flip starts, and passes the same stored
    /// values to the audio so that both agree.
    /// </summary>
    public void SetSoundSettings()
    {
        MusicItem.SetPin(Stored(MusicKey));
        SoundItem.SetPin(Stored(SoundKey));
        AudioManager.Instance.SetMusicVolume(Stored(MusicKey));
        AudioManager.Instance.SetSoundVolume(Stored(SoundKey));
    }

    public void ToggleMetrics()
    {
        if (PerksManager.Instance.ArePerksEnabled)
            MetricsManager.Instance.ToggleMetrics();
    }

    public void OpenDiscord() => Links.Open(GameSettings.Current.CommunityUrl);

    public void OpenURL(SettingsItem settingsItem) => Links.Open(settingsItem.Url);

    public void OpenURL(string url) => Links.Open(url);

    public void ToggleCheatPasswordPanel()
    {
        // An open cheat panel is closed first; only when it is closed does the call show or hide
        // the password field.
        if (CheatPanel.Active)
            CheatPanel.Active = false;
        else
            CheatPasswordPanel.Active = !CheatPasswordPanel.Active;
    }

    /// <summary>With no digest in the settings, no password opens the gate.</summary>
    public void ToggleCheats()
    {
        // Hexadecimal case is ignored, but the length must match, so a missing or shortened digest
        // never does.
        if (!Digest(PasswordInput.Text).Equals(GameSettings.Current.CheatPasswordDigest, StringComparison.OrdinalIgnoreCase))
            return;

        // Clears the password so that it has to be typed again next time.
        PasswordInput.Text = "";
        CheatPasswordPanel.Active = false;
        CheatPanel.Active = true;
    }

    public override void PreOpen() => ClearBackdrop();

    public override void OnOpen() => DimBackdrop(BackdropAlpha);

    public override void PreClose() => DimBackdrop(0);

    public override void OnClose()
    {
    }

    protected override void OnStarted()
    {
        Version.Text = "v" + GameSettings.Version;
        SetSoundSettings();
    }

    /// <summary>
    /// A missing preference counts as 1, so music and sound are on until the player turns them off.
    /// </summary>
    private static int Stored(string key) => Preferences.GetInt(key, 1);

    private static int Flip(Toggle item, string key)
    {
        // Any stored value other than 1 counts as off and flips to 1.
        int volume = Stored(key) == 1 ? 0 : 1;
        item.ToggleItem(volume);
        Preferences.SetInt(key, volume);
        return volume;
    }
}
