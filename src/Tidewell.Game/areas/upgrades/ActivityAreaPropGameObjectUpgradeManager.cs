/*
 * Switches the looks of props on and off to match their saved levels. When an area is created, its
 * props are all hidden and the bought ones shown again without an effect; after that, each upgrade
 * event refreshes one prop and plays an effect. Social room props show one of their stages, while
 * props made of machines go through UpgradeLane, which switches the looks of their parts and
 * announces dock lanes. The previews in the other half of the class share the same choice of
 * stage.
 */
namespace Tidewell.ActivityAreas.Upgrades;

/// <summary>Keeps every prop looking as grand as its level, and previews the one selected in the upgrade screen.</summary>
public sealed partial class ActivityAreaPropGameObjectUpgradeManager : Singleton<ActivityAreaPropGameObjectUpgradeManager>
{
    /// <summary>How many closets are sold together as one prop.</summary>
    public int NumberOfClosetInClosetProp { get; init; } = 4;

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.ActivityAreaPostCreateEvent.AddFunction(OnActivityAreaCreate);
        hub.ActivityAreaPropUpgradeEvent.AddFunction(prop => UpgradeActivityAreaPropGameObject(prop, isCreation: false));
    }

    public void OnActivityAreaCreate(ActivityArea activityArea)
    {
        foreach (var prop in activityArea.Props)
        {
            ResetUpgradesActivityAreaPropGameObjects(prop);
            if (prop.IsBought)
                UpgradeActivityAreaPropGameObject(prop, isCreation: true);
        }
    }

    /// <summary>
    /// Index -1 matches no stage, so all of them are hidden while the prop's own object is left as
    /// it is.
    /// </summary>
    public void ResetUpgradesActivityAreaPropGameObjects(ActivityAreaProp activityAreaProp)
    {
        var view = ViewOf(activityAreaProp);
        if (view.IsSocialRoomProp)
            ShowOnly(view.UpgradeObjects, index: -1);
        else
            view.Object.Active = false;
    }

    public void UpgradeActivityAreaPropGameObject(ActivityAreaProp activityAreaProp, bool isCreation)
    {
        var view = ViewOf(activityAreaProp);
        // Comes first because ending a green preview switches the previewed object off; the lines
        // below then leave the right look on.
        OnUpgrade(activityAreaProp);
        if (view.IsSocialRoomProp)
            ShowOnly(view.UpgradeObjects, StageOf(activityAreaProp, view));
        else
            UpgradeLane(activityAreaProp, view, isCreation);

        if (!isCreation)
            PlayUpgradeEffect(view);
    }

    /// <summary>The stage for a prop's level, not yet clamped. The levels are shared out evenly over the stages.</summary>
    public int GetPropGameObjectLevel(
        ActivityAreaProp activityAreaProp, ActivityAreaPropGameObject activityAreaPropGameObject, bool previous)
    {
        // With 11 levels and 3 stages each stage lasts 3 levels: levels 1 to 3 give 0, 4 to 6 give
        // 1, and 7 to 9 give 2. Level 10 gives 3, which is why StageOf clamps, and level 11 takes
        // the last stage directly. The view needs at least one stage, or the division fails.
        int stages = activityAreaPropGameObject.UpgradeObjects.Count;
        int level = activityAreaProp.ActivityAreaPropData.Level - (previous ? 1 : 0);
        if (level == activityAreaProp.MaxLevel)
            return stages - 1;

        int levelsPerStage = activityAreaProp.MaxLevel / stages;
        // With fewer levels than stages, the first stage stays until the top level brings the last
        // one.
        return levelsPerStage == 0 ? 0 : (level - 1) / levelsPerStage;
    }

    private int StageOf(ActivityAreaProp prop, ActivityAreaPropGameObject view) =>
        Math.Clamp(GetPropGameObjectLevel(prop, view, previous: false), 0, view.UpgradeObjects.Count - 1);

    private static void UpgradeLane(ActivityAreaProp prop, ActivityAreaPropGameObject view, bool isCreation)
    {
        int level = prop.ActivityAreaPropData.Level;
        view.Object.Active = true;
        // Level 1 leaves the parts as they are. From level 2 the look is the level less one, held
        // at the last: with three looks, level 2 shows index 1 and level 5 shows index 2.
        if (level >= 2)
        {
            var lookLists = view.ChildObjects.SelectMany(part => new[] { part.UpgradableParts, part.SecondaryUpgradableParts });
            foreach (var looks in lookLists)
                ShowOnly(looks, Math.Min(looks.Count, level) - 1);
        }

        var area = ActivityAreaManager.Instance.GetActivityArea(prop)!;
        if (area is DockArea)
            EventBaseManager.Instance.ShipUpgradeEvent.Send();

        // A lane is announced when it is first bought or restored on creation, not at later
        // upgrades.
        if (prop is DockAreaProp && (level == 1 || isCreation))
        {
            // Only dock props are counted, so other props in between do not shift the lane
            // numbers. This order has to agree with the numbering in LaneManager.
            int lane = area.Props.FindAll(other => other is DockAreaProp).IndexOf(prop);
            EventBaseManager.Instance.CompleteCreateLaneEvent.Send(LaneManager.Instance.GetLane(lane));
        }
    }

    private static void PlayUpgradeEffect(ActivityAreaPropGameObject view)
    {
        if (view is not DockAreaPropGameObject)
        {
            ParticleEffectManager.Instance.PlayParticle(typeof(UpgradeEffect), view.Object);
            return;
        }

        var ship = view.Object.FindInChildren<ShipGameObject>()!;
        // Takes the first effect whose parent is switched on, and plays none if there is no such
        // effect. It is moved to the ship before it is switched on.
        if (ship.UpgradeEffects.FirstOrDefault(candidate => candidate.Parent!.Active) is { } effect)
        {
            effect.Position = ship.RootJoint.Position;
            effect.Active = true;
        }
    }

    private static void ShowOnly(List<SceneObject> looks, int index)
    {
        for (int i = 0; i < looks.Count; i++)
            looks[i].Active = i == index;
    }

    private static ActivityAreaPropGameObject ViewOf(ActivityAreaProp prop) =>
        ActivityAreaGameObjectManager.Instance.GetActivityAreaPropGameObject(prop);
}
