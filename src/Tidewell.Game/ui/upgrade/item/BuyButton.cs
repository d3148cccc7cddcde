/*
 * Presents the price, currency and wording for a prop entry, and whether it can be bought now.
 * Show rewrites the whole button for a newly selected or just upgraded prop and ends in
 * ShowAffordability, which can also run alone when only the balance has changed. Both read the
 * entry as it stands, so its currency and cost must be set beforehand.
 */
namespace Tidewell.UI;

/// <summary>The button that buys the selected prop. It only shows the price: the purchase tests the balance again.</summary>
public sealed class BuyButton : Component
{
    private const float FirstPurchaseHeight = 43;

    /// <summary>Lower, to make room for the level above it.</summary>
    private const float UpgradeHeight = 21;

    public required Button Button { get; init; }

    public required Image Face { get; init; }

    public required Label HeaderText { get; init; }

    public required Label MaxLevelText { get; init; }

    public required Label AmountText { get; init; }

    public required Image CurrencyIcon { get; init; }

    public required (Sprite? Money, Sprite? Gem, Sprite? Key) CurrencySprites { get; init; }

    public required (BoxStyle Cash, BoxStyle Gem, BoxStyle Unavailable) Looks { get; init; }

    public void Show(UpgradableAreaProp entry)
    {
        var rect = (RectObject)Object;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = entry.Level < 1 ? FirstPurchaseHeight : UpgradeHeight };

        // Props priced in gems or keys read as bought at any level; a soft currency prop at level
        // 0 is bought and from level 1 on upgraded.
        bool isUpgrade = entry.Level >= 1 && entry.CurrencyType is not (CurrencyType.Hard or CurrencyType.KeyCurrency);
        HeaderText.Text = UpgradeTexts.Text(isUpgrade ? "button_buybutton_upgrade" : "button_buybutton_buy");
        MaxLevelText.Text = UpgradeTexts.Text("button_buybutton_maxlevel");
        AmountText.Text = entry.IsAtMaxLevel ? "" : CalcUtils.FormatNumber(entry.UpgradeCost);
        CurrencyIcon.Sprite = entry.CurrencyType switch
        {
            CurrencyType.Hard => CurrencySprites.Gem,
            CurrencyType.KeyCurrency => CurrencySprites.Key,
            _ => CurrencySprites.Money,
        };

        MaxLevelText.Object.Active = entry.IsAtMaxLevel;
        // Header, price and icon give way together to the maximum level text, so exactly one of
        // the two sets is active.
        HeaderText.Object.Active = AmountText.Object.Active = CurrencyIcon.Object.Active = !entry.IsAtMaxLevel;
        ShowAffordability(entry);
    }

    /// <summary>
    /// At the maximum level the button is disabled whatever the balance. The order of the cases
    /// matters: gems are matched before affordability, whereas a key prop gets the gem look only
    /// while it can be bought.
    /// </summary>
    public void ShowAffordability(UpgradableAreaProp entry)
    {
        bool canBuy = !entry.IsAtMaxLevel && entry.IsAffordable();
        Button.Interactable = canBuy;

        // A gem price stays bright: pressing it without the gems leads to the store.
        Face.Box = entry.CurrencyType switch
        {
            CurrencyType.Hard => Looks.Gem,
            _ when !canBuy => Looks.Unavailable,
            CurrencyType.KeyCurrency => Looks.Gem,
            _ => Looks.Cash,
        };
    }
}
