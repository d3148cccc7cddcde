using System.Globalization;
using Tidewell.GameEvents;

namespace Tidewell.Services;

/// <summary>Converts an analytics event's parameters for the services that take them.</summary>
public static class GameEventExtensions
{
    /// <summary>
    /// The analytics service takes doubles, 64-bit integers and texts, under keys without blanks. It has no switches,
    /// so a bool goes as 1 or 0.
    /// </summary>
    public static (string Key, object Value)[] ToFirebaseParameters(this IEnumerable<(string Key, object Value)> parameters) =>
        [.. parameters.Select(parameter => (parameter.Key.Replace(' ', '_'), ToServiceValue(parameter.Key, parameter.Value)))];

    /// <summary>The warehouse keeps each value's own kind: integer, number, switch or text.</summary>
    public static List<GameEventParameter> ToGameEventList(this IEnumerable<(string Key, object Value)> parameters) =>
    [
        .. parameters.Select(GameEventParameter (parameter) => parameter.Value switch
        {
            float or double => new GameEventFloatParameter
            {
                Key = parameter.Key, FloatValue = Convert.ToDouble(parameter.Value, CultureInfo.InvariantCulture),
            },
            int or long => new GameEventIntParameter
            {
                Key = parameter.Key, IntValue = Convert.ToInt64(parameter.Value, CultureInfo.InvariantCulture),
            },
            bool flag => new GameEventBooleanParameter { Key = parameter.Key, BoolValue = flag },
            string text => new GameEventStringParameter { Key = parameter.Key, StringValue = text },
            _ => throw Unknown(parameter.Key, parameter.Value),
        }),
    ];

    /// <summary>The attribution service's form: each key once, its value as it stands.</summary>
    public static Dictionary<string, object> ToFacebookDictionary(this IEnumerable<(string Key, object Value)> parameters) =>
        parameters.ToDictionary(parameter => parameter.Key, parameter => parameter.Value);

    private static object ToServiceValue(string key, object? value) => value switch
    {
        float or double => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        int or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        bool flag => flag ? 1L : 0L,
        string => value,
        _ => throw Unknown(key, value),
    };

    private static ArgumentException Unknown(string key, object? value)
    {
        Log.Error($"UNKNOWN PARAMETER KEY: {key}");
        Log.Error($"UNKNOWN PARAMETER VALUE: {value}");
        return new($"An unknown parameter passed to the key {key}.");
    }
}
