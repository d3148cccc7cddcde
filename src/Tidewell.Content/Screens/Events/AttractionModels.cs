namespace Tidewell.Content;

/// <summary>The event maps' walkers and what they come out of: the tomb and its mummy, the parachute and its bartender.</summary>
internal static class AttractionModels
{
    public static readonly Color Bandage = Color.Hex(0xEFE3C4);
    private static readonly Color Sandstone = Color.Hex(0xE2C48A);
    private static readonly Color DarkSandstone = Color.Hex(0xC49A5E);
    private static readonly Color Lapis = Color.Hex(0x2F5590);

    public static readonly Mesh MummyHead = Shapes.BuildMoving(new Person(Bandage, Bandage, Hairdo.Short).Shape);
    public static readonly Mesh MummyWraps = Shapes.BuildMoving(new Outfit(Cut.Stripes, Bandage, Color.Hex(0xD8C79F), Bandage).Shape);

    public static readonly Mesh BartenderHead = Shapes.BuildMoving(new Person(Townsfolk.Brown, Townsfolk.Black, Hairdo.Moustache).Shape);
    public static readonly Mesh BartenderShirt = Shapes.BuildMoving(new Outfit(Cut.Shirt, Palette.Coral, Palette.Sun, Palette.White).Shape);

    /// <summary>A stone tomb sunk in the sand, open at the top; its lid is apart.</summary>
    public static readonly Mesh Tomb = Shapes.Build(s =>
    {
        s.Box(new(0, 0.2f, 0), new(2.6f, 0.4f, 3.4f), DarkSandstone, bevel: 0.08f);
        foreach (int side in Shapes.Sides)
        {
            s.Box(new(side * 1.1f, 0.55f, 0), new(0.4f, 0.7f, 3.2f), Sandstone, bevel: 0.06f);
            s.Box(new(side * 1.1f, 0.95f, 1.5f), new(0.5f, 0.1f, 0.5f), Palette.Gold, bevel: 0.03f);
        }

        s.Box(new(0, 0.55f, -1.4f), new(1.8f, 0.7f, 0.4f), Sandstone, bevel: 0.06f);
        s.Box(new(0, 0.55f, 1.4f), new(1.8f, 0.7f, 0.4f), Sandstone, bevel: 0.06f);
        s.Box(new(0, 0.42f, 0), new(1.8f, 0.05f, 2.4f), Color.Hex(0x3A2A1E), bevel: 0);
        s.Box(new(0, 1.05f, -1.4f), new(0.5f, 0.3f, 0.12f), Lapis, bevel: 0.03f);
    });

    public static readonly Mesh TombLid = Shapes.Build(s =>
    {
        s.Box(new(0, 0.12f, 0), new(2.4f, 0.24f, 3.2f), Sandstone, bevel: 0.08f);
        s.Box(new(0, 0.27f, 0.6f), new(0.9f, 0.08f, 1.2f), Lapis, bevel: 0.03f);
        s.Ball(new(0, 0.3f, -0.7f), new Vector3(0.4f, 0.1f, 0.4f), Palette.Gold, 8);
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
