namespace Tidewell.Content;

/// <summary>The golden seaplane: a stubby gilded body on two floats, a high wing and a red nose, facing +z.</summary>
internal static class PlaneModel
{
    private static readonly Color Gilt = Palette.Gold;
    private static readonly Color DeepGilt = Color.Hex(0xD39A1C);
    private static readonly Color Glass = Color.Hex(0x8FDDF0);
    private static readonly Color Nose = Palette.Coral;
    private static readonly Color Float = Color.Hex(0xFAF8F2);
    private static readonly Color Strut = Color.Hex(0x1F3357);

    public static readonly Mesh Plane = Shapes.BuildMoving(Build);

    /// <summary>A flat patch of foam that trails a float on the water.</summary>
    public static readonly Mesh Foam = Shapes.Build(shapes => shapes.Disc(new(0, 0.02f, 0), 0.7f, Color.White.WithAlpha(0.85f), sides: 9));

    private static void Build(Shapes s)
    {
        // Floats, each with its struts up to the body.
        foreach (int side in Shapes.Sides)
        {
            s.Taper(new(side * 1.15f, 0, -0.2f), new(0.45f, 0.4f, 3.6f), new(0.34f, 0.32f), Float);
            s.Rod(new(side * 1.15f, 0.35f, 0.6f), new(side * 0.45f, 1.15f, 0.6f), 0.06f, Strut);
            s.Rod(new(side * 1.15f, 0.35f, -0.9f), new(side * 0.45f, 1.15f, -0.9f), 0.06f, Strut);
        }

        // The body tapers to the tail; the cabin glass sits under the wing.
        s.Taper(new(0, 1.0f, 0.2f), new(0.95f, 0.9f, 2.8f), new(0.8f, 0.75f), Gilt);
        s.Taper(new(0, 1.15f, -2.1f), new(0.7f, 0.6f, 1.8f), new(0.28f, 0.3f), DeepGilt, new(0, 0.15f));
        s.Box(new(0, 1.55f, 0.85f), new(0.82f, 0.32f, 0.7f), Glass, bevel: 0.04f);
        s.Box(new(0, 1.0f, 1.7f), new(0.8f, 0.8f, 0.3f), Nose);

        // The high wing with gold tips, and the tail.
        s.Box(new(0, 1.92f, 0.45f), new(5.6f, 0.14f, 0.95f), Gilt, bevel: 0.04f);
        foreach (int side in Shapes.Sides)
            s.Box(new(side * 2.65f, 1.9f, 0.45f), new(0.3f, 0.18f, 1.0f), Nose, bevel: 0.03f);
        s.Box(new(0, 1.5f, -2.9f), new(1.9f, 0.1f, 0.5f), DeepGilt, bevel: 0.03f);
        s.Wedge(new(0, 1.5f, -2.85f), new(0.12f, 0.85f, 0.6f), Nose);

        // The propeller, two blades across a hub.
        s.Ball(new(0, 1.05f, 1.95f), 0.17f, Strut);
        s.Box(new(0, 1.05f, 1.98f), new(1.4f, 0.14f, 0.05f), Strut, bevel: 0.02f);
    }
}
