namespace Tidewell.Tutorial;

/// <summary>
/// Unwraps the finished harbour, brings in the first ship, and leads through the order panel to a truck order that pays
/// the produce of the ship's third crate.
/// </summary>
public sealed class TutorialHarbourCompleteExpandGoal : ExpansionGoal
{
    private const int SettleMs = 500;
    private const int PanelLockMs = 1500;
    private const float FingerOnPanel = 7;
    private const float FingerOnCenter = 3;
    private const int GuidedCrate = 2;

    private static readonly Spotlight CenterSpotlight = new(LightSize: new(4, 4.2f))
    {
        Dark = new(-30.3f, 22.4059f, 29.9f),
        DarkAngles = new(27.91f, 181.688f, 85.943f),
        DarkSize = new(36.015f, 49.77526f, 1),
        LightAngles = new(90, 0, 0),
    };

    public override string Identifier => "tutorial_harbour_complete_expand_goal";
    public const int Id = 32;

    public override int ID => Id;

    protected override ActivityArea Area => ActivityAreaManager.Instance.Harbor;

    private HarborGameObject Harbour => (HarborGameObject)View;
    private static OperationCenterGameObject Center => ActivityAreaGameObjectManager.Instance.OperationCenterGameObject!;
    private static OrderManager Orders => OrderManager.Instance;
    private static OrderPrivateData OrderData => Orders.OrderData.Data;
    private static ShipOrderManager Ships => ShipOrderManager.Instance;
    private static OrderPanel Panel => UIManager.Instance.GetUIPanel<OrderPanel>();

    private bool ShowsCompleted => View.HasExpandPanel && View.ExpandPanel.Completed.Object.ActiveInHierarchy;

    public override async Task WaitForExecution()
    {
        FreePlay();
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);

        // After a restart past the unwrapping there is no finished build left to wait for.
        await Wait.Until(() => IsExpanded || (NoPanelIsOpen && ShowsCompleted));
    }

    public override async Task Execute()
    {
        await Wait.Until(() => NoPanelIsOpen);
        await Wait.Until(() => !WelcomeBackIsShown);

        // A harbour unwrapped before a restart would open its ship orders over the guide's steps at a tap.
        LookAtRoom();
        if (IsExpanded)
            Clicks.DisableAllClickers();
        else
            Clicks.EnableClicker(View);
        Clicks.ToggleAllUIButtons(false);
        await Wait.Milliseconds(SettleMs);

        await SettleRunningOrder();

        if (!IsExpanded)
        {
            TutorialCamera.DisableCameraControls();
            await Pointers.Show3DPointer(View.ExpandPanel.Object, WaitCompleteExpand, FingerOnPanel);
        }

        await Wait.Until(() => Harbour.Ship.Object.ActiveInHierarchy);
        if (Ships.GetShipOrderState() == ShipOrderState.Inactive)
            Ships.CreateShipOrder();
        await Wait.Until(() => Ships.GetShipOrderState() == ShipOrderState.Active && ShipIsIn);

        TutorialCamera.EnableCameraControls();
        await SayAndClose("maingame_tutorial_91");
        TutorialCamera.MoveTo(Center.RoomMesh, WideZoom).Forget();
        await SayAndClose("maingame_tutorial_96");

        await LeadIntoThePanel();
        await LeadToTheThirdOffer();
        Tutorial.FinishTutorialGoal(this);
    }

    /// <summary>The ship has come in for this goal, or was in already, as after a restart.</summary>
    private bool ShipIsIn => Harbour.Ship.ArrivedForTutorialStep || Harbour.Ship.IsBerthed;

    /// <summary>A truck order that still runs is filled and claimed, and the next offer comes five minutes sooner.</summary>
    private static async Task SettleRunningOrder()
    {
        if (OrderData.ActiveOrder is not { } order)
            return;

        foreach (var (rarity, count) in order.Requirements)
            order.SuppliedBoxes[rarity] = count;
        var pile = Center.CashPile!;
        await Wait.Until(() => pile.IsPileActive() || OrderData.ActiveOrder is null);
        if (OrderData.ActiveOrder is not null)
            pile.OnCollect();
        await Wait.Until(() => OrderData.IsRenewing);
        OrderData.OrderRenewalStartDate -= TimeSpan.FromMinutes(5);
    }

    private static async Task LeadIntoThePanel()
    {
        // A renewal that the player began, by claiming just before, would open the panel on an empty or stale offer.
        if (OrderData.ActiveOrder is null && OrderData.IsRenewing)
            Orders.ResetOrders();

        Clicks.EnableClicker(Center);
        Pointers.DisableMainMenuGraphicRayCaster();
        TutorialCamera.Activate3dObjectClick();
        TutorialCamera.ShowSpotlight(CenterSpotlight, Center.FingerTarget);
        await Pointers.Show3DPointer(Center.FingerTarget, WaitForOrderPanel, FingerOnCenter);

        Clicks.EnableAllClicker();
        Pointers.EnableMainMenuGraphicRayCaster();
        TutorialCamera.HideSpotlight();
        Pointers.ClearBlock(sortingOrder: 99);
        Pointers.BlockCanvas.Object.Active = true;
        TutorialCamera.Disable3dObjectClick();
        UIManager.Instance.HighlightUI(null);
    }

    private static async Task LeadToTheThirdOffer()
    {
        var ui = UIManager.Instance;
        var panel = Panel;
        ForceTheLastReward();

        ui.HighlightUI(panel.NewOrdersParent);
        await PointAt(panel.RightOrder.Object, FingerPosition.Bottom, WaitForSecondOrderHighlight);
        await Wait.Step();
        await PointAt(panel.RightOrder.Object, FingerPosition.Bottom, WaitForThirdOrderHighlight);
        await PointAt(panel.AcceptOrderButton.Object, FingerPosition.Bottom, WaitForActiveOrder);

        ui.RemoveHighlight(panel.NewOrdersParent);
        panel.CanBeClosed = false;
        await Wait.Milliseconds(PanelLockMs);
        panel.CanBeClosed = true;
        ui.HighlightUI(null);
        ui.RemoveHighlight(null);

        await OrderPanelSteps.PointOut(panel, PointAt);
        Pointers.SettleBlock();
        Pointers.BlockCanvas.Object.Active = false;
        TutorialCamera.EnableCameraControls();
    }

    /// <summary>The last offer pays just the produce, in the amount, that the ship's third crate asks for.</summary>
    private static void ForceTheLastReward()
    {
        var offer = Orders.Orders[^1];
        var reward = Orders.OrderRewardStrategy.Fill(offer, produceRewards: true);
        var crate = Ships.ShipOrderData.Data.ShipOrder!.CrateOrders[GuidedCrate];
        if (reward.Produces is { Count: > 0 } produces)
            produces[0] = new(crate.Type, crate.Amount);
        else
            reward.Produces = [new(crate.Type, crate.Amount)];
        offer.CurrencyReward = reward;
    }

    private Task WaitCompleteExpand() => Wait.While(() => View.ExpandPanels[0].Object.ActiveInHierarchy);

    private static Task WaitForOrderPanel() => Wait.Until(() => Panel.Object.ActiveInHierarchy);

    private static Task WaitForSecondOrderHighlight() => Wait.Until(() => Panel.HighlightedOrder == 1);

    private static Task WaitForThirdOrderHighlight() => Wait.Until(() => Panel.HighlightedOrder == 2);

    private static Task WaitForActiveOrder() => Wait.Until(() => OrderData.ActiveOrder is not null);
}
