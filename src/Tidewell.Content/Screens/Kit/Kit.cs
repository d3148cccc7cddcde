namespace Tidewell.Content;

/// <summary>
/// The styled controls that every screen is made of. Each function gives an object; <see cref="Placing"/> puts it somewhere
/// and catches its parts on the way. Texts are given by their key in the string table.
/// </summary>
public static partial class Kit
{
    /// <summary>The one place where a label gets the text of a key.</summary>
    private static void ShowText(Label label, string key) =>
        label.Object.Add(new UILocalizationComponent { LocalizationPairs = [new(label, key)] });

    /// <summary>The one place where the kit's buttons are made.</summary>
    private static StretchUIButton NewButton() => new();
}
