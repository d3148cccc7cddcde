using System.Globalization;

namespace Tidewell.Services;

/// <summary>Converts an analytics event's parameters for the services that take them.</summary>
public static class GameEventExtensions
{
    /// <summary>The analytics service takes doubles, 64-bit integers and texts, under keys without blanks.</summary>
    public static (string Key, object Value)[] ToFirebaseParameters(this IEnumerable<(string Key, object Value)> parameters) =>
        [.. parameters.Select(parameter => (parameter.Key.Replace(' ', '_'), ToServiceValue(parameter.Key, parameter.Value)))];

    private static object ToServiceValue(string key, object? value)
    {
        switch (value)
        {
            case float or double:
                return Convert.ToDouble(value, CultureInfo.InvariantCulture);
            case int or long:
                return Convert.ToInt64(value, CultureInfo.InvariantCulture);
            case string:
                return value;
            default:
                Log.Error($"UNKNOWN PARAMETER KEY: {key}");
                Log.Error($"UNKNOWN PARAMETER VALUE: {value}");
                throw new ArgumentException($"An unknown parameter passed to the key {key}.");
        }
    }
}
