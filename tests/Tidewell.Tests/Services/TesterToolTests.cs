/*
 * Checks what the tester's tools do with and without TesterPerks, and which addresses links may
 * open. The game tests launch a headless game with that setting, act through DebugUIManager and
 * then run the game on before they look at the results. The link test needs no game.
 */
namespace Tidewell.Tests;

public sealed class TesterToolTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tools_work_for_testers_only(bool isTester)
    {
        using var game = TestGame.On(
            MapIdentifier.Level1, configure: game => game with { Settings = new() { TesterPerks = isTester } });
        // The hub is kept from before the clearing, so that comparing references later shows
        // whether EventBaseManager has been replaced.
        var (tools, hub) = (game.Find<DebugUIManager>(), EventBaseManager.Instance);
        game.Data.WriteText("mgdata.json", "{}");
        Assert.Equal(isTester, tools.Object.FindInChildren<Button>() is not null);

        tools.TimeScaleInputField.Text = "2.5";
        tools.UpdateTimeScale();
        tools.ToggleDebugConsole();
        tools.ClearData();
        game.Run(4);

        Assert.Equal(isTester ? 2.5f : 1, GameTime.Scale);
        Assert.Equal(isTester, game.Find<DebugConsole>().View.Active);
        // For a tester both halves must hold: the file is gone and a new hub stands in place of
        // the old one.
        Assert.Equal(isTester, !game.Data.Exists("mgdata.json") && hub != EventBaseManager.Instance);
        Assert.True(game.IsOnMap);
        Assert.Empty(game.Errors);
    }

    /// <summary>The tester's button stays on the loading screen, so a clearing can come while a map loads.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    public void Clearing_the_data_during_a_load_still_ends_on_a_map(int stepsIntoTheLoad)
    {
        using var game = TestGame.On(
            MapIdentifier.Level3, configure: game => game with { Settings = new() { TesterPerks = true } });
        var loader = LevelLoadingManager.Instance;
        loader.LoadScene(MapIdentifier.Level3, showLoadingScreen: true).Forget();
        // The load is not awaited, because it moves on only as the game steps. The clearing
        // therefore falls 1, 3 or 8 steps into it.
        game.Step(stepsIntoTheLoad);

        game.Find<DebugUIManager>().ClearData();
        game.Run(10);

        Assert.True(game.IsOnMap);
        Assert.False(loader.Object.Active);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_can_be_opened(string? url, bool opens) => Assert.Equal(opens, Links.CanOpen(url));
}
