namespace Tidewell.SocialRooms.Rooms.Lounge;

/// <summary>The <see cref="Lounge"/> as it stands on the map.</summary>
public sealed class LoungeGameObject : ActivityAreaGameObject
{
    protected override void RaiseLoadedEvent(List<ActivityAreaProp> activityAreaProps) =>
        EventBaseManager.Instance.LoungeGameObjectLoadEvent.Send(activityAreaProps);
}
