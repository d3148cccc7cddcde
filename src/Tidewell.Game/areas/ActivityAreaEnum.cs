namespace Tidewell.ActivityAreas;

/// <summary>The kinds of area. The names key the saves and the tables.</summary>
public enum ActivityAreaEnum
{
    Bathroom = 0,
    ChangingRoom = 1,
    FoodCourt = 2,
    Lounge = 3,
    Office = 4,
    DockArea = 5,
    LoadingArea = 6,
    OperationCenter = 7,

    /// <summary>No area in particular.</summary>
    Global = 8,
    Harbor = 9,
    NapRoom = 10,
}
