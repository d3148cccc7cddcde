/*
 * Supplies the sweep with the ship order panel in its various states and tabs, and with the panel
 * that tells of missing produce. Each view goes through OpenShipOrder, which makes sure of an
 * active order, resets the stock, opens the panel and only then runs the view's own step. The
 * views of one sweep share a game, so an order and its filled crates can carry over from one view
 * to the next.
 */
namespace Tidewell.Tests;

public partial class PanelSweepTests
{
    /// <summary>The ship order in each of its states, and its other two tabs.</summary>
    private static IEnumerable<(string Name, Action Open)> ShipOrderViews() =>
    [
        Named("ShipOrderCrates", () => OpenShipOrder(panel => { })),
        Named("ShipOrderCrateShort", () => OpenShipOrder(panel => panel.FocusCrateOrder(3))),
        Named("ShipOrderCrateReady", () => OpenShipOrder(panel =>
        {
            // Runs after OpenShipOrder has set the stock to 4, so 30 is what counts.
            Stock(30);
            panel.FocusCrateOrder(0);
        })),
        Named("ShipOrderAllFilled", () => OpenShipOrder(panel =>
        {
            Stock(30);
            for (int i = 0; i < ShipOrderManager.CRATE_PER_ORDER; i++)
            {
                // CompleteOrder takes no crate number, so the crate has to be focused first.
                panel.FocusCrateOrder(i);
                panel.CompleteOrder();
            }
        })),
        Named("ShipOrderCooldown", () => OpenShipOrder(_ => ShipOrderManager.Instance.SetSail(shouldGiveReward: false))),
        Named("ShipOrderCaptains", () => OpenShipOrder(panel => panel.EnableView(1))),
        Named("ShipOrderStorage", () => OpenShipOrder(panel => panel.EnableView(2))),
    ];

    private static void OpenShipOrder(Action<ShipOrderPanel> prepare)
    {
        var harbour = ShipOrderManager.Instance;
        // An active order is kept; in any other state, such as after the cooldown view has set
        // sail, a new one is made.
        if (harbour.GetShipOrderState() != ShipOrderState.Active)
            harbour.CreateShipOrder();
        Stock(4);
        UIManager.Instance.OpenUIPanel(nameof(ShipOrderPanel));
        prepare(UIManager.Instance.GetUIPanel<ShipOrderPanel>());
    }

    /// <summary>
    /// Needs the basic stock of 4 to be too little for crate 2. Otherwise the panel for missing
    /// produce would not come up, and the sweep would report that it never showed.
    /// </summary>
    private static void OpenMissingProduce() => OpenShipOrder(panel =>
    {
        panel.FocusCrateOrder(2);
        panel.CompleteOrder();
    });

    /// <summary>
    /// Sets the amount rather than adding to it, so a view with 30 of each does not leave its stock
    /// to the next.
    /// </summary>
    private static void Stock(int each)
    {
        foreach (var produce in Enum.GetValues<Produces>())
            ShipOrderManager.Instance.ShipOrderData.Data.ProduceStocks[produce] = each;
    }
}
