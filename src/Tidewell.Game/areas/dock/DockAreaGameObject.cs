namespace Tidewell.ActivityAreas.Areas.DockArea;

/// <summary>The <see cref="DockArea"/> as it stands on the map.</summary>
public sealed class DockAreaGameObject : ActivityAreaGameObject
{
    protected override void RaiseLoadedEvent(List<ActivityAreaProp> activityAreaProps) =>
        EventBaseManager.Instance.DockAreaGameObjectLoadEvent.Send(activityAreaProps);
}
