namespace Tidewell.Ads;

/// <summary>What the ad service is started with. The privacy answers are "1" for yes and "0" for no.</summary>
public sealed record AdConfiguration(string? ApplicationId, string? RewardedVideoZoneId)
{
    public string UserConsent { get; init; } = "1";
    public string SubjectToGdpr { get; init; } = "1";
    public string SubjectToCcpa { get; init; } = "1";
    public string IsUserAChild { get; init; } = "0";
}
