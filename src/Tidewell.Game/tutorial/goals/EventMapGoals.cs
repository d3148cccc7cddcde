/*
 * Carries the player from the port to the running event map and through the first visit there, as
 * two separate goals. The first points the way to the travel button and is recorded before the map
 * changes, because its last wait has no end. The second loads the event map if it is not the
 * current one, prepares the areas and the balance, and only then listens for the upgrade canvas.
 * Its Execute relies on that preparation, and runs through buying a ship, viewing the reward road
 * and receiving the gift.
 */
namespace Tidewell.Tutorial;

/// <summary>Leads from the port's menu to this week's event map: the call-out by the event button, then the travel button.</summary>
public sealed class TutorialEventMapGoal : TutorialGoal
{
    public override string Identifier => "tutorial_eventmap_goal";
    public override int ID => 15;

    private static LaunchEventPanel LaunchPanel => UIManager.Instance.GetUIPanel<LaunchEventPanel>();

    public override async Task WaitForExecution()
    {
        await Wait.Until(() => EventMapScheduleManager.Instance.ActiveEvent != MapIdentifier.Port);
        // The launch panel may already be on top, and that counts as ready because it is where the
        // goal leads anyway.
        await Wait.Until(() => NoPanelIsOpen || UIManager.Instance.IsOnTop(nameof(LaunchEventPanel)));
    }

    public override async Task Execute()
    {
        // Read before the message, since speaking may take time; a panel open now is taken to be
        // the launch panel that WaitForExecution let through, so the event button is skipped.
        bool panelWasOpen = !NoPanelIsOpen;
        await SayAndClose("maingame_tutorial_38");
        if (!panelWasOpen)
        {
            await PointAt(MenuCanvas.GetMainMenuCanvas().MapNotification.Object, FingerPosition.Top, WaitUntilClickEventMapButton);
            await WaitUntilClickEventMapButton();
        }

        // OnClickTravelButton is passed as the wait, not as a click handler: the goal is recorded
        // when PointAt calls it, and the task it returns does not complete.
        await PointAt(LaunchPanel.TravelButton.Object, FingerPosition.Bottom, OnClickTravelButton);
    }

    private static Task WaitUntilClickEventMapButton() => Wait.Until(() => LaunchPanel.Object.ActiveInHierarchy);

    // The goal is recorded as the player sets off; the finger stays until the travel takes the map away.
    private Task OnClickTravelButton()
    {
        Tutorial.FinishTutorialGoal(this);
        return Wait.Until(() => false);
    }
}

/// <summary>
/// The first visit to an event map: its first props stand, the player buys the first ship, sees the reward road and
/// is given a welcome gift.
/// </summary>
public sealed class TutorialEventMapClaimGoal : TutorialGoal
{
    private const double WELCOME_TO_EVENT_GIFT_AMOUNT = 4000;
    private const double ScrollSeconds = 3;

    private bool _isDockAreaOpened;
    private bool _isUpgradeableAreaCanvasClosed;

    public override string Identifier => "tutorial_event_map_claim_goal";
    public override int ID => 16;

    private static UpgradableAreaGameObject UpgradeCanvas => UpgradableAreaGameObject.Instance;
    private static ActivityAreaManager Areas => ActivityAreaManager.Instance;
    private static DockAreaProp FirstShip => Areas.DockArea.Props.OfType<DockAreaProp>().First();
    private static bool XpRoadIsOnTop => UIManager.Instance.IsOnTop(nameof(XPRoadCanvas));

    public override async Task WaitForExecution()
    {
        var schedule = EventMapScheduleManager.Instance;
        await Wait.Until(() => schedule.ActiveEvent != MapIdentifier.Port);
        // A player who is already on the event's map stays there without another load.
        if (GeneralManager.Instance.MapIdentifier != schedule.ActiveEvent)
            await LevelLoadingManager.Instance.LoadScene(schedule.ActiveEvent, showLoadingScreen: true);

        await Wait.Until(() => NoPanelIsOpen);
        // A null dock area compares as not true, so the wait goes on; it also protects FirstShip,
        // whose First would throw on an empty dock.
        await Wait.Until(() => Areas.DockArea?.Props.OfType<DockAreaProp>().Any() == true);
        await Areas.BuyFirstProp(Areas.Lounge);
        await Areas.BuyFirstProp(Areas.FoodCourt);
        await Areas.BuyFirstProp(Areas.Bathroom);
        await Areas.BuyFirstProp(Areas.ChangingRoom);

        double cost = EconomyManager.Instance.GetPropCost(FirstShip);
        // The whole price is credited when the balance falls short: with a cost of 100 and 30 in
        // hand, 100 is credited, not 70.
        if (cost > CurrencyManager.Instance.GetMoney())
            Credit(cost, "Tutorial");

        // The flags are cleared before the handlers are added, so what they hold in Execute comes
        // from events after this point.
        _isDockAreaOpened = _isUpgradeableAreaCanvasClosed = false;
        EventBaseManager.Instance.UpgradableAreaClickEvent.AddFunction(OnUpgradableAreaClick);
        EventBaseManager.Instance.UpgradableAreaCanvasCloseEvent.AddFunction(OnUpgradableAreaCanvasCloseEvent);
    }

    public override async Task Execute()
    {
        var xpRoad = (XPRoadCanvas)UIManager.Instance.GetUIPanel(nameof(XPRoadCanvas));
        await Say("event_tutorial_001");
        await SayAndClose("event_tutorial_002", TutorialCharacter.Neutral);

        var dock = ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(Areas.DockArea)!;
        await TutorialCamera.MoveTo(dock.RoomMesh, zoomLevel: -1);
        Clicks.EnableClicker(dock);
        await Wait.Milliseconds(750);

        Pointers.BlockCanvas.Object.Active = false;
        Pointers.SetOverlayAlpha(0.5f);
        Pointers.DisableMainMenuGraphicRayCaster();
        TutorialCamera.Disable3dObjectClick();
        TutorialCamera.DisableChaser();

        await WaitForUIOpen();
        await PointAt(UpgradeCanvas.UpgradeButton.Object, FingerPosition.Bottom, WaitForPurchaseShip);
        await PointAt(UpgradeCanvas.CloseButton.Object, FingerPosition.Top, WaitUntilUpgradableAreaCanvasClosed);

        await Say("event_tutorial_003", TutorialCharacter.Ambitious);
        await SayAndClose("event_tutorial_004", TutorialCharacter.Neutral);

        await PointAt(MenuCanvas.GetMainMenuCanvas().XpPanel, FingerPosition.Bottom, WaitUntilXPRoadIsOpened);
        await SayAndClose("event_tutorial_005");

        // Two scrolls of 3 seconds, each followed by half a second of rest, show the road for
        // about 7 seconds before the finger moves to the close button.
        await xpRoad.Scroll.ScrollTo(new(0, 0), ScrollSeconds).Eased(Ease.InOutCubic).AsTask();
        await Wait.Milliseconds(500);
        await xpRoad.Scroll.ScrollTo(new(0, 0.9f), ScrollSeconds).Eased(Ease.InOutCubic).AsTask();
        await Wait.Milliseconds(500);

        await PointAt(xpRoad.CloseButton, FingerPosition.Bottom, WaitUntilXPRoadIsClosed);
        await SayAndClose("event_tutorial_006");

        // The gift grows with the map's cost multiplier: a multiplier of 2 gives 2 * 4000 = 8000.
        CurrencyManager.Instance.SourceMoney(
            EconomyManager.Instance.CostMultiplier * WELCOME_TO_EVENT_GIFT_AMOUNT, "event_first_interaction", isInstant: false);
        // Undoes the limits set before the purchase; without these calls the map and the main menu
        // would stay closed to taps.
        TutorialCamera.Activate3dObjectClick();
        Clicks.EnableAllClicker();
        Pointers.EnableMainMenuGraphicRayCaster();
    }

    public void OnUpgradableAreaClick(UpgradableArea? upgradableArea) => _isDockAreaOpened |= upgradableArea is DockAreaUpgradeableArea;

    public void OnUpgradableAreaCanvasCloseEvent() => _isUpgradeableAreaCanvasClosed = true;

    public Task WaitForUIClick() => Wait.Until(() => _isDockAreaOpened);

    private static Task WaitForUIOpen() => Wait.Until(() => UpgradeCanvas.IsOn);

    private static Task WaitForPurchaseShip()
    {
        // One ship is kept for all the checks, and a level already above 0 ends the wait at once.
        var ship = FirstShip;
        return Wait.Until(() => ship.ActivityAreaPropData.Level > 0);
    }

    private Task WaitUntilUpgradableAreaCanvasClosed() => Wait.Until(() => _isUpgradeableAreaCanvasClosed);

    private static Task WaitUntilXPRoadIsOpened() => Wait.Until(() => XpRoadIsOnTop);

    /// <summary>
    /// Ends when the road is no longer the top panel, which another panel opening over it would
    /// also bring about.
    /// </summary>
    private static Task WaitUntilXPRoadIsClosed() => Wait.Until(() => !XpRoadIsOnTop);
}
