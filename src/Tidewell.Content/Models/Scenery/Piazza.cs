/*
 * Builds the furniture of a square and the style of its fountain's spray as static fields;
 * FlowerBed alone makes a mesh to the caller's size. Every mesh is drawn by a callback into a
 * Shapes. Basin adds to a Shapes already in use, while Stall and CafeTable build whole meshes from
 * colours. A glow lasts as long as its using scope, so in the fountain and the lamp the plain
 * parts are drawn first.
 */
namespace Tidewell.Content;

/// <summary>The furniture of a town's squares and promenades.</summary>
public static class Piazza
{
    /// <summary>
    /// The gold ball sits 0.1 below this and moves with it, but the column under the ball ends at a
    /// fixed 2.1, so the two must be changed together.
    /// </summary>
    public const float FountainSpout = 2.3f;

    public static readonly ParticleStyle Spray = Particles.Splash with
    {
        Count = 34,
        EmitSeconds = 1,
        Loops = true,
        LifeSeconds = 1.15f,
        Speed = 3.9f,
        SpreadDegrees = 21,
        Acceleration = new(0, -8.5f, 0),
        Size = 0.2f,
        Glow = 0.8f,
    };

    public static readonly Mesh Fountain = Shapes.Build(s =>
    {
        s.Post(default, 2, 0.14f, Palette.Stone.Lighter(0.3f), 16);
        Basin(s, 0.14f, radius: 1.75f, foot: 1.7f);
        s.Lathe(default, Palette.Kerb, 8, (0.5f, 0.4f), (0.22f, 0.8f), (0.2f, 1.9f), (0.1f, 2.1f));
        Basin(s, 1.15f, radius: 0.9f, foot: 0.25f);
        s.Ball(new(0, FountainSpout - 0.1f, 0), 0.22f, Palette.Gold);
        using var glow = s.Glowing(0.7f);
        // Each jet leaves the upper rim at 1.5, bends at 1.25 and lands at 0.5, level with the
        // lower water at 0.14 + 0.37 = 0.51. Its foot at radius 1.28 must stay inside the lower
        // basin's 1.75.
        foreach (var lip in Shapes.Circle(default, 1, 6))
        {
            var crest = lip * 1.15f + new Vector3(0, 1.25f, 0);
            s.Rod(lip * 0.9f + new Vector3(0, 1.5f, 0), crest, 0.045f, Palette.Glass, 4);
            s.Rod(crest, lip * 1.28f + new Vector3(0, 0.5f, 0), 0.05f, Palette.Glass, 4);
            s.Dome(lip * 1.28f + new Vector3(0, 0.5f, 0), 0.19f, 0.12f, Palette.Foam, 6);
        }
    });

    public static readonly Mesh GlobeLamp = Shapes.Build(s =>
    {
        s.Lathe(default, Palette.Navy, 6, (0.2f, 0), (0.15f, 0.5f), (0.06f, 0.7f), (0.05f, 3));
        s.Rod(new(-0.32f, 2.55f, -0.32f), new(0.32f, 2.55f, 0.32f), 0.04f, Palette.Navy, 4);
        using var glow = s.Glowing(0.8f);
        foreach (var globe in (Vector3[])[new(-0.32f, 2.74f, -0.32f), new(0, 3.12f, 0), new(0.32f, 2.74f, 0.32f)])
            s.Ball(globe, 0.19f, Palette.Sun.Lighter(0.3f), 7);
    });

    public static readonly IReadOnlyList<Mesh> Stalls =
    [
        Stall(Palette.Coral, Palette.Orange, Palette.LightLeaf, Palette.Sun),
        Stall(Palette.Sky, Palette.Steel, Palette.Pink, Palette.LightSteel),
        Stall(Palette.Sun, Palette.Berry, Palette.Violet, Palette.Leaf),
        Stall(Palette.Teal, Palette.Cardboard, Palette.Coral, Palette.Cream),
    ];

    public static readonly IReadOnlyList<Mesh> CafeTables = [CafeTable(Palette.Coral), CafeTable(Palette.Teal)];

    /// <summary>A kerbed bed about its centre, planted in stripes.</summary>
    public static Mesh FlowerBed(Vector2 size, params Color[] blooms) => Shapes.Build(s =>
    {
        s.Box(default, size.AtHeight(0.2f), Palette.Kerb).Box(default, (size - new Vector2(0.3f)).AtHeight(0.3f), Palette.Leaf);
        // Colour follows row + column, so the stripes run diagonally: with three blooms, column 1
        // of row 2 gets 3 % 3 = 0, the first. At least one bloom is needed, as a remainder by zero
        // throws.
        foreach (var (column, x) in Masonry.Bays(size.X - 0.4f, 0.38f).Index())
        {
            foreach (var (row, z) in Masonry.Bays(size.Y - 0.4f, 0.38f).Index())
                s.Dome(new(x, 0.28f, z), 0.17f, 0.2f + (row + column) % 2 * 0.08f, blooms[(row + column) % blooms.Length], 5);
        }
    });

    private static void Basin(Shapes s, float height, float radius, float foot)
    {
        s.Lathe(new(0, height, 0), Palette.Kerb, 16, (foot, 0), (radius, 0.34f));
        s.Ring(new(0, height + 0.36f, 0), radius, 0.24f, Palette.White, 16);
        using (s.Glowing(0.4f))
            s.Disc(new(0, height + 0.37f, 0), radius, Color.Hex(0x4FCDE6), 16);
    }

    private static Mesh Stall(Color canvas, params Color[] wares) => Shapes.Build(s =>
    {
        s.Box(new(0, 0, 0.45f), new(2.4f, 0.75f, 1), Palette.Wood);
        // Each bay takes its colour by index, so wares needs at least as many colours as there are
        // bays.
        foreach (var (i, x) in Masonry.Bays(2.3f, 0.75f).Index())
        {
            s.Box(new(x, 0.75f, 0.55f), new(0.68f, 0.1f, 0.75f), Palette.LightWood, bevel: 0);
            foreach (var heap in Shapes.Circle(new(x, 0.85f, 0.55f), 0.21f, 4))
                s.Dome(heap, 0.18f, 0.2f, wares[i], 5);
        }

        foreach (var pole in Shapes.Outline(default, new(1.15f, 0.6f), (-1, -1), (-1, 1), (1, 1), (1, -1)))
            s.Post(pole, 0.045f, 2.1f, Palette.White, 4);
        foreach (var (i, x) in Masonry.Bays(2.7f, 0.38f).Index())
        {
            var stripe = i % 2 == 0 ? canvas : Palette.White;
            // The width 2.7 / 7 supposes that Bays splits the span into seven; another span or bay
            // size needs another divisor.
            s.Profile(new(x, 2, 0), 2.7f / 7, stripe, (-0.85f, 0), (-0.1f, 0.5f), (0.75f, 0.1f), (0.75f, -0.1f));
        }
    });

    private static Mesh CafeTable(Color canvas) => Shapes.Build(s =>
    {
        // The parasol's sway ends when Parasol returns, so the table and stools drawn after it
        // stand still.
        Quayside.Parasol(s, canvas);
        s.Post(new(0, 0.68f, 0), 0.55f, 0.06f, Palette.White);
        foreach (var stool in Shapes.Circle(default, 0.9f, 3))
            s.Post(stool, 0.05f, 0.4f, Palette.Navy, 4).Post(stool with { Y = 0.38f }, 0.22f, 0.07f, canvas, 7);
    });
}
