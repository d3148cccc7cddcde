namespace Tidewell.Content;

/// <summary>How people stand, wait and get about.</summary>
public static partial class Poses
{
    // At the crew's speed this is the round in which the foot on the ground goes back as fast as the body goes on.
    private const float StrideSeconds = 0.44f;

    /// <summary>How far one round of <see cref="Stroll"/> takes someone.</summary>
    public const float StrollMetres = 1;

    public static readonly Pose Stand = new(6, (figure, phase) =>
    {
        float breath = Wave(phase, 3);
        float glance = During(phase, 0.2f, 0.45f) - During(phase, 0.6f, 0.85f);
        figure.Chest(1.5f * breath, 8 * glance, 2 * Wave(phase, 1));
        figure.Head(-2 * breath, 32 * glance);
        figure.Arms(2, 13 + 2 * breath);
    });

    /// <summary>From foot to foot with the knees together.</summary>
    public static readonly Pose Fidget = new(2, (figure, phase) =>
    {
        float step = Wave(phase, 4);
        figure.Hips(0.05f * MathF.Abs(step) - 0.02f, 12 * step);
        figure.Chest(12, 0, 7 * step);
        figure.Head(-14, 25 * Wave(phase, 1), -9 * step);
        figure.Arms(36, -26);
        foreach (int side in Shapes.Sides)
        {
            float lift = MathF.Max(0, side * step);
            figure.Leg(side, 16 + 30 * lift, 30 + 55 * lift, outward: -9);
        }
    });

    public static readonly Pose Walk = new(StrideSeconds, (figure, phase) =>
    {
        float swing = Trot(figure, phase, bounce: 0.1f);
        figure.Chest(9, -11 * swing);
        figure.Head(-8, 8 * swing, 3 * swing);
        figure.Arms(8, 17, -58 * swing);
    });

    public static readonly Pose Stroll = new(0.8f, (figure, phase) =>
    {
        const float reach = 28;
        var (swing, passing) = float.SinCosPi(2 * phase);
        figure.Hips(Figure.HipHeight * (float.CosPi(reach * swing / 180) - 1) / 2, 5 * swing);
        figure.Chest(2, -9 * swing);
        figure.Head(0, 4 * swing);
        figure.Arms(2, 14, -28 * swing);
        foreach (int side in Shapes.Sides)
            figure.Leg(side, 4 + reach * side * swing, 45 * MathF.Max(0, side * passing));
    });

    public static readonly Pose Carry = new(StrideSeconds, (figure, phase) =>
    {
        float swing = Trot(figure, phase, bounce: 0.06f);
        figure.Chest(-7, 0, 4 * swing);
        figure.Head(8, 0, -4 * swing);
    });

    /// <summary>Stoops at each end of a swing between a pile and a truck.</summary>
    public static readonly Pose Lift = new(1, (figure, phase) =>
    {
        float stoop = 0.5f + 0.5f * float.CosPi(4 * phase);
        Crouch(figure, 28 * stoop);
        figure.Chest(18 * stoop - 4);
        figure.Head(-8 * stoop);
        figure.Arms(55 + 25 * stoop, 10);
    });

    /// <summary>A jump for joy, which also serves for any leap.</summary>
    public static readonly Pose Cheer = new(0.4f, (figure, phase) =>
    {
        float height = float.SinPi(phase);
        figure.Hips(0.22f * height);
        figure.Head(-8 * height);
        figure.Arms(0, 20 + 110 * height);
        figure.Leg(-1, 35 * height, 70 * height);
        figure.Leg(1, -10 * height, 55 * height);
    });

    /// <summary>A skipper's watch: a look round, and now and then a wave.</summary>
    public static readonly Pose Hail = new(6, (figure, phase) =>
    {
        Stand.Write(figure, phase);
        WaveHand(figure, phase, restForward: 2, restOutward: 13);
    });

    /// <summary>Moves the legs and hips, and answers how far forward the right leg is, from -1 to 1.</summary>
    private static float Trot(Figure figure, float phase, float bounce)
    {
        var (swing, passing) = float.SinCosPi(2 * phase);
        figure.Hips(bounce * swing * swing - 0.01f, 6 * swing);
        foreach (int side in Shapes.Sides)
        {
            float tuck = MathF.Max(0, side * (0.85f * passing - 0.5f * swing));
            figure.Leg(side, 10 + 44 * side * swing, 14 + 85 * tuck);
        }

        return swing;
    }

    /// <summary>Bends both knees and lowers the hips by as much, so that the feet stay on the ground.</summary>
    private static void Crouch(Figure figure, float degrees, float turn = 0)
    {
        figure.Hips(Figure.HipHeight * (float.CosPi(degrees / 180) - 1), turn);
        figure.Leg(-1, degrees, 2 * degrees);
        figure.Leg(1, degrees, 2 * degrees);
    }

    private static void WaveHand(Figure figure, float phase, float restForward, float restOutward)
    {
        float raised = During(phase, 0.55f, 0.9f);
        figure.Arm(-1, restForward * (1 - raised), float.Lerp(restOutward, 122 + 18 * Wave(phase, 14), raised));
    }

    private static float Wave(float phase, int times) => float.SinPi(2 * times * phase);

    /// <summary>1 between two phases and 0 outside them, with soft ends.</summary>
    private static float During(float phase, float from, float to)
    {
        const float softness = 0.08f;
        return Ease.InOutQuad.At(Math.Clamp(MathF.Min(phase - from, to - phase) / softness, 0, 1));
    }
}
