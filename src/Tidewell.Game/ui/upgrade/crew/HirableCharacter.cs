namespace Tidewell.UI;

/// <summary>The kinds of worker that can be hired. The names are also their text keys.</summary>
public enum HireableCharacterEnum { PortOfficeStaff, ShipCrew }

/// <summary>The hired workers of an area, and what they cost.</summary>
public sealed class HirableCharacter
{
    public required HireableCharacterEnum HireableCharacterEnum { get; init; }

    public string Name => HireableCharacterEnum.ToString();

    public int CurrentHiredCount { get; set; }

    public int MaxHiredCount { get; set; }

    public float Wage { get; init; }

    public float TotalCostPerHour { get; set; }

    public float HiringCost { get; init; }
}
