/*
 * Starts whole games and checks what a player meets while maps load. The tests advance game time
 * themselves and then look at the managers, the scene and the log.
 */
namespace Tidewell.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void A_new_player_arrives_on_the_first_level_with_music_and_the_notice()
    {
        using var game = TestGame.Installed();
        game.Launch();
        Assert.True(LevelLoadingManager.Instance.Object.Active);

        game.RunUntilOnMap();
        game.Run(1);

        Assert.Equal(MapIdentifier.Level1, GeneralManager.Instance.MapIdentifier);
        // Looks for the voice by its clip and demands a volume above zero, so that music which
        // loops silently does not pass.
        Assert.Contains(
            Scenes.FindAll<Voice>(), voice => voice.Clip == GeneralAudios.Loop.AudioClip && voice is { Loop: true, Volume: > 0 });
        Assert.True(UIManager.Instance.InfoPanelManager.Object.ActiveInHierarchy);

        // What every start says is news, not a fault: an error in the log means something went wrong.
        Assert.Contains("User Port ID: local", game.LogLines);
        Assert.Contains("No opening audio found for map Level1", game.LogLines);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_map_change_is_announced_once_and_a_second_request_is_ignored()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        List<string> heard = [];
        EventBaseManager.Instance.MapSwitchStartEvent.AddFunction(map => heard.Add($"start {map}"));
        EventBaseManager.Instance.MapSwitchCompleteEvent.AddFunction(map => heard.Add($"complete {map}"));

        LevelLoadingManager.Instance.LoadScene(MapIdentifier.Level2, showLoadingScreen: true).Forget();
        // Asked for before the game has run any further, so the first change is still under way.
        // Were it obeyed, "start Level1" would be heard and the game would end on Level1.
        LevelLoadingManager.Instance.LoadScene(MapIdentifier.Level1, showLoadingScreen: true).Forget();
        game.Run(4);

        Assert.Equal(["start Level2", "complete Level2"], heard);
        Assert.Equal(MapIdentifier.Level2, GeneralManager.Instance.MapIdentifier);
        Assert.True(game.IsOnMap);
        Assert.Empty(game.Errors);
    }
}
