/*
 * Holds the placement of one lane as plain data: its number, a list of characters, and a position,
 * rotation and scale each for the pier, ship, crane, lifter and elevator; nothing here checks the
 * values or ties them to one another.
 */
namespace Tidewell.Lanes;

/// <summary>A record of where the parts of one lane stand.</summary>
public sealed class LanePosition
{
    public int LaneNumber { get; set; }
    public List<CharacterGameObject> Characters { get; } = [];
    public Vector3 PierPosition { get; set; }
    public Vector3 PierRotation { get; set; }
    public Vector3 PierScale { get; set; }
    public Vector3 ShipPosition { get; set; }
    public Vector3 ShipRotation { get; set; }
    public Vector3 ShipScale { get; set; }
    public Vector3 CranePosition { get; set; }
    public Vector3 CraneRotation { get; set; }
    public Vector3 CraneScale { get; set; }
    public Vector3 LifterPosition { get; set; }
    public Vector3 LifterRotation { get; set; }
    public Vector3 LifterScale { get; set; }
    public Vector3 ElevatorPosition { get; set; }
    public Vector3 ElevatorRotation { get; set; }
    public Vector3 ElevatorScale { get; set; }
}
