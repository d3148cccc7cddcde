namespace Tidewell.General;

/// <summary>The game's maps. The numbers are saved, and the names are those of the save folders.</summary>
public enum MapIdentifier
{
    Port = 0,
    Egypt = 1,
    Hawaii = 2,
    Level1 = 3,
    Level2 = 4,
    Level3 = 5,
    Level4 = 6,
    Level5 = 7,
}
