/*
 * Shows the selected prop's details, gains and price, or the expansion it still needs. A selection
 * arrives through SetItemSectionEvent; SetItemSection checks that it fits the shown area, stores
 * it in _currentProp, brings the entry's currency and cost up to date, and only then fills the
 * views. A purchase runs the same path again, so the panel moves on to the next level. Between
 * selections, UpdateHUDUIEvent refreshes just the buy button's affordability.
 */
using static Tidewell.UI.UpgradeTexts;

namespace Tidewell.UI;

/// <summary>The selected prop on the upgrade canvas: what its next level brings, and the button that buys it.</summary>
public sealed partial class ItemSectionGameObject : Component
{
    private const float ExpandPanelCameraOffset = -8.81f;
    private const float DockExpandPanelZoom = 29;
    private const float RoomExpandPanelZoom = 19;

    /// <summary>
    /// Null until the first selection. It is not cleared when the canvas changes area, so a
    /// purchase checks that the area contains it.
    /// </summary>
    private UpgradableAreaProp? _currentProp;

    public required Image ItemIcon { get; init; }

    public required Label NameText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Label LevelText { get; init; }

    public required BuyButton BuyButton { get; init; }

    public required SceneObject BarsParent { get; init; }

    public required GainBar IncomeBar { get; init; }

    public required GainBar DeliveryRewardBar { get; init; }

    public required GainBar TimeBar { get; init; }

    public required GainBar XpBar { get; init; }

    public required Label MaxLevelText { get; init; }

    /// <summary>Takes the place of the gains and the button while the prop needs an expansion.</summary>
    public required SceneObject UnlockBar { get; init; }

    public required Label UnlockBarText { get; init; }

    private static EconomyManager Economy => EconomyManager.Instance;

    public void SetItemSection(UpgradableAreaProp upgradableAreaProp, ActivityAreaProp activityAreaProp)
    {
        var (entry, prop, area) = (upgradableAreaProp, activityAreaProp, UpgradeableAreaManager.ShownArea);

        // A selection arrives a step late, when the canvas may have moved on to another area.
        if (!area.Props.Contains(entry))
            return;

        // Keys pay only for the first level. The switch must come before the currency and cost are
        // copied to the entry, or the button would show the old ones.
        if (prop.CurrencyType == CurrencyType.KeyCurrency && entry.Level > 0)
            prop.CurrencyType = CurrencyType.Soft;

        _currentProp = entry;
        entry.CurrencyType = prop.CurrencyType;
        entry.UpgradeCost = Economy.GetPropCost(prop);

        ItemIcon.Sprite = entry.StrokeIcon;
        NameText.Text = entry.Name;
        DescriptionText.Text = entry.Description;
        LevelText.Text = entry.Level < 1 ? "" : Level(entry.Level);
        BuyButton.Show(entry);
        ShowGains(prop, area.ActivityArea);
        // Comes last because it may hide the buy button and move the camera to the expansion
        // panel.
        ShowAvailability(area, entry);
    }

    /// <summary>Whether the area has been expanded far enough for the prop.</summary>
    public bool CheckAvailableForBuy(UpgradableArea upgradableArea, UpgradableAreaProp upgradableAreaProp) =>
        upgradableArea.ActivityArea.ActivityAreaData.ExpansionLevel
        >= PropObject(upgradableArea, upgradableAreaProp).MinExpansionLevel;

    /// <summary>Shows the gains beside the buy button or, while the button is hidden, the expansion that is missing.</summary>
    public void SetUnlockBar()
    {
        // The buy button's own active state decides, so it must be set before this call.
        BarsParent.Active = BuyButton.Object.Active;
        UnlockBar.Active = !BarsParent.Active;
        if (!UnlockBar.Active || _currentProp is not { } entry)
            return;

        var area = UpgradeableAreaManager.ShownArea;
        // Expansion levels count from zero, while the player sees them from one: a
        // MinExpansionLevel of 2 reads as Level 3.
        UnlockBarText.Text = $"Expand {Text(area.Name)} to Level {PropObject(area, entry).MinExpansionLevel + 1}";
    }

    public void SetBuyButtonInteractable()
    {
        // The balance can change before anything has been selected.
        if (_currentProp != null)
            BuyButton.ShowAffordability(_currentProp);
    }

    protected override void OnStarted()
    {
        EventBaseManager.Instance.SetItemSectionEvent.AddFunction(SetItemSection);
        EventBaseManager.Instance.UpdateHUDUIEvent.AddFunction(SetBuyButtonInteractable);
    }

    private void ShowGains(ActivityAreaProp prop, ActivityArea area)
    {
        // At the maximum level all four gain bars are hidden and only the maximum text remains.
        bool isAtMax = prop.ActivityAreaPropData.Level >= prop.MaxLevel;
        MaxLevelText.Text = Text("upgrade_panel_max");
        MaxLevelText.Object.Active = isAtMax;

        var fees = ActivityAreaEconomyManager.Instance;
        double income = fees.GetActivityAreaPropsIncome(area);
        // The bar sets the income of the whole area beside what this one prop would add. The dock
        // area never shows it.
        double incomeGain = fees.GetPropUpgradeIncomeGain(area, prop);
        IncomeBar.Show(
            !isAtMax && incomeGain > 0 && area.ActivityAreaEnum != ActivityAreaEnum.DockArea,
            Filled("upgrade_panel_area_value", WithGain(income, incomeGain)));

        double timeGain = Economy.GetNextTimeDecrease(prop, area);
        TimeBar.Show(!isAtMax && timeGain > 0, Filled("upgrade_panel_area_duration", Gain("-" + Seconds(timeGain, decimals: 2))));

        // The second value is the full reward at the next level, not the increase, hence the
        // subtraction: 100 now and 120 next gives a gain of 20. Whether the bar shows is decided
        // by the prop's cycle income instead.
        var (reward, nextReward) = DeliveryRewards(prop);
        DeliveryRewardBar.Show(
            !isAtMax && Economy.GetPropNextLevelDeliveryIncome(prop) > Economy.GetPropCycleIncome(prop, getNext: false),
            Filled("upgrade_panel_box", WithGain(reward, nextReward - reward)));

        // The same XpFor is credited on purchase, so the promise and the reward agree.
        XpBar.Show(!isAtMax, Filled("upgrade_panel_xp", CalcUtils.FormatNumber(XpFor(prop))));
    }

    private void ShowAvailability(UpgradableArea area, UpgradableAreaProp entry)
    {
        bool isAvailable = CheckAvailableForBuy(area, entry);
        // Set before SetUnlockBar, which reads this state to choose between the gains and the
        // unlock text.
        BuyButton.Object.Active = isAvailable;
        SetUnlockBar();

        // A prop can still be clicked while the sheet slides away, and then nothing would let the camera go again.
        if (!UIManager.Instance.OpenPanels.Contains(nameof(UpgradeableAreaManager)))
            return;

        // Without the overlay the player can click the expansion panel behind the sheet.
        UIManager.Instance.UpgradeableAreaManager.CloseOverlay.Active = isAvailable;
        if (isAvailable)
            return;

        // Reached only for a prop that lacks an expansion while the sheet is open: the area's
        // expansion panel opens and the camera moves to it, with a zoom of 29 for the dock and 19
        // elsewhere.
        var view = UpgradeableAreaManager.ViewOf(area);
        view.OpenExpandPanel();
        CameraFollowManager.Instance.FocusCamera(view.ExpandPanel.CameraFollow, ExpandPanelCameraOffset);
        CameraFollowManager.Instance.ZoomOut(area is DockAreaUpgradeableArea ? DockExpandPanelZoom : RoomExpandPanelZoom);
    }

    private static (double Now, double Next) DeliveryRewards(ActivityAreaProp prop)
    {
        // Only dock props have a delivery reward; for others both values are zero.
        if (prop is not DockAreaProp)
            return default;

        // The prop must belong to a lane, since First throws when none matches.
        var ship = LaneManager.Instance.Lanes.First(lane => lane.GetDockAreaProp() == prop).Ship;
        var income = ActivityAreaEconomyManager.Instance;
        return (income.OnlyCalculate(ship, returnNext: false), income.OnlyCalculate(ship, returnNext: true));
    }

    private static int XpFor(ActivityAreaProp prop) =>
        prop.CurrencyType == CurrencyType.Hard ? Economy.GetIAPPropXp() : Economy.MainXP;

    /// <summary>
    /// BaseIndex serves both the area's props and the view's prop objects, so the two lists must
    /// keep the same order.
    /// </summary>
    private static ActivityAreaPropGameObject PropObject(UpgradableArea area, UpgradableAreaProp entry) =>
        UpgradeableAreaManager.ViewOf(area).ActivityAreaPropGameObjects[entry.BaseIndex];
}
