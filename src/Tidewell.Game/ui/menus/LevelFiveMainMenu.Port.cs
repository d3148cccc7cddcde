namespace Tidewell.UI;

/// <summary>The way from the last level to the great port.</summary>
public partial class LevelFiveMainMenu
{
    public void OnPortNotificationClicked() =>
        LevelLoadingManager.Instance.LoadScene(MapIdentifier.Port, showLoadingScreen: true).Forget();
}
