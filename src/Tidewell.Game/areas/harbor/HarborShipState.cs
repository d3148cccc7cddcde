namespace Tidewell.ActivityAreas.Areas.Harbor;

/// <summary>Whether the harbor's ship is in.</summary>
public enum HarborShipState
{
    Departed = 0,
    Arrived = 1,
}
