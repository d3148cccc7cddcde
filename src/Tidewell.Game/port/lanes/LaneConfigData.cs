namespace Tidewell.Lanes;

/// <summary>The remote record "lane_config".</summary>
public sealed class LaneConfigData
{
    public int CharactersToLeave { get; set; }
    public int CharactersSpawned { get; set; }
}
