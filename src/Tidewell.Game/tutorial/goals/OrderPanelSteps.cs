namespace Tidewell.Tutorial;

/// <summary>The way out of the truck-order panel, and to the reward it leaves, that the order goals share.</summary>
internal static class OrderPanelSteps
{
    private const float FingerOnPile = 12;
    private const float PileZoom = 16;

    private static OrderPrivateData OrderData => OrderManager.Instance.OrderData.Data;
    private static OperationCenterGameObject Center => ActivityAreaGameObjectManager.Instance.OperationCenterGameObject!;

    /// <summary>Whether a filled truck order's reward lies on the quay of the operation centre, waiting for a click.</summary>
    public static bool PileWaits =>
        OrderData.ActiveOrder is { } order && Order.IsOrderSupplıed(order) && Center.CashPile is { } pile && pile.IsPileActive();

    /// <summary>Brings the camera to the reward pile and points at it, with the light on it if one is given, until it is collected.</summary>
    public static async Task LeadToThePile(Spotlight? spotlight)
    {
        var camera = TutorialCameraManager.Instance;
        var clicks = TutorialPointerManager.Instance.ClickDisabler;
        var pile = Center.CashPile!;
        camera.DisableCameraControls();
        clicks.EnableClicker(Center);
        CameraFollowManager.Instance.FocusCamera(pile.Object, 0);
        camera.ChangeZoomLevel(PileZoom).Forget();
        if (spotlight != null)
            camera.ShowSpotlight(spotlight, pile.Object);
        camera.Activate3dObjectClick();
        await TutorialPointerManager.Instance.Show3DPointer(
            pile.Object, () => Wait.Until(() => pile.IsBeingMoved || OrderData.ActiveOrder is null), FingerOnPile);

        camera.Disable3dObjectClick();
        clicks.EnableAllClicker();
        camera.HideSpotlight();
    }

    /// <summary>Whether the accepted order is complete, its claim on show, as when the warehouse held its boxes already.</summary>
    public static bool ClaimIsShown(OrderPanel panel) => panel.Object.ActiveInHierarchy && panel.ClaimOrderButton.Object.ActiveInHierarchy;

    /// <summary>
    /// Points at the panel's close button until the player closes it. An order that is complete, or that the boxes complete
    /// meanwhile, is claimed first, with the finger on its claim, since the claim is what the panel then asks for.
    /// </summary>
    public static async Task PointOut(OrderPanel panel, Func<SceneObject, FingerPosition, Func<Task>, Task> pointAt)
    {
        while (panel.Object.ActiveInHierarchy)
        {
            if (ClaimIsShown(panel))
                await pointAt(panel.ClaimOrderButton.Object, FingerPosition.Bottom, () => Wait.Until(() => !ClaimIsShown(panel) || OrderData.ActiveOrder is null));
            else
                await pointAt(panel.CloseButton.Object, FingerPosition.Bottom, () => Wait.Until(() => !panel.Object.ActiveInHierarchy || ClaimIsShown(panel)));
        }
    }
}
