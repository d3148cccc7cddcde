/*
 * Offers one kind of time travel at a time. SetInfoPanel draws the type and opens the panel; Draw
 * keeps the type, minutes, gem price and income in fields, and the button handlers work from
 * those, so it has to run before OnBuy or OnUse. Both handlers send TimeSkipEvent with the minutes
 * and take one skip from the wallet. They end in AfterSkip, which refreshes the store's cards,
 * starts the animation and draws the panel again.
 */
using System.Globalization;

namespace Tidewell.UI;

/// <summary>Buys one time travel and uses it at once, or uses one held.</summary>
public sealed class TimeSkipInfoPanel : UIPanel
{
    private const float BackdropAlpha = 0.785f;

    private TimeSkipType _timeSkipType;
    private int _timeSkipBuyAmount;
    private int _timeSkipAmountByMinute;
    /// <summary>
    /// Worked out when the panel is drawn and passed on only for the animation to show.
    /// TimeSkipEvent carries the minutes alone, so its listeners do not get this amount.
    /// </summary>
    private double _incomeAmount;

    public required Label HeaderText { get; init; }
    public required Label Description1Text { get; init; }
    public required Label Description2Text { get; init; }
    public required Label BuyButtonText { get; init; }
    public required Label UseButtonText { get; init; }
    public required SceneObject BuyButton { get; init; }
    public required SceneObject UseButton { get; init; }
    public required TimeSkipStoreCard TimeSkipStoreCard { get; init; }
    public required TimeSkipAnimationController TimeSkipAnimationController { get; init; }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);

    public void SetInfoPanel(TimeSkipType type)
    {
        Draw(type);
        UIManager.Instance.OpenUIPanel(nameof(TimeSkipInfoPanel));
    }

    public void OnBuy()
    {
        var wallet = CurrencyManager.Instance;
        // Holding exactly the price is enough: at a price of 50, 50 gems buy the skip, while 49
        // spend nothing and lead to the store's gems.
        if (wallet.GetGems() < _timeSkipBuyAmount)
        {
            ClosePanel();
            UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);
            return;
        }

        wallet.SinkGem(_timeSkipBuyAmount, string.Format("buy_{0}", _timeSkipType));
        // The bought skip goes into the wallet and straight out again below, so the number held
        // ends where it began, as in 0, 1, 0. Leaving out either call would change what the player
        // holds.
        wallet.SourceTimeSkip(1, "Store", _timeSkipType);
        EventBaseManager.Instance.TimeSkipEvent.Send(_timeSkipAmountByMinute);
        wallet.SinkTimeSkip("Store", _timeSkipType);
        AfterSkip();
    }

    /// <summary>With none held there is nothing to use: the wallet would go below zero.</summary>
    public void OnUse()
    {
        if (CurrencyManager.Instance.GetTimeSkip(_timeSkipType) < 1)
            return;

        EventBaseManager.Instance.TimeSkipEvent.Send(_timeSkipAmountByMinute);
        CurrencyManager.Instance.SinkTimeSkip("Store", _timeSkipType);
        AfterSkip();
    }

    public void CloseInfoPanel() => ClosePanel();

    public override void PreOpen() => ClearBackdrop();

    public override void OnOpen() => DimBackdrop(BackdropAlpha);

    public override void PreClose() => DimBackdrop(0);

    public override void OnClose()
    {
    }

    private void Draw(TimeSkipType type)
    {
        _timeSkipType = type;
        (_timeSkipAmountByMinute, _timeSkipBuyAmount) = TimeSkipController.Instance.GetTimeSkipValues(type);
        // Needs the minutes set just before, so the two steps cannot change places.
        _incomeAmount = TimeSkipController.Instance.CalculateIncome(_timeSkipAmountByMinute);
        HeaderText.Text = type switch
        {
            TimeSkipType.ThirtyMin => Text("timetravel_header_1"),
            TimeSkipType.OneHour => Text("timetravel_header_2"),
            TimeSkipType.TwoHour => Text("timetravel_header_3"),
            _ => "",
        };
        Description1Text.Text = Text("timetravel_description_part1");
        Description2Text.Text = Text("timetravel_description_part2");
        int owned = CurrencyManager.Instance.GetTimeSkip(type);
        TimeSkipStoreCard.SetTimeSkipType(type);
        TimeSkipStoreCard.SetTimeSkipCard(owned);
        // The two tests are opposites, so one button shows at a time: none held offers the
        // purchase, one or more offers the use. A player who holds a skip has to use it before
        // this panel sells another of that type.
        BuyButton.Active = owned < 1;
        UseButton.Active = owned >= 1;
        BuyButtonText.Text = _timeSkipBuyAmount.ToString(CultureInfo.InvariantCulture);
        UseButtonText.Text = Text("use");
    }

    /// <summary>The panel is drawn again so that it never offers a skip that is no longer held.</summary>
    private void AfterSkip()
    {
        TimeSkipUIManager.Instance.InitializeStoreSkipCard().Forget();
        // Started before the redraw, so that it gets the income shown when the player chose; Draw
        // works the income out again and overwrites the field. Neither this nor the refresh of the
        // cards is awaited, so the panel is redrawn at once.
        TimeSkipAnimationController.StartTimeSkipAnimations(_timeSkipType, _timeSkipAmountByMinute, _incomeAmount).Forget();
        Draw(_timeSkipType);
    }
}
