namespace Tidewell.Tests;

/// <summary>A game on the great port, where the wheel is, which must log no error. Its first free spins are put aside.</summary>
public abstract class WheelTest : IDisposable
{
    protected WheelTest()
    {
        Game = TestGame.On(MapIdentifier.Port);
        Spins.RemainingFreeSpinCount = 0;
        Hub.MiniGameDataChangedEvent.Raise().Forget();
        Game.Step();
    }

    protected TestGame Game { get; }

    protected static MiniGameManager Wheel => MiniGameManager.Instance;

    protected static MiniGamePrivateData Spins => Wheel.MiniGameData.Data;

    protected static List<ManagerPackData> Packs => Wheel.MiniGameData.SharedData.ManagerPackData;

    protected static MiniGamePanelDisplay Panel => UIManager.Instance.GetUIPanel<MiniGamePanelDisplay>();

    protected static PackShowdownCanvas Showdown => UIManager.Instance.GetUIPanel<PackShowdownCanvas>();

    protected static EventBaseManager Hub => EventBaseManager.Instance;

    protected static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    protected void OpenWheel()
    {
        Panel.OpenMiniGamePanel();
        Game.Settle();
    }

    /// <summary>Waits for the prize, clicks it and lets it fly in.</summary>
    protected void CollectPrize()
    {
        Game.RunUntil(() => MiniGameRewards.Instance.IsShowing);
        Game.Click(Game.ScreenSize / 2);
        Game.Run(3);
    }

    protected static ManagerPackData Pack(PackLevel level, TimeSpan? startedAgo = null) => new(level)
    {
        IsNew = false,
        OpeningDate = startedAgo is { } ago ? ManagerPackData.Format(Now - ago) : null,
    };
}
