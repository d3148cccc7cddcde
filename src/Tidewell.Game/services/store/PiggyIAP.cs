namespace Tidewell.Store;

/// <summary>Breaks the piggy bank, from the store or from the piggy's own panel.</summary>
public sealed class PiggyIAP : IAPItem
{
    public bool IsStoreItem { get; init; }

    protected override void OnPurchaseComplete() =>
        UIManager.Instance.GetUIPanel<PiggyPanel>().PiggyRewardAnimation(IsStoreItem ? "Store" : "Bar");
}
