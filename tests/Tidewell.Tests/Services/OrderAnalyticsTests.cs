/*
 * Raises truck order and order panel events on a built port and compares the analytics lines with
 * a full expected list, order included. The orders and the warehouse stock are set up first, and
 * the recorder is emptied just before the first raise. The stock changes after one step, so the
 * lines also show that the warehouse counts come from the time of the event.
 */
using Tidewell.Orders;

namespace Tidewell.Tests;

public sealed class OrderAnalyticsTests
{
    [Fact]
    public void Each_truck_order_event_is_sent_with_its_order_and_the_warehouse_as_they_stand()
    {
        var analytics = new Lines();
        using var game = OrderPort.Built(options => options with { Services = () => new() { Analytics = analytics } });
        game.Run(1);
        var hub = EventBaseManager.Instance;
        var order = Order(7, OrderDifficulty.Medium, common: 6, rare: 2);
        order.CurrencyReward = new() { Cash = 120, Key = 3, Token = 0 };
        var other = Order(8, OrderDifficulty.Hard, common: 10, rare: 3);
        // The two stocks differ from each other and from the orders' requirements, so mixed-up
        // keys would show in the lines.
        OrderManager.Instance.PackageStocks[PackageRarity.Common] = 4;
        OrderManager.Instance.PackageStocks[PackageRarity.Rare] = 1;
        analytics.Events.Clear();

        hub.OrderStartedEvent.Raise(order).Forget();
        hub.OrderAcceptedEvent.Raise(order).Forget();
        // Two rejected orders must give two order_cancel lines, one for each id, and the empty
        // list after them must give none.
        hub.OrdersRejectedEvent.Raise([order, other]).Forget();
        hub.OrdersRejectedEvent.Raise([]).Forget();
        // The two completions differ only in their last flag, and just one order_complete line is
        // expected for the pair.
        hub.OrderCompletedEvent.Raise(order, 1, true).Forget();
        hub.OrderCompletedEvent.Raise(order, 1, false).Forget();
        // The two claims cover both outcomes: progress 2 with both flags set reads as
        // with_rewarded 1 from the pile, and progress 1 with neither reads as 0 from the panel.
        hub.OrderRewardClaimedEvent.Raise(order, 2, true, true).Forget();
        hub.OrderRewardClaimedEvent.Raise(order, 1, false, false).Forget();
        hub.UIPanelOpenEvent.Raise("OrderPanel").Forget();
        // The panel's name is matched with its case, so this spelling adds no second
        // order_panel_open.
        hub.UIPanelOpenEvent.Raise("orderpanel").Forget();
        hub.UIPanelCloseEvent.Raise("OrderPanel").Forget();
        game.Step();
        // Every warehouse_common below is still 4, so a line that read the stock any later than
        // this would fail with 5.
        OrderManager.Instance.PackageStocks[PackageRarity.Common] = 5;
        // The order_complete line is expected last although it was raised before the claims and
        // the panels, so it needs this longer run to arrive.
        game.Run(0.6);

        const string Medium = "(type, Medium) (map, Level4) (id, 7)";
        string[] expected =
        [
            $"order_start {Medium} (cash, 120) (key, 3) (token, 0) (rare_requirement, 2) (common_requirement, 6) (warehouse_rare, 1) (warehouse_common, 4) (session_count, 1)",
            $"order_accept {Medium} (warehouse_rare, 1) (warehouse_common, 4) (session_count, 1)",
            $"order_cancel {Medium} (warehouse_rare, 1) (warehouse_common, 4) (session_count, 1)",
            "order_cancel (type, Hard) (map, Level4) (id, 8) (warehouse_rare, 1) (warehouse_common, 4) (session_count, 1)",
            $"order_claim {Medium} (with_rewarded, 1) (progress, 2) (claim_from, pile) (session_count, 1)",
            $"order_claim {Medium} (with_rewarded, 0) (progress, 1) (claim_from, panel) (session_count, 1)",
            "order_panel_open (map, Level4) (warehouse_common, 4) (warehouse_rare, 1) (session_count, 1)",
            "order_panel_close (map, Level4) (warehouse_common, 4) (warehouse_rare, 1) (session_count, 1)",
            $"order_complete {Medium} (progress, 1) (session_count, 1)",
        ];
        Assert.Equal(expected, analytics.Events.Where(line => line.StartsWith("order_", StringComparison.Ordinal)));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Builds an order with a requirement for both rarities; the cash multiplier stays at 1.
    /// </summary>
    private static Order Order(int id, OrderDifficulty difficulty, int common, int rare) =>
        new(id, new() { [PackageRarity.Common] = common, [PackageRarity.Rare] = rare }, difficulty, cashMultiplier: 1);

    private sealed class Lines : IAnalyticsService
    {
        public List<string> Events { get; } = [];

        public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

        public void SetUserId(string? userId)
        {
        }

        /// <summary>
        /// Each tuple prints as (key, value), which gives the form used in the expected lines.
        /// </summary>
        public void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters) =>
            Events.Add($"{name} {string.Join(' ', parameters)}");
    }
}
