/*
 * Takes the player through one purchase, with two flags linking the game's events to the steps:
 * the handlers set them, and the waits poll them and clear them again. WaitForExecution has to run
 * before Execute, because it makes the price affordable and drops events left from earlier play.
 * Execute then moves the camera to the area, points at it until it is clicked, and points at the
 * upgrade button and the close button in turn. A subclass supplies the area, the spotlight and the
 * readiness check.
 */
namespace Tidewell.Tutorial;

/// <summary>Leads the player through buying an area's first prop: click the area, buy, close the upgrade canvas.</summary>
public abstract class BuyFirstPropGoal<TProp, TUpgradableArea> : TutorialGoal
    where TProp : ActivityAreaProp
    where TUpgradableArea : UpgradableArea
{
    private bool _isAreaOpened;
    private bool _isUpgradeableAreaCanvasClosed;

    protected BuyFirstPropGoal()
    {
        EventBaseManager.Instance.UpgradableAreaClickEvent.AddFunction(OnUpgradableAreaClick);
        EventBaseManager.Instance.UpgradableAreaCanvasCloseEvent.AddFunction(OnUpgradableAreaCanvasCloseEvent);
    }

    protected abstract ActivityArea Area { get; }
    protected abstract Spotlight Spotlight { get; }
    protected virtual SceneObject FingerTarget => View.FingerTarget;
    protected virtual float FingerHeight => 5.5f;

    private static UpgradableAreaGameObject UpgradeCanvas => UpgradableAreaGameObject.Instance;
    private ActivityAreaGameObject View => ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(Area)!;
    /// <summary>
    /// First throws on an empty sequence, so the area must already hold a TProp when the price is
    /// read or the purchase awaited.
    /// </summary>
    private TProp Prop => Area.Props.OfType<TProp>().First();

    public sealed override async Task WaitForExecution()
    {
        ZoomWide();
        await WaitUntilReady();

        // The whole price, not the shortfall: the first map's balance counts on it.
        double cost = EconomyManager.Instance.GetPropCost(Prop);
        if (cost > CurrencyManager.Instance.GetMoney())
            Credit(cost, "Tutorial");
        // The handlers listen from construction on, so a click or close made before this point
        // would otherwise end the later waits at once.
        _isAreaOpened = _isUpgradeableAreaCanvasClosed = false;
    }

    public override async Task Execute()
    {
        FocusOnArea();
        await LeadToPurchase();
        await LeadToClose();
    }

    protected abstract Task WaitUntilReady();

    protected void FocusOnArea()
    {
        CameraFollowManager.Instance.FocusCamera(View.CameraChasePosition, AreaFocusOffset);
        Clicks.EnableClicker(View);
    }

    protected async Task LeadToPurchase()
    {
        TutorialCamera.Activate3dObjectClick();
        TutorialCamera.ShowSpotlight(Spotlight, FingerTarget);
        await Pointers.Show3DPointer(FingerTarget, WaitForUIClick, FingerHeight);
        TutorialCamera.Disable3dObjectClick();
        TutorialCamera.HideSpotlight();
        TutorialCamera.DisableChaser();

        // A click on the canvas while it slides in could close it or pick another prop, and leave the finger on nothing.
        Pointers.BlockCanvas.Object.Active = true;
        await WaitForUIOpen();
        await PointAt(UpgradeCanvas.UpgradeButton.Object, FingerPosition.Left, WaitForPurchase);
    }

    protected Task LeadToClose() => PointAt(UpgradeCanvas.CloseButton.Object, FingerPosition.Top, WaitUntilUpgradableAreaCanvasClosed);

    private static Task WaitForUIOpen() => Wait.Until(() => UpgradeCanvas.IsOn);

    /// <summary>
    /// The prop is looked up once and then polled; a level already above 0 ends the wait without a
    /// purchase.
    /// </summary>
    private Task WaitForPurchase()
    {
        var prop = Prop;
        return Wait.Until(() => prop.ActivityAreaPropData.Level > 0);
    }

    private async Task WaitForUIClick()
    {
        await Wait.Until(() => _isAreaOpened);
        _isAreaOpened = false;
    }

    private async Task WaitUntilUpgradableAreaCanvasClosed()
    {
        await Wait.Until(() => _isUpgradeableAreaCanvasClosed);
        _isUpgradeableAreaCanvasClosed = false;
    }

    /// <summary>
    /// A null or another kind of area fails the type test, and |= keeps a true that an earlier
    /// click set.
    /// </summary>
    private void OnUpgradableAreaClick(UpgradableArea? upgradableArea) => _isAreaOpened |= upgradableArea is TUpgradableArea;

    private void OnUpgradableAreaCanvasCloseEvent() => _isUpgradeableAreaCanvasClosed = true;
}
