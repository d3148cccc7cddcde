namespace Tidewell.SocialRooms.Rooms.Bathroom;

/// <summary>The <see cref="Bathroom"/> as it stands on the map.</summary>
public sealed class BathroomGameObject : ActivityAreaGameObject
{
    protected override void RaiseLoadedEvent(List<ActivityAreaProp> activityAreaProps) =>
        EventBaseManager.Instance.BathroomGameObjectLoadEvent.Send(activityAreaProps);
}
