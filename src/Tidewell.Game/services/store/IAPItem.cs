namespace Tidewell.Store;

/// <summary>An item of the store that has no price: it is granted when the player takes it.</summary>
public abstract class IAPItem : Component
{
    public void Take()
    {
        OnPurchaseComplete();
        EventBaseManager.Instance.IAPPurchaseEvent.Send(this);
    }

    /// <summary>Refreshes the item's view, if it has one. It runs whenever the item is shown.</summary>
    public virtual void UpdateUI() { }

    protected abstract void OnPurchaseComplete();

    protected override void OnEnabled() => UpdateUI();
}
