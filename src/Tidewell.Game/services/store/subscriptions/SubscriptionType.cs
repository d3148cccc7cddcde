namespace Tidewell.Subscriptions;

/// <summary>The memberships a player can hold.</summary>
public enum SubscriptionType
{
    WeeklyVIP,
}
