namespace Tidewell.ActivityAreas.Areas.LoadingArea;

/// <summary>The <see cref="LoadingArea"/> as it stands on the map.</summary>
public sealed class LoadingAreaGameObject : ActivityAreaGameObject
{
    protected override void RaiseLoadedEvent(List<ActivityAreaProp> activityAreaProps) =>
        EventBaseManager.Instance.LoadingAreaGameObjectLoadEvent.Send(activityAreaProps);
}
