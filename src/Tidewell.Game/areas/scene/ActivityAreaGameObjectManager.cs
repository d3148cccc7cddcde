/*
 * Links the models of areas and props with their objects on the map. The way from model to scene
 * object goes by the model's type, while the way back searches the dictionaries that the areas
 * fill with their props. The singleton also keeps the sorted list of areas for the upgrade
 * screen's swipe, picks free captain points, and shortens a construction when the rewarded ad
 * chosen for it completes. The swipe list is a snapshot, so it has to be built again after a
 * change to anything it is filtered or sorted by.
 */
namespace Tidewell.ActivityAreas.GameObjects;

/// <summary>Finds the scene object of an area or a prop, and the prop of a scene object.</summary>
public sealed class ActivityAreaGameObjectManager : Singleton<ActivityAreaGameObjectManager>
{
    private const int MinutesSkippedByAd = 5;

    public required BathroomGameObject BathroomGameObject { get; init; }
    public required ChangingRoomGameObject ChangingRoomGameObject { get; init; }
    public required LoungeGameObject LoungeGameObject { get; init; }
    public required FoodCourtGameObject FoodCourtGameObject { get; init; }
    public required NapRoomGameObject NapRoomGameObject { get; init; }
    public required DockAreaGameObject DockAreaGameObject { get; init; }
    public LoadingAreaGameObject? LoadingAreaGameObject { get; init; }
    public OperationCenterGameObject? OperationCenterGameObject { get; init; }
    public HarborGameObject? HarborGameObject { get; init; }

    /// <summary>No port has an office; a test that builds one hands it here.</summary>
    public OfficeGameObject? OfficeGameObject { get; set; }

    /// <summary>The area whose construction an ad is being watched for; Global when there is none.</summary>
    public ActivityAreaEnum ExpandTimeSkipActivityAreaEnum { get; set; } = ActivityAreaEnum.Global;

    public List<ActivityAreaGameObject> SwipeableActivityAreaGameObjects { get; private set; } = [];

    /// <summary>
    /// Built on first use and then kept. The reverse lookup of props goes through these areas
    /// alone, and areas with an equal swipe order stay in this sequence, because OrderBy is stable.
    /// </summary>
    private ActivityAreaGameObject[] AreasWithProps => field ??=
    [
        ChangingRoomGameObject, BathroomGameObject, FoodCourtGameObject, LoungeGameObject, DockAreaGameObject, NapRoomGameObject,
    ];

    protected override void OnCreated()
    {
        base.OnCreated();
        EventBaseManager.Instance.RewardedAdCompleteEvent.AddFunction((adType, _) => OnRewardedAdComplete(adType));
        FindAllSwipeableActivityAreaGameObjects();
    }

    /// <summary>
    /// A null model or one of an unlisted type gives null, and so does an area whose scene object
    /// is unset on this map.
    /// </summary>
    public ActivityAreaGameObject? GetActivityAreaGameObject(ActivityArea? activityArea) => activityArea switch
    {
        Bathroom => BathroomGameObject,
        ChangingRoom => ChangingRoomGameObject,
        FoodCourt => FoodCourtGameObject,
        Lounge => LoungeGameObject,
        LoadingArea => LoadingAreaGameObject,
        DockArea => DockAreaGameObject,
        OperationCenter => OperationCenterGameObject,
        Harbor => HarborGameObject,
        NapRoom => NapRoomGameObject,
        Office => OfficeGameObject,
        _ => null,
    };

    /// <summary>A free point of the area's captain route at its present expansion level, or none.</summary>
    public CaptainWaypoint? GetAvailableWaypoint(ActivityAreaEnum activityAreaEnum)
    {
        // Global, like any other value not named here, throws before a lookup is tried, whereas a
        // named area without a model or scene object gives null further down.
        if (activityAreaEnum is not (ActivityAreaEnum.Bathroom or ActivityAreaEnum.ChangingRoom or ActivityAreaEnum.FoodCourt
            or ActivityAreaEnum.Lounge or ActivityAreaEnum.DockArea or ActivityAreaEnum.LoadingArea
            or ActivityAreaEnum.OperationCenter or ActivityAreaEnum.Harbor or ActivityAreaEnum.NapRoom))
        {
            throw new ArgumentOutOfRangeException(nameof(activityAreaEnum), activityAreaEnum, null);
        }

        var area = ActivityAreaManager.Instance.GetActivityArea(activityAreaEnum);
        if (GetActivityAreaGameObject(area) is not { } view || area is null)
            return null;

        int level = area.ActivityAreaData.ExpansionLevel;
        // Routes are indexed from level 0, so with two routes an area at level 2 has none.
        if (level >= view.CaptainRouteWaypoints.Count)
            return null;

        var points = view.CaptainRouteWaypoints[level].CaptainWaypoints;
        // Shuffles in place, from the last point down, so that the first free one is not always
        // the same. The point is not claimed here: it can be returned again until something marks
        // it as occupied.
        for (int i = points.Count - 1; i > 0; i--)
        {
            int other = Dice.Rules.Range(0, i + 1);
            (points[i], points[other]) = (points[other], points[i]);
        }

        return points.FirstOrDefault(point => !point.IsOccupied);
    }

    public ActivityAreaGameObject? GetActivityAreaGameObject(UpgradableArea? upgradableArea) =>
        GetActivityAreaGameObject(upgradableArea?.ActivityArea);

    /// <summary>
    /// Falls back on the office when the prop's area yields no scene object. The prop must be in
    /// that object's dictionary, or the lookup throws.
    /// </summary>
    public ActivityAreaPropGameObject GetActivityAreaPropGameObject(ActivityAreaProp activityAreaProp) =>
        (GetActivityAreaGameObject(ActivityAreaManager.Instance.GetActivityArea(activityAreaProp)) ?? OfficeGameObject)!
            .GetPropGameObject(activityAreaProp);

    /// <summary>
    /// Compares the views one by one, since the dictionaries are keyed by prop. A view from an area
    /// outside AreasWithProps gives null.
    /// </summary>
    public ActivityAreaProp? GetActivityAreaProp(ActivityAreaPropGameObject activityAreaPropGameObject)
    {
        foreach (var area in AreasWithProps)
        {
            foreach (var (prop, view) in area.ActivityAreaPropGameObjectDictionary)
            {
                if (view == activityAreaPropGameObject)
                    return prop;
            }
        }

        return null;
    }

    /// <summary>Lets the nap room into the upgrade screen's swipe, ahead of the dock.</summary>
    public void ArrangeSwipeUI()
    {
        NapRoomGameObject.SwipeOrder = 5;
        DockAreaGameObject.SwipeOrder = 6;
        NapRoomGameObject.IsInSwipeUI = true;
        // The list is filtered and sorted by the values set above, so it is rebuilt only after
        // them.
        FindAllSwipeableActivityAreaGameObjects();
        UIManager.Instance.UpgradeableAreaManager.SwipeUpgradeArea.SetSwipeButtons();
    }

    public void FindAllSwipeableActivityAreaGameObjects()
    {
        // Optional areas that the map lacks are null here, and OfType drops them.
        ActivityAreaGameObject?[] all = [.. AreasWithProps, LoadingAreaGameObject, OperationCenterGameObject, HarborGameObject];
        SwipeableActivityAreaGameObjects =
        [
            .. all.OfType<ActivityAreaGameObject>()
                .Where(area => area is { Object.ActiveInHierarchy: true, IsInSwipeUI: true, SwipeOrder: > 0 })
                .OrderBy(area => area.SwipeOrder),
        ];
    }

    private void OnRewardedAdComplete(RewardedAdType adType)
    {
        if (adType != RewardedAdType.ExpandTimeSkip || ExpandTimeSkipActivityAreaEnum == ActivityAreaEnum.Global)
            return;

        var area = ActivityAreaManager.Instance.GetActivityArea(ExpandTimeSkipActivityAreaEnum)!;
        // Cleared before the check below, so that a later ad does not count for this area unless
        // it is chosen again.
        ExpandTimeSkipActivityAreaEnum = ActivityAreaEnum.Global;

        // The construction may have ended and been unwrapped while the ad played.
        if (!area.ActivityAreaData.IsUnderExpandConstruction)
            return;

        area.ActivityAreaData.WatchAdsCount++;
        // Moving the start back makes the construction older: one begun at 12:00 now counts from
        // 11:55.
        area.ActivityAreaData.ConstructionStartingTime -= TimeSpan.FromMinutes(MinutesSkippedByAd);

        var view = GetActivityAreaGameObject(area)!;
        // The panel is closed and opened again only after the start time has moved, so that it
        // opens on the new data.
        view.CloseExpandPanel();
        view.OpenExpandPanelIndefinitely();
        EventBaseManager.Instance.ActivityAreaExpandTimeSaveEvent.Send(area);
    }
}
