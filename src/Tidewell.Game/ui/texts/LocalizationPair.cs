namespace Tidewell.UI;

/// <summary>A label and the key of the text that it shows.</summary>
public sealed record LocalizationPair(
    Label? Reference, string Key, LocalizationNamingConvention ConventionType = LocalizationNamingConvention.None);
