/*
 * Builds display strings from the string table, with colour tags for gains.
 */
using System.Globalization;

namespace Tidewell.UI;

/// <summary>The wording that the upgrade and expansion screens share.</summary>
internal static class UpgradeTexts
{
    public static string Text(string key) => LocalizationManager.Instance.GetText(key);

    /// <summary>
    /// Replaces each "xxx" in the text; a text without that marker comes back unchanged and the
    /// value is not shown.
    /// </summary>
    public static string Filled(string key, string value) => Text(key).Replace("xxx", value);

    public static string Level(int level) => $"{Text("manager_panel_level")} {level}";

    /// <summary>
    /// Rounding drops trailing zeros: with one decimal, 12.34 gives "12.3" but 12.0 gives "12",
    /// followed by the localized unit.
    /// </summary>
    public static string Seconds(double seconds, int decimals) =>
        Math.Round(seconds, decimals).ToString(CultureInfo.InvariantCulture) + Text("countdown_second_ab");

    public static string Gain(string gain) => $"<color=#02B701>{gain}</color>";

    /// <summary>"84 +12": an amount, and in green what the next level adds.</summary>
    public static string WithGain(double amount, double gain) =>
        $"{CalcUtils.FormatNumber(amount)} {Gain("+" + CalcUtils.FormatNumber(gain))}";

    public static string StayTime(ActivityArea area) =>
        Filled("upgrade_panel_area_duration", Seconds(EconomyManager.Instance.GetTimeToSpendInActivityArea(area), decimals: 1));
}
