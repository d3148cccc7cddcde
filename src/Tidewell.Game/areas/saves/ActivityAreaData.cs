namespace Tidewell.ActivityAreas.Data;

/// <summary>The saved state of one area.</summary>
public sealed class ActivityAreaData
{
    public int ExpansionLevel { get; set; }

    /// <summary>On the game clock. A speed-up moves it earlier.</summary>
    public DateTime ConstructionStartingTime { get; set; }

    public bool IsUnderExpandConstruction { get; set; }
    public int HiredCharacter { get; set; }
    public int WatchAdsCount { get; set; }
    public int SpendGemCount { get; set; }
    public int CollectableKeyCount { get; set; }
}
