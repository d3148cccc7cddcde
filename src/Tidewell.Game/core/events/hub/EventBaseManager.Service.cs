/*
 * Adds the rewarded ad, subscription and purchase events to the hub.
 */
using Tidewell.Services.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public RewardedAdCompleteEvent RewardedAdCompleteEvent { get; } = new();
    /// <summary>
    /// Code that must hear of either outcome of an ad needs a listener here and on
    /// RewardedAdCompleteEvent.
    /// </summary>
    public RewardedAdDismissEvent RewardedAdDismissEvent { get; } = new();
    public SubscriptionActivatedEvent SubscriptionActivatedEvent { get; } = new();
    public IAPPurchaseEvent IAPPurchaseEvent { get; } = new();
}
