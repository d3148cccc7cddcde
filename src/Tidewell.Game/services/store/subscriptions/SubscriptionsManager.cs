namespace Tidewell.Subscriptions;

/// <summary>Knows which memberships are active. Every player is a VIP from a map's first step.</summary>
public sealed class SubscriptionsManager : Singleton<SubscriptionsManager>
{
    private readonly HashSet<SubscriptionType> _activeSubscriptionTypes = [];

    public bool IsSubscriptionActive(SubscriptionType type) => _activeSubscriptionTypes.Contains(type);

    public void EnableSubscription(SubscriptionType type)
    {
        _activeSubscriptionTypes.Add(type);

        // A new member's first daily gems are ready at once.
        var weekly = SubscriptionsDataManager.Instance.SubscriptionsData.SharedData.WeeklySubscriptionData;
        if (weekly.LastGemCollected.Year <= 1)
            weekly.LastGemCollected = TimeManager.Instance.GetSimulatedOnlineTime().AddDays(-1);

        EventBaseManager.Instance.SubscriptionActivatedEvent.Send(type);
    }

    protected override void OnStarted() => EnableSubscription(SubscriptionType.WeeklyVIP);
}
