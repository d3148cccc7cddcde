namespace Tidewell.ActivityAreas;

/// <summary>A numbered place in the changing room's queue, which lists itself with the waypoint registry.</summary>
public sealed class ActivityAreaQueueWaypointGameObject : WaypointGameObject
{
    public required int Index { get; init; }

    protected override void OnStarted() => Register().Forget();

    private async Task Register()
    {
        await Wait.Until(() => ActivityAreaManager.Instance.ChangingRoom is not null);
        ActivityAreaWaypointManager.Instance.AddActivityAreaQueueWaypoint(ActivityAreaManager.Instance.ChangingRoom, this);
    }
}
