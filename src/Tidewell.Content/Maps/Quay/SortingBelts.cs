namespace Tidewell.Content;

/// <summary>The fourth port's two belts: the first comes with the sorting house, the second with the dock's next level.</summary>
public static class SortingBelts
{
    public static readonly BeltPlan First = new(BeltIndex: 1, FirstLane: 0, West: -53, East: -6.5f);
    public static readonly BeltPlan Second = new(BeltIndex: 2, FirstLane: 3, West: 2.5f, East: 28);
}
