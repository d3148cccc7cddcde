/*
 * Lets testers add or remove an amount of the selected currency, finish the current map and switch
 * the debug console. The currency label doubles as the selection: SelectNextCurrency writes an
 * enum name into it, and AddCurrency and RemoveCurrency parse it back to pick the wallet method.
 */
using System.Text.RegularExpressions;

namespace Tidewell.UI;

/// <summary>The testers' tools behind the password. Every change goes through the wallet like any other.</summary>
public sealed partial class CheatPanel : Component
{
    private const string Source = "cheat_panel";

    public required TextField CurrencyAmount { get; init; }

    /// <summary>Shows the name of the selected <see cref="CurrencyType"/>.</summary>
    public required Label CurrencyTypeName { get; init; }

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    /// <summary>
    /// Strips separators before parsing, so "1,500" gives 1500. Letters are kept and make the parse
    /// fail, so "12k" gives 0, as do empty text and numbers too large for an int.
    /// </summary>
    private int Amount => int.TryParse(Punctuation().Replace(CurrencyAmount.Text, ""), out int amount) ? amount : 0;

    /// <summary>
    /// The label must hold an exact CurrencyType name, or the parse throws.
    /// </summary>
    private CurrencyType SelectedCurrency => Enum.Parse<CurrencyType>(CurrencyTypeName.Text);

    /// <summary>
    /// Steps to the next numeric enum value and returns to Soft when that value is not defined.
    /// </summary>
    public void SelectNextCurrency() =>
        CurrencyTypeName.Text = (Enum.IsDefined(SelectedCurrency + 1) ? SelectedCurrency + 1 : CurrencyType.Soft).ToString();

    public void AddCurrency()
    {
        switch (SelectedCurrency)
        {
            case CurrencyType.Soft:
                Wallet.SourceMoney(Amount, Source);
                break;
            case CurrencyType.Hard:
                Wallet.SourceGem(Amount, Source);
                break;
            case CurrencyType.KeyCurrency:
                Wallet.SourceKeyCurrency(Amount, Source);
                break;
            case CurrencyType.TokenCurrency:
                Wallet.SourceTokenCurrency(Amount, Source);
                break;
        }
    }

    public void RemoveCurrency()
    {
        Action<double, string> sink = SelectedCurrency switch
        {
            CurrencyType.Soft => Wallet.SinkMoney,
            CurrencyType.Hard => Wallet.SinkGem,
            CurrencyType.KeyCurrency => Wallet.SinkKeyCurrency,
            _ => Wallet.SinkTokenCurrency,
        };
        sink(Amount, Source);
    }

    public void LevelUp()
    {
        // Does nothing on the last map, or while a transition is already running, so a second
        // press cannot start another.
        if (!MapGoal.HasNextMap || LevelUpTransitionController.Instance.IsInTransition)
            return;

        // Grants just the missing XP: with a target of 500 and 320 earned, that is 180.
        Wallet.SourceXp(MapGoal.XpTarget - Wallet.GetXp(), Source);
        LevelUpTransitionController.Instance.TransitionStart();
        LevelLoadingManager.Instance.LoadSceneWhenCloudsBlock().Forget();
    }

    public void ToggleDebugConsole()
    {
        var console = LevelLoadingManager.Instance.InGameDebugConsole;
        console.Enabled = !console.Enabled;
    }

    [GeneratedRegex("[^a-zA-Z0-9 -]")]
    private static partial Regex Punctuation();
}
