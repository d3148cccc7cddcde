/*
 * Refreshes the rows, sorts them by rate and marks the two ends.
 */
namespace Tidewell.UI;

/// <summary>The statistics panel's rows, fastest first, with the best and the worst marked.</summary>
public sealed class StatisticSection : Component
{
    public required IReadOnlyList<StatisticSectionSubObject> SubObjects { get; init; }

    public float WorstCycleTime { get; private set; }

    public float BestCycleTime { get; private set; }

    public void SetStaticSection()
    {
        // Must come first: it computes the CycleTime sorted by below and hides old marks.
        foreach (var row in SubObjects)
            row.SetSectionSubObject();

        var ordered = SubObjects.OrderByDescending(row => row.CycleTime).ToList();
        // Each row is sent to the end in turn, leaving them in sorted order.
        foreach (var row in ordered)
            row.Object.SiblingIndex = int.MaxValue;
        if (ordered.Count == 0)
            return;

        BestCycleTime = ordered[0].CycleTime;
        WorstCycleTime = ordered[^1].CycleTime;
        // A lone row would be both best and worst.
        if (ordered.Count > 1)
        {
            ordered[0].SetBestStatusPanel();
            ordered[^1].SetWorstStatusPanel();
        }
    }
}
