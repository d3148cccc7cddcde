namespace Tidewell.Tutorial;

/// <summary>Drives the first load into the operation centre, then leads to the third offer of the order panel and its acceptance.</summary>
public sealed class StartOrderGoal : TutorialGoal
{
    private const int PausePerPackageMs = 1200;
    private const int PanelLockMs = 1500;
    private const float BeltOffset = -11.25f;
    private const float FingerOnCenter = 3;
    private const int ForcedOffer = 2;

    private static readonly Spotlight CenterSpotlight = new(LightSize: new(4, 4.2f))
    {
        Dark = new(-8.2f, 37.5f, 27.5f),
        LightAngles = new(90, 0, 0),
    };

    private readonly List<PackageRarity> _packageRarities = [PackageRarity.Common, PackageRarity.Rare];
    private bool _hasTruckStartedUnloading;

    public override string Identifier => "start_order";
    public const int Id = 18;

    public override int ID => Id;

    private static OrderManager Orders => OrderManager.Instance;
    private static OrderPrivateData OrderData => Orders.OrderData.Data;
    private static OrderPanel Panel => UIManager.Instance.GetUIPanel<OrderPanel>();
    private static OperationCenterGameObject Center => ActivityAreaGameObjectManager.Instance.OperationCenterGameObject!;

    public override async Task WaitForExecution()
    {
        EventBaseManager.Instance.TruckStartedUnloadingEvent.AddFunction(_ => _hasTruckStartedUnloading = true);
        var belt = LaneGameObjectManager.Instance.BeltGameObjects[0];
        TutorialCamera.EnableCameraControls();

        // A truck that filled while a panel was open stands held at the belt, out of position.
        await Wait.Until(() => NoPanelIsOpen && !ChestRewardIsShown
            && belt.IncomingTruck is { } truck && (truck.IsInPosition || TruckGameObjectManager.Instance.IsHeld(truck)));
    }

    public override async Task Execute()
    {
        TutorialCamera.DisableCameraControls();
        PreparePackages().Forget();
        Pointers.ClearBlock(sortingOrder: 99);
        Pointers.BlockCanvas.Object.Active = true;
        Orders.ResetStocks();
        TutorialCamera.DisableCameraControls();

        var belt = LaneGameObjectManager.Instance.GetBeltBeltGameObject(1);
        CameraFollowManager.Instance.FocusCamera(belt.TutorialChaseTarget, BeltOffset);
        TutorialCamera.ChangeZoomLevel(9).Forget();
        var truck = belt.IncomingTruck!;
        var truckView = TruckGameObjectManager.Instance.GetTruckGameObject(truck)!;
        await SayAndClose("maingame_tutorial_83", TutorialCharacter.Ambitious);

        Tutorial.CanTruckLeave = true;

        // The truck leaves full as the line is closed: the boxes that rode in while it was read stay aboard, and a quick
        // reader does not stand watching the guide's own boxes ride the belt.
        truck.Load(common: truck.Capacity, rare: 1);
        await Wait.Until(() => truckView.TruckAnimation.GetAnimatorSpeed() > 0);
        CameraFollowManager.Instance.FocusCamera(truckView.CameraChaseTarget ?? truckView.Object, AreaFocusOffset);
        TutorialCamera.ChangeZoomLevel(11).Forget();

        await Wait.Until(() => _hasTruckStartedUnloading);
        Fill(truck, common: 6, rare: 2);
        CameraFollowManager.Instance.FocusCamera(Center.CameraChasePosition, AreaFocusOffset);

        // The driver carries the boxes in while the player opens the orders: the warehouse's count grows on the panel.
        await TutorialCamera.ChangeZoomLevel(16.6f);

        await LeadIntoThePanel();
        if (OrderData.ActiveOrder is not null)
            return;
        await LeadToTheThirdOffer();
    }

    private async Task PreparePackages()
    {
        var pile = LaneGameObjectManager.Instance.BeltGameObjects[0].IncomingPileComponents[0].IncomingPackagePile;
        foreach (var rarity in _packageRarities)
        {
            pile.PreparePackage(rarity);
            await Wait.Milliseconds(PausePerPackageMs);
        }
    }

    private static async Task LeadIntoThePanel()
    {
        Clicks.EnableClicker(Center);
        Pointers.DisableMainMenuGraphicRayCaster();
        Pointers.BlockCanvas.Object.Active = false;
        TutorialCamera.Activate3dObjectClick();
        TutorialCamera.ShowSpotlight(CenterSpotlight, Center.FingerTarget);

        // An order claimed or turned down earlier leaves the panel waiting for new offers, with no arrow to point at.
        if (OrderData.ActiveOrder is null && OrderData.OrderRenewalStartDate.Year != 1)
            Orders.ResetOrders();

        await Pointers.Show3DPointer(Center.FingerTarget, WaitForOrderPanel, FingerOnCenter);
        Clicks.EnableAllClicker();
        Pointers.EnableMainMenuGraphicRayCaster();
        TutorialCamera.HideSpotlight();
        TutorialCamera.Disable3dObjectClick();
    }

    private async Task LeadToTheThirdOffer()
    {
        var ui = UIManager.Instance;
        var panel = Panel;
        ui.HighlightUI(null);
        await SayAndClose("maingame_tutorial_84");

        ui.HighlightUI(panel.NewOrdersParent);
        await PointAt(panel.RightOrder.Object, FingerPosition.Bottom, WaitForSecondOrderHighlight);
        var offer = Orders.Orders[ForcedOffer];
        offer.Requirements[PackageRarity.Common] = 8;
        offer.Requirements[PackageRarity.Rare] = 2;
        await Wait.Step();
        await PointAt(panel.RightOrder.Object, FingerPosition.Bottom, WaitForThirdOrderHighlight);
        await PointAt(panel.AcceptOrderButton.Object, FingerPosition.Bottom, WaitForActiveOrder);

        ui.RemoveHighlight(panel.NewOrdersParent);
        panel.CanBeClosed = false;
        await Wait.Milliseconds(PanelLockMs);
        panel.CanBeClosed = true;

        // The line tells of boxes yet to come, which an order complete at once does not wait for.
        if (!OrderPanelSteps.ClaimIsShown(panel))
        {
            ui.HighlightUI(null);
            await SayAndClose("maingame_tutorial_85", TutorialCharacter.Neutral);
            ui.RemoveHighlight(null);
        }

        await OrderPanelSteps.PointOut(panel, PointAt);

        Pointers.SettleBlock();
        TutorialCamera.EnableCameraControls();
    }

    private static void Fill(Truck truck, int common, int rare)
    {
        truck.PackagesInside = common + rare;
        truck.Content[PackageRarity.Common] = common;
        truck.Content[PackageRarity.Rare] = rare;
    }

    private static bool ChestRewardIsShown => MiniGameRewards.Exists && MiniGameRewards.Instance.ChestReward?.Object.ActiveInHierarchy == true;

    private static Task WaitForOrderPanel() => Wait.Until(() => Panel.Object.ActiveInHierarchy);

    private static Task WaitForSecondOrderHighlight() => Wait.Until(() => Panel.HighlightedOrder == 1);

    private static Task WaitForThirdOrderHighlight() => Wait.Until(() => Panel.HighlightedOrder == 2);

    private static Task WaitForActiveOrder() => Wait.Until(() => OrderData.ActiveOrder is not null);
}
