namespace Tidewell.Services.Events;

// Rewarded ads, the store and the membership.

public sealed class RewardedAdCompleteEvent : IEvent<RewardedAdType, bool>;
public sealed class RewardedAdDismissEvent : IEvent<RewardedAdType>;
public sealed class SubscriptionActivatedEvent : IEvent<SubscriptionType>;
public sealed class IAPPurchaseEvent : IEvent<IAPItem>;
