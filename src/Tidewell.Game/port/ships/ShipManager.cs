/*
 * Sets the lane's ship before sending CreateShipEvent, whose handler looks up the lane by that
 * ship.
 */
namespace Tidewell.Ships;

/// <summary>Gives a lane its ship.</summary>
public sealed class ShipManager : Singleton<ShipManager>
{
    public void CreateNewShip(Lane lane, bool carriesContainers)
    {
        lane.Ship = new Ship(carriesContainers);
        EventBaseManager.Instance.CreateShipEvent.Send(lane.Ship);
    }
}
