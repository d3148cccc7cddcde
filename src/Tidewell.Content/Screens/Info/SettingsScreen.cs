/*
 * Builds the settings panel and returns its controller. Build lays out the switches, links and
 * hidden tester parts in one dialog, catches the parts that change, and gives them to the
 * SettingsController. Clicks go back to that controller through lambdas, except in the cheat well,
 * which Cheats wires to its own two components. The password row and the cheat well both start
 * hidden, and the controller holds a handle on each.
 */
namespace Tidewell.Content;

/// <summary>The settings. Quick clicks on the version ask for the testers' password; on the title, for a bug report.</summary>
public static class SettingsScreen
{
    private const int ClicksForPassword = 5;
    /// <summary>
    /// Counted by a separate detector on the title, so these clicks do not add to those on the
    /// version.
    /// </summary>
    private const int ClicksForBugReport = 7;

    public static SettingsController Build()
    {
        // Stays null until the return statement sets it. The handlers are lambdas so that they
        // read it on the click; a method group such as panel.OnMusic would bind to the null at
        // once and throw.
        SettingsController panel = null!;
        var settings = GameSettings.Current;
        var dialog = Kit.Dialog(
            "settings_header",
            () => panel.CloseSettingCanvas(),
            SwitchRow("Icons/Menu/Music", "settings_music", () => panel.OnMusic(), out var music),
            SwitchRow("Icons/Menu/Sound", "settings_sound", () => panel.OnSound(), out var sound),
            Kit.Body("settings_controls", 36),
            Kit.LinkRow(
                url => panel.OpenURL(url),
                ("link_privacy", settings.PrivacyPolicyUrl),
                ("link_terms", settings.TermsUrl),
                ("link_community", settings.CommunityUrl)),
            SmallButton(Role.Plain, "settings_metrics", () => panel.ToggleMetrics()).Wide(276).As(out RectObject metrics),
            Kit.Note().Named("Version").Blocking().As(out Label version)
                .With(new ClickDetector { ClicksNeeded = ClicksForPassword, OnAction = () => panel.ToggleCheatPasswordPanel() }),
            Kit.Note().Hidden().As(out Label reportNotice),
            Kit.Row(
                Kit.Field("cheat_password", masked: true).Flexible().As(out TextField password),
                SmallButton(Role.Info, "cheat_enter", () => panel.ToggleCheats()).Wide(220)).Hidden().As(out RectObject gate),
            Cheats().Hidden().As(out RectObject cheats));

        // Submitting the field does the same as its enter button; the submitted text is ignored
        // here, since the controller has the field itself as PasswordInput.
        password.OnSubmit = _ => panel.ToggleCheats();
        // Runs each time the dialog is enabled, so the metrics button follows the perks state of
        // that moment and not of the build. It sits on the dialog because the button itself may be
        // inactive.
        dialog.With(new LifeCycleMethods { OnEnable = () => metrics.Active = PerksManager.Instance.ArePerksEnabled });
        // As throws if the dialog has no child named "Title", so that name must stay in step with
        // Kit.Dialog.
        dialog.As("Title", out RectObject title);
        // Blocking makes the title's graphic stop the pointer, which the click detector relies on.
        title.Blocking().With(new SendLogDetector { ClicksNeeded = ClicksForBugReport, Notice = reportNotice });

        return panel = Kit.Panel(nameof(SettingsController), out var container, dialog).Add(new SettingsController
        {
            Container = container,
            MusicItem = music,
            SoundItem = sound,
            Version = version,
            PasswordInput = password,
            CheatPanel = cheats,
            CheatPasswordPanel = gate,
        });
    }

    /// <summary>
    /// Only the track takes clicks, not the whole row. The Toggle sits on that pressable part,
    /// which is named after the key, as in "settings_music_switch".
    /// </summary>
    private static RectObject SwitchRow(string icon, string key, Action onClick, out Toggle toggle)
    {
        const float PinSize = 92;
        const float Rim = 10;

        // Room for the pin, its travel and a rim on both sides: the height is 92 + 2 * 10 = 112,
        // and the width is Toggle.PinTravel more.
        var track = Kit.Box(Theme.Flat(Color.White, Theme.Round) with { Outline = 5, OutlineColor = Theme.Ink })
            .Sized(Toggle.PinTravel + PinSize + 2 * Rim, PinSize + 2 * Rim);
        var pin = Kit.Box(Theme.Face(Role.Plain, Theme.Round) with { Lip = 8 }).Sized(PinSize, PinSize).At(Anchor.Left, 0, 0);

        // Each word lies under the pin while the other one holds.
        RectObject Word(string word, Vector2 side, Role role) =>
            Kit.Outlined(word, 34, role).Sized(PinSize, PinSize).OneLine().At(side);
        toggle = new Toggle
        {
            BackgroundGradient = track.Add(new Gradient()),
            StatusPin = pin,
            GreenGradientStart = Theme.Of(Role.Buy).Bottom,
            GreenGradientEnd = Theme.Of(Role.Buy).Top,
            GrayGradientColor = Theme.Of(Role.Unavailable).Bottom,
        };
        // The pin comes last so that it is drawn over the words.
        var inside = Kit.Group(
            Word("settings_on", Anchor.Left, Role.Buy), Word("settings_off", Anchor.Right, Role.Unavailable), pin);
        return Kit.Row(
            Kit.Icon(icon, 104),
            Kit.Heading(key).Aligned(Anchor.Left),
            Kit.Spring(),
            Kit.Pressable(onClick, track, inside.Fill(Rim)).With(toggle).Named(key + "_switch"))
            .On(Theme.Well).Padded(new(32, 26));
    }

    /// <summary>
    /// Builds the testers' well, which Build hides until it is called for.
    /// </summary>
    private static RectObject Cheats()
    {
        // Set only after the well exists, because CheatPanel needs the field and label caught
        // while building it. The buttons therefore reach it through lambdas, while shortcuts
        // exists beforehand and can be bound directly.
        CheatPanel cheats = null!;
        var shortcuts = new TestCurrencyButton();
        var well = Kit.Well(
            Kit.Text("cheat_header"),
            Kit.Row(
                Kit.Field("cheat_amount").Flexible().As(out TextField amount),
                SmallButton(Role.Plain, null, () => cheats.SelectNextCurrency()).Wide(380).Named("Currency")
                    .Says(nameof(CurrencyType.Soft)).As(out Label currency)),
            Kit.Grid(
                3,
                new(252, 104),
                SmallButton(Role.Buy, "cheat_add", () => cheats.AddCurrency()),
                SmallButton(Role.Close, "cheat_remove", () => cheats.RemoveCurrency()),
                SmallButton(Role.Selected, "cheat_riches", shortcuts.GetMoneyAndGem),
                SmallButton(Role.Info, "cheat_skip_10", () => shortcuts.ActivateTimeSkip(10)),
                SmallButton(Role.Info, "cheat_skip_60", () => shortcuts.ActivateTimeSkip(60)),
                SmallButton(Role.Info, "cheat_level_up", () => cheats.LevelUp()),
                SmallButton(Role.Plain, "cheat_console", () => cheats.ToggleDebugConsole())));
        cheats = new CheatPanel { CurrencyAmount = amount, CurrencyTypeName = currency };
        return well.With(cheats, shortcuts);
    }

    /// <summary>
    /// Lowers a kit button from 136 to 104 and shrinks its label to match. The width stays 400
    /// unless the caller sets Wide or a grid sizes the cell.
    /// </summary>
    private static RectObject SmallButton(Role role, string? key, Action onClick) =>
        Kit.Button(role, key, onClick).High(104).OneLine().Configured((Label label) => label.FontSize = Theme.SmallSize);
}
