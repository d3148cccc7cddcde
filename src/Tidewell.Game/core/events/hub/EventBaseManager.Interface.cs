/*
 * Adds the interface events to the hub: clicks, panels that open and close, texts and timers to
 * update, reward animations and pack purchases. Code that handles input raises an event here and
 * the listeners react, so neither side needs a reference to the other. A few properties are not
 * spelled like their types, so look up the property name before using it.
 */
using Tidewell.UI.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public HudUICloseEvent HudUICloseEvent { get; } = new();
    public HudUIOpenEvent HudUIOpenEvent { get; } = new();
    public UpdateDoubleEarningTimeEvent UpdateDoubleEarningTimeEvent { get; } = new();
    /// <summary>
    /// The property leaves out the Timer of its type's name, so a search for the full name of one
    /// misses the other.
    /// </summary>
    public UpdateDailyNotificationTimerEvent UpdateDailyNotificationEvent { get; } = new();
    public ItemUpgradeEvent ItemUpgradeEvent { get; } = new();
    public UIItemHighlightEvent UIItemHighlightEvent { get; } = new();
    /// <summary>
    /// GeneralManager.OnBuildingClick passes its string here with Send, so it gets no task to
    /// await.
    /// </summary>
    public BuildingClickEvent BuildingClickEvent { get; } = new();
    /// <summary>
    /// Iaa in the property but IAA in the type. Case counts in C#, so the two spellings cannot be
    /// swapped.
    /// </summary>
    public IAAAdCancelEvent IaaAdCancelEvent { get; } = new();
    public IAAAdStartEvent IaaAdStartEvent { get; } = new();
    public UIPanelCloseEvent UIPanelCloseEvent { get; } = new();
    public UIPanelOpenEvent UIPanelOpenEvent { get; } = new();
    /// <summary>
    /// GeneralManager.OnUIButtonClick sends here too, and the string it passes is what lets a
    /// listener tell the buttons apart.
    /// </summary>
    public UIButtonClickEvent UIButtonClickEvent { get; } = new();
    public IAAPanelOpenEvent IaaPanelOpenEvent { get; } = new();
    public IAAPanelCloseEvent IaaPanelCloseEvent { get; } = new();
    public SetItemSectionEvent SetItemSectionEvent { get; } = new();
    public SetUILevelTextEvent SetUILevelTextEvent { get; } = new();
    public SetCaptainSectionEvent SetCaptainSectionEvent { get; } = new();
    public SetCaptainUIAssignEvent SetCaptainUIAssignEvent { get; } = new();
    public TogglePortWarningPanelEvent TogglePortWarningPanelEvent { get; } = new();
    public OpenClaimPanelEvent OpenClaimPanelEvent { get; } = new();
    public UpdateClaimPanelValuesEvent UpdateClaimPanelValuesEvent { get; } = new();
    public OpenManagerCanvasEvent OpenManagerCanvasEvent { get; } = new();
    public RewardAnimationEvent RewardAnimationEvent { get; } = new();
    public MultipleRewardAnimationsEvent MultipleRewardAnimationsEvent { get; } = new();
    public UpdateInvestorTimeEvent UpdateInvestorTimeEvent { get; } = new();
    public UpdateGoldenBoxIAATimeEvent UpdateGoldenBoxIaaTimeEvent { get; } = new();
    public UpdateHUDUIEvent UpdateHUDUIEvent { get; } = new();
    public CollectKeyEvent CollectKeyEvent { get; } = new();
    public TapToCollectEvent TapToCollectEvent { get; } = new();
    public UpgradableAreaClickEvent UpgradableAreaClickEvent { get; } = new();
    public UpgradableAreaCanvasCloseEvent UpgradableAreaCanvasCloseEvent { get; } = new();
    public PiggyAnimationEvent PiggyAnimationEvent { get; } = new();
    /// <summary>
    /// For both the advanced and the starter pack, purchase and save are separate events with
    /// separate listeners.
    /// </summary>
    public AdvancedPackPurchaseEvent AdvancedPackPurchaseEvent { get; } = new();
    public AdvancedPackSaveEvent AdvancedPackSaveEvent { get; } = new();
    public StarterPackPurchaseEvent StarterPackPurchaseEvent { get; } = new();
    public StarterPackSaveEvent StarterPackSaveEvent { get; } = new();
}
