/*
 * Shows one area's rate and upgrade progress, and leads to its upgrade screen. StatisticSection
 * calls SetSectionSubObject on each row first, then compares the CycleTime values and marks the
 * best and worst rows through the two status methods.
 */
using System.Globalization;

namespace Tidewell.UI;

/// <summary>One area's row on the statistics panel: its speed, how far its props are upgraded, and the way to them.</summary>
public sealed class StatisticSectionSubObject : Component
{
    public required ActivityAreaEnum ActivityAreaEnum { get; init; }

    public required Label NameText { get; init; }

    public required Label ValueText { get; init; }

    public required Slider Slider { get; init; }

    public required Label SliderText { get; init; }

    public required Label GoButtonText { get; init; }

    public required SceneObject StatusPanel { get; init; }

    public required Label StatusText { get; init; }

    /// <summary>
    /// Holds workers a minute in spite of its name, so a higher value is better.
    /// </summary>
    public float CycleTime { get; private set; }

    /// <summary>
    /// Looked up afresh on each read, so callers keep it in a local. Null when the area or its
    /// record does not exist.
    /// </summary>
    private UpgradableArea? Record =>
        UIManager.Instance.UpgradeableAreaManager.GetUpgradableArea(ActivityAreaManager.Instance.GetActivityArea(ActivityAreaEnum));

    public void SetSectionSubObject()
    {
        // Hides the mark of the previous refresh, since the best or worst row may be another one
        // now.
        StatusPanel.Active = false;
        StatusText.Enabled = false;
        GoButtonText.Text = LocalizationManager.Instance.GetText("button_redirect_docks");
        NameText.Text = LocalizationManager.Instance.GetText("managerCardArea-" + ActivityAreaEnum);
        CycleTime = StatisticsCalculator.Instance.CalculateCycle(ActivityAreaEnum);
        ValueText.Text = StatisticCanvasController.RateText(CycleTime, "time_minute");
        SetSlider();
    }

    public void SetBestStatusPanel() => ShowStatus("label_bestprocessingspeed");

    public void SetWorstStatusPanel() => ShowStatus("label_worstprocessingspeed");

    public void OnGoButton()
    {
        if (Record is not { } record)
            return;

        var screen = UIManager.Instance.UpgradeableAreaManager;
        screen.CurrentUpgradeableArea = record;
        EventBaseManager.Instance.UpgradableAreaClickEvent.Send(record);
        screen.OpenUpgradeAreaCanvas();
        UIManager.GetMainGameUIManager().StatisticCanvasController.CloseStatisticCanvas();
    }

    private void SetSlider()
    {
        Slider.MinValue = 0;
        Slider.Value = 0;
        // Without a record the slider stands at zero, while its maximum and the text keep what
        // they had.
        if (Record is not { } record)
            return;

        Slider.MaxValue = record.Props.Sum(entry => entry.MaxLevel);
        Slider.Value = record.Props.Sum(entry => entry.Level);
        // Levels of 3 and 4 out of 10 each give 7 * 100 / 20, shown as "35%". Without any levels
        // to reach, the share is 0 instead of a division by zero.
        double share = Slider.MaxValue > 0 ? Slider.Value * 100 / Slider.MaxValue : 0;
        SliderText.Text = Math.Round(share).ToString(CultureInfo.InvariantCulture) + "%";
    }

    private void ShowStatus(string key)
    {
        StatusPanel.Active = true;
        StatusText.Enabled = true;
        StatusText.Text = LocalizationManager.Instance.GetText(key);
    }
}
