namespace Tidewell.Dock;

/// <summary>One of the four containers that a container ship brings to its lane. It never changes.</summary>
public sealed class Container(int index, int laneIndex)
{
    /// <summary>Its place on the ship, and in the lane's list.</summary>
    public int Index { get; } = index;

    public int LaneIndex { get; } = laneIndex;
}
