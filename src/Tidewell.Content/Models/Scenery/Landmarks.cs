/*
 * Builds the monuments, houses and huts of the event maps, mostly from boxes and tapers stacked by
 * height. The methods take sizes or colours and make a new mesh at each call, while the lists and
 * single fields hold variants built once. A taper whose top size is zero ends in a point, which
 * gives the gilded caps and the thatched roof.
 */
namespace Tidewell.Content;

/// <summary>What stands on the skyline of the weekly event maps: the desert's monuments and the island's peaks and huts.</summary>
public static class Landmarks
{
    /// <summary>
    /// These colours must stay above the mesh fields: static fields are set in textual order, and a
    /// house or hut built earlier would get an unset colour.
    /// </summary>
    private static readonly Color Limestone = Color.Hex(0xEBCB8B);
    private static readonly Color ShadedLimestone = Color.Hex(0xD9B273);
    private static readonly Color Adobe = Color.Hex(0xE7B27C);
    private static readonly Color Thatch = Color.Hex(0xC99B55);
    private static readonly Color Lava = Color.Hex(0x6E5D58);
    private static readonly Color Jungle = Color.Hex(0x4FA75A);

    /// <summary>A stepped pyramid with a gilded cap, <paramref name="size"/> wide at its foot.</summary>
    public static Mesh Pyramid(float size) => Shapes.Build(s =>
    {
        const int Steps = 6;
        float rise = size * 0.64f / Steps;
        for (int step = 0; step < Steps; step++)
        {
            // Each step's foot is a sixth of the size narrower than the last, and its top is 2%
            // wider than the next foot, which leaves a ledge. At size 12 the first step goes from
            // 12 to 10.24 and the second starts at 10. The cast keeps the division from being a
            // whole-number one.
            float width = size * (1 - step / (float)Steps);
            float top = size * (1 - (step + 1) / (float)Steps);
            s.Taper(new(0, step * rise, 0), new(width, rise, width), new(top + size * 0.02f, top + size * 0.02f),
                step % 2 == 0 ? Limestone : ShadedLimestone);
        }

        // At size 12 the cap stands at 7.68, is 2 wide and rises 1.08.
        s.Taper(new(0, Steps * rise, 0), new(size / Steps, size * 0.09f, size / Steps), Vector2.Zero, Palette.Gold);
    });

    public static readonly Mesh Obelisk = Shapes.Build(s => s
        .Box(default, new(1.1f, 0.4f, 1.1f), ShadedLimestone)
        .Taper(new(0, 0.4f, 0), new(0.7f, 4.2f, 0.7f), new(0.45f, 0.45f), Limestone)
        .Taper(new(0, 4.6f, 0), new(0.45f, 0.5f, 0.45f), Vector2.Zero, Palette.Gold));

    /// <summary>A sandstone house with a flat roof, a shaded door and a rooftop awning.</summary>
    public static Mesh FlatHouse(Color walls, Color awning, float width, int storeys) => Shapes.Build(s =>
    {
        float height = storeys * 1.9f;
        s.Box(default, new(width, height, 4.4f), walls, bevel: 0.12f);
        s.Box(new(0, height, 0), new(width + 0.2f, 0.25f, 4.6f), walls.Darker(0.06f));
        s.Pane(new(0, 0, 2.21f), new(0.9f, 1.5f), Palette.DarkWood);
        for (int storey = 0; storey < storeys; storey++)
        {
            // Windows come every 1.4 from the left edge and stop short of the right one. A width
            // of 5 gives x -1.6, -0.2 and 1.2; a width of 3.8 gives -1 and 0.4.
            for (float x = -width / 2 + 0.9f; x < width / 2 - 0.5f; x += 1.4f)
            {
                // The ground floor leaves out windows within 0.8 of the middle, where the door is,
                // so a width of 5 keeps only -1.6 and 1.2 there.
                if (storey > 0 || MathF.Abs(x) > 0.8f)
                    s.Pane(new(x, storey * 1.9f + 0.7f, 2.21f), new(0.55f, 0.7f), Palette.Ink);
            }
        }

        s.Box(new(width / 4, height + 0.25f, 0.6f), new(0.08f, 1.1f, 0.08f), Palette.DarkWood);
        // The awning starts 0.05 below the top of its pole, so the two join without a gap.
        s.Taper(new(width / 4, height + 1.3f, 0.6f), new(1.8f, 0.12f, 1.6f), new(1.9f, 1.7f), awning);
    });

    public static readonly IReadOnlyList<Mesh> FlatHouses =
    [
        FlatHouse(Adobe, Palette.Teal, width: 5, storeys: 2),
        FlatHouse(Palette.Cream, Palette.Coral, width: 3.8f, storeys: 3),
        FlatHouse(Limestone, Palette.Royal, width: 5, storeys: 3),
        FlatHouse(Palette.Plaster, Palette.Sun, width: 3.8f, storeys: 2),
        FlatHouse(Color.Hex(0xF0C79A), Palette.Berry, width: 5, storeys: 2),
    ];

    /// <summary>A striped market awning over a table of wares.</summary>
    public static Mesh Stall(Color stripe) => Shapes.Build(s =>
    {
        s.Box(new(0, 0, 0), new(2.4f, 0.9f, 1.2f), Palette.Wood);
        foreach (float x in Shapes.Sides)
            s.Post(new(x * 1.2f, 0, 0.6f), 0.06f, 2.2f, Palette.DarkWood, 5);
        // Four bands of 0.6, centred from -0.9 to 0.9, cover exactly the 2.4 of the table.
        for (int band = 0; band < 4; band++)
            s.Box(new(-0.9f + band * 0.6f, 2.2f, 0.1f), new(0.6f, 0.1f, 1.8f), band % 2 == 0 ? stripe : Palette.White, bevel: 0);
        s.Ball(new(-0.6f, 1.05f, 0), 0.25f, Palette.Orange).Ball(new(0.1f, 1.05f, 0.1f), 0.25f, Palette.Sun).Ball(new(0.7f, 1.05f, -0.1f), 0.22f, Palette.Berry);
    });

    /// <summary>A volcano with a green foot and a smoking crater.</summary>
    public static Mesh Volcano(float radius, float height) => Shapes.Build(s =>
    {
        s.Lathe(default, Jungle, 12, (radius, 0), (radius * 0.72f, height * 0.3f));
        // Heights here count from the top of the green foot, so 0.7 of the height ends at the full
        // height. Both parts share the radius of 0.72 where they meet; change one and a gap opens.
        s.Lathe(new(0, height * 0.3f, 0), Lava, 12, (radius * 0.72f, 0), (radius * 0.36f, height * 0.5f), (radius * 0.2f, height * 0.7f));
        s.Disc(new(0, height + 0.02f, 0), radius * 0.2f, Palette.Orange, 10);
    });

    /// <summary>A thatched hut on stilts, open to the sea.</summary>
    public static Mesh TikiHut(Color posts) => Shapes.Build(s =>
    {
        s.Box(new(0, 0.6f, 0), new(3, 0.2f, 3), Palette.LightWood);
        // The stilts run from the ground through the floor to the roof's foot at 2.6, and the roof
        // overhangs the floor by 0.4 on each side.
        foreach (float x in Shapes.Sides)
        {
            foreach (float z in Shapes.Sides)
                s.Post(new(x * 1.3f, 0, z * 1.3f), 0.1f, 2.6f, posts, 5);
        }

        s.Taper(new(0, 2.6f, 0), new(3.8f, 1.6f, 3.8f), Vector2.Zero, Thatch);
    });

    public static readonly IReadOnlyList<Mesh> TikiHuts = [TikiHut(Palette.DarkWood), TikiHut(Palette.Wood)];

    /// <summary>A carved post with a painted face.</summary>
    public static readonly Mesh Totem = Shapes.Build(s =>
    {
        s.Post(default, 0.35f, 2.6f, Palette.Wood, 8);
        s.Box(new(0, 1.7f, 0.3f), new(0.5f, 0.12f, 0.1f), Palette.Coral).Box(new(0, 1.1f, 0.3f), new(0.4f, 0.2f, 0.1f), Palette.Ink);
        s.Box(new(0, 2.6f, 0), new(0.9f, 0.25f, 0.4f), Palette.Teal);
    });
}
