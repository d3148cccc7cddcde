/*
 * Holds one upgrade record for each kind of area and builds the entries that the upgrade screens
 * show. OnSocialRoomCreated must make the record first; the two props methods wait for it, then
 * turn the area's props into entries. The dock takes an extra step, since its props come from the
 * lanes and their saved levels. Until an area's record is made, the lookups return null, and its
 * entries come only with the later step.
 */
namespace Tidewell.UI;

public sealed partial class UpgradeableAreaManager
{
    /// <summary>
    /// One record for each kind of area; creating an area of the same kind again replaces it.
    /// </summary>
    private readonly Dictionary<ActivityAreaEnum, UpgradableArea> _records = [];

    public UpgradableArea? ChangeRoomUpgradableArea => GetUpgradableArea(ActivityAreaEnum.ChangingRoom);

    public UpgradableArea? BathRoomUpgradableArea => GetUpgradableArea(ActivityAreaEnum.Bathroom);

    public UpgradableArea? FoodCourtUpgradeableArea => GetUpgradableArea(ActivityAreaEnum.FoodCourt);

    public UpgradableArea? LoungeUpgradeableArea => GetUpgradableArea(ActivityAreaEnum.Lounge);

    public UpgradableArea? NapRoomUpgradableArea => GetUpgradableArea(ActivityAreaEnum.NapRoom);

    public UpgradableArea? DockAreaUpgradeableArea => GetUpgradableArea(ActivityAreaEnum.DockArea);

    public IReadOnlyList<UpgradableAreaProp> DockAreaUpgradeableAreaProps => DockAreaUpgradeableArea?.Props ?? [];

    public UpgradableArea? GetUpgradableArea(ActivityAreaEnum area) => _records.GetValueOrDefault(area);

    /// <summary>
    /// The overloads lead from view to area to kind, and a null at any step comes out as null.
    /// </summary>
    public UpgradableArea? GetUpgradableArea(ActivityArea? area) =>
        area == null ? null : GetUpgradableArea(area.ActivityAreaEnum);

    public UpgradableArea? GetUpgradableArea(ActivityAreaGameObject? view) => GetUpgradableArea(view?.ActivityArea);

    /// <summary>
    /// Finds the list by the area's kind, not by the record passed in, and throws
    /// KeyNotFoundException when that kind has no record.
    /// </summary>
    public List<UpgradableAreaProp> GetUpgradableAreaProps(UpgradableArea upgradableArea) =>
        _records[upgradableArea.ActivityArea.ActivityAreaEnum].Props;

    /// <summary>
    /// The position within the record's entries, or -1 when the entry is not among them.
    /// </summary>
    public int GetPropertyIndex(UpgradableArea upgradableArea, UpgradableAreaProp upgradableAreaProp) =>
        upgradableArea.Props.IndexOf(upgradableAreaProp);

    /// <summary>Makes the record of a room or of the dock. Other areas have nothing to upgrade.</summary>
    public void OnSocialRoomCreated(ActivityArea activityArea)
    {
        UpgradableArea? record = activityArea.ActivityAreaEnum switch
        {
            ActivityAreaEnum.ChangingRoom => new ChangingRoomUpgradableArea(activityArea),
            ActivityAreaEnum.Bathroom => new BathRoomUpgradableArea(activityArea),
            ActivityAreaEnum.Lounge => new LoungeUpgradableArea(activityArea),
            ActivityAreaEnum.FoodCourt => new FoodCourtUpgradableArea(activityArea),
            ActivityAreaEnum.DockArea => new DockAreaUpgradeableArea(activityArea),
            ActivityAreaEnum.NapRoom => new NapRoomUpgradableArea(activityArea),
            _ => null,
        };
        if (record != null)
            _records[activityArea.ActivityAreaEnum] = record;
    }

    public async Task OnSocialRoomPropsCreated(ActivityArea activityArea)
    {
        // The record is needed to hold the entries, and the string table because CreateEntry reads
        // names and descriptions once, at creation.
        await Wait.Until(() => GetUpgradableArea(activityArea) != null && LocalizationManager.Instance.IsInitialized);
        CreateRoomProps(activityArea);
    }

    /// <summary>Gives the dock one prop for each lane, then its entries. This is the last step of the dock's creation.</summary>
    public async Task OnDockAreaPropsCreated(ActivityArea activityArea)
    {
        // The saved levels are read right after this, so going on before the data is loaded would
        // restore each lane at level 0.
        await Wait.Until(() => ActivityAreaDataManager.Instance.IsDataLoaded && DockAreaUpgradeableArea != null);
        // The order matters: entries are made from the dock's props, so the lanes must add theirs
        // first, and listeners to the event expect both to be there.
        CreateDynamicProps(activityArea, ActivityAreaPropType.DockAreaProp);
        CreateRoomProps(activityArea);
        EventBaseManager.Instance.ActivityAreaPostCreateEvent.Send(activityArea);
    }

    /// <summary>Adds a prop of the type for each lane, up to the first lane that has none.</summary>
    private static void CreateDynamicProps(ActivityArea dock, ActivityAreaPropType activityAreaPropType)
    {
        var view = ActivityAreaGameObjectManager.Instance.DockAreaGameObject;
        var savedAreas = ActivityAreaDataManager.Instance.LoadedDataModel.Data.ActivityAreas;
        var saved = savedAreas.GetValueOrDefault(ActivityAreaEnum.DockArea)?.PropDatas;
        foreach (var lane in LaneGameObjectManager.Instance.Lanes.Values)
        {
            // Ends the whole loop, not just this lane, so lanes after the gap get no prop either.
            if (PropObjectOf(lane, activityAreaPropType) is not { } propObject)
                return;

            var prop = propObject.CreateActivityAreaProp();
            // The count before the prop is added is the place it will take: with two props in the
            // list, the next gets index 2. That index also picks its saved level.
            int index = propObject.BaseIndex = dock.Props.Count;

            // Lanes are restored by their place in the list. One that the file lacks has not been bought.
            int level = saved?.ElementAtOrDefault(index)?.PropData?.Level ?? 0;
            // Keeps a saved level within what the prop allows: a saved 12 with a maximum of 10
            // becomes 10.
            prop.ActivityAreaPropData.Level = Math.Clamp(level, 0, prop.MaxLevel);

            dock.Props.Add(prop);
            view.ActivityAreaPropGameObjectDictionary[prop] = propObject;
            // Removed before it is added, so the object is listed once and moves to the end, in
            // the order of the lanes.
            view.ActivityAreaPropGameObjects.Remove(propObject);
            view.ActivityAreaPropGameObjects.Add(propObject);
        }
    }

    private static ActivityAreaPropGameObject? PropObjectOf(LaneGameObject lane, ActivityAreaPropType type) => type switch
    {
        ActivityAreaPropType.DockAreaProp => lane.DockArea,
        ActivityAreaPropType.LoadingAreaProp => lane.LoadingArea,
        _ => null,
    };

    private void CreateRoomProps(ActivityArea area)
    {
        // Comes before the entries are made because they copy the currency and key cost from the
        // props.
        area.Props.ForEach(ApplyCurrency);
        var record = _records[area.ActivityAreaEnum];
        record.SetProps(area.Props.Select(CreateEntry));
        record.RefreshProps();
    }

    /// <summary>Keys only ever buy a prop's first level; the rest are paid in money.</summary>
    private static void ApplyCurrency(ActivityAreaProp prop)
    {
        var currency = EconomyManager.Instance.GetPropertyCurrencyType(prop);
        // A prop priced in keys keeps that currency at level 0; from level 1 on it is switched to
        // soft currency.
        bool keysArePaid = currency == CurrencyType.KeyCurrency && prop.ActivityAreaPropData.Level > 0;
        prop.CurrencyType = keysArePaid ? CurrencyType.Soft : currency;
        prop.KeyCost = EconomyManager.Instance.GetPropertyKeyCost(prop);
    }

    /// <summary>
    /// Makes the entry for the prop at the given place in the area's list. BaseIndex keeps that
    /// place, and StatisticsCalculator uses it to get from entry back to prop, so the area's props
    /// must not be reordered afterwards.
    /// </summary>
    private static UpgradableAreaProp CreateEntry(ActivityAreaProp prop, int index)
    {
        // One name picks both icons and texts. A DockAreaProp uses "Ship" and so reads
        // "ship_header"; a Toilet has no case here, so its class name leads to "toilet_header".
        // Renaming a prop class therefore changes the keys and icons it asks for.
        string iconName = prop switch
        {
            DockAreaProp => "Ship",
            LoadingAreaProp => "Forklifts",
            _ => prop.GetType().Name,
        };
        string textKey = iconName.ToLowerInvariant();
        return new UpgradableAreaProp
        {
            Name = UpgradeTexts.Text(textKey + "_header"),
            Description = UpgradeTexts.Text(textKey + "_description"),
            Icon = SpriteManager.GetShadowPropIcon(iconName),
            StrokeIcon = SpriteManager.GetPropStrokeIcon(iconName),
            LockedIcon = SpriteManager.GetLockedPropIcon(iconName),
            BaseIndex = index,
            PriorityOrder = prop.PriorityOrder,
            MaxLevel = prop.MaxLevel,
            KeyCost = prop.KeyCost,
            CurrencyType = prop.CurrencyType,
            MinExpansionLevel = prop.MinExpansionLevel,
        };
    }
}
