namespace Tidewell.Playtest;

/// <summary>Keeps each map's time, purchases and longest wait.</summary>
internal sealed class Scorecard
{
    private readonly Dictionary<MapIdentifier, Tally> _maps = [];

    public void Count(double seconds, bool waiting)
    {
        if (!_maps.TryGetValue(Look.Map, out var tally))
            _maps[Look.Map] = tally = new() { LevelsAtFirst = PropLevels() };

        tally.Seconds += seconds;
        tally.Purchases = PropLevels() - tally.LevelsAtFirst;
        tally.Wait = waiting && !IsGuidedBuild ? tally.Wait + seconds : 0;
        tally.LongestWait = Math.Max(tally.LongestWait, tally.Wait);
    }

    // The great port and the event maps are reached from the last level, so a journey through them reports every map.
    public Dictionary<string, MapReport> Reports(MapIdentifier through) => _maps.Where(map => through < MapIdentifier.Level1 || map.Key <= through).ToDictionary(
        map => map.Key.ToString(),
        map => new MapReport(Math.Round(map.Value.Seconds / 60, 1), map.Value.Purchases, Math.Round(map.Value.LongestWait, 1)));

    // The fourth port's guide leads through two builds that keep the ships away, and the guided player waits them out;
    // its longest wait is counted from the end of the guided steps.
    private static bool IsGuidedBuild => Look.Map == MapIdentifier.Level4 && !TutorialManager.Instance.IsTutorialFinished();

    private static int PropLevels() => ActivityAreaManager.Instance.GetTotalUpgradeCount();

    private sealed class Tally
    {
        public int LevelsAtFirst { get; init; }
        public double Seconds { get; set; }
        public int Purchases { get; set; }
        public double Wait { get; set; }
        public double LongestWait { get; set; }
    }
}
