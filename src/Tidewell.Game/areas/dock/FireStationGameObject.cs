/*
 * Shows the second lane's extinguishers at expansion level 1 and the third lane's at level 2,
 * provided that the first lane's first one is showing.
 */
namespace Tidewell.ActivityAreas.Areas.DockArea.Props;

/// <summary>The dock's fire station, which puts extinguishers along the lanes as the dock grows.</summary>
public sealed class FireStationGameObject : ActivityAreaPropGameObject<FireStation>
{
    public List<SceneObject> FirstLaneFireExtinguishers { get; init; } = [];
    public List<SceneObject> SecondLaneFireExtinguishers { get; init; } = [];
    public List<SceneObject> ThirdLaneFireExtinguishers { get; init; } = [];

    public void SetActiveFireExtinguishers(int expandLevel)
    {
        // An empty first list also fails the pattern, so nothing changes.
        if (FirstLaneFireExtinguishers is not [{ ActiveInHierarchy: true }, ..] || expandLevel is not (1 or 2))
            return;

        // Level 2 does not show the second lane's as well, so levels must be applied in turn.
        foreach (var extinguisher in expandLevel == 1 ? SecondLaneFireExtinguishers : ThirdLaneFireExtinguishers)
            extinguisher.Active = true;
    }
}
