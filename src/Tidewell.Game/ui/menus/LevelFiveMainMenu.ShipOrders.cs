/*
 * Hands the menu's badge and lock to ShipOrderBadge, once OnStarted has checked the lock.
 */
namespace Tidewell.UI;

public partial class LevelFiveMainMenu : IShipOrderMenu
{
    public void CheckShipOrderNotification() => ShipOrderBadge.Show(ShipOrderButtonNotification, ShipOrderButtonLock);

    partial void OnShipOrderButtonReady() => ShipOrderBadge.Follow(this);
}
