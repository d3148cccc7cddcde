using System.Globalization;

namespace Tidewell.Services;

/// <summary>Reads the values that can be tuned from afar. Each has its default in Data/RemoteDefaults.json.</summary>
public static class RemoteConfig
{
    public static string GetString(string key) => PlatformServices.Current.RemoteConfig.GetValue(key);

    public static double GetDouble(string key) => double.Parse(GetString(key), CultureInfo.InvariantCulture);

    public static bool GetBool(string key) => bool.Parse(GetString(key));
}
