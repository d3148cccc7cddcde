namespace Tidewell.Content;

/// <summary>One end of a room, along x.</summary>
public enum Side
{
    West = -1,
    East = 1,
}
