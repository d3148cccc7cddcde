/*
 * Adds up the levels of the shown area's props, asks the economy which multiplier step that total
 * falls in, and draws the step. It listens for no event, so SetBar has to be called again after a
 * level changes.
 */
namespace Tidewell.UI;

/// <summary>Shows how far the levels of an area's props have come towards its next multiplier.</summary>
public sealed class ActivityAreaIncrementMultiplierBar : Component
{
    public required Slider Slider { get; init; }

    public required Label CurrentMultiplierText { get; init; }

    public required Label NextMultiplierText { get; init; }

    public required Label MaxMultiplierText { get; init; }

    public void SetBar()
    {
        var area = UpgradeableAreaManager.ShownArea.ActivityArea;
        int total = area.Props.Sum(prop => prop.ActivityAreaPropData.Level);
        var step = EconomyManager.Instance.GetNextIncrementMultipliers(area, total);

        // The slider starts at the step's own level, not at 0: in a step from 10 to 25, a total of
        // 16 stands 6 of 15 along.
        Slider.MinValue = step.Level;
        Slider.MaxValue = step.NextLevel;
        Slider.Value = total;
        CurrentMultiplierText.Text = $"{step.Multiplier}";
        NextMultiplierText.Text = $"{step.NextMultiplier}";
        MaxMultiplierText.Text = $"x{step.LastMultiplier}";
    }
}
