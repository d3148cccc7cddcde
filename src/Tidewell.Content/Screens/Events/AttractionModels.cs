namespace Tidewell.Content;

/// <summary>The event maps' walkers and what they come out of: the tomb and its mummy, the parachute and its bartender.</summary>
internal static class AttractionModels
{
    public static readonly Color Bandage = Color.Hex(0xFAF6EC);
    private static readonly Color Sandstone = Color.Hex(0xE2C48A);
    private static readonly Color DarkSandstone = Color.Hex(0xC49A5E);
    private static readonly Color Lapis = Color.Hex(0x2F5590);

    public static readonly Mesh MummyHead = Shapes.BuildMoving(new Person(Bandage, Bandage, Hairdo.Short).Shape);
    public static readonly Mesh MummyWraps = Shapes.BuildMoving(new Outfit(Cut.Stripes, Bandage, Color.Hex(0xC9B892), Bandage).Shape);

    public static readonly Mesh BartenderHead = Shapes.BuildMoving(new Person(Townsfolk.Brown, Townsfolk.Black, Hairdo.Moustache).Shape);
    public static readonly Mesh BartenderShirt = Shapes.BuildMoving(new Outfit(Cut.Shirt, Palette.Coral, Palette.Sun, Palette.White).Shape);

    /// <summary>
    /// A painted stone coffin on its plinth, banded in lapis and gold, open at the top; its lid is apart. From afar the
    /// walls' tops are left under their caps, the posts' under their balls, and the bands, which stand out by less than a
    /// pixel, are drawn without their ledges.
    /// </summary>
    public static readonly Mesh Tomb = Shapes.BuildMoving(s =>
    {
        s.Casing(new(0, 0, 0), new(3.2f, 0.3f, 4), DarkSandstone, BoxFaces.Standing, bevel: 0.08f);
        foreach (int side in Shapes.Sides)
        {
            s.Casing(new(side * 1.1f, 0.3f, 0), new(0.4f, 0.6f, 3.2f), Sandstone, BoxFaces.Sides, bevel: 0.05f);
            s.Casing(new(side * 1.1f, 0.55f, 0), new(0.44f, 0.16f, 3.24f), Lapis, BoxFaces.Sides, bevel: 0.02f);
            s.Casing(new(side * 1.1f, 0.9f, 0), new(0.46f, 0.08f, 3.26f), Palette.Gold, BoxFaces.Standing, bevel: 0.02f);
            foreach (int end in Shapes.Sides)
            {
                if (s.IsDistant || s.ForShadow)
                    s.Sleeve(new(side * 1.45f, 0.3f, end * 1.85f), Sandstone, 6, (0.13f, 0), (0.13f, 0.9f));
                else
                    s.Post(new(side * 1.45f, 0.3f, end * 1.85f), 0.13f, 0.9f, Sandstone, 6);
                s.Ball(new(side * 1.45f, 1.25f, end * 1.85f), 0.15f, Palette.Gold, 5);
            }
        }

        // The end walls run between the side walls.
        foreach (int end in Shapes.Sides)
        {
            s.Casing(new(0, 0.3f, end * 1.4f), new(1.8f, 0.6f, 0.4f), Sandstone, BoxFaces.Top | BoxFaces.Back | BoxFaces.Front,
                bevel: 0.05f);
            s.Casing(new(0, 0.55f, end * 1.4f), new(1.84f, 0.16f, 0.44f), Lapis, BoxFaces.Sides, bevel: 0.02f);
        }
        s.Casing(new(0, 0.3f, -1.85f), new(2.6f, 1.2f, 0.3f), Sandstone, BoxFaces.Sides, bevel: 0.05f);
        s.Casing(new(0, 1.5f, -1.85f), new(2.7f, 0.12f, 0.36f), Palette.Gold, BoxFaces.Standing, bevel: 0.03f);
        s.RoundSign(new(0, 1.22f, -1.68f), 0.26f, Palette.Gold, sun => sun.Ball(default, new Vector3(0.32f, 0.32f, 0.08f), Palette.Orange, 8));
        s.Casing(new(0, 0.32f, 0), new(1.8f, 0.05f, 2.4f), Color.Hex(0x3A2A1E), BoxFaces.Top, bevel: 0);
    });

    /// <summary>The coffin's lid: the sleeper's gilded face, folded arms and bands of lapis.</summary>
    public static readonly Mesh TombLid = Shapes.BuildMoving(s =>
    {
        s.Taper(new(0, 0, 0), new(2.3f, 0.26f, 3.2f), new(2.1f, 3), Sandstone);
        for (int band = 0; band < 3; band++)
        {
            s.Casing(new(0, 0.27f, 0.35f + band * 0.45f), new(1.9f, 0.05f, 0.16f), band % 2 == 0 ? Lapis : Palette.Gold,
                BoxFaces.Standing, bevel: 0);
        }

        foreach (int side in Shapes.Sides)
        {
            s.Casing(new(side * 0.55f, 0.3f, -0.9f), new(0.3f, 0.1f, 1.1f), Lapis, BoxFaces.Standing, bevel: 0.03f);
            s.Beam(new(side * 0.45f, 0.36f, -0.15f), new(-side * 0.3f, 0.36f, 0.1f), 0.12f, Palette.Gold);
        }

        s.Ball(new(0, 0.36f, -0.95f), new Vector3(0.42f, 0.14f, 0.48f), Palette.Gold, 8);
        s.Box(new(0, 0.48f, -0.85f), new(0.34f, 0.04f, 0.06f), Lapis, bevel: 0);
    });

    /// <summary>A striped canopy on its lines, hanging from the top.</summary>
    public static readonly Mesh Canopy = Shapes.BuildMoving(s =>
    {
        s.Dome(new(0, 2.6f, 0), 1.9f, 1.1f, Palette.Coral, 12);
        s.Dome(new(0, 2.62f, 0), 1.2f, 1.05f, Palette.Sun, 12);
        s.Dome(new(0, 2.64f, 0), 0.5f, 1.02f, Palette.White, 12);
        foreach (int side in Shapes.Sides)
        {
            s.Rod(new(side * 1.8f, 2.6f, 0), new(side * 0.25f, 0.2f, 0), 0.02f, Palette.White, 4);
            s.Rod(new(0, 2.6f, side * 1.8f), new(0, 0.2f, side * 0.25f), 0.02f, Palette.White, 4);
        }
    });
}
