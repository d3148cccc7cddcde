namespace Tidewell.Playtest;

/// <summary>
/// What a careless player does to the truck orders: clicks their buttons twice, presses Escape on their panels and
/// closes the game at their awkward moments, each of those once.
/// </summary>
internal sealed class OrderMischief(Hand hand, Dice dice, Action<TimeSpan> restart)
{
    private static readonly TimeSpan LongAfterARenewal = TimeSpan.FromMinutes(10);

    private readonly HashSet<string> _restartedAt = [];
    private EventBaseManager? _hub;
    private int _unloading;
    private bool _hasUnloaded;

    /// <summary>
    /// Whether the accepted order waits for boxes that the warehouse lacks, and no truck has been unloaded to its last box
    /// since the game was started. Nothing of the belts and trucks outlasts a closing, the first truckload takes minutes to
    /// come, and its driver carries the rarer boxes in first: a player who closed the game every minute or so, as soon as
    /// a driver got off, would keep the order waiting for good.
    /// </summary>
    public bool WaitsForTheFirstTruck
    {
        get
        {
            if (!OrderManager.Exists || !Player.OrdersAreShown)
                return false;
            Watch();
            var orders = OrderManager.Instance;
            return !_hasUnloaded && orders.OrderData.Data.ActiveOrder is { } order && !Order.IsOrderSupplıed(order)
                && order.MissingInStock(orders.GetStocks).Count == 0;
        }
    }

    /// <summary>Answers whether it took this move.</summary>
    public bool Strike()
    {
        if (!OrderManager.Exists || !Player.OrdersAreShown)
            return false;
        Watch();
        return TryRestart() || FumbleThePanels();
    }

    private bool FumbleThePanels()
    {
        switch (Look.TopPanel)
        {
            case OrderPanel panel when dice.Chance(0.4f):
                Button? button = Buttons(panel).Where(button => button.Object.ActiveInHierarchy).OrderBy(_ => dice.Value).FirstOrDefault();
                if (button is null || dice.Chance(0.2f))
                    hand.Press(Key.Escape);
                else if (hand.TryClick(button.Object))
                    hand.ClickAgain(dice.Range(0, 15));
                return true;
            case GoldenBoxIAAController when dice.Chance(0.5f):
                hand.Press(Key.Escape);
                return true;
            default:
                return false;
        }
    }

    private static IEnumerable<Button> Buttons(OrderPanel panel) =>
        [panel.AcceptOrderButton, panel.ClaimOrderButton, panel.RenewalGemButton, .. panel.AdvertisementButton.AllInChildren<Button>()];

    private bool TryRestart()
    {
        var data = OrderManager.Instance.OrderData.Data;
        (string? moment, TimeSpan absence) = 0 switch
        {
            _ when _unloading > 0 => ("unloading", TimeSpan.Zero),
            _ when data.ActiveOrder is { } order && Order.IsOrderSupplıed(order) => ("supplied", TimeSpan.Zero),
            _ when data.IsRenewing => ("renewing", LongAfterARenewal),
            _ => (null, TimeSpan.Zero),
        };
        if (moment is null || !dice.Chance(0.1f) || !_restartedAt.Add(moment))
            return false;
        restart(absence);
        return true;
    }

    /// <summary>Each map load has a hub of its own.</summary>
    private void Watch()
    {
        var hub = EventBaseManager.Instance;
        if (hub == _hub)
            return;
        (_hub, _unloading, _hasUnloaded) = (hub, 0, false);
        hub.TruckStartedUnloadingEvent.AddFunction(_ => _unloading++);
        hub.TruckLeavingOperationCenterEvent.AddFunction(_ => (_unloading, _hasUnloaded) = (Math.Max(0, _unloading - 1), true));
    }
}
