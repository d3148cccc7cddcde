namespace Tidewell.Content;

/// <summary>Every costume, under the number by which the costume lists know it.</summary>
public static class Wardrobe
{
    public static readonly CostumeSo Worker = Costume(1, CostumeType.Worker);

    public static readonly IReadOnlyList<CostumeSo> Costumes = Catalogue(new CostumeSharedData());

    private static List<CostumeSo> Catalogue(CostumeSharedData lists) =>
    [
        Worker,
        .. lists.ActiveCrewCostumes.Select(id => Costume(id, CostumeType.Crew)),
        .. lists.ActiveCasualCostumes.Select(id => Costume(id, CostumeType.Casual)),
        .. lists.ActiveManagerCostumes.Select(id => Costume(id, CostumeType.Manager)),
    ];

    private static CostumeSo Costume(int id, CostumeType type) => new()
    {
        Id = id,
        Type = type,
        Material = Material.Plain,
        Mesh = Shapes.Build(shapes =>
        {
            var shirt = type == CostumeType.Casual ? Palette.Paints[id % Palette.Paints.Count] : Palette.Orange;
            var hair = type == CostumeType.Casual ? Palette.Hairs[id % Palette.Hairs.Count] : Palette.Sun;
            shapes.Box(default, new(0.52f, 0.58f, 0.36f), shirt)
                .Ball(new(0, 0.86f, 0), 0.33f, Palette.Skins[id % Palette.Skins.Count])
                .Dome(new(0, 0.95f, 0), 0.36f, 0.3f, hair);
            for (int side = 0; side < 2; side++)
            {
                using (shapes.Limb(Figure.FirstArmLimb + side))
                    shapes.Box(new(0, -0.45f, 0), new(0.14f, 0.5f, 0.16f), shirt);
                using (shapes.Limb(Figure.FirstLegLimb + side))
                    shapes.Box(new(0, -Figure.HipHeight, 0), new(0.2f, Figure.HipHeight, 0.24f), Palette.Navy);
            }
        }),
    };
}
