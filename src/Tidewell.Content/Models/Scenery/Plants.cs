/*
 * Builds trees, shrubs, grass and flowers from a few shapes with varied colours and sizes, then
 * groups them into lists for planting. Broadleaf, Conifer, Shrub, Flowers and Blades each build a
 * mesh, while FruitTree and Bead draw into a Shapes they are given, so that they can be part of a
 * larger model. SouthernPlants calls the internal methods with its own colours. Tree trunks are
 * drawn before the swaying scope opens, so only the crowns are in it.
 */
namespace Tidewell.Content;

/// <summary>What grows in a mild country: woods, orchards, hedgerows and meadows.</summary>
public static class Plants
{
    public static readonly Mesh Oak = Broadleaf(Palette.Leaf, Palette.DarkWood, trunk: 1.3f);
    public static readonly Mesh Lime = Broadleaf(Palette.LightLeaf, Palette.DarkWood, trunk: 1);
    public static readonly Mesh Birch = Broadleaf(Color.Hex(0xA9D454), Palette.Kerb, trunk: 1.6f, crown: 0.95f);
    public static readonly Mesh Cherry = Broadleaf(Color.Hex(0xFFB7CB), Palette.DarkWood, trunk: 1, crown: 1.05f);
    public static readonly Mesh Apple = Shapes.Build(s => FruitTree(s, Palette.Leaf, Palette.Coral));
    public static readonly Mesh Pine = Conifer(Palette.Pine, tiers: 4);
    public static readonly Mesh YoungPine = Conifer(Palette.LightPine, tiers: 3);
    public static readonly Mesh Bush = Shrub(Palette.Leaf);
    public static readonly Mesh RoseBush = Shrub(Palette.Leaf, Palette.Pink);
    public static readonly Mesh Gorse = Shrub(Palette.LightPine, Palette.Sun);
    public static readonly Mesh Tuft = Blades(Color.Hex(0x6FB84E), height: 0.4f);
    public static readonly Mesh DuneGrass = Blades(Color.Hex(0xB4C46A), height: 0.75f);
    public static readonly Mesh Daisies = Flowers(Palette.White);
    public static readonly Mesh Buttercups = Flowers(Palette.Sun);
    public static readonly Mesh Clover = Flowers(Palette.Pink);

    /// <summary>
    /// Static fields are set in the order they are written, so these lists must stay below the
    /// meshes they hold, or they would hold nulls. Repeats act as weights: Oak has two of six
    /// places, one in three for an even pick.
    /// </summary>
    public static readonly IReadOnlyList<Mesh> Wood = [Oak, Oak, Lime, Birch, Pine, YoungPine];
    public static readonly IReadOnlyList<Mesh> PineWood = [Pine, Pine, YoungPine];
    public static readonly IReadOnlyList<Mesh> Shrubs = [Bush, Bush, RoseBush, Gorse];
    public static readonly IReadOnlyList<Mesh> Meadow = [Tuft, Tuft, Tuft, Tuft, Tuft, Daisies, Buttercups, Clover];

    /// <summary>
    /// The trunk runs 0.5 up into the crown, whose frame starts at trunk height and scales about
    /// that point. For Oak the main ball is centred at 1.3 + 0.95 * 1.25 = 2.49.
    /// </summary>
    internal static Mesh Broadleaf(Color leaves, Color bark, float trunk, float crown = 1.25f) => Shapes.Build(s =>
    {
        s.Lathe(default, bark, 5, (0.26f, 0), (0.13f, trunk + 0.5f));
        using (s.Swaying())
        using (s.At(new(0, trunk, 0), scale: crown))
        {
            s.Ball(new(0, 0.95f, 0), new Vector3(0.95f, 1, 0.95f), leaves.Lighter(0.05f));
            s.Ball(new(0.62f, 0.5f, 0.25f), 0.64f, leaves, 6);
            s.Ball(new(-0.58f, 0.5f, 0.2f), 0.58f, leaves.Darker(0.04f), 6);
        }
    });

    internal static void FruitTree(Shapes s, Color leaves, Color fruit)
    {
        s.Lathe(default, Palette.DarkWood, 6, (0.16f, 0), (0.1f, 1.1f));
        using (s.Swaying(1.3f))
        {
            s.Ball(new(0, 1.65f, 0), new Vector3(0.95f, 0.85f, 0.95f), leaves);
            // Even spots hang low and wide, odd ones high and close in, both just inside the
            // ball's surface so that the beads stick out. A resized ball needs new numbers here.
            foreach (var (i, spot) in Shapes.Circle(default, 1, 9).Index())
                Bead(s, i % 2 == 0 ? (spot * 0.9f) with { Y = 1.7f } : (spot * 0.62f) with { Y = 2.28f }, fruit);
        }
    }

    internal static Mesh Shrub(Color leaves, Color? blooms = null) => Shapes.Build(s =>
    {
        s.Dome(default, 0.62f, 0.85f, leaves, 7).Dome(new(0.55f, 0, 0.2f), 0.45f, 0.55f, leaves.Lighter(0.08f), 6);
        s.Dome(new(-0.4f, 0, 0.35f), 0.4f, 0.5f, leaves.Lighter(0.04f), 6);
        if (blooms is not { } color)
            return;

        foreach (var (i, spot) in Shapes.Circle(default, 0.42f, 7).Index())
            Bead(s, i % 2 == 0 ? (spot * 1.15f) with { Y = 0.55f } : (spot * 0.7f) with { Y = 0.76f }, color);
    });

    internal static Mesh Flowers(Color petals) => Shapes.Build(s =>
    {
        foreach (var (i, spot) in Shapes.Circle(default, 0.5f, 5).Index())
        {
            // i * 7 % 5 runs 0, 2, 4, 1, 3, which scatters the heads at 0.175, 0.425, 0.675, 0.3
            // and 0.55 from the centre.
            var head = spot * (0.35f + i * 7 % 5 * 0.25f) + new Vector3(0, 0.12f + i % 2 * 0.06f, 0);
            using (s.Glowing(0.5f))
                s.Disc(head, 0.13f, petals, 6).Disc(head + new Vector3(0, 0.01f, 0), 0.05f, Palette.Gold, 4);
        }
    });

    private static void Bead(Shapes s, Vector3 center, Color color)
    {
        using (s.Glowing(0.4f))
            s.Lathe(center, color, 5, (0, -0.13f), (0.15f, 0), (0, 0.12f));
    }

    private static Mesh Conifer(Color needles, int tiers) => Shapes.Build(s =>
    {
        s.Lathe(default, Palette.DarkWood, 5, (0.22f, 0), (0.16f, 0.9f));
        using (s.Swaying(0.8f))
        {
            for (int tier = 0; tier < tiers; tier++)
            {
                // Tiers count from the ground. With four, the radius shrinks from 1.48 to 0.67.
                // Each cone is 1.6 tall but starts only 0.85 above the last, so neighbours overlap
                // by 0.75.
                using (s.At(new(0, 0.65f + tier * 0.85f, 0), yaw: tier * 25))
                    s.Cone(default, 0.4f + (tiers - tier) * 0.27f, 1.6f, needles.Lighter(tier * 0.035f), 7);
            }
        }
    });

    private static Mesh Blades(Color color, float height) => Shapes.Build(s =>
    {
        for (int blade = 0; blade < 4; blade++)
        {
            // The lean is taken within the turned frame, so the blades spread in four directions,
            // at 10, 17, 24 and 31 degrees.
            using (s.At(default, yaw: blade * 95, pitch: 10 + blade * 7))
            using (s.Glowing(0.5f))
                s.Cone(new(0, 0, 0.06f), 0.08f, height, color, 3);
        }
    });
}
