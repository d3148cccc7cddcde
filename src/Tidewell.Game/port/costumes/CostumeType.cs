namespace Tidewell.Costumes;

/// <summary>Who wears a costume.</summary>
public enum CostumeType
{
    Worker,
    Crew,
    Casual,
    Manager,
}
