namespace Tidewell.ActivityAreas.Data;

/// <summary>Remote tuning from which the statistics screen works out an area's cycle.</summary>
public sealed class ActivityAreaCycleData
{
    public float HiddenCycle { get; set; }
    public float UpgradeableTime { get; set; }
    public float InitialIncrement { get; set; }
    public float IncrementRate { get; set; }
    public float DecorationInitialIncrement { get; set; }
    public float DecorationInitialIncrementRate { get; set; }
    public float ManagerUpgradeableTime { get; set; }
}
