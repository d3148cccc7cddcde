namespace Tidewell.Captains.Data;

/// <summary>The saved progress with one captain.</summary>
public sealed class CaptainData
{
    public const int Unassigned = -1;

    public int Level { get; set; }
    public int CardXp { get; set; }

    /// <summary>The number of an <see cref="ActivityAreaEnum"/>, or <see cref="Unassigned"/>.</summary>
    public int AssignedArea { get; set; } = Unassigned;

    /// <summary>The number of a <see cref="MapIdentifier"/>, or <see cref="Unassigned"/>.</summary>
    public int AssignedMap { get; set; } = Unassigned;

    public bool IsUnlocked { get; set; }
}
