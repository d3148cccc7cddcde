/*
 * Builds the plants of a warm coast, some by giving the shapes in Plants other colours and sizes,
 * the others with its own palm, cypress and potted tree. PalmTree draws the trunk and turns a
 * frame for each leaf, in which Frond draws along +z. The fields here read those of Plants, so
 * Plants must not read these in turn, or one class could find the other's still unset.
 */
namespace Tidewell.Content;

/// <summary>What grows on a warm coast.</summary>
public static class SouthernPlants
{
    /// <summary>
    /// Both colours must stay above the meshes, as static fields are set in written order.
    /// </summary>
    internal static readonly Color Magenta = Color.Hex(0xF566A8);
    private static readonly Color DeepGreen = Color.Hex(0x3B8F5C);

    public static readonly Mesh Palm = Shapes.Build(s => PalmTree(s, height: 4.2f));
    public static readonly Mesh YoungPalm = Shapes.Build(s => PalmTree(s, height: 2.8f));
    public static readonly Mesh Olive = Plants.Broadleaf(Color.Hex(0x93B56E), Palette.Soil, trunk: 0.8f, crown: 1);
    public static readonly Mesh Jacaranda = Plants.Broadleaf(Color.Hex(0xB79BF0), Palette.DarkWood, trunk: 1.2f, crown: 1.15f);
    public static readonly Mesh OrangeTree = Shapes.Build(s => Plants.FruitTree(s, DeepGreen.Lighter(0.08f), Palette.Orange));
    public static readonly Mesh Oleander = Plants.Shrub(DeepGreen.Lighter(0.1f), Magenta);
    public static readonly Mesh Lavender = Plants.Shrub(Color.Hex(0x7FB86A), Palette.Violet);
    public static readonly Mesh Poppies = Plants.Flowers(Palette.Coral);

    public static readonly Mesh Cypress = Shapes.Build(s =>
    {
        s.Post(default, 0.14f, 0.5f, Palette.DarkWood, 5);
        using (s.Swaying())
            s.Lathe(default, DeepGreen, 7, (0.35f, 0.35f), (0.66f, 1.2f), (0.55f, 2.6f), (0.28f, 3.8f), (0, 4.5f));
    });

    public static readonly Mesh PottedOrange = Shapes.Build(s =>
    {
        s.Lathe(default, Palette.Brick, 8, (0.34f, 0), (0.48f, 0.45f), (0.55f, 0.46f), (0.55f, 0.58f));
        s.Disc(new(0, 0.59f, 0), 0.44f, Palette.DarkWood, 8);
        // FruitTree draws in the present frame, so this call shrinks and lifts the whole tree. Its
        // foot at 0.5 is hidden under the soil at 0.59.
        using (s.At(new(0, 0.5f, 0), scale: 0.72f))
            Plants.FruitTree(s, Palette.Leaf, Palette.Orange);
    });

    public static readonly IReadOnlyList<Mesh> Grove = [Cypress, Cypress, Olive, Olive, OrangeTree, Jacaranda, Palm];
    public static readonly IReadOnlyList<Mesh> Shrubs = [Oleander, Lavender];
    public static readonly IReadOnlyList<Mesh> Meadow = [Plants.DuneGrass, Poppies, Plants.Daisies];

    private static void PalmTree(Shapes s, float height)
    {
        const int Rings = 6;
        const int Fronds = 9;
        // The trunk bends more the higher it goes: for height 4.2, half way is (0.125, 2.1) and
        // the top (0.5, 4.2).
        Vector3 Trunk(float share) => new(0.5f * share * share, height * share, 0);
        using (s.Swaying())
        {
            for (int ring = 0; ring < Rings; ring++)
            {
                var (foot, head) = (Trunk((float)ring / Rings), Trunk((ring + 1f) / Rings));
                // Each section widens from 0.15 to 0.21, so its head juts out over the next one's
                // foot.
                s.Loft(ring % 2 == 0 ? Palette.Wood : Palette.Soil, Shapes.Circle(foot, 0.15f, 5), Shapes.Circle(head, 0.21f, 5));
            }

            for (int frond = 0; frond < Fronds; frond++)
            {
                // Odd fronds are tipped up by 24 degrees, which makes two layers.
                using (s.At(Trunk(1), yaw: frond * 360f / Fronds, pitch: frond % 2 * -24))
                    Frond(s, frond % 2 == 0 ? Palette.LightPine : Palette.LightLeaf);
            }
        }
    }

    private static void Frond(Shapes s, Color color)
    {
        (Vector3 Spine, float Width)[] ribs =
            [(default, 0.05f), (new(0, 0.3f, 0.7f), 0.36f), (new(0, 0.15f, 1.4f), 0.32f), (new(0, -0.45f, 2), 0)];
        foreach (int side in Shapes.Sides)
        {
            // The edge hangs 0.4 of the width below the spine: at the second rib 0.3 drops to
            // 0.156. The last width is 0, so both edges close at the tip.
            Vector3[] edge = Array.ConvertAll(ribs, rib => rib.Spine + new Vector3(side, -0.4f, 0) * rib.Width);
            for (int i = 1; i < ribs.Length; i++)
                s.Sheet(color, ribs[i - 1].Spine, edge[i - 1], edge[i], ribs[i].Spine);
        }
    }
}
