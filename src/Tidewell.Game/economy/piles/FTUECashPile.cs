namespace Tidewell.Economy;

/// <summary>The operation center's cash pile on the early maps, which grows with each truck that leaves loaded.</summary>
public sealed class FTUECashPile : BankRollPile
{
    protected override ActivityAreaEnum Area => ActivityAreaEnum.OperationCenter;

    public void ActivateCashPile() => DelayedActivation().Forget();

    protected override void OnStarted()
    {
        InitializeCashPile().Forget();
        CashPileManager.Instance.RegisterPile(this);
    }

    protected override double PayOut()
    {
        double amount = Saved.OperationCenterCashAmount;
        EventBaseManager.Instance.TapToCollectEvent.Send(Area, "inbound_cashpile", amount);
        CurrencyManager.Instance.SourceMoney(amount, CollectSource);
        CurrencyManager.Instance.SinkFTUECash();
        return amount;
    }

    private async Task InitializeCashPile()
    {
        await Wait.Until(() => LaneManager.Instance.IsAllLaneCreated, DestroyToken);
        if (Saved.OperationCenterCashAmount > 0)
            ActivateCashPile();
    }

    private async Task DelayedActivation()
    {
        await WaitForShowing();

        // The player may have collected the new money along with the old during the wait.
        if (Saved.OperationCenterCashAmount > 0)
            Show(size: 0, "<sprite=1> " + CalcUtils.FormatNumber(Saved.OperationCenterCashAmount));
    }
}
