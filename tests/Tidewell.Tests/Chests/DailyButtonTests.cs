/*
 * Checks that on Level2 the daily reward button is hidden at first and shows with its badge, ready
 * to collect, once 240 XP has been given.
 */
namespace Tidewell.Tests;

public sealed class DailyButtonTests
{
    [Fact]
    public void On_the_second_port_the_daily_button_shows_from_240_xp_with_its_badge()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        game.Run(1);
        // Inactive objects are included because the button is still hidden here.
        var button = Scenes.FindAll<DailyRewardButton>(includeInactive: true).Single();
        Assert.False(button.Button.Active);

        CurrencyManager.Instance.SourceXp(240, "test");
        game.Run(1.5);

        Assert.True(button.Button.ActiveInHierarchy);
        Assert.True(button.Badge.Object.ActiveInHierarchy);
        Assert.True(DailyRewardManager.Instance.DailyRewardData.SharedData.isDailyRewardCooldownOver);
        Assert.Empty(game.Errors);
    }
}
