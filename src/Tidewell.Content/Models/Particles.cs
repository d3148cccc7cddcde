/*
 * Builds four small meshes and describes the effects that throw them. Each mesh spans one unit
 * along its longest side, so Size compares like for like between styles. Steam and Dust copy
 * Smoke, and Money copies Confetti, so a change to either parent reaches its copies wherever they
 * don't set the value themselves. Static fields are set in order, so meshes must stand above the
 * styles, and parents above their copies.
 */
namespace Tidewell.Content;

/// <summary>The particle effects of the port. Vary one with <c>with</c>.</summary>
public static class Particles
{
    // Hundreds of puffs rise at once from a large port's chimneys, so distant ones have fewer sides.
    private static readonly Mesh Puff = Shapes.BuildMoving(shapes =>
    {
        using (shapes.Smooth())
            shapes.Ball(default, 0.5f, Color.White, sides: 8);
    });

    /// <summary>
    /// The outline is given as radius and height: two points on the axis and a waist of 0.3, which
    /// four sides turn into an eight-faced gem.
    /// </summary>
    private static readonly Mesh Gem = Shapes.Build(shapes =>
        shapes.Lathe(default, Color.White, 4, (0, -0.5f), (0.3f, 0), (0, 0.5f)));

    private static readonly Mesh Scrap = Shapes.Build(shapes => shapes.Box(default, new(1, 0.08f, 0.6f), Color.White, bevel: 0));

    /// <summary>
    /// The white band is 0.02 thicker and wider than the green note and centred on it, so it stands
    /// 0.01 proud and their faces don't share a plane.
    /// </summary>
    private static readonly Mesh Note = Shapes.Build(shapes => shapes
        .Box(new(0, -0.04f, 0), new(1, 0.08f, 0.55f), Palette.Money, bevel: 0)
        .Box(new(0, -0.05f, 0), new(0.26f, 0.1f, 0.57f), Palette.White, bevel: 0));

    /// <summary>A cloud that hides a change of clothes.</summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Mesh = Puff,
        Colors = [Palette.White, Palette.Foam],
        Count = 14,
        LifeSeconds = 0.7f,
        Area = new(0.25f, 0.3f, 0.25f),
        Speed = 7,
        SpreadDegrees = 45,
        Drag = 5,
        Size = 0.7f,
        Growth = 1.4f,
    };

    /// <summary>Endless puffs from a funnel, a chimney or an exhaust.</summary>
    public static readonly ParticleStyle Steam = Smoke with
    {
        Count = 4,
        EmitSeconds = 1,
        Loops = true,
        LifeSeconds = 2.2f,
        Area = default,
        Speed = 1.6f,
        SpreadDegrees = 12,
        Drag = 0.5f,
        Acceleration = new(-0.4f, 0, -0.1f),
        Size = 0.35f,
        Growth = 3,
    };

    public static readonly ParticleStyle Dust = Smoke with
    {
        Colors = [Palette.Kerb, Palette.Sand],
        Area = new(0.7f, 0, 0.7f),
        Speed = 4,
        SpreadDegrees = 90,
        Size = 0.45f,
    };

    /// <summary>
    /// A drop that leaves straight up at 4.5 peaks after 4.5 / 11 = 0.41 seconds, drag aside, about
    /// 0.92 up, and is falling again when its 0.7 seconds end.
    /// </summary>
    public static readonly ParticleStyle Splash = new()
    {
        Mesh = Puff,
        Colors = [Palette.Foam, Palette.Glass],
        LifeSeconds = 0.7f,
        Speed = 4.5f,
        Acceleration = new(0, -11, 0),
        Size = 0.22f,
    };

    /// <summary>Golden glints that rise round something new.</summary>
    public static readonly ParticleStyle Sparkles = new()
    {
        Mesh = Gem,
        Colors = [Palette.Sun, Palette.Lamp, Palette.White],
        Count = 26,
        EmitSeconds = 0.3f,
        LifeSeconds = 0.8f,
        Area = new(1, 0.3f, 1),
        Speed = 7,
        SpreadDegrees = 20,
        Drag = 2,
        Size = 0.5f,
        SpinDegreesPerSecond = 240,
        Glow = 0.8f,
    };

    public static readonly ParticleStyle Confetti = new()
    {
        Mesh = Scrap,
        Colors = Palette.Paints,
        Count = 60,
        LifeSeconds = 1.6f,
        Area = new(0.6f, 0, 0.6f),
        Speed = 16,
        SpreadDegrees = 40,
        Drag = 2.5f,
        Acceleration = new(0, -3.5f, 0),
        Size = 0.36f,
        SpinDegreesPerSecond = 500,
    };

    /// <summary>
    /// The note carries its own green and white, so the only colour here is plain white. Drag, fall
    /// and spread come from Confetti.
    /// </summary>
    public static readonly ParticleStyle Money = Confetti with
    {
        Mesh = Note,
        Colors = [Color.White],
        Count = 7,
        LifeSeconds = 0.9f,
        Area = new(0.2f, 0, 0.2f),
        Speed = 8,
        Size = 0.55f,
        SpinDegreesPerSecond = 300,
    };
}
