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
        Assert.Equal(isTester, !game.Data.Exists("mgdata.json") && hub != EventBaseManager.Instance);
        Assert.True(game.IsOnMap);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_can_be_opened(string? url, bool opens) => Assert.Equal(opens, Links.CanOpen(url));
}
