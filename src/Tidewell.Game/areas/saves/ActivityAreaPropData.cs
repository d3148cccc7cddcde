namespace Tidewell.ActivityAreas.Data;

/// <summary>The saved state of one prop. Level 0 is not bought.</summary>
public sealed class ActivityAreaPropData
{
    public int Level { get; set; }
}
