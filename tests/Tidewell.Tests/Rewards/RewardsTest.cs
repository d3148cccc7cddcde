namespace Tidewell.Tests;

/// <summary>A game on the second map, which must log no error, and the clicks that tests of rewards share.</summary>
public abstract class RewardsTest(IAdMediation? ads = null) : IDisposable
{
    protected TestGame Game { get; } = TestGame.On(
        MapIdentifier.Level2,
        configure: options => ads is null ? options : options with { Services = () => new() { Ads = ads } });

    protected static UIManager Panels => UIManager.Instance;

    protected static MiniGameRewards Presenter => MiniGameRewards.Instance;

    protected static EventBaseManager Hub => EventBaseManager.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    protected T Open<T>() where T : UIPanel
    {
        Panels.OpenUIPanel(typeof(T).Name);
        Game.Run(0.5);
        return Panels.GetUIPanel<T>();
    }

    protected void Click(Component screen, string control) => Game.Click((RectObject)screen.Object.FindChild(control)!);

    protected void ClickAnywhere(double thenSeconds)
    {
        Game.Click(Game.ScreenSize / 2);
        Game.Run(thenSeconds);
    }

    /// <summary>Waits for the presenter, clicks the reward, and lets it fly in.</summary>
    protected void CollectReward()
    {
        Game.RunUntil(() => Presenter.IsShowing);
        ClickAnywhere(thenSeconds: 3);
        Assert.False(Presenter.IsShowing);
    }

    /// <summary>Puts a membership manager in place that never starts, so that ads need a coupon or a video.</summary>
    protected void EndMembership()
    {
        SubscriptionsManager.Instance.Object.Destroy();
        Game.Step();
        Scenes.Spawn(new SceneObject("No membership") { Components = [new SubscriptionsManager { Enabled = false }] });
        Assert.False(RewardedAdManager.Instance.AdsRemoved());
    }

    protected static void CloseVideo() => ((LocalAdMediation)PlatformServices.Current.Ads).CloseVideo();
}
