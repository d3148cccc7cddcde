namespace Tidewell.Lanes;

/// <summary>Where a lane stands in its current voyage. The counters run from one arrival to the next.</summary>
public sealed class LaneState
{
    public OperationState OperationState { get; set; } = OperationState.Halt;
    public int PackagesInside { get; set; }

    /// <summary>Crew who are aboard.</summary>
    public int WorkersInWaitingArea { get; set; }

    /// <summary>Crew who have been sent to the ship, those aboard included.</summary>
    public int WorkersOnTheWay { get; set; }

    public void Reset()
    {
        OperationState = OperationState.Halt;
        PackagesInside = 0;
        WorkersInWaitingArea = 0;
        WorkersOnTheWay = 0;
    }
}
