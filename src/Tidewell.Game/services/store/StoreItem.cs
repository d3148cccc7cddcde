/*
 * Sells one item for money or gems. OnPurchase builds the reward, takes the payment, and only then
 * sends the events that announce a pack and present the reward. A refused payment ends the
 * purchase with nothing taken or granted.
 */
namespace Tidewell.Store;

/// <summary>An item of the store that is paid with the game's own money or gems.</summary>
public sealed class StoreItem : Component
{
    public int Amount { get; init; }
    public required float Price { get; init; }
    public required CurrencyType CurrencyType { get; init; }
    public required StoreItemType StoreItemType { get; init; }

    public void OnPurchase()
    {
        // Built before paying, so that a type with no reward, such as TutorialPack, throws while
        // the wallet is still untouched.
        var reward = Reward();
        if (!TryPay())
            return;

        if (StoreItemType != StoreItemType.Spin)
            EventBaseManager.Instance.EarnedManagerPackEvent.Send(StoreItemType.ToString(), "gem");

        EventBaseManager.Instance.RewardAnimationEvent.Send(reward);
    }

    /// <summary>
    /// Only spins use Amount; a pack is granted one at a time.
    /// </summary>
    private WheelSlice Reward() => StoreItemType switch
    {
        StoreItemType.Spin => new("Spins", RewardType.Spins, Amount),
        StoreItemType.MiniPack => new("Mini Pack", RewardType.MiniPackPurchase, 1),
        StoreItemType.MidiPack => new("Midi Pack", RewardType.MidiPackPurchase, 1),
        StoreItemType.MaxiPack => new("Maxi Pack", RewardType.MaxiPackPurchase, 1),
        StoreItemType.MegaPack => new("Mega Pack", RewardType.MegaPackPurchase, 1),
        _ => throw new ArgumentOutOfRangeException(nameof(StoreItemType), StoreItemType, null),
    };

    private bool TryPay()
    {
        var wallet = CurrencyManager.Instance;
        string source = StoreItemType + "Purchase";
        switch (CurrencyType)
        {
            // The guarded case must precede the plain one, which catches the shortfall. A balance
            // equal to the price is enough: 50 gems buy at 50, while at 51 the player is sent to
            // the gems section.
            case CurrencyType.Hard when wallet.GetGems() >= Price:
                wallet.SinkGem(Price, source);
                return true;
            case CurrencyType.Hard:
                UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);
                return false;
            case CurrencyType.Soft when wallet.GetMoney() >= Price:
                wallet.SinkMoney(Price, source);
                return true;
            // Too little money refuses the purchase without opening another panel.
            case CurrencyType.Soft:
                return false;
            default:
                throw new ArgumentOutOfRangeException(nameof(CurrencyType), CurrencyType, null);
        }
    }
}
