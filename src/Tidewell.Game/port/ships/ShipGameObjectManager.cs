/*
 * Answers CreateShipEvent by building the ship's scene object, tying it to its lane and dock, and
 * announcing it with ShipCreatedEvent. The dictionary filled on the way serves the lookups in both
 * directions.
 */
namespace Tidewell.Ships;

/// <summary>Puts each new ship at its lane's berth, and finds a ship's scene object and back.</summary>
public sealed class ShipGameObjectManager : Singleton<ShipGameObjectManager>
{
    private readonly Dictionary<Ship, ShipGameObject> _shipGameObjects = [];

    /// <summary>
    /// Searches the entries by value and gives null when none matches, whereas GetShipGameObject
    /// throws for an unknown ship.
    /// </summary>
    public Ship? GetShip(ShipGameObject? shipGameObject) =>
        _shipGameObjects.FirstOrDefault(entry => entry.Value == shipGameObject).Key;

    public ShipGameObject GetShipGameObject(Ship ship) => _shipGameObjects[ship];

    protected override void OnStarted() => EventBaseManager.Instance.CreateShipEvent.AddFunction(OnCreateShip);

    private void OnCreateShip(Ship ship)
    {
        var layout = LaneGameObjectManager.Instance;
        var lane = LaneManager.Instance.GetLane(ship)!;
        var laneView = layout.GetLaneGameObject(lane);

        var view = ShipFactory.Instance.Create();
        view.Object.Position = layout.ShipPosition.Position + layout.OffsetOf(lane);
        view.Lane = lane;
        view.LaneGameObject = laneView;
        laneView.ShipGameObject = view;
        // The world position is set first and kept through the change of parent.
        view.Object.SetParent(laneView.DockArea.Object, keepWorldPlacement: true);
        laneView.DockArea.ChildObjects.Add(view);

        // Registered before the containers and the event, so that their code can already look the
        // ship up.
        _shipGameObjects.Add(ship, view);
        if (ship.CarriesContainers)
            ContainerManager.Instance.CreateNewContainerSet(lane);
        EventBaseManager.Instance.ShipCreatedEvent.Send();
    }
}
