using System.Globalization;

namespace Tidewell.Services;

/// <summary>Reads the values that can be tuned from afar. Each key that the game reads is in <see cref="RemoteDefaults"/>.</summary>
public static class RemoteConfig
{
    public static string GetString(string key) => PlatformServices.Current.RemoteConfig.GetValue(key);

    public static double GetDouble(string key) => double.Parse(GetString(key), CultureInfo.InvariantCulture);

    public static bool GetBool(string key) => bool.Parse(GetString(key));
}
