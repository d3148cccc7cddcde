/*
 * Subscribes once at start and hands each area event to the upgrade screen's canvas, apart from
 * staff changes, which it writes to the open panel itself.
 */
namespace Tidewell.ActivityAreas;

/// <summary>Passes what happens to the areas on to the upgrade screen.</summary>
public sealed class UpgradeableaAreaActualManager : Singleton<UpgradeableaAreaActualManager>
{
    /// <summary>
    /// Looked up at each use, so no reference to the canvas is kept here.
    /// </summary>
    private static UpgradeableAreaManager Canvas => UIManager.Instance.UpgradeableAreaManager;

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.UpgradableAreaClickEvent.AddFunction(area => Canvas.OpenUpgradeableAreaCanvas(area));
        hub.ActivityAreaCreateEvent.AddFunction(area => Canvas.OnSocialRoomCreated(area));
        hub.SocialRoomUICreateEvent.AddFunction(area => Canvas.OnSocialRoomPropsCreated(area));
        hub.DockAreaUICreateEvent.AddFunction(area => Canvas.OnDockAreaPropsCreated(area));
        hub.ActivityAreaCharacterHireEvent.AddFunction(ShowStaff);
        hub.ActivityAreaCharacterFireEvent.AddFunction(ShowStaff);
    }

    private static void ShowStaff(ActivityArea area)
    {
        // Nothing is shown when no area is open or the open one has no staff entry. Hiring and
        // firing share this method because it copies the resulting count: 3 workers at a wage of 5
        // cost 15.
        if (Canvas.CurrentUpgradeableArea?.HirableCharacter is not { } staff)
            return;

        staff.CurrentHiredCount = area.ActivityAreaData.HiredCharacter;
        staff.TotalCostPerHour = area.HirableCharacterWage * area.ActivityAreaData.HiredCharacter;
    }
}
