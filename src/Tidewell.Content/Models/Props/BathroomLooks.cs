/*
 * Builds the bathroom's furniture as PropLook values, which pair a footprint with one or more
 * drawn models. The static fields hand drawing methods such as Privy or Vanity over as delegates,
 * some with moving or passing parts: door leaves, running water, steam. Stall, Lavatory, Cabinet
 * and Basin are shared between stages and take colours, so that the finish changes while the
 * measurements stay. Those measurements tie the code together: where somebody sits, where the
 * doors hang and where the water falls are plain numbers that have to agree with the drawn shapes.
 */
namespace Tidewell.Content;

/// <summary>The props of the bathroom, each humble, smart and splendid.</summary>
public static class BathroomLooks
{
    /// <summary>
    /// Shared by the bowl in Lavatory and by Place in Toilet.Use, so that a change moves seat and
    /// sitter together. The cistern has its own fixed z and stays where it is.
    /// </summary>
    private const float SeatZ = -0.2f;
    /// <summary>
    /// Half of the 1.4 between the partitions. The door hinges derive from it as well, but the back
    /// walls repeat 1.4 as a plain number and have to be changed by hand.
    /// </summary>
    private const float StallSide = 0.7f;

    public static readonly PropLook Toilet = new(
        new(1.5f, 1.6f),
        new(Privy, StallDoors(PicketLeaf)),
        new(TiledStall, StallDoors(s => SwingLeaf(s, Palette.Sun, Palette.White))),
        new(Throne, StallDoors(s => SwingLeaf(s, Palette.Royal, Palette.Gold))))
    {
        // One Use serves the three stages because they all draw the same Lavatory. Place comes to
        // z -0.16, just in front of the bowl's centre.
        Use = new(Approach: new(0, 0.25f), Place: new(0, SeatZ + 0.04f), Heading: 0),
    };

    public static readonly PropLook Sink = new(
        new(1.2f, 0.7f), new(WashTub, RunningTap()), new(Washstand, RunningTap()), new(Vanity, RunningTap()))
    {
        Use = PropUse.InFront(0.74f),
    };

    public static readonly PropLook Fern = new(new(1, 1), new(SmallFern), new(LushFern), new(TreeFern));

    /// <summary>
    /// Passes a single model, where the other looks here pass three.
    /// </summary>
    public static readonly PropLook TowelHolder = new(
        new(1, 0.6f), new PropModel(TowelWarmer, PropPart.Fumes(new(0, 1.55f, -0.1f), Wisps.Steam)));

    private static void Privy(Shapes s)
    {
        s.Row(default, 5, 0.28f, _ => s.Box(default, new(0.26f, 0.06f, 1.5f), Palette.LightWood, 0.01f));
        s.Row(new(0, 0, -0.78f), 5, 0.28f, i => s.Panel(default, 0.26f, 1.2f + i % 2 * 0.08f, Palette.Wood, 0.06f));
        foreach (int side in Shapes.Sides)
        {
            // In the turned frame a row laid out along x runs along the depth of the stall, so one
            // drawing of the fence serves both sides.
            using (s.At(new(side * StallSide, 0, 0), yaw: 90))
            {
                // Squaring i makes the fence rise in a curve instead of a straight slope: 0.46,
                // 0.5, 0.62, 0.82 and 1.1.
                s.Row(default, 5, 0.3f, i => s.Box(default, new(0.25f, 0.46f + i * i * 0.04f, 0.06f), Palette.Sky, 0.03f));
                s.Box(new(0, 0.24f, 0), new(1.5f, 0.09f, 0.1f), Palette.White, 0.02f);
            }
        }

        Lavatory(s, Palette.White, Palette.LightSteel);
    }

    private static void TiledStall(Shapes s)
    {
        Stall(s, Palette.Coral, Palette.White, Palette.Sky);
        s.Box(new(0, 0, -0.75f), new(1.4f, 1.4f, 0.08f), Palette.Sky, 0.02f);
        s.Box(new(0, 1.36f, -0.74f), new(1.5f, 0.08f, 0.13f), Palette.White, 0.03f);
        // The tiles start at z -0.71, the front face of the wall: its centre at -0.75 plus half
        // its depth of 0.08.
        s.Row(new(0, 1.1f, -0.71f), 6, 0.21f, i => s.Panel(default, 0.16f, 0.16f, i % 2 == 0 ? Palette.White : Palette.Sun));
        Lavatory(s, Palette.White, Palette.Coral);
    }

    private static void Throne(Shapes s)
    {
        Stall(s, Palette.Royal, Palette.Gold, Palette.Navy);
        // The second arch starts where the first one's depth of 0.08 ends. Being 0.16 narrower and
        // 0.08 lower, it leaves a gold rim 0.08 wide at the sides and the top.
        s.Arch(new(0, 0, -0.8f), 1.4f, 1.85f, Palette.Gold, 0.08f).Arch(new(0, 0, -0.72f), 1.24f, 1.77f, Palette.Royal);
        s.Scallop(new(0, 1.22f, -0.67f), 0.4f, Palette.Gold, Palette.Sun);
        // At this depth the partitions are about 1.23 high, so posts that start at 1.2 are sunk
        // slightly into them and show no gap.
        s.Row(new(0, 1.2f, -0.72f), 2, 2 * StallSide, _ => s
            .Post(default, 0.06f, 0.25f, Palette.Gold)
            .Bulb(new(0, 0.34f, 0), 0.12f));
        Lavatory(s, Palette.White, Palette.Sun);
    }

    /// <summary>The partitions sweep down towards the front, so that the camera sees who is inside.</summary>
    private static void Stall(Shapes s, Color color, Color edge, Color floor)
    {
        (float Z, float Y)[] top = [(0.74f, 0.45f), (0.1f, 0.45f), (-0.2f, 0.6f), (-0.42f, 1.1f), (-0.76f, 1.25f)];
        s.Box(default, new(1.46f, 0.06f, 1.56f), floor, 0.01f);
        // The outline goes along the floor from back to front and returns over top from front to
        // back. The points of top must keep that order or the outline crosses itself. The edge
        // pipe follows the same points, so reshaping top moves both.
        s.Row(default, 2, 2 * StallSide, _ => s
            .Profile(default, 0.07f, color, [(-0.76f, 0), (0.74f, 0), .. top])
            .Pipe(0.05f, edge, [.. top.Select(point => new Vector3(0, point.Y, point.Z))])
            .Post(new(0, 0, 0.74f), 0.06f, 0.58f, edge)
            .Ball(new(0, 0.62f, 0.74f), 0.08f, edge));
    }

    /// <summary>
    /// Draws the cistern and the paper roll in the stall's own coordinates first, then the bowl in
    /// a frame of its own. The order matters, since the scopes opened for the bowl last until the
    /// method ends.
    /// </summary>
    private static void Lavatory(Shapes s, Color china, Color seat)
    {
        s.Box(new(0, 0.3f, -0.6f), new(0.6f, 0.56f, 0.24f), china, 0.07f);
        s.Box(new(0, 0.84f, -0.59f), new(0.68f, 0.09f, 0.3f), seat, 0.04f);
        s.Box(new(0, 0, -0.5f), new(0.3f, 0.38f, 0.34f), china);
        s.Panel(new(-0.17f, 0.7f, -0.48f), 0.14f, 0.05f, Palette.DarkSteel, 0.04f);
        s.Rod(new(0.53f, 0.62f, -0.66f), new(0.53f, 0.62f, -0.46f), 0.1f, Palette.White, 10);
        s.Roundel(new(0.53f, 0.62f, -0.46f), 0.035f, Palette.DarkWood, 0.01f);

        // From here on, positions count from the seat, and the stretch by 1.15 along z turns the
        // round bowl, water and seat ring into ovals.
        using var frame = s.At(new(0, 0, SeatZ));
        using var oval = s.Stretched(new(1, 1, 1.15f));
        using var smooth = s.Smooth();
        s.Lathe(default, china, 14, (0.23f, 0), (0.19f, 0.15f), (0.28f, 0.27f), (0.3f, 0.39f));
        s.Disc(new(0, 0.4f, 0), 0.22f, Palette.DarkGlass).Ring(new(0, 0.4f, 0), 0.255f, 0.12f, seat, 14);
    }

    /// <summary>Two leaves that lie folded against the partitions until somebody sits down.</summary>
    private static PropPart[] StallDoors(Action<Shapes> leaf)
    {
        // The hinge sits at 0.62 and a leaf reaches 0.6 from it, so two closed leaves leave a gap
        // of 0.04 in the middle. The right leaf is the left one mirrored, which spares a second
        // drawing.
        const float Hinge = StallSide - 0.08f;
        var left = PropPart.Door(new(-Hinge, 0.12f, 0.72f), free: 88, inUse: 0, leaf);
        return [left, left.Mirrored()];
    }

    /// <summary>
    /// A leaf has its hinge at x 0 and extends towards positive x, as StallDoors expects. The
    /// pickets stand at 0.11, 0.31 and 0.51 and so cover 0.03 to 0.59 of the 0.6 long rail.
    /// </summary>
    private static void PicketLeaf(Shapes s) => s
        .Row(new(0.31f, 0, 0), 3, 0.2f, _ => s.Box(default, new(0.16f, 0.38f, 0.04f), Palette.Sky, bevel: 0))
        .Box(new(0.3f, 0.12f, 0), new(0.6f, 0.09f, 0.07f), Palette.White, bevel: 0);

    private static void SwingLeaf(Shapes s, Color color, Color stud)
    {
        // Profile takes its points as depth and height, as in Stall, so the quarter turn is needed
        // to lay the leaf along x from the hinge. The stud below is placed outside that turn.
        using (s.At(default, yaw: 90))
            s.Profile(default, 0.05f, color, (0, 0), (0.6f, 0), (0.6f, 0.46f), (0.42f, 0.44f), (0.2f, 0.34f), (0, 0.32f));
        // With a depth of 0.07 from z -0.035, the stud goes right through the 0.05 thick leaf and
        // shows on both faces.
        s.Roundel(new(0.42f, 0.22f, -0.035f), 0.075f, stud, 0.07f);
    }

    private static void WashTub(Shapes s)
    {
        s.Cask(new(0, 0, 0.02f), 0.34f, 0.66f, Palette.Wood, Palette.DarkSteel);
        s.Box(new(0, 0, -0.3f), new(0.14f, 1.1f, 0.1f), Palette.DarkWood, 0.03f);
        Basin(s, Palette.White, Palette.Coral);
        s.Bowl(new(-0.47f, 0, 0.15f), 0.16f, 0.28f, Palette.Coral, Palette.DarkGlass);
        s.Rod(new(0, 0.98f, -0.3f), new(0.56f, 0.98f, -0.3f), 0.03f, Palette.DarkWood);
        s.Towel(new(0.42f, 1.03f, -0.3f), 0.24f, 0.45f, Palette.Sun, Palette.White);
    }

    private static void Washstand(Shapes s)
    {
        Cabinet(s, Palette.Coral, Palette.White);
        Basin(s, Palette.White, Palette.Steel);
        s.Box(new(0, 0.7f, -0.32f), new(0.16f, 0.6f, 0.05f), Palette.White, bevel: 0);
        // The mirror is layered by depth: the rim runs from -0.34 to -0.27, the glass from there
        // to -0.26, and the gleam lies on top. Moving one layer means moving those in front of it.
        s.Roundel(new(0, 1.52f, -0.34f), 0.36f, Palette.Sun, 0.07f);
        using (s.Glowing(0.5f))
            s.Roundel(new(0, 1.52f, -0.27f), 0.28f, Palette.Glass, 0.01f).Gleam(new(0, 1.52f, -0.26f), 0.4f);
        s.Bottle(new(0.46f, 0.72f, -0.18f), Palette.Violet).Box(new(-0.46f, 0.72f, 0), new(0.13f, 0.08f, 0.2f), Palette.Pink);
    }

    private static void Vanity(Shapes s)
    {
        Cabinet(s, Palette.Royal, Palette.Gold);
        Basin(s, Palette.Sun, Palette.Gold);
        // Layered like the mirror of Washstand: rim from -0.36 to -0.28, glass to -0.27, then the
        // gleam.
        s.Arch(new(0, 0.72f, -0.36f), 1.04f, 1.2f, Palette.Gold, 0.08f);
        s.Scallop(new(0, 1.82f, -0.31f), 0.3f, Palette.Gold, Palette.Sun);
        using (s.Glowing(0.5f))
            s.Arch(new(0, 0.84f, -0.28f), 0.82f, 0.97f, Palette.Glass, 0.01f).Gleam(new(0, 1.45f, -0.27f), 0.55f);
        s.Row(new(0, 1.2f, -0.24f), 2, 1.06f, _ => s
            .Lathe(default, Palette.Gold, 8, (0.02f, 0), (0.08f, 0.12f))
            .Bulb(new(0, 0.2f, 0), 0.1f));
        s.Cup(new(0.47f, 0.72f, 0.05f), Palette.Berry, Palette.Leaf).Blossom(new(0.47f, 0.93f, 0.05f), Palette.Pink);
        s.Bottle(new(-0.47f, 0.72f, 0), Palette.Violet);
    }

    /// <summary>
    /// The top ends at y 0.72, its base of 0.64 plus 0.08, and Washstand and Vanity stand their
    /// bottles and other items at that height. The door panels start at z 0.28, the front face of
    /// the body.
    /// </summary>
    private static void Cabinet(Shapes s, Color color, Color trim) => s
        .Legs(new(0.94f, 0.46f), 0.1f, 0.14f, trim)
        .Box(new(0, 0.12f, -0.02f), new(1.08f, 0.54f, 0.6f), color, 0.04f)
        .Box(new(0, 0.64f, 0), new(1.2f, 0.08f, 0.7f), Palette.White, 0.04f)
        .Row(new(0, 0.19f, 0.28f), 2, 0.48f, _ => s
            .Panel(default, 0.42f, 0.38f, trim, 0.015f)
            .Panel(new(0, 0.04f, 0), 0.34f, 0.3f, color)
            .Roundel(new(0, 0.19f, 0), 0.04f, trim, 0.06f));

    /// <summary>
    /// The pipe ends at (0, 1.12, 0), just above the point where RunningTap starts its water. Move
    /// the two together.
    /// </summary>
    private static void Basin(Shapes s, Color color, Color tap) => s
        .Bowl(new(0, 0.64f, 0.04f), 0.34f, 0.22f, color, Palette.DarkGlass)
        .Pipe(0.042f, tap, new(0, 0.7f, -0.25f), new(0, 1.1f, -0.25f), new(0, 1.19f, -0.13f), new(0, 1.12f, 0));

    /// <summary>
    /// The stream is drawn relative to its anchor at y 1.1 and falls 0.28 to 0.82, a little below
    /// the basin's rim at 0.86. The foam rises from there, and the suds start at 0.88.
    /// </summary>
    private static PropPart[] RunningTap() =>
    [
        PropPart.Served(new(0, 1.1f, 0), s =>
        {
            using (s.Glowing(0.6f))
                s.Rod(default, new(0, -0.28f, 0), 0.035f, Palette.Glass).Dome(new(0, -0.28f, 0), 0.14f, 0.08f, Palette.Foam, 7);
        }),
        PropPart.FumesInUse(new(0, 0.88f, 0.05f), Wisps.Suds),
    ];

    private static void SmallFern(Shapes s) => s
        .Flowerpot(0.28f, 0.42f, Palette.Brick, Palette.Brick)
        .Fronds(new(0, 0.4f, 0), 5, 0.7f, 32, Palette.Leaf)
        .Fronds(new(0, 0.4f, 0), 2, 0.75f, 6, Palette.LightLeaf);

    private static void LushFern(Shapes s) => s
        .Flowerpot(0.38f, 0.6f, Palette.Coral, Palette.White)
        .Fronds(new(0, 0.58f, 0), 7, 0.66f, 48, Palette.Pine)
        .Fronds(new(0, 0.58f, 0), 6, 0.85f, 22, Palette.Leaf)
        .Fronds(new(0, 0.58f, 0), 3, 0.95f, 2, Palette.LightLeaf);

    private static void TreeFern(Shapes s)
    {
        s.Urn(Palette.Royal).Fronds(new(0, 0.68f, 0), 7, 0.45f, 55, Palette.Pine);
        s.Round(new(0, 0.92f, 0), 5, 0.27f, _ => s.Blossom(default, Palette.Pink));
        // Stacks five trunk pieces, each 0.18 high and wider at the top, which gives the notched
        // look. The last ends at 0.68 + 5 * 0.18 = 1.58, so the crown at 1.55 starts inside it.
        for (int ring = 0; ring < 5; ring++)
            s.Lathe(new(0, 0.68f + ring * 0.18f, 0), Palette.Wood, 7, (0.07f, 0), (0.11f, 0.18f));
        s.Fronds(new(0, 1.55f, 0), 7, 0.72f, 62, Palette.Leaf).Fronds(new(0, 1.55f, 0), 5, 0.68f, 24, Palette.LightLeaf);
    }

    private static void TowelWarmer(Shapes s)
    {
        Color[] towels = [Palette.Pink, Palette.White, Palette.Violet];
        s.Box(default, new(1, 0.2f, 0.6f), Palette.Royal);
        s.Row(new(0, 0.2f, -0.14f), 2, 0.86f, _ => s
            .Post(default, 0.05f, 1.3f, Palette.Gold)
            .Ball(new(0, 1.33f, 0), 0.09f, Palette.Sun));
        // The bars lie at 0.6, 0.8, 1, 1.2 and 1.4. The two towels below are hung from 1.46, just
        // over the top bar.
        for (int bar = 0; bar < 5; bar++)
            s.Rod(new(-0.43f, 0.6f + bar * 0.2f, -0.14f), new(0.43f, 0.6f + bar * 0.2f, -0.14f), 0.035f, Palette.Gold);
        s.Towel(new(0.18f, 1.46f, -0.14f), 0.34f, 0.7f, Palette.Pink, Palette.White);
        s.Towel(new(-0.19f, 1.46f, -0.14f), 0.34f, 0.55f, Palette.White, Palette.Violet);
        // Every roll has the next towel's colour as its core, and the remainder brings the last
        // one back to the first: pink in white, white in violet, violet in pink would be wrong way
        // round, so read towels[i] as the outside. The core is 0.01 deeper so that it shows in
        // front.
        s.Row(new(0, 0.32f, -0.05f), 3, 0.26f, i => s
            .Roundel(default, 0.125f, towels[i], 0.32f)
            .Roundel(default, 0.05f, towels[(i + 1) % 3], 0.33f));
    }
}
