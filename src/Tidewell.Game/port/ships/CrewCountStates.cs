namespace Tidewell.Ships;

/// <summary>What the counter above a ship can say.</summary>
public enum CrewCountStates
{
    Idle,
    Boarding,
    Sailing,
    Loading,
}
