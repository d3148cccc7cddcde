namespace Tidewell.Dock;

/// <summary>
/// Takes piles out of the containers on the elevator to the incoming wrapping machines, and brings the wrapped
/// outgoing piles back into them. Forklift 0 serves the containers of even index, forklift 1 the odd ones.
/// </summary>
public sealed class OriginalForklift : DockLoadingAreaObject
{
    /// <summary>The pile on the forks, shown while one is carried.</summary>
    public required SceneObject PileAndPallet { get; init; }

    public required SceneObject ContainerTransform { get; init; }
    public required SceneObject CharacterTransform { get; init; }

    public required OriginalForkliftAnimation ForkliftAnimation
    {
        get;
        init
        {
            field = value;
            value.Forklift = this;
        }
    }

    /// <summary>Where the driver gets on.</summary>
    public required WaypointGameObject InitialWaypoint { get; init; }

    public int Index
    {
        get;
        set
        {
            field = value;
            ForkliftAnimation.SetIndex();
        }
    }

    /// <summary>The piles taken out of containers this cycle.</summary>
    public int PileCount { get; set; }

    public void TakePileFromContainer() => ForkliftAnimation.TakePileFromContainer();

    public void TakePileFromElevator() => ForkliftAnimation.TakePileFromElevator();
}
