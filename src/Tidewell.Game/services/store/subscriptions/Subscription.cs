/*
 * Grants a membership's gifts and marks the store item once that membership is active. Taking the
 * item sends the gifts and then enables the membership, which SubscriptionsManager announces by
 * SubscriptionActivatedEvent. That event and IAPPurchaseEvent both lead to OnActivated, which runs
 * the callback if the type matches.
 */
namespace Tidewell.Subscriptions;

/// <summary>A membership as an item of the store.</summary>
public sealed class Subscription : IAPItem
{
    public bool UseDefaultCallback { get; init; }
    public required SubscriptionType SubscriptionType { get; init; }
    public Button? Button { get; init; }
    public SceneObject? ButtonText { get; init; }
    public Label? PriceText { get; init; }

    /// <summary>Runs when the membership is taken or becomes active.</summary>
    public event Action? PurchaseOrActivationCallback;

    /// <summary>
    /// Sets fixed values, so it may run repeatedly: one purchase raises both events that lead here.
    /// Parts the item lacks are skipped.
    /// </summary>
    public void DisablePurchaseView()
    {
        Button?.Interactable = false;
        ButtonText?.Active = false;
        PriceText?.Text = LocalizationManager.Instance.GetText("vip_active");
    }

    protected override void OnStarted()
    {
        if (UseDefaultCallback)
            PurchaseOrActivationCallback += DisablePurchaseView;

        // A purchased item that is no Subscription yields a null type, which OnActivated matches
        // with nothing.
        EventBaseManager.Instance.IAPPurchaseEvent.AddFunction(item => OnActivated((item as Subscription)?.SubscriptionType));
        EventBaseManager.Instance.SubscriptionActivatedEvent.AddFunction(type => OnActivated(type));
    }

    protected override void OnPurchaseComplete()
    {
        // Checked first, so an unsupported type throws before any gift is sent.
        if (SubscriptionType != SubscriptionType.WeeklyVIP)
            throw new ArgumentOutOfRangeException("subscriptionType", SubscriptionType, null);

        List<WheelSlice> gifts =
        [
            new("vip_epic_card", RewardType.EpicManagerCard, 2),
            new("vip_offline_multiplier", RewardType.OfflineEarningMultiplier, 1),
        ];
        EventBaseManager.Instance.MultipleRewardAnimationsEvent.Send(gifts);
        SubscriptionsManager.Instance.EnableSubscription(SubscriptionType);
    }

    private void OnActivated(SubscriptionType? type)
    {
        if (type == SubscriptionType)
            PurchaseOrActivationCallback?.Invoke();
    }
}
