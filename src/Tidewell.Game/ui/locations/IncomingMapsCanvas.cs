namespace Tidewell.UI;

/// <summary>Tells a player who has finished the last port that more are on their way.</summary>
public sealed class IncomingMapsCanvas : UIPanel
{
    public void OpenDiscord() => Links.Open(GameSettings.Current.CommunityUrl);

    public override void PreOpen()
    {
    }

    public override void OnOpen()
    {
    }

    /// <summary>Takes the panel beneath with it, so that the player is back in the port.</summary>
    public override void PreClose() => ClosePanel();

    public override void OnClose()
    {
    }
}
