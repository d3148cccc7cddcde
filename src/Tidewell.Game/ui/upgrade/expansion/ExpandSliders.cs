namespace Tidewell.UI;

/// <summary>An empty bar for the construction of an area; without one given, of the area on the upgrade canvas.</summary>
public sealed class ExpandSlider : Component
{
    public required Slider Slider { get; init; }

    public required Label RemainTimeText { get; init; }

    public ActivityArea? CurrentActivityArea { get; set; }

    public float BaseExpandSeconds { get; private set; }

    protected override void OnEnabled()
    {
        (Slider.MinValue, Slider.MaxValue, Slider.Value) = (0, 1, 0);
        var area = CurrentActivityArea ??= UpgradeableAreaManager.ShownArea.ActivityArea;
        BaseExpandSeconds = EconomyManager.Instance.GetExpandTime(area)[area.ActivityAreaData.ExpansionLevel] * 60;
        RemainTimeText.Text = "";
    }
}

/// <summary>A bar for the construction of one fixed area, headed by its name.</summary>
public sealed class ExpandTimeSlider : Component
{
    public required ActivityAreaEnum ActivityAreaType { get; init; }

    public required Label HeaderText { get; init; }

    public float BaseExpandSeconds { get; private set; }

    protected override void OnEnabled()
    {
        HeaderText.Text = ActivityAreaType.ToString();
        if (ActivityAreaManager.Instance.GetActivityArea(ActivityAreaType) is { } area)
            BaseExpandSeconds = EconomyManager.Instance.GetExpandTime(area)[area.ActivityAreaData.ExpansionLevel] * 60;
    }
}
