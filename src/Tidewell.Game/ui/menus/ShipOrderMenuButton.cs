namespace Tidewell.UI;

/// <summary>
/// The fifth map's ship-order button: locked until the harbour's tutorial has called the first ship, then a badge
/// counts the crates the stock can fill, or shows "!" when the ship can sail, and a timer tells the last hour of its stay.
/// </summary>
public sealed class ShipOrderMenuButton : Component
{
    private const int FirstShipGoal = 32;

    public required SceneObject ShipOrderButton { get; init; }

    public required SceneObject ShipOrderButtonLock { get; init; }

    public required NotificationBubble ShipOrderButtonNotification { get; init; }

    /// <summary>Written by the ship orders alone.</summary>
    public required SceneObject ShipOrderButtonTimerParent { get; init; }

    public required Label ShipOrderButtonTimer { get; init; }

    public void CheckShipOrderNotification()
    {
        var harbour = ShipOrderManager.Instance;
        if (ShipOrderButtonLock.ActiveInHierarchy || harbour.GetShipOrderState() != ShipOrderState.Active)
        {
            ShipOrderButtonNotification.Disable();
        }
        else if (harbour.CanSetSail())
        {
            ShipOrderButtonNotification.EnableExclamation();
        }
        else
        {
            int crates = harbour.GetCratesThatCanBeCompleted();
            if (crates < 1)
                ShipOrderButtonNotification.Disable();
            else
                ShipOrderButtonNotification.SetCount(crates);
        }
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        if (TutorialManager.Instance.IsTutorialGoalReached(FirstShipGoal))
        {
            Unlock();
        }
        else
        {
            hub.TutorialGoalReachedEvent.AddFunction(goal =>
            {
                if (ShipOrderButtonLock.ActiveInHierarchy && goal.ID == FirstShipGoal)
                    Unlock();
            });
        }

        CheckShipOrderNotification();
        hub.CrateOrderCompletedEvent.AddFunction(_ => CheckShipOrderNotification());
        hub.ProduceEarnEvent.AddFunction((_, _, _) => CheckShipOrderNotification());
        hub.ProduceLoseEvent.AddFunction((_, _) => CheckShipOrderNotification());
    }

    private void Unlock()
    {
        if (MenuCanvas.Instance is StoreMenu menu)
            menu.UnlockButton(ShipOrderButton, ShipOrderButtonLock, showStorePlus: false);
        CheckShipOrderNotification();
    }
}
