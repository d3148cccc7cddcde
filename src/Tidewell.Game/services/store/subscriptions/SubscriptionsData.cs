namespace Tidewell.Subscriptions;

/// <summary>The saved state of the memberships.</summary>
public sealed class SubscriptionsData : DataModel<SubscriptionsSharedData, SubscriptionsPrivateData>
{
    public override string Name => "subscription_data";
}

/// <summary>Memberships are the same on every map.</summary>
public sealed class SubscriptionsSharedData : DataFragment
{
    public WeeklySubscriptionData WeeklySubscriptionData { get; set; } = new();
}

/// <summary>Memberships keep nothing for a single map.</summary>
public sealed class SubscriptionsPrivateData : DataFragment;

/// <summary>The VIP club's record.</summary>
public sealed class WeeklySubscriptionData
{
    /// <summary>The instant up to which the daily gems have been claimed.</summary>
    public DateTime LastGemCollected { get; set; }
}
