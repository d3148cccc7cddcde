namespace Tidewell.Ads;

/// <summary>The service that loads and plays rewarded videos.</summary>
public interface IAdMediation
{
    bool IsStarted { get; }

    bool IsRewardedVideoReady { get; }

    /// <summary>Starts the service. The listener replaces any earlier one and is called on the game's thread.</summary>
    void Start(AdConfiguration configuration, IRewardedVideoListener listener);

    void SetUserId(string userId);

    void LoadRewardedVideo();

    void ShowRewardedVideo(string placement);
}
