namespace Tidewell.UI;

/// <summary>The casing that a label gives its text.</summary>
public enum LocalizationNamingConvention
{
    IsCapitalized,
    UpperCase,
    LowerCase,
    None,
}
