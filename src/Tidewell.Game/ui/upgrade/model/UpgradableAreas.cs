/*
 * Gives eight kinds of area a type of their own over the shared record. None adds state or
 * behaviour, so they differ by type alone, and a change to the base class reaches all of them.
 */
namespace Tidewell.UI;

public sealed class BathRoomUpgradableArea(ActivityArea area) : UpgradableArea(area);

public sealed class ChangingRoomUpgradableArea(ActivityArea area) : UpgradableArea(area);

public sealed class FoodCourtUpgradableArea(ActivityArea area) : UpgradableArea(area);

public sealed class LoungeUpgradableArea(ActivityArea area) : UpgradableArea(area);

public sealed class NapRoomUpgradableArea(ActivityArea area) : UpgradableArea(area);

public sealed class DockAreaUpgradeableArea(ActivityArea area) : UpgradableArea(area);

public sealed class OfficeUpgradableArea(ActivityArea area) : UpgradableArea(area);

public sealed class LoadingAreaUpgradeableArea(ActivityArea area) : UpgradableArea(area);
