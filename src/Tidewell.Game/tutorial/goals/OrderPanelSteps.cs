namespace Tidewell.Tutorial;

/// <summary>The way out of the truck-order panel that the order goals share.</summary>
internal static class OrderPanelSteps
{
    private static OrderPrivateData OrderData => OrderManager.Instance.OrderData.Data;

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
