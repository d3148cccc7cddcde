namespace Tidewell.Orders;

public sealed partial class OrderManager
{
    private Order? _processing;

    /// <summary>Takes a box a second from the stock into the order, and shows its reward once it is supplied.</summary>
    public async Task ProcessOrder(Order order)
    {
        // A resumed order and a fresh acceptance must not fill one order twice over.
        if (_processing == order)
            return;

        _processing = order;
        try
        {
            await FillOrder(order);
        }
        finally
        {
            if (_processing == order)
                _processing = null;
        }
    }

    private async Task FillOrder(Order order)
    {
        // An order already supplied before a scene load completes again, but the piggy bank must not be paid for it twice.
        bool wasCompleteBefore = Order.IsOrderSupplıed(order);
        ReportProgress(order);
        while (!Order.IsOrderSupplıed(order))
        {
            ReportProgress(order);
            await Wait.Until(() => Order.IsOrderSupplıed(order) || order.MissingInStock(GetStocks).Count > 0, DestroyToken);
            if (Order.IsOrderSupplıed(order))
                break;

            await Wait.Milliseconds(ORDER_PROCESS_COOLDOWN * 1000, DestroyToken);
            if (Saved.ActiveOrder != order)
                return;

            var candidates = order.MissingInStock(GetStocks);
            if (candidates.Count == 0)
                continue;

            var rarity = candidates[Dice.Rules.Range(0, candidates.Count)];
            order.SuppliedBoxes[rarity] = order.SuppliedBoxes.GetValueOrDefault(rarity) + 1;
            PackageStocks[rarity]--;
            Hub.PackageLeftWarehouseEvent.Send();
            DisablePackageMeshes();
            InitializeOperationCenter().Forget();
        }

        ReportProgress(order);
        CashPile?.Enable(order.CurrencyReward);
        if (PiggyBankManager.Exists)
            PiggyBankManager.Instance.OnOrderCompleted(wasCompleteBefore);
        Hub.OrderCompletedEvent.Send(order, 1, wasCompleteBefore);
    }

    private static void ReportProgress(Order order) => Panel?.SetProgressSlider(order.SuppliedCount, order.RequiredCount);
}
