/*
 * Writes the localized text of each pair into its label, in the casing the pair asks for, whenever
 * the component is enabled or Refresh is called.
 */
using System.Globalization;

namespace Tidewell.UI;

/// <summary>Fills fixed labels from the string table each time they are shown.</summary>
public sealed class UILocalizationComponent : Component
{
    public required IReadOnlyList<LocalizationPair> LocalizationPairs { get; init; }

    /// <summary>
    /// Lowercased first because ToTitleCase leaves words written all in capitals as they are: "GO
    /// TO DOCK" becomes "Go To Dock".
    /// </summary>
    public static string Capitalize(string text) => CultureInfo.CurrentCulture.TextInfo.ToTitleCase(ToLower(text));

    public static string ToUpper(string text) => text.ToUpper(CultureInfo.CurrentCulture);

    public static string ToLower(string text) => text.ToLower(CultureInfo.CurrentCulture);

    public void Refresh()
    {
        foreach (var (label, key, convention) in LocalizationPairs)
        {
            // A missing label is reported with its key, and the remaining pairs are still filled.
            if (label is null)
                Log.Error($"Reference with key {key} is missing at object {Object.Name}");
            else
                label.Text = Recase(LocalizationManager.Instance.GetText(key), convention);
        }
    }

    protected override void OnEnabled() => Refresh();

    private static string Recase(string text, LocalizationNamingConvention convention) => convention switch
    {
        LocalizationNamingConvention.IsCapitalized => Capitalize(text),
        LocalizationNamingConvention.UpperCase => ToUpper(text),
        LocalizationNamingConvention.LowerCase => ToLower(text),
        LocalizationNamingConvention.None => text,
        _ => throw new ArgumentOutOfRangeException(nameof(convention), convention, "There is no such casing."),
    };
}
