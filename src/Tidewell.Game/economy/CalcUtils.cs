using System.Globalization;

namespace Tidewell.Economy;

/// <summary>Writes amounts in the game's short notation and reads the numbers of the packaged tables.</summary>
public static class CalcUtils
{
    private const int LetterCount = 26;
    private const float NarrowestRange = 0.001f;

    // Dividing by the unit leaves 2300 a hair under 2.3; a mantissa this close to a whole number of hundredths is taken as it.
    private const double HundredthsTolerance = 1e-12;

    private static readonly string[] Units = ["", "K", "M", "B", "T"];

    /// <summary>1234 is "1.23K": cut down to two decimals, then K, M, B, T, aa, ab and so on.</summary>
    public static string FormatNumber(double value, bool discardFloating = false)
    {
        if (double.IsNaN(value))
            return "";

        double size = Math.Min(Math.Abs(value), double.MaxValue);
        if (size < 1)
            return "0";

        int power = (int)(Math.Log(size) / Math.Log(1000));
        double mantissa = CutToHundredths(size / Math.Pow(1000, power)) / 100;
        string digits = mantissa.ToString(discardFloating ? "0" : "0.##", CultureInfo.CurrentCulture);
        return string.Concat(value < 0 ? "-" : "", digits, Unit(power));
    }

    public static int ParseInt(string value) => int.Parse(value, CultureInfo.InvariantCulture);

    public static float ParseFloat(string value) => float.Parse(value, CultureInfo.InvariantCulture);

    public static double ParseDouble(string value) => double.Parse(value, CultureInfo.InvariantCulture);

    public static bool ParseBool(string value) => value.Equals("true", StringComparison.OrdinalIgnoreCase) || value == "1";

    /// <summary>Carries a value from one range to another, without clamping.</summary>
    public static float Map(float value, float fromLow, float fromHigh, float toLow, float toHigh)
    {
        if (Math.Abs(fromHigh - fromLow) < NarrowestRange || Math.Abs(toHigh - toLow) < NarrowestRange)
            return toHigh;

        return (value - fromLow) * (toHigh - toLow) / (fromHigh - fromLow) + toLow;
    }

    /// <summary>The whole number of hundredths in a mantissa, cut down unless the mantissa is exact at two decimals.</summary>
    private static double CutToHundredths(double mantissa)
    {
        double hundredths = mantissa * 100;
        double nearest = Math.Round(hundredths);
        return Math.Abs(hundredths - nearest) <= nearest * HundredthsTolerance ? nearest : Math.Floor(hundredths);
    }

    private static string Unit(int power)
    {
        if (power < Units.Length)
            return Units[power];

        var (first, second) = Math.DivRem(power - Units.Length, LetterCount);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }
}
