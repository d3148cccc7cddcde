/*
 * Builds what stands or lies on a beach as static meshes. Huts and SunSpots hold one mesh for each
 * colour in Palette.Paints, in its order, so the same index gives the same paint in both. SunSpot
 * lays its towels in the same Shapes into which Quayside.Parasol has drawn.
 */
namespace Tidewell.Content;

/// <summary>What is found on a beach.</summary>
public static class Seaside
{
    public static readonly IReadOnlyList<Mesh> Huts = [.. Palette.Paints.Select(Hut)];
    public static readonly IReadOnlyList<Mesh> SunSpots = [.. Palette.Paints.Select(SunSpot)];

    public static readonly Mesh Sandcastle = Shapes.Build(s =>
    {
        s.Box(default, new(0.8f, 0.3f, 0.8f), Palette.WetSand, bevel: 0);
        s.Lathe(default, Palette.WetSand, 6, (0.24f, 0), (0.18f, 0.7f));
        foreach (var corner in Shapes.Circle(default, 0.58f, 4))
            s.Lathe(corner, Palette.WetSand, 6, (0.17f, 0), (0.13f, 0.45f));
        s.Sheet(Palette.Coral, new(0, 0.7f, 0), new(0, 1, 0), new(-0.2f, 0.88f, -0.2f));
        s.Lathe(new(-0.9f, 0, 0.3f), Palette.Sky, 6, (0.12f, 0), (0.16f, 0.26f));
    });

    /// <summary>
    /// Every second one of ten points is drawn in to 0.42 of the radius, which leaves five arms.
    /// The outline is concave, which Patch allows.
    /// </summary>
    public static readonly Mesh Starfish = Shapes.Build(s => s.Patch(
        Palette.Coral.Lighter(0.15f),
        [.. Shapes.Circle(default, 0.26f, 10).Select((point, i) => point * (i % 2 == 0 ? 1 : 0.42f))]));

    private static Mesh Hut(Color paint) => Shapes.Build(s =>
    {
        const int Boards = 7;
        // 3 is the middle of seven boards and the roof's 1.68 is 7 * 0.24, so both must change
        // with Boards.
        for (int i = 0; i < Boards; i++)
            s.Box(new((i - 3) * 0.24f, 0, 0), new(0.24f, 1.8f, 1.7f), i % 2 == 0 ? paint : Palette.White, bevel: 0);
        s.Box(new(0, 0.1f, 0.86f), new(0.7f, 1.45f, 0.05f), paint.Darker(0.2f), bevel: 0);
        s.Box(new(0, 0, 1.1f), new(1.7f, 0.1f, 0.6f), Palette.LightWood, bevel: 0);
        using (s.At(new(0, 1.8f, 0), yaw: 90))
            s.TiledRoof(new(1.7f, 1.68f), rise: 0.65f, Palette.White, paint.Lighter(0.15f));
    });

    private static Mesh SunSpot(Color paint) => Shapes.Build(s =>
    {
        Quayside.Parasol(s, paint);
        foreach (int side in Shapes.Sides)
        {
            s.Tile(new(side * 0.6f, 0.01f, 0.9f), new(0.75f, 1.6f), side < 0 ? paint : Palette.White);
            // The band lies 0.01 above the towel, as two faces in one plane would flicker.
            s.Tile(new(side * 0.6f, 0.02f, 1.4f), new(0.75f, 0.18f), side < 0 ? Palette.White : paint);
        }
    });
}
