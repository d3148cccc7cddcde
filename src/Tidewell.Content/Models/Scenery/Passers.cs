/*
 * Builds the meshes of things that move through the scene, with their front towards +z. The gull
 * and the flag are split into numbered limbs so that whatever draws them can move the parts
 * separately. The dolphin and the cars are single bodies.
 */
namespace Tidewell.Content;

/// <summary>What flies, swims, drives or flutters past.</summary>
public static class Passers
{
    /// <summary>
    /// Both the panel's length in the mesh and the step between one panel's hinge and the next.
    /// </summary>
    public const float FlagPanel = 0.4f;
    public const int FlagPanels = 3;

    /// <summary>Limbs 1 and 2 are its wings.</summary>
    public static readonly Mesh Gull = Shapes.Build(s =>
    {
        using var glow = s.Glowing(0.4f);
        s.Ball(default, new Vector3(0.13f, 0.12f, 0.36f), Palette.White, 5).Ball(new(0, 0.07f, 0.32f), 0.11f, Palette.White, 5);
        s.Rod(new(0, 0.06f, 0.4f), new(0, 0.04f, 0.54f), 0.035f, Palette.Orange, 3);
        s.Sheet(Palette.White, new(0, 0, -0.2f), new(0.13f, 0, -0.55f), new(-0.13f, 0, -0.55f));
        foreach (int side in Shapes.Sides)
        {
            // The wing's root is at x 0, so the limb turns about the body's middle line. The limb
            // closes at the end of each pass, which keeps the two wings apart.
            using var wing = s.Limb(side < 0 ? 1 : 2);
            (Vector3 front, Vector3 back) = (new(side * 0.5f, 0.13f, 0.22f), new(side * 0.5f, 0.13f, -0.08f));
            s.Sheet(Palette.White, new(0, 0, 0.16f), front, back, new(0, 0, -0.14f));
            s.Sheet(Palette.LightSteel, front, new(side * 0.98f, 0.03f, -0.12f), back);
        }
    });

    public static readonly Mesh Dolphin = Shapes.Build(s =>
    {
        var skin = Color.Hex(0x7C9CC4);
        using (s.Smooth())
        using (s.At(default, pitch: 90))
            s.Lathe(default, skin, 7, (0.05f, -1), (0.22f, -0.4f), (0.3f, 0.2f), (0.22f, 0.65f), (0.08f, 0.8f), (0.05f, 1.02f));
        s.Profile(default, 0.06f, skin, (0.25f, 0.2f), (-0.25f, 0.6f), (-0.2f, 0.2f));
        s.Extrude(new(0, -0.02f, 0), 0.05f, skin, (0, -0.8f), (0.42f, -1.25f), (0, -1.1f), (-0.42f, -1.25f));
        s.Extrude(new(0, -0.12f, 0), 0.05f, skin, (0, 0.5f), (0.58f, 0), (0, 0.15f), (-0.58f, 0));
    });

    /// <summary>White, to be tinted. Each panel is a limb that hangs on the one before.</summary>
    public static readonly Mesh Flag = Shapes.Build(s =>
    {
        for (int panel = 0; panel < FlagPanels; panel++)
        {
            (float near, float far) = (0.36f - panel * 0.1f, 0.26f - panel * 0.1f);
            using (s.Limb(panel))
            using (s.Glowing(0.4f))
                s.Sheet(Color.White, new(0, -near, 0), new(0, near, 0), new(0, far, FlagPanel), new(0, -far, FlagPanel));
        }
    });

    public static readonly IReadOnlyList<Mesh> Cars = [Car(Palette.Sun), Car(Palette.Teal), Car(Palette.Pink)];

    private static Mesh Car(Color paint) => Shapes.Build(s =>
    {
        s.Box(new(0, 0.25f, 0), new(1.5f, 0.58f, 2.9f), paint, bevel: 0.2f);
        s.Taper(new(0, 0.83f, -0.25f), new(1.3f, 0.5f, 1.8f), new(1.15f, 1.25f), Palette.DarkGlass);
        s.Box(new(0, 1.31f, -0.25f), new(1.24f, 0.1f, 1.4f), Palette.White);
        // Slightly wider than the glass, so it shows on both sides as a pillar.
        s.Box(new(0, 0.83f, -0.3f), new(1.32f, 0.48f, 0.12f), paint, bevel: 0);
        s.Box(new(0, 0.25f, 0), new(1.3f, 0.14f, 3.05f), Palette.LightSteel, bevel: 0);
        foreach (int side in Shapes.Sides)
        {
            // One rod through the whole car makes both wheels of an axle, sticking out 0.05 on
            // each side. The side picks the axle along z here, but the left or right lamp below.
            s.Rod(new(-0.8f, 0.3f, side * 0.9f), new(0.8f, 0.3f, side * 0.9f), 0.32f, Palette.Ink, 8);
            s.Rod(new(-0.82f, 0.3f, side * 0.9f), new(0.82f, 0.3f, side * 0.9f), 0.15f, Palette.White);
            s.Box(new(side * 0.42f, 0.5f, -1.44f), new(0.26f, 0.13f, 0.06f), Palette.Coral, bevel: 0);
        }
    });
}
