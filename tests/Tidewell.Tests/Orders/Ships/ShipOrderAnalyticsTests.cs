/*
 * Checks what is reported to analytics when a ship's crates are filled, it sails and its reward is
 * paid. The game receives a recording IAnalyticsService through its options, which keeps each
 * event as one line of text. The test plays one whole ship and compares the recorded lines.
 */
using Tidewell.Content;

namespace Tidewell.Tests;

public sealed class ShipOrderAnalyticsTests : IDisposable
{
    /// <summary>
    /// Set before the constructor body runs, so the same recorder that the tests read is the one
    /// handed to the game.
    /// </summary>
    private readonly Heard _analytics = new();
    private readonly TestGame _game;

    public ShipOrderAnalyticsTests()
    {
        _game = HarbourPort.Built(options => options with { Services = () => new() { Analytics = _analytics } });
        _game.Run(1);
    }

    private static ShipOrderManager Harbour => ShipOrderManager.Instance;

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    [Fact]
    public void A_filled_crate_a_sailing_and_a_reward_taken_from_the_pile_are_each_reported_with_the_ships_number()
    {
        Harbour.CreateShipOrder();
        HarbourPort.FillAll();
        var crate = HarbourPort.Saved.ShipOrder!.CrateOrders[5];
        var reward = HarbourPort.Saved.ShipOrder.CurrencyReward;
        Harbour.SetSail(shouldGiveReward: true);
        _game.Run(0.5);

        // FillAll completes the crates in order, one event each, so entry 5 belongs to crate 5.
        Assert.Equal(6, _analytics.Named("ship_order_completed").Count);
        // Compares only the start of the line, so parameters after order_count are left unchecked.
        Assert.StartsWith(
            $"ship_order_completed (map, Level4) (ship_id, 1) (order_product, {crate.Type}) (order_count, {crate.Amount})",
            _analytics.Named("ship_order_completed")[5]);
        Assert.Equal(["ship_orders_finished (map, Level4) (ship_id, 1) (session_count, 1)"], _analytics.Named("ship_orders_finished"));
        Assert.Equal(
            [$"ship_order_claim (map, Level4) (ship_id, 1) (from, set_sail) (key_reward, {reward.Key}) (token_reward, {reward.Token}) (session_count, 1)"],
            _analytics.Named("ship_order_claim"));
    }

    private sealed class Heard : IAnalyticsService
    {
        private readonly List<string> _events = [];

        /// <summary>
        /// The added space ends the name, so asking for "ship_order" would not also return
        /// "ship_order_claim".
        /// </summary>
        public List<string> Named(string name) => _events.FindAll(line => line.StartsWith(name + " ", StringComparison.Ordinal));

        public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

        public void SetUserId(string? userId)
        {
        }

        /// <summary>
        /// Each parameter is a tuple, whose text form is "(ship_id, 1)"; the expected strings above
        /// depend on that form and on the order of the parameters.
        /// </summary>
        public void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters) =>
            _events.Add($"{name} {string.Join(' ', parameters)}");
    }
}
