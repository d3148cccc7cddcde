namespace Tidewell.Tests;

public class PortMapTests
{
    [Fact]
    public void The_great_port_loads_with_eight_berths_and_every_first_prop_free()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        Assert.Equal(8, LaneManager.Instance.Lanes.Count);
        Assert.Equal(0, CurrencyManager.Instance.GetMoney());
        Assert.IsType<MainMenuCanvas>(MenuCanvas.Instance);
        Assert.Empty(game.Errors);
    }
}
