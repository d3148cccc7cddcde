namespace Tidewell.Store;

/// <summary>The longer offline earning time, which every player holds from the start.</summary>
public sealed class OfflineEarningIAP : IAPItem
{
    public required Button Button { get; init; }
    public required Label Label { get; init; }

    private static CurrencySharedData Wallet => CurrencyManager.Instance.CurrencyData.SharedData;

    public override void UpdateUI()
    {
        if (!Wallet.OfflineEarningIAPActive)
            return;

        Button.Interactable = false;
        Label.Text = "Active";
    }

    // The extension cannot be switched off, so taking it has nothing left to grant.
    protected override void OnPurchaseComplete() { }

    protected override void OnStarted() => EventBaseManager.Instance.IAPPurchaseEvent.AddFunction(OnItemTaken);

    private void OnItemTaken(IAPItem item)
    {
        if (item is OfflineEarningIAP)
            UpdateUI();
    }
}
