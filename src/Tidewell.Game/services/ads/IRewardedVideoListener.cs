namespace Tidewell.Ads;

/// <summary>Hears what becomes of a rewarded video.</summary>
public interface IRewardedVideoListener
{
    void OnVideoReady(string? networkName, double ecpm);

    void OnVideoShown();

    void OnVideoCompleted();

    void OnVideoDismissed();
}
