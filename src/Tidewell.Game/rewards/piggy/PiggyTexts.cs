/*
 * Builds localized texts around a number: WithGems puts it in place of each "XXX" in the
 * translation, while the other two append it.
 */
namespace Tidewell.Piggy;

/// <summary>The texts that several of the piggy's screens share.</summary>
internal static class PiggyTexts
{
    public static string WithGems(string key, int gems) =>
        LocalizationManager.Instance.GetText(key).Replace("XXX", gems.ToString());

    public static string Level(int level) => $"{LocalizationManager.Instance.GetText("level")} {level}";

    public static string GemLine(string key, int gems) => $"  {LocalizationManager.Instance.GetText(key)}<br><sprite=6> {gems}";
}
