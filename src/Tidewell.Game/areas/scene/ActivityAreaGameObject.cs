namespace Tidewell.ActivityAreas.GameObjects;

/// <summary>An area as it stands on the map: its props, its queue, and all that changes with each expansion.</summary>
public abstract class ActivityAreaGameObject : Component
{
    /// <summary>The area's main body, which the tutorial highlights.</summary>
    public SceneObject RoomMesh { get; set; } = null!;

    public List<ActivityAreaPropGameObject> ActivityAreaPropGameObjects { get; init; } = [];
    public Dictionary<ActivityAreaProp, ActivityAreaPropGameObject> ActivityAreaPropGameObjectDictionary { get; } = [];

    /// <summary>Where workers wait, front first.</summary>
    public List<WaypointGameObject> QueueWaypoints { get; init; } = [];

    public SceneObject CameraChasePosition { get; set; } = null!;
    public SceneObject FingerTarget { get; set; } = null!;
    public UpgradeNotification? UpgradeNotification { get; set; }

    /// <summary>The area's place in the upgrade screen's swipe, from 1.</summary>
    public int SwipeOrder { get; set; }

    public bool IsInSwipeUI { get; set; } = true;

    /// <summary>What appears on reaching each expansion level; entry 0 is never switched.</summary>
    public List<SceneObject> ExpandRooms { get; } = [];

    // These lists are indexed by the level that an expansion starts from.
    public List<SceneObject> ExpandGardens { get; } = [];
    public List<Label> XPRequirements { get; } = [];
    public List<SceneObject> ConstructionAreas { get; } = [];
    public List<ObjectsToDisableOnExpansion> ObjectsToDisableOnExpansion { get; } = [];
    public List<ExpandPanel> ExpandPanels { get; } = [];
    public List<Animator> GiftPacks { get; } = [];

    /// <summary>Where the area's captains stroll, one route for each expansion level.</summary>
    public List<CaptainRouteWaypoints> CaptainRouteWaypoints { get; } = [];

    /// <summary>The model; null for the first steps of a map, until the registry has created it.</summary>
    public ActivityArea ActivityArea => field ??= ActivityAreaManager.Instance.GetActivityArea(this)!;

    public bool HasExpandPanel => Level < ExpandPanels.Count;
    public ExpandPanel ExpandPanel => ExpandPanels[Level];
    public SceneObject ConstructionArea => ConstructionAreas[Level];
    public Label? XPRequirement => ExpandEntry(XPRequirements);
    public Animator? GiftPack => ExpandEntry(GiftPacks);
    public SceneObject? ExpandGarden => ExpandEntry(ExpandGardens);

    private int Level => ActivityArea.ActivityAreaData.ExpansionLevel;

    protected override void OnCreated()
    {
        var props = new List<ActivityAreaProp>();
        foreach (var view in ActivityAreaPropGameObjects)
        {
            var prop = view.CreateActivityAreaProp();
            ActivityAreaPropGameObjectDictionary[prop] = view;
            view.BaseIndex = props.Count;
            props.Add(prop);
        }

        RaiseLoadedEvent(props);
    }

    protected sealed override void OnStarted() => OnSceneStart();

    protected virtual void OnSceneStart()
    {
        EventBaseManager.Instance.UpdateHUDUIEvent.AddFunction(UpdateGardenUI);
        EventBaseManager.Instance.ActivityAreaExpandCompleteEvent.AddFunction(_ => UpdateGardenUI());
        UpdateGardenUI().Forget();
    }

    /// <summary>Announces the area's props, from which the registry creates its model.</summary>
    protected abstract void RaiseLoadedEvent(List<ActivityAreaProp> activityAreaProps);

    public ActivityAreaPropGameObject GetPropGameObject(ActivityAreaProp activityAreaProp) =>
        ActivityAreaPropGameObjectDictionary[activityAreaProp];

    public void OpenExpandPanel() => ExpandPanel.OpenExpandPanel(timeout: 3, afterExpansion: false).Forget();

    public void OpenExpandPanelIndefinitely() => ExpandPanel.OpenExpandPanel(timeout: -1, afterExpansion: false).Forget();

    public void CloseExpandPanel() => ExpandEntry(ExpandPanels)?.CloseExpandPanel();

    public void CompleteExpansion() => ActivityAreaExpansionManager.Instance.CompleteExpansion(ActivityArea).Forget();

    /// <summary>Writes the garden's XP counter. Once it is full the garden makes way for the expand panel.</summary>
    public void ShowGardenProgress()
    {
        if (XPRequirement is not { } counter)
            return;

        int required = ActivityAreaExpansionRequirementManager.Instance.GetXpRequirement(ActivityArea);
        double shown = Math.Min(CurrencyManager.Instance.GetXp(), required);
        counter.Text = $"{shown}/{required}";
        if (shown >= required)
            ExpandGarden?.Active = false;
    }

    private async Task UpdateGardenUI()
    {
        if (XPRequirements.Count == 0)
            return;

        if (ActivityArea is null)
            await Wait.Until(() => ActivityArea is not null);
        if (ExpandGarden is { ActiveInHierarchy: true })
            ShowGardenProgress();
    }

    private T? ExpandEntry<T>(List<T> perLevel) where T : class => Level < perLevel.Count ? perLevel[Level] : null;
}
