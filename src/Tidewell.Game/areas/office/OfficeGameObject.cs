namespace Tidewell.SocialRooms.Rooms.Office;

/// <summary>The <see cref="Office"/> as it stands on the map.</summary>
public sealed class OfficeGameObject : ActivityAreaGameObject
{
    protected override void RaiseLoadedEvent(List<ActivityAreaProp> activityAreaProps) =>
        EventBaseManager.Instance.OfficeGameObjectLoadEvent.Send(activityAreaProps);
}
