namespace Tidewell.Playtest;

/// <summary>The harbour's ship orders, as a plain player fills them: from the stock alone, never with gems, and sails once all are in.</summary>
internal sealed partial class Player
{
    private static ShipOrderManager? Ships => ShipOrderManager.Exists ? ShipOrderManager.Instance : null;

    /// <summary>The menu's ship-order button, shown once the guide has brought the first ship.</summary>
    private static SceneObject? ShipButton =>
        MenuCanvas.Instance.Object.AllInChildren<Button>().FirstOrDefault(button => button.Object.Name == "ShipOrderButton")?.Object;

    private static OrderCashPile? HarbourPile => ActivityAreaGameObjectManager.Instance.HarborGameObject?.CashPile;

    private static bool ShipHasWork => Ships is { } ships && ships.GetShipOrderState() == ShipOrderState.Active
        && (ships.CanSetSail() || ships.GetCratesThatCanBeCompleted() > 0);

    /// <summary>Once the guide has shown the ship orders, a crate that the stock can fill is filled, and a full ship sails.</summary>
    private static bool ShipPanelHasWork =>
        ShipButton is { ActiveInHierarchy: true } button && button.FindChild("Lock")?.ActiveInHierarchy != true
        && TutorialManager.Instance.IsTutorialGoalReached(33) && ShipHasWork;

    /// <summary>What the open crates of a waiting ship still lack, beyond the stock.</summary>
    private static HashSet<Produces> ProduceWanted
    {
        get
        {
            if (Ships is not { } ships || ships.GetShipOrderState() != ShipOrderState.Active)
                return [];
            var open = ships.ShipOrderData.Data.ShipOrder!.CrateOrders.Where(crate => !ships.IsCrateOrderCompleted(crate.Index));
            return [.. open.GroupBy(crate => crate.Type).Where(kind => kind.Sum(crate => crate.Amount) > ships.GetStocks(kind.Key)).Select(kind => kind.Key)];
        }
    }

    private static bool HarbourPileWaits => HarbourPile is { } pile && pile.IsPileActive() && !pile.IsBeingMoved;

    private bool TryFillShipOrders()
    {
        if (HarbourPileWaits)
        {
            hand.Reach(HarbourPile!.BoxCollider);
            return true;
        }
        return ShipPanelHasWork && hand.TryClick(ShipButton!);
    }

    private void DealWithShips(ShipOrderPanel panel)
    {
        if (Ships is not { } ships || ships.GetShipOrderState() != ShipOrderState.Active || !ShipHasWork)
        {
            Close(panel);
            return;
        }
        // The first time, the guide leads to the sail button.
        if (ships.CanSetSail())
        {
            if (TutorialManager.Instance.IsTutorialGoalReached(34))
                hand.TryClick(panel.PiecedButton.Object);
            return;
        }

        var order = ships.ShipOrderData.Data.ShipOrder!;
        var crate = order.CrateOrders.First(crate => !ships.IsCrateOrderCompleted(crate.Index) && ships.GetStocks(crate.Type) >= crate.Amount);
        if (panel.FocusedOrder == crate.Index && panel.RewardAcceptButton.ActiveInHierarchy)
            hand.TryClick(panel.RewardAcceptButton);
        else
            hand.TryClick(panel.CrateOrderItems[crate.Index].Object);
    }
}
