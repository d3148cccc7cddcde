namespace Tidewell.GameEvents.Events.Ships;

/// <summary>The ships that arrived, counted and sent each game minute; on the first map once, at its level-up.</summary>
public sealed class ShipBoardedGameEvent : GameEvent
{
    public const double PeriodMilliseconds = 60_000;

    private int _shipCount;
    private string _mapIdentifier = "";

    protected override string EventName { get; set; } = "ship_boarded";

    protected override void OnCreated()
    {
        _mapIdentifier = Map;
        On(hub => hub.ShipArrivalEvent, (Ship _) => _shipCount++);
        if (GeneralManager.Instance.MapIdentifier == MapIdentifier.Level1)
            LevelLoadingManager.Instance.OnLevelUpStart += SendOnLevelUp;
        else
            SendEveryMinute().Forget();
    }

    protected override void OnDestroyed()
    {
        if (LevelLoadingManager.Exists)
            LevelLoadingManager.Instance.OnLevelUpStart -= SendOnLevelUp;
    }

    private void SendOnLevelUp(MapIdentifier _) => Listen(() =>
    {
        Send();
        return Task.CompletedTask;
    });

    private async Task SendEveryMinute()
    {
        while (!DestroyToken.IsCancellationRequested)
        {
            await Wait.Milliseconds(PeriodMilliseconds, DestroyToken);

            // One minute that cannot be sent leaves the next ones to go out as usual.
            try
            {
                Send();
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                Log.Warning($"Analytics: the minute's {EventName} was not sent. {error.Message}");
            }

            _shipCount = 0;
        }
    }

    private void Send() => Fire([("ship_count", _shipCount), ("map", _mapIdentifier)], true, false);
}
