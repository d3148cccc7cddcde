namespace Tidewell.Content;

/// <summary>The boat of each dock level: rowing boats for 4, launches for up to 6, then ships whose crew go below.</summary>
public static class Boats
{
    public const int FirstSpeedBoatLevel = 3;
    public const int LastSpeedBoatLevel = 5;

    private static readonly Boat[] Fleet =
    [
        RowingBoats.Dinghy(), RowingBoats.Skiff(),
        Launches.Runabout(), Launches.Racer(), Launches.Cruiser(),
        FishingBoats.Smack(), FishingBoats.Trawler(),
        Tugs.Harbour(), Tugs.Ocean(),
        Freighters.Coaster(), Freighters.Trader(), Freighters.Liner(), Freighters.Flagship(),
    ];

    private const int FreighterCount = 4;

    public static Boat AtLevel(int level) => Fleet[Math.Clamp(level, 1, Fleet.Length) - 1];

    /// <summary>
    /// The boat of each dock level on a quay whose ships carry containers: a freighter from the first, and a grander
    /// one at each quarter of the way to the top.
    /// </summary>
    public static Boat FreighterAtLevel(int level, int maxLevel)
    {
        int stage = Math.Clamp((level - 1) * FreighterCount / Math.Max(maxLevel, 1), 0, FreighterCount - 1);
        return Fleet[Fleet.Length - FreighterCount + stage];
    }
}
