/*
 * Drives the settings panel as a player would, with clicks, typed text and key presses on a
 * simulated game, then checks the sound voices, cheats, links and report files that result.
 * OpenByPointer opens the panel through the menu's button, and EnterPassword builds on it to reach
 * the password field by clicking the version label. Options such as the password digest, tester
 * perks and support address go in when the game is created, so a test picks them before it opens
 * the panel. Panels, voices and managers are reached through shared instances that belong to the
 * running game.
 */
namespace Tidewell.Tests;

public class SettingsTests
{
    /// <summary>
    /// Digest is the value the settings hold for this password, so the two constants have to change
    /// together.
    /// </summary>
    private const string Password = "ahoy";
    private const string Digest = "2355f39e9d5f0c96c668f4d8e83fe9e7";

    /// <summary>
    /// The first half mutes the music alone and restarts; the second swaps the two switches, so
    /// that neither can pass by merely following the other.
    /// </summary>
    [Fact]
    public void Music_and_sounds_are_switched_apart_and_stay_so_after_a_restart()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var panel = OpenByPointer(game);
        game.Click(panel, "settings_music_switch");
        Assert.True(Music().Mute);

        game.CloseAndRestart();
        Assert.True(Music().Mute);
        // The panel is opened afresh after the restart, so the pins show what was stored and not
        // what the old panel remembered.
        panel = OpenByPointer(game);
        // A pin at 0 stands for off and one at PinTravel for on: the music is still muted while
        // the sounds play.
        Assert.Equal(0, panel.MusicItem.StatusPin.AnchoredPosition.X);
        Assert.Equal(Toggle.PinTravel, panel.SoundItem.StatusPin.AnchoredPosition.X);

        game.Click(panel, "settings_music_switch");
        game.Click(panel, "settings_sound_switch");
        game.Press(Key.Escape);
        Assert.False(Music().Mute);
        // Looping voices are left out because the sound switch answers for the one-shot effects,
        // while the music has just been switched back on.
        Assert.All(Voices().Where(voice => voice.IsPlaying && !voice.Loop), effect => Assert.True(effect.Mute));
        Assert.Empty(game.OpenPanels);
    }

    /// <summary>
    /// The rows cover the right password, one that differs in case alone, and a game with no digest
    /// set, where neither the right word nor an empty entry may open the cheats.
    /// </summary>
    [Theory]
    [InlineData(true, Password, true)]
    [InlineData(true, "Ahoy", false)]
    [InlineData(false, Password, false)]
    [InlineData(false, "", false)]
    public void Only_the_password_of_the_settings_opens_the_cheats(bool isSet, string typed, bool opens)
    {
        using var game = WithPassword(MapIdentifier.Level1, isSet);

        var panel = EnterPassword(game, typed);

        Assert.Equal(opens, panel.CheatPanel.ActiveInHierarchy);
        // "hoy" is common to "ahoy" and "Ahoy", so one check shows for both spellings that the
        // field doesn't display what was typed.
        Assert.DoesNotContain("hoy", panel.PasswordInput.Label.Text);
        Assert.Equal(opens, Scenes.Find<TestCurrencyButton>() is not null);
    }

    /// <summary>
    /// A thousands comma and a leading minus are understood, so "1,000" adds 1000 and "-50" takes
    /// 50 away. A space between digits makes the entry count for nothing, and the gems stay as they
    /// were.
    /// </summary>
    [Theory]
    [InlineData("1,000", 1000)]
    [InlineData("-50", -50)]
    [InlineData("12 5", 0)]
    public void A_tester_adds_the_typed_amount_of_the_chosen_currency(string typed, int gain)
    {
        using var game = WithPassword(MapIdentifier.Level1);
        var panel = EnterPassword(game, Password);
        double gems = CurrencyManager.Instance.GetGems();

        game.Type(game.Find<CheatPanel>().CurrencyAmount, typed);
        // One click on the currency chooser is what makes gems the currency that is added to, as
        // the check on GetGems below relies on.
        game.Click(panel, "Currency");
        game.Click(panel, "cheat_add");

        Assert.Equal(gems + gain, CurrencyManager.Instance.GetGems());
    }

    [Fact]
    public void The_level_cheat_moves_on_only_where_there_is_a_next_map()
    {
        using var game = WithPassword(MapIdentifier.Level1);
        // The game starts on the first map, so the first cheat should lead to the second. The
        // password is entered again for every map, and the wait covers both the transition and the
        // arrival, as the next click needs a map that is ready.
        foreach (var next in Tidewell.Content.TidewellGame.Maps.Skip(1))
        {
            game.Click(EnterPassword(game, Password), "cheat_level_up");
            game.RunUntil(() => !LevelUpTransitionController.Instance.IsInTransition && game.IsOnMap);
            Assert.Equal(next, GeneralManager.Instance.MapIdentifier);
        }

        // The loop has ended on the last map, where the same click must start no transition and
        // leave the experience unchanged.
        double xp = CurrencyManager.Instance.GetXp();
        game.Click(EnterPassword(game, Password), "cheat_level_up");

        Assert.False(LevelUpTransitionController.Instance.IsInTransition);
        Assert.Equal(xp, CurrencyManager.Instance.GetXp());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Testers_are_offered_the_metrics_without_a_password(bool isTester)
    {
        using var game = TestGame.On(
            MapIdentifier.Level1, configure: options => options with { Settings = new() { TesterPerks = isTester } });

        // The button is looked up even when it is hidden, so the test reads whether it is shown
        // and not whether it exists.
        var button = OpenByPointer(game).Object.FindChild("settings_metrics")!;

        Assert.Equal(isTester, button.ActiveInHierarchy);
    }

    /// <summary>
    /// Slow clicks must not add up. Two quick clicks, a pause and eight clicks 0.6 seconds apart
    /// make ten without a report, while seven at 0.4 seconds are enough to write one.
    /// </summary>
    [Fact]
    public void A_bug_report_takes_a_long_series_of_quick_clicks_and_says_where_it_lies()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var title = game.Control(OpenByPointer(game), "Title");
        // Logged before the report is made, so that the line can be looked for in the log file
        // that goes with it.
        Log.Warning("The kettle is leaking.");

        ClickOften(game, title, times: 2, gapSeconds: 0.1);
        game.Settle();
        ClickOften(game, title, times: 8, gapSeconds: 0.6);
        Assert.False(game.Data.Exists(SendLogDetector.MailFile));

        ClickOften(game, title, times: 7, gapSeconds: 0.4);
        Assert.Contains($"Port Id: {NetworkManager.Instance.User!.PortId}", game.Data.ReadText(SendLogDetector.MailFile));
        Assert.Contains("The kettle is leaking.", game.Data.ReadText(SendLogDetector.LogFile));
        Assert.Contains(game.Data.Path, game.Find<SendLogDetector>().Notice.Text);
    }

    /// <summary>
    /// A missing address and a blank one give the same mail, which starts at its subject. With an
    /// address, one "To:" line comes first, and counting those lines shows that no second one
    /// follows.
    /// </summary>
    [Theory]
    [InlineData(null, "Subject: Tidewell Bug Report")]
    [InlineData(" ", "Subject: Tidewell Bug Report")]
    [InlineData("help@example.org", "To: help@example.org\nSubject: Tidewell Bug Report")]
    public void The_bug_report_is_addressed_only_when_a_support_address_is_set(string? address, string start)
    {
        using var game = TestGame.On(
            MapIdentifier.Level1, configure: options => options with { Settings = new() { SupportAddress = address } });

        ClickOften(game, game.Control(OpenByPointer(game), "Title"), times: 7, gapSeconds: 0.1);

        string mail = game.Data.ReadText(SendLogDetector.MailFile);
        Assert.StartsWith(start, mail);
        Assert.Equal(address is "help@example.org" ? 1 : 0, mail.Split('\n').Count(line => line.StartsWith("To:")));
    }

    [Fact]
    public void Only_links_with_a_web_address_are_offered()
    {
        // The link service is replaced by this list, so a click records the address and no browser
        // is opened.
        var opened = new List<Uri>();
        using var game = TestGame.On(MapIdentifier.Level1, configure: options => options with
        {
            Settings = new() { PrivacyPolicyUrl = "https://example.org/privacy", TermsUrl = "file:///etc/passwd" },
            Services = () => new() { OpenLink = opened.Add },
        });
        var panel = OpenByPointer(game);

        game.Click(panel, "link_privacy");

        Assert.Equal([new Uri("https://example.org/privacy")], opened);
        // The terms link has a file address and the community link has none set. The expression is
        // null just when both are absent from the panel.
        Assert.Null(panel.Object.FindChild("link_terms") ?? panel.Object.FindChild("link_community"));
    }

    private static List<Voice> Voices() => Scenes.FindAll<Voice>();

    /// <summary>
    /// Looked up anew at each call, since the voices of a restarted game are not those from before.
    /// Single throws unless exactly one voice carries the loop clip.
    /// </summary>
    private static Voice Music() => Voices().Single(voice => voice.Clip == GeneralAudios.Loop.AudioClip);

    private static TestGame WithPassword(MapIdentifier map, bool isSet = true) => TestGame.On(
        map, configure: options => options with { Settings = new() { CheatPasswordDigest = isSet ? Digest : null } });

    private static SettingsController OpenByPointer(TestGame game)
    {
        // Clicking by name also lets the panel settle, so the controller returned here is ready
        // for further clicks.
        game.Click(MenuCanvas.Instance, "SettingsButton");
        return game.UI.SettingsController;
    }

    private static SettingsController EnterPassword(TestGame game, string typed)
    {
        var panel = OpenByPointer(game);
        // Five quick clicks on the version label come before the password field is used, and Enter
        // submits what was typed.
        ClickOften(game, panel.Version.Rect, times: 5, gapSeconds: 0.1);
        game.Type(panel.PasswordInput, typed);
        game.Press(Key.Enter);
        return panel;
    }

    /// <summary>
    /// The gap is run after each click, the last one included, so a series that follows starts at
    /// least one gap later.
    /// </summary>
    private static void ClickOften(TestGame game, RectObject control, int times, double gapSeconds)
    {
        for (int i = 0; i < times; i++)
        {
            game.Click(control);
            game.Run(gapSeconds);
        }
    }
}
