/*
 * Models the things that Figure.Hold puts in a person's right hand, each mesh built once and
 * shared by whoever holds it. The origin is the grip at the end of the arm, which Figure turns by
 * 90 degrees about x. An arm raised 90 forward is pitched by -90, so the two cancel and the thing
 * stands upright; at 60 it leans by 30. Negative x leads from the right hand towards the middle of
 * the body.
 */
namespace Tidewell.Content;

/// <summary>What people hold, about the right hand and upright when that arm points straight ahead.</summary>
public static class HeldThings
{
    public static readonly Mesh Burger = Shapes.BuildMoving(shapes =>
    {
        using (shapes.At(new(-0.14f, -0.06f, 0.07f)))
        {
            shapes.Post(default, 0.16f, 0.05f, Palette.Cardboard, 8)
                .Post(new(0, 0.05f, 0), 0.175f, 0.05f, Palette.DarkWood, 8)
                .Disc(new(0, 0.105f, 0), 0.2f, Palette.LightLeaf, 7)
                .Dome(new(0, 0.11f, 0), 0.16f, 0.1f, Palette.Orange, 8);
        }
    });

    public static readonly Mesh Newspaper = Shapes.BuildMoving(shapes =>
    {
        using (shapes.At(new(-0.3f, -0.14f, 0.08f), pitch: 5))
        {
            // The print is 0.03 deep and centred on a page of 0.02, so it stands 0.005 proud on
            // both faces.
            shapes.Box(default, new(0.62f, 0.36f, 0.02f), Palette.White, 0)
                .Box(new(0, 0.25f, 0), new(0.5f, 0.06f, 0.03f), Palette.Navy, 0)
                .Box(new(0.14f, 0.05f, 0), new(0.22f, 0.15f, 0.03f), Palette.Sky, 0)
                .Box(new(-0.13f, 0.05f, 0), new(0.24f, 0.15f, 0.03f), Palette.LightSteel, 0);
        }
    });

    public static readonly Mesh Cup = Shapes.BuildMoving(shapes => shapes
        .Lathe(new(-0.03f, -0.08f, 0.08f), Palette.Coral, 8, (0.07f, 0), (0.1f, 0.23f))
        .Disc(new(-0.03f, 0.155f, 0.08f), 0.08f, Palette.White, 8));

    public static readonly Mesh Plate = Shapes.BuildMoving(shapes => shapes
        .Lathe(new(0, 0.05f, 0.1f), Palette.White, 10, (0.14f, 0), (0.23f, 0.04f))
        .Dome(new(0.05f, 0.09f, 0.08f), 0.1f, 0.1f, Palette.Orange, 6)
        .Dome(new(-0.08f, 0.09f, 0.14f), 0.08f, 0.07f, Palette.Leaf, 6));

    /// <summary>
    /// The handle ends at z 0.2, just inside the pan's wall, which at that height is 0.185 from the
    /// hand, so no gap shows.
    /// </summary>
    public static readonly Mesh Pan = Shapes.BuildMoving(shapes => shapes
        .Beam(default, new(0, 0.03f, 0.2f), 0.05f, Palette.DarkWood)
        .Lathe(new(0, 0, 0.36f), Palette.Ink, 10, (0.15f, 0), (0.2f, 0.06f))
        .Disc(new(0, 0.065f, 0.36f), 0.13f, Palette.White, 7)
        .Disc(new(0, 0.07f, 0.36f), 0.06f, Palette.Sun, 6));

    public static readonly Mesh Clipboard = Shapes.BuildMoving(shapes => shapes
        .Box(new(-0.04f, 0.02f, 0.12f), new(0.3f, 0.4f, 0.03f), Palette.DarkWood, 0.01f)
        .Box(new(-0.04f, 0, 0.14f), new(0.24f, 0.3f, 0.02f), Palette.White, 0)
        .Box(new(-0.04f, 0.2f, 0.14f), new(0.1f, 0.05f, 0.03f), Palette.Steel, 0));

    /// <summary>
    /// Height 0.22 comes twice with two radii, which makes a flat step between the thin and the
    /// thick tube instead of a slope.
    /// </summary>
    public static readonly Mesh Spyglass = Shapes.BuildMoving(shapes => shapes
        .Lathe(new(0, 0, 0.02f), Palette.Sun, 8, (0.045f, 0), (0.045f, 0.22f), (0.06f, 0.22f), (0.06f, 0.42f)));

    public static readonly Mesh IceCream = Shapes.BuildMoving(shapes =>
    {
        using (shapes.At(new(-0.02f, -0.1f, 0.08f)))
        {
            // Each scoop sinks into what is below it: the first reaches down to 0.155 in a cone
            // 0.2 high, the second to 0.27 where the first ends at 0.325.
            shapes.Lathe(default, Palette.LightWood, 8, (0.01f, 0), (0.075f, 0.2f))
                .Ball(new(0, 0.24f, 0), 0.085f, Palette.Pink, 7)
                .Ball(new(0, 0.34f, 0), 0.07f, Palette.Mint, 7)
                .Ball(new(0.02f, 0.41f, 0.02f), 0.025f, Palette.Berry, 5);
        }
    });
}
