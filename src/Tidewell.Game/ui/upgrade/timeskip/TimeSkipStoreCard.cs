/*
 * Draws a card from its type and the number of skips held. Only the type is kept, and the minutes,
 * price and income are looked up at each call, so TimeSkipType must be right before
 * SetTimeSkipCard runs. The number held decides between a gem price and an offer to use. A click
 * hands the type to the shared info panel.
 */
using System.Globalization;

namespace Tidewell.UI;

/// <summary>A time-travel card: the money its minutes would earn, and its price in gems or the skips held.</summary>
public sealed class TimeSkipStoreCard : Component
{
    public TimeSkipType TimeSkipType { get; set; }
    public required Label TotalOfflineEarningAmount { get; init; }
    public required Label GemPriceText { get; init; }
    public required Label AmountText { get; init; }
    public required Label SkipAmountText { get; init; }
    public required Label SkipAmountTypeText { get; init; }
    public required Image CardBackground { get; init; }
    public required SceneObject GemPriceIcon { get; init; }
    public required SceneObject AmountPanel { get; init; }

    public void SetTimeSkipType(TimeSkipType type) => TimeSkipType = type;

    public void SetTimeSkipCard(int amount)
    {
        var (minutes, price) = TimeSkipController.Instance.GetTimeSkipValues(TimeSkipType);
        TotalOfflineEarningAmount.Text = CalcUtils.FormatNumber(TimeSkipController.Instance.CalculateIncome(minutes));
        var manager = TimeSkipUIManager.Instance;
        bool owned = amount >= 1;
        // Either background may be missing; the card then keeps the sprite it has.
        if ((owned ? manager.ActiveSkipCardBackground : manager.DeactiveSkipCardBackground) is { } background)
            CardBackground.Sprite = background;
        GemPriceIcon.Active = !owned;
        GemPriceText.Text = owned ? LocalizationManager.Instance.GetText("use") : price.ToString(CultureInfo.InvariantCulture);
        AmountPanel.Active = owned;
        // With none held the count is not written, since its panel has just been hidden.
        if (owned)
            AmountText.Text = string.Format("x{0}", amount);
        if (Labels(TimeSkipType) is var (number, unit))
            (SkipAmountText.Text, SkipAmountTypeText.Text) = (number, unit);
    }

    public void OpenTimeSkipInfoPanel() => TimeSkipUIManager.Instance.TimeSkipInfoPanel.SetInfoPanel(TimeSkipType);

    /// <summary>
    /// These texts are fixed and not derived from the controller's minutes, so a change to a type's
    /// length has to be made here too. The type's name does not give the label: OneHour reads 30 M.
    /// An unlisted type gives null, and the card keeps its old texts.
    /// </summary>
    private static (string, string)? Labels(TimeSkipType type) => type switch
    {
        TimeSkipType.ThirtyMin => ("10", "M"),
        TimeSkipType.OneHour => ("30", "M"),
        TimeSkipType.TwoHour => ("1", "H"),
        _ => null,
    };
}
