namespace Tidewell.Ads;

/// <summary>Stands in for an ad network: it always has a video, which shows nothing and is over in a second.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    private const int VideoMs = 1000;

    private readonly CancellationSlot _video = new();
    private IRewardedVideoListener? _listener;

    public bool IsStarted => _listener is not null;

    public bool IsRewardedVideoReady => true;

    public void Start(AdConfiguration configuration, IRewardedVideoListener listener) => _listener = listener;

    public void SetUserId(string userId) => Log.Debug($"Ads are served to {userId}");

    public void LoadRewardedVideo() => _listener?.OnVideoReady("local", ecpm: 0);

    public void ShowRewardedVideo(string placement) => Play(_video.Renew()).Forget();

    /// <summary>Closes the video. Before its end, that forfeits the reward.</summary>
    public void CloseVideo()
    {
        _video.Cancel();
        _listener?.OnVideoDismissed();
    }

    private async Task Play(CancellationToken token)
    {
        _listener?.OnVideoShown();
        await Wait.Milliseconds(VideoMs, token);
        _listener?.OnVideoCompleted();
        CloseVideo();
    }
}
