/*
 * Assembles an animated crane from four meshes that are built once and shared by the cranes Build
 * returns. The tower carries the jib, and the jib carries both cable and load, so one turn of the
 * jib swings them together. A looping clip turns the jib and feeds a cable length to Lower, which
 * keeps the load at the cable's end.
 */
namespace Tidewell.Content;

/// <summary>The little tower crane that swings bricks about while an expansion is being built.</summary>
public static class SiteCrane
{
    private const float Height = 3.6f;
    private const float Reach = 2.3f;
    private const float RoundSeconds = 8;

    private static readonly Mesh Tower = Shapes.Build(s =>
    {
        const int Storeys = 6;
        const float Rise = Height / Storeys;
        s.Box(default, new(1, 0.3f, 1), Palette.Rock);
        var legs = Shapes.Circle(default, 0.32f, 4);
        for (int leg = 0; leg < legs.Length; leg++)
        {
            s.Beam(legs[leg], legs[leg] with { Y = Height }, 0.09f, Palette.Sun);
            for (int storey = 0; storey < Storeys; storey++)
            {
                // Swapping foot and head on odd storeys makes the braces zigzag: the first climbs
                // from leg 0 to leg 1, the next starts at leg 1 and returns to leg 0.
                var (foot, head) = (legs[(leg + storey % 2) % 4], legs[(leg + 1 - storey % 2) % 4]);
                s.Beam(foot with { Y = storey * Rise }, head with { Y = (storey + 1) * Rise }, 0.05f, Palette.Gold);
            }
        }
    });

    private static readonly Mesh Jib = Shapes.Build(s => s
        .Box(new(0, 0, 0.05f), new(0.66f, 0.55f, 0.7f), Palette.White)
        .Box(new(0, 0.2f, 0.2f), new(0.7f, 0.25f, 0.45f), Palette.DarkGlass, bevel: 0.02f)
        .Box(new(0, 0.55f, 0.75f), new(0.24f, 0.2f, Reach + 1.5f), Palette.Sun, bevel: 0.03f)
        .Box(new(0, 0.25f, -0.9f), new(0.5f, 0.45f, 0.5f), Palette.Rock)
        .Beam(new(0, 0.7f, 0), new(0, 1.35f, 0), 0.12f, Palette.Sun)
        .Rod(new(0, 1.35f, 0), new(0, 0.75f, Reach), 0.02f, Palette.Ink)
        .Rod(new(0, 1.35f, 0), new(0, 0.75f, -1), 0.02f, Palette.Ink));

    /// <summary>
    /// Exactly 1 long and hanging from its origin, so a y scale equals the cable's length.
    /// </summary>
    private static readonly Mesh Cable = Shapes.Build(s => s.Rod(default, -Vector3.UnitY, 0.02f, Palette.Ink));

    /// <summary>
    /// Hangs below its origin, the point where the cable ends, down to -0.7.
    /// </summary>
    private static readonly Mesh Load = Shapes.Build(s => s
        .Cone(new(0, -0.2f, 0), 0.12f, 0.2f, Palette.Coral)
        .Box(new(0, -0.6f, 0), new(0.6f, 0.4f, 0.6f), Palette.Brick, bevel: 0.03f)
        .Box(new(0, -0.7f, 0), new(0.75f, 0.1f, 0.75f), Palette.Wood, bevel: 0.02f));

    public static SceneObject Build(Vector3 at)
    {
        const float Short = 1.1f;
        const float Long = 3;
        var crane = Parts.Moving("Crane", Tower, at);
        var jib = crane.AddChild(Parts.Moving("Jib", Jib, new(0, Height, 0)));
        var cable = jib.AddChild(Parts.Moving("Cable", Cable, new(0, 0.55f, Reach)));
        // A child of the jib and not of the cable, whose scale would stretch it. Lower gives it
        // its place.
        var load = jib.AddChild(Parts.Moving("Load", Load));
        var (overStores, overWall) = (new Vector3(0, -95, 0), new Vector3(0, -170, 0));
        var round = new Clip("Work", RoundSeconds) { Loops = true }
            .OnlyWhenDrawn()
            .Turn(jib, (1.5f, overStores), (3.5f, overWall), (4.5f, overWall), (6.5f, overStores))
            .Number(Lower, (0, Long), (1.5f, Short), (3.5f, Short), (4, Short + 0.4f),
                (4.5f, Short), (6.5f, Short), (RoundSeconds, Long));
        crane.Add(new Animator { States = [round] });
        return crane;

        void Lower(float length)
        {
            cable.LocalScale = new(1, length, 1);
            load.LocalPosition = cable.LocalPosition - Vector3.UnitY * length;
        }
    }
}
