namespace Tidewell.Costumes;

/// <summary>One look of a person, from hat to shoes.</summary>
public sealed class CostumeSo
{
    public required int Id { get; init; }
    public required CostumeType Type { get; init; }
    public required Mesh Mesh { get; init; }
    public required Material Material { get; init; }
    public Sprite? Sprite { get; init; }
    public CurrencyType Currency { get; init; }
    public double Cost { get; init; }
}
