/*
 * Fills the board with a snapshot taken in PreOpen: one rate for each area from
 * StatisticsCalculator, the order totals, and then the rows of the section, which work out their
 * own rates. Nothing here refreshes the figures while the board stays open; opening it again while
 * it is on top runs PreOpen once more. Opening and closing go through UIManager's stack.
 */
using System.Globalization;

namespace Tidewell.UI;

/// <summary>
/// The statistics board: how fast each working area serves its workers, slowest in red, and the player's order results.
/// Maps without truck orders show those as nothing done, and the warehouse as empty.
/// </summary>
public sealed class StatisticCanvasController : UIPanel
{
    /// <summary>The areas of <see cref="ValueTexts"/>, in their order.</summary>
    public static readonly ActivityAreaEnum[] Areas =
        [ActivityAreaEnum.DockArea, ActivityAreaEnum.ChangingRoom, ActivityAreaEnum.Bathroom, ActivityAreaEnum.FoodCourt, ActivityAreaEnum.Lounge];

    public required IReadOnlyList<Gradient> ValueGradients { get; init; }

    /// <summary>
    /// Matched to Areas by position, as is ValueGradients, which must be at least as long as the
    /// texts that get filled.
    /// </summary>
    public required IReadOnlyList<Label> ValueTexts { get; init; }

    public required Label CompletedOrders { get; init; }

    public required Label CollectedCash { get; init; }

    public required Label CollectedKey { get; init; }

    public required Label CollectedToken { get; init; }

    public required Label Warehouse { get; init; }

    public required StatisticSection Section { get; init; }

    public required GradientColors Green { get; init; }

    public required GradientColors Yellow { get; init; }

    public required GradientColors Red { get; init; }

    /// <summary>A speed as shown, such as "0.75/min".</summary>
    public static string RateText(float rate, string unitKey) => string.Format(
        CultureInfo.InvariantCulture, "{0:F}/{1}", rate, LocalizationManager.Instance.GetText(unitKey).ToLowerInvariant());

    public void OpenStatisticCanvas() => UIManager.Instance.OpenUIPanel(nameof(StatisticCanvasController));

    public void CloseStatisticCanvas() => UIManager.Instance.ClosePanel();

    /// <summary>Closes the board and opens the area's upgrade screen.</summary>
    public void OpenUpgradeCanvas(ActivityAreaEnum area)
    {
        // Closes whatever is on top, so this expects the board to be there. An area without a
        // record ends with the board closed and no event sent.
        UIManager.Instance.ClosePanel();
        var view = ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(ActivityAreaManager.Instance.GetActivityArea(area));
        if (UIManager.Instance.UpgradeableAreaManager.GetUpgradableArea(view) is { } record)
            EventBaseManager.Instance.UpgradableAreaClickEvent.Send(record);
    }

    public override void PreOpen()
    {
        SetStatisticsBars();
        Section.SetStaticSection();
    }

    public override void OnOpen()
    {
    }

    public override void PreClose()
    {
    }

    public override void OnClose()
    {
    }

    private void SetStatisticsBars()
    {
        float[] rates = [.. Areas.Select(StatisticsCalculator.Instance.CalculateCycle)];
        float[] sorted = [.. rates.Order()];
        for (int i = 0; i < Math.Min(rates.Length, ValueTexts.Count); i++)
        {
            ValueTexts[i].Text = RateText(rates[i], "time_min");
            // Exact comparison is sound because sorted holds the very same values. Rates of 0.5,
            // 0.75, 0.9, 1.2 and 2 give red, yellow and three greens; if the two lowest are both
            // 0.5, both turn red and none is yellow.
            var colours = rates[i] == sorted[0] ? Red : rates[i] == sorted[1] ? Yellow : Green;
            ValueGradients[i].First = colours.Top;
            ValueGradients[i].Second = colours.Bottom;
        }

        ShowOrders();
    }

    private void ShowOrders()
    {
        // Null stands for a map without orders, and each figure below then falls back to 0.
        var record = OrderDataManager.HasOrders && OrderManager.Exists ? OrderManager.Instance.OrderData.Data : null;
        CompletedOrders.Text = (record?.CompletedOrders.Values.Sum() ?? 0).ToString(CultureInfo.InvariantCulture);
        CollectedCash.Text = CalcUtils.FormatNumber(record?.CollectedCash ?? 0, false);
        CollectedKey.Text = CalcUtils.FormatNumber(record?.CollectedKey ?? 0, false);
        CollectedToken.Text = CalcUtils.FormatNumber(record?.CollectedToken ?? 0, false);
        // The stock needs the order manager, but the capacity comes from the operation centre, so
        // a map without orders can still show "0/50".
        int stored = record is null ? 0 : OrderManager.Instance.PackageStocks.Values.Sum();
        int capacity = ActivityAreaManager.Instance.OperationCenter?.Capacity ?? 0;
        Warehouse.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", stored, capacity);
    }
}
