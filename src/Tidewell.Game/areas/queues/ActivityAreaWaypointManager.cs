namespace Tidewell.ActivityAreas;

/// <summary>Numbered queue places that can be held by one worker each. The room queues use their own lists instead.</summary>
public sealed class ActivityAreaWaypointManager : Singleton<ActivityAreaWaypointManager>
{
    private readonly Dictionary<ActivityArea, List<ActivityAreaQueueWaypointGameObject>> _places = [];
    private readonly Dictionary<WaypointGameObject, Character> _holders = [];

    public void AddActivityAreaQueueWaypoint(ActivityArea activityArea, ActivityAreaQueueWaypointGameObject waypointGameObject) =>
        _places[activityArea] =
            [.. _places.GetValueOrDefault(activityArea, []).Append(waypointGameObject).OrderBy(place => place.Index)];

    /// <summary>The first free place, or else the last one.</summary>
    public ActivityAreaQueueWaypointGameObject GetActivityAreaQueueWaypoint(ActivityArea activityArea) =>
        _places[activityArea].Find(place => !_holders.ContainsKey(place)) ?? _places[activityArea][^1];

    public void AllocateWaypoint(Character character, WaypointGameObject waypointGameObject) =>
        _holders[waypointGameObject] = character;

    public void FreeWaypoint(Character character)
    {
        if (_holders.FirstOrDefault(held => held.Value == character).Key is { } place)
            _holders.Remove(place);
    }
}
