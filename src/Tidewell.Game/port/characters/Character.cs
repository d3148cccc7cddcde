namespace Tidewell.Characters;

/// <summary>Somebody who walks about the port. Characters are told apart by identity alone.</summary>
public class Character(int index = 0)
{
    /// <summary>The place in a crew, or a worker's post.</summary>
    public int Index { get; set; } = index;

    public int LaneIndex { get; set; }

    /// <summary>Set from the moment of being sent aboard. After the voyage it leads through the rooms and off the map.</summary>
    public bool HasBoardedShip { get; set; }

    public bool IsInCasualClothes { get; set; } = true;
}
