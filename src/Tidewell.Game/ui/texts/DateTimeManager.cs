namespace Tidewell.UI;

/// <summary>The time as the screens should show it: the game's clock, never the device's.</summary>
public static class DateTimeManager
{
    public static DateTime GetSystemDateTime() => TimeManager.Instance.GetSimulatedOnlineTime();
}
