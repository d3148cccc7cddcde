/*
 * Builds the meshes of village scenery, most of them once as shared fields; Cottage takes colours
 * and builds a new mesh on each call. The windmill comes in two meshes so that the sails can turn
 * on their own: they are drawn about the origin and belong at WindmillHub. That field must stay
 * above Windmill, which reads it while static fields are being set from top to bottom.
 */
namespace Tidewell.Content;

/// <summary>The cottages and farms behind a village harbour.</summary>
public static class Countryside
{
    /// <summary>
    /// The top of the chimney stack, used by Cottage to draw it. It stands 0.5 above the ridge,
    /// which is at 2.3 + 1.5 = 3.8.
    /// </summary>
    public static readonly Vector3 CottageChimney = new(1.2f, 4.3f, -0.4f);
    public static readonly Vector3 WindmillHub = new(0, 5.1f, 1.55f);

    public static readonly Mesh Windmill = Shapes.Build(s =>
    {
        // Both profiles count height from the ground: the plaster starts at 0.7, where the stone
        // ends, and is 0.05 narrower there, leaving a ledge.
        s.Lathe(default, Palette.Stone, 8, (2, 0), (1.9f, 0.7f)).Lathe(default, Palette.Plaster, 8, (1.85f, 0.7f), (1.15f, 4.6f));
        s.Lathe(new(0, 4.6f, 0), Palette.Coral, 8, (1.4f, 0), (1.1f, 0.9f), (0, 1.6f));
        // The axle starts on the tower's own axis and runs level to the hub, so moving the hub
        // moves its whole line.
        s.Rod(WindmillHub with { Z = 0 }, WindmillHub, 0.14f, Palette.DarkWood);
        s.Box(new(0, 0, 1.7f), new(0.9f, 1.6f, 0.4f), Palette.Navy);
        s.Box(new(-1.32f, 2.6f, 0), new(0.3f, 0.7f, 0.5f), Palette.DarkGlass);
    });

    /// <summary>About their hub, turning round z.</summary>
    public static readonly Mesh WindmillSails = Shapes.Build(s =>
    {
        s.Ball(default, 0.26f, Palette.DarkWood, 6);
        for (int sail = 0; sail < 4; sail++)
        {
            // Closes at the end of each pass, so the turns don't add up and the sails stand at 0,
            // 90, 180 and 270 degrees.
            using var frame = s.At(default, roll: sail * 90);
            s.Box(default, new(0.12f, 3.3f, 0.14f), Palette.DarkWood, bevel: 0);
            // The cloth lies to one side of the spar, x 0.045 to 0.795. Its top at 3.2 meets the
            // last bar, which starts at 0.8 + 3 * 0.78 = 3.14.
            s.Box(new(0.42f, 0.8f, 0), new(0.75f, 2.4f, 0.04f), Palette.White, 0);
            for (int bar = 0; bar < 4; bar++)
                s.Box(new(0.42f, 0.8f + bar * 0.78f, 0), new(0.8f, 0.06f, 0.08f), Palette.Wood, bevel: 0);
        }
    });

    public static readonly Mesh Sheep = Shapes.Build(s =>
    {
        s.Ball(new(0, 0.55f, 0), new Vector3(0.42f, 0.38f, 0.56f), Palette.White, 7);
        // The legs are 0.35 high and end inside the body, which hides their tops.
        foreach (var hoof in Shapes.Circle(default, 0.32f, 4))
            s.Post(hoof, 0.06f, 0.35f, Palette.Ink, 4);
        using (s.Swaying(3))
        {
            s.Ball(new(0, 0.55f, 0.6f), new Vector3(0.17f, 0.19f, 0.22f), Palette.Ink, 5);
            s.Box(new(0, 0.64f, 0.52f), new(0.55f, 0.06f, 0.1f), Palette.Ink, 0);
        }
    });

    /// <summary>
    /// The darker core is 0.02 longer at each end, so it shows as a disc on the ends of the bale.
    /// </summary>
    public static readonly Mesh HayBale = Shapes.Build(s => s
        .Rod(new(-0.5f, 0.55f, 0), new(0.5f, 0.55f, 0), 0.6f, Color.Hex(0xEBC75E), 9)
        .Rod(new(-0.52f, 0.55f, 0), new(0.52f, 0.55f, 0), 0.36f, Color.Hex(0xD6AC47), 7));

    public static readonly Mesh Washing = Shapes.Build(s =>
    {
        foreach (int side in Shapes.Sides)
            s.Post(new(side * 1.5f, 0, 0), 0.05f, 1.7f, Palette.White, 5);
        // Lasts to the end of the drawing, so the line and the clothes sway while the posts, drawn
        // before it, stand still.
        using var wind = s.Swaying(2);
        s.Rod(new(-1.5f, 1.6f, 0), new(1.5f, 1.6f, 0), 0.015f, Palette.Rope, 3);
        // Odd pieces start 0.2 lower and are 0.2 longer, so each one's top is at 1.6, the height
        // of the line: piece 1 gives 0.75 + 0.85. The four are centred, from -1.02 to 1.02.
        foreach (var (i, cloth) in ((Color[])[Palette.Sky, Palette.White, Palette.Coral, Palette.Sun]).Index())
            s.Pane(new(i * 0.68f - 1.02f, 0.95f - i % 2 * 0.2f, 0.02f), new(0.55f, 0.65f + i % 2 * 0.2f), cloth);
    });

    /// <summary>Two metres of fence along z.</summary>
    public static readonly Mesh RailFence = Shapes.Build(s => s
        .Box(new(0, 0, -1), new(0.14f, 0.9f, 0.14f), Palette.Wood, bevel: 0)
        .Box(new(0, 0, 1), new(0.13f, 0.89f, 0.13f), Palette.Wood, bevel: 0)
        .Box(new(0, 0.28f, 0), new(0.06f, 0.12f, 2), Palette.LightWood, bevel: 0)
        .Box(new(0, 0.6f, 0), new(0.06f, 0.12f, 2), Palette.LightWood, bevel: 0));

    /// <summary>Two metres of fence along z.</summary>
    public static readonly Mesh PicketFence = Shapes.Build(s =>
    {
        s.Box(new(0, 0.35f, 0), new(0.04f, 0.09f, 2), Palette.White, bevel: 0);
        // The pickets are thicker than the rail, 0.07 against 0.04, so the rail shows only in the
        // gaps.
        foreach (float z in Masonry.Bays(2, 0.33f))
            s.Box(new(0, 0, z), new(0.07f, 0.65f, 0.15f), Palette.White, bevel: 0);
    });

    public static Mesh Cottage(Color walls, Color roof, Color door) => Shapes.Build(s =>
    {
        const float Eaves = 2.3f;
        var size = new Vector2(4.6f, 3.6f);
        s.Box(default, new(size.X + 0.12f, 0.35f, size.Y + 0.12f), Palette.Stone);
        s.Box(default, size.AtHeight(Eaves), walls, bevel: 0);
        using (s.At(new(0, Eaves, 0)))
            s.TiledRoof(size, rise: 1.5f, walls, roof);
        // The stack starts at the eaves, under the roof, so it comes through the tiles without a
        // gap whatever their slope.
        s.Box(CottageChimney with { Y = Eaves }, new(0.55f, CottageChimney.Y - Eaves, 0.55f), Palette.Brick, bevel: 0);
        s.Box(CottageChimney, new(0.7f, 0.12f, 0.7f), Palette.Kerb, bevel: 0);
        // Puts zero depth on the front wall's face. The door's white surround stands out 0.08, and
        // the door lies at 0.09 to stay in front of it.
        using (s.At(new(0, 0, size.Y / 2)))
        {
            s.Box(default, new(1.05f, 1.8f, 0.16f), Palette.White, bevel: 0).Pane(new(0, 0, 0.09f), new(0.8f, 1.68f), door);
            foreach (int side in Shapes.Sides)
            {
                s.ShutteredWindow(new(side * 1.45f, 0.85f, 0), door);
                s.FlowerBox(new(side * 1.45f, 0.5f, 0.15f), 0.9f, Palette.Wood);
            }
        }

        // The turn of -90 points the frame's front towards -x, so the windows face out of the side
        // wall. The porthole is above the eaves, in the gable.
        using (s.At(new(-size.X / 2, 0, 0), yaw: -90))
        {
            s.ShutteredWindow(new(0, 0.85f, 0), door);
            s.Porthole(new(0, Eaves + 0.5f, 0), Palette.White);
        }
    });
}
