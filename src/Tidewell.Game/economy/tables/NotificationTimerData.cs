namespace Tidewell.ActivityAreas.Data;

/// <summary>How often the timed offers come (in minutes) and how long they stay, from the remote configuration.</summary>
public sealed class NotificationTimerData
{
    public double InvestorEvent;
    public double InvestorActiveCooldownInSeconds;
    public double GoldenPlane;
    public double DoubleEarning;
    public double DoubleEarningActiveCooldownInSeconds;
    public double Mummy;
    public double YachtClubCooldown;
    public double YachtClubActive;
    public double GoldenBoxIAA;
}
