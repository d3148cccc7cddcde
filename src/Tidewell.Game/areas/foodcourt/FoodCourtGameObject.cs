namespace Tidewell.SocialRooms.Rooms.FoodCourt;

/// <summary>The <see cref="FoodCourt"/> as it stands on the map.</summary>
public sealed class FoodCourtGameObject : ActivityAreaGameObject
{
    protected override void RaiseLoadedEvent(List<ActivityAreaProp> activityAreaProps) =>
        EventBaseManager.Instance.FoodCourtGameObjectLoadEvent.Send(activityAreaProps);
}
