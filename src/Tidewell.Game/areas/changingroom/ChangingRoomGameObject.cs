namespace Tidewell.SocialRooms.Rooms.ChangingRoom;

/// <summary>The <see cref="ChangingRoom"/> as it stands on the map.</summary>
public sealed class ChangingRoomGameObject : ActivityAreaGameObject
{
    protected override void RaiseLoadedEvent(List<ActivityAreaProp> activityAreaProps) =>
        EventBaseManager.Instance.ChangingRoomGameObjectLoadEvent.Send(activityAreaProps);
}
