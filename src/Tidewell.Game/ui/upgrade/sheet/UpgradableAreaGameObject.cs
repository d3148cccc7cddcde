/*
 * Fills the upgrade canvas for the area that the panel holds as CurrentUpgradeableArea, and keeps
 * it current through events. InitializeUpgradableArea stores that area, and the refreshes of the
 * figures, the portrait and the crew read it back from the panel, so they do nothing useful before
 * it is set. The prop grid and the crew section are filled by calls of their own. OnStarted ties
 * the refreshes to the events: a bought prop redraws the figures, hiring or firing redraws the
 * crew, and an unlocked captain redraws the portrait.
 */
using static Tidewell.UI.UpgradeTexts;

namespace Tidewell.UI;

/// <summary>The face of the upgrade canvas: the area's name and level, its two figures, its captain and its props.</summary>
public sealed class UpgradableAreaGameObject : Singleton<UpgradableAreaGameObject>
{
    public required Label NameText { get; init; }

    public required Label LevelText { get; init; }

    /// <summary>A room's entry fee, or the dock's delivery reward.</summary>
    public required AreaFigure AreaValue { get; init; }

    /// <summary>The time a worker stays in a room, or the dock's crew.</summary>
    public required AreaFigure AreaDuration { get; init; }

    /// <summary>The buy button.</summary>
    public required Button UpgradeButton { get; init; }

    public required Button CloseButton { get; init; }

    public required UpgradableAreaPropLayoutGameObject UpgradableAreaPropLayoutGameObject { get; init; }

    public required ManagerPortrait ManagerPortrait { get; init; }

    /// <summary>The button of the managers tab, on the maps that have one.</summary>
    public Button? ManagerButton { get; init; }

    /// <summary>Present on a map with an area that hires.</summary>
    public CrewSectionGameObject? CrewSectionGameObject { get; init; }

    /// <summary>True from the end of the opening to the end of the closing.</summary>
    public bool IsOn { get; set; }

    private static UpgradeableAreaManager Panel => UIManager.Instance.UpgradeableAreaManager;

    public void InitializeUpgradableArea(UpgradableArea upgradableArea)
    {
        // Must come first, because UpdateUpgradeAreaValues and SetCurrentAreaManagerPortrait take
        // the area from the panel and not from this argument.
        Panel.CurrentUpgradeableArea = upgradableArea;
        NameText.Text = Text(upgradableArea.Name);
        // The label is written by way of the event, which reaches SetLevelText only once OnStarted
        // has subscribed it.
        EventBaseManager.Instance.SetUILevelTextEvent.Send(upgradableArea.ActivityArea.ActivityAreaData.ExpansionLevel);
        UpdateUpgradeAreaValues();

        if (GeneralManager.Instance.MapIdentifier != MapIdentifier.Level1)
            SetCurrentAreaManagerPortrait();
    }

    public async Task InitializeUpgradableAreaPropLayOut()
    {
        // The grid waits for the first entry, and an area that never gets one keeps this task
        // waiting. ShownArea is read again afterwards, so the grid is built for the area shown
        // then, not the one shown at the call.
        await Wait.Until(() => UpgradeableAreaManager.ShownArea.Props.Count > 0);
        UpgradableAreaPropLayoutGameObject.InstantiateItemButtons(UpgradeableAreaManager.ShownArea);
    }

    /// <summary>
    /// Null, or a map without the section, leaves everything as it stands; the section is not
    /// hidden here.
    /// </summary>
    public void InitializeHirableCharacter(HirableCharacter? crew)
    {
        if (crew != null)
            CrewSectionGameObject?.Show(crew);
    }

    /// <summary>
    /// Takes the level counted from 0 and shows it counted from 1, so callers must not add one
    /// themselves.
    /// </summary>
    public void SetLevelText(int level) => LevelText.Text = Level(level + 1);

    public void UpdateUpgradeAreaValues()
    {
        if (Panel.CurrentUpgradeableArea?.ActivityArea is not { } area)
            return;

        var income = ActivityAreaEconomyManager.Instance;
        if (area.ActivityAreaEnum == ActivityAreaEnum.DockArea)
        {
            // Only lanes whose dock prop is bought count towards the two figures: with prop levels
            // 0, 1 and 3, two lanes are summed. With none bought both sums are 0.
            var lanes = LaneManager.Instance.Lanes.Where(lane => lane.GetDockAreaPropLevel() >= 1).ToList();
            double delivery = lanes.Sum(lane => income.OnlyCalculate(lane.Ship, false));
            AreaValue.ShowForDock(Filled("upgrade_panel_delivery", CalcUtils.FormatNumber(delivery)));
            AreaDuration.ShowForDock(Filled("upgrade_panel_crew", $"{lanes.Sum(lane => lane.GetRequiredCrewToOperate(false))}"));
        }
        else
        {
            double fee = income.GetActivityAreaPropsIncome(area);
            AreaValue.ShowForRoom(Filled("upgrade_panel_area_value", CalcUtils.FormatNumber(fee)));
            AreaDuration.ShowForRoom(StayTime(area));
        }
    }

    public void SetCurrentAreaManagerPortrait()
    {
        if (Panel.CurrentUpgradeableArea is { } current)
            ManagerPortrait.SetManagerPortrait(current.ActivityArea.ActivityAreaEnum);
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.ActivityAreaPropUpgradeEvent.AddFunction(OnActivityAreaPropUpgrade);
        hub.ActivityAreaCharacterFireEvent.AddFunction(_ => RefreshCrew());
        hub.ActivityAreaCharacterHireEvent.AddFunction(_ => RefreshCrew());
        hub.SetUILevelTextEvent.AddFunction(SetLevelText);
        hub.ActivityAreaPropBuyEvent.AddFunction(_ => UpdateUpgradeAreaValues());
        hub.UnlockManagerEvent.AddFunction(SetCurrentAreaManagerPortrait);
    }

    private void RefreshCrew() => InitializeHirableCharacter(Panel.CurrentUpgradeableArea?.HirableCharacter);

    private void OnActivityAreaPropUpgrade(ActivityAreaProp prop)
    {
        if (!prop.CanHireCharacter || ActivityAreaManager.Instance.GetActivityArea(prop) is not { } area)
            return;

        Panel.CurrentUpgradeableArea ??= Panel.GetUpgradableArea(area);
        // The limit is stored before the redraw, since RefreshCrew hands this same
        // HirableCharacter to the crew section.
        Panel.CurrentUpgradeableArea?.HirableCharacter?.MaxHiredCount = area.GetMaxHirableCharacters();
        RefreshCrew();
    }
}
