using System.Globalization;

namespace Tidewell.UI;

/// <summary>The order button's countdown to new orders, which the order manager starts when a map loads mid-wait.</summary>
public partial class MenuCanvas
{
    private const int CountdownTickMs = 1000;

    private readonly CancellationSlot _orderCountdown = new();

    /// <summary>The order button's small label: seconds to new orders, or the running order's share done.</summary>
    public Label? OrderCountdownText { get; init; }

    /// <summary>The order button's mark for new orders.</summary>
    public Label? OrderNotifyThree { get; init; }

    /// <summary>The order button's mark for an order ready to claim.</summary>
    public Image? OrderNotifyExclamation { get; init; }

    /// <summary>What holds the order button's marks.</summary>
    public SceneObject? OrderNotifyIcon { get; init; }

    /// <summary>The frame around <see cref="OrderCountdownText"/>, shown and hidden as one.</summary>
    protected SceneObject? OrderCountdownGroup => OrderCountdownText?.Object.Parent;

    /// <summary>Seconds left before new orders, never below 0: a map opened long after the wait still shows 0.</summary>
    public static int SecondsToNewOrders(int cooldown, double elapsed) => (int)Math.Max(0, Math.Floor(cooldown - elapsed));

    protected static bool IsRenewalPending => OrderManager.Instance.OrderData.Data.OrderRenewalStartDate.Year > 1;

    protected static double SecondsSinceRenewalStart =>
        (TimeManager.Instance.GetSimulatedOnlineTime() - OrderManager.Instance.OrderData.Data.OrderRenewalStartDate).TotalSeconds;

    public void EnableNewOrdersNotificationFromOutside() => EnableNewOrdersNotification(_orderCountdown.Renew()).Forget();

    public async Task EnableNewOrdersNotification(CancellationToken cancellationToken)
    {
        int cooldown = OrderDataManager.Instance.OrderConfiguration.OrderFrequency;
        double timePassed = SecondsSinceRenewalStart;
        OrderCountdownGroup?.Active = true;
        do
        {
            // The number shown is the one read before the previous wait, so the first stays up for two ticks.
            OrderCountdownText?.Text = SecondsToNewOrders(cooldown, timePassed).ToString(CultureInfo.InvariantCulture);
            timePassed = SecondsSinceRenewalStart;
            await Wait.Milliseconds(CountdownTickMs, cancellationToken);
        }
        while (cooldown - timePassed > 0 && IsRenewalPending);

        OnOrderCooldownFinish();
    }

    public void OnOrderCooldownFinish()
    {
        OrderCountdownGroup?.Active = false;
        OrderNotifyThree?.Object.Active = true;
        OrderNotifyExclamation?.Object.Active = false;
        OrderNotifyIcon?.Active = true;
        AudioManager.Instance.PlaySound(OrderAudios.Renewed);
    }

    /// <summary>Ends the countdown at once, as if the wait were over.</summary>
    public void CancelOrderCooldown()
    {
        _orderCountdown.Cancel();
        OnOrderCooldownFinish();
    }
}
