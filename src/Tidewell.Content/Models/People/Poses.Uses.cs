namespace Tidewell.Content;

/// <summary>How people use the furniture and ride in boats.</summary>
public static partial class Poses
{
    /// <summary>Of every seat, in boats too.</summary>
    public const float SeatHeight = 0.45f;

    /// <summary>Of every sunbed and bed: the top of the mattress under the hips.</summary>
    public const float BedHeight = 0.42f;

    /// <summary>How far a sunbed's back is raised above the level, and so its user's shoulders.</summary>
    public const float BackRaise = 18;

    /// <summary>Leans back in a deck chair, swings a foot, and now and then stretches both arms over the head.</summary>
    public static readonly Pose Bask = new(6, (figure, phase) =>
    {
        float stretch = During(phase, 0.6f, 0.8f);
        Sit(figure, kick: 8 * Wave(phase, 3));
        figure.Recline(24);
        figure.Leg(1, 66, 40 + 14 * Wave(phase, 3), outward: 4);
        figure.Chest(-4 - 6 * stretch);
        figure.Head(14 - 10 * stretch, 20 * Wave(phase, 1) * (1 - stretch));
        figure.Arms(float.Lerp(30, 165, stretch), float.Lerp(24, 12, stretch));
    });

    /// <summary>Lies in the sun with one knee up, and turns over the face now and then.</summary>
    public static readonly Pose Sunbathe = new(8, (figure, phase) =>
    {
        const float halfBody = 0.12f;
        float knee = During(phase, 0.3f, 0.7f);
        figure.Hips(BedHeight + halfBody - Figure.HipHeight);
        figure.Recline(90 - BackRaise);
        figure.Leg(-1, BackRaise + 3, 2, outward: 4);
        figure.Leg(1, BackRaise + 40 * knee, 75 * knee, outward: 4);
        figure.Head(24, 28 * During(phase, 0.1f, 0.25f) - 28 * During(phase, 0.75f, 0.9f));
        figure.Arm(-1, 8, 14);
        figure.Arm(1, 8 + 150 * During(phase, 0.45f, 0.6f), 14);
    });

    /// <summary>Sleeps flat on the back, breathing slowly, and now and then turns the head and draws up a knee.</summary>
    public static readonly Pose Sleep = new(10, (figure, phase) =>
    {
        const float halfBody = 0.12f;
        float breath = Wave(phase, 5);
        float turn = During(phase, 0.35f, 0.45f) - During(phase, 0.75f, 0.85f);
        figure.Hips(BedHeight + halfBody - Figure.HipHeight);
        figure.Recline(90);
        figure.Chest(-2 * breath);
        figure.Head(2 + breath, 35 * turn, 10 * turn);
        figure.Leg(-1, 2, 2, outward: 3);
        figure.Leg(1, 4 + 30 * turn, 40 * turn, outward: 3);
        figure.Arm(-1, 6, 10);
        figure.Arm(1, 6 + 40 * turn, 10);
    });

    /// <summary>Pulls the lever, watches the reels spin, and hopes.</summary>
    public static readonly Pose Gamble = new(3, (figure, phase) =>
    {
        float pull = During(phase, 0.05f, 0.25f);
        float hope = During(phase, 0.75f, 0.95f);
        figure.Chest(6 - 10 * hope, 10 * pull);
        figure.Head(10 - 14 * hope, 8 * Wave(phase, 6) * (1 - pull - hope));
        figure.Arm(1, float.Lerp(115, 60, pull) + 40 * hope, 18 - 10 * hope);
        figure.Arm(-1, 75 + 60 * hope, 8 + 20 * hope);
    });

    /// <summary>Licks an ice cream and looks about.</summary>
    public static readonly Pose Lick = new(2.4f, (figure, phase) =>
    {
        float lick = During(phase, 0.15f, 0.45f) + During(phase, 0.6f, 0.8f);
        figure.Chest(2 + 4 * lick, 6 * Wave(phase, 1));
        figure.Head(6 + 12 * lick, 18 * Wave(phase, 1) * (1 - lick), 8 * lick);
        figure.Arm(-1, 4, 14);
        figure.Arm(1, 70 + 40 * lick, -16 - 8 * lick);
    })
    { Holding = HeldThings.IceCream };

    /// <summary>Tugs at one boot and then the other, and wriggles into a shirt.</summary>
    public static readonly Pose Dress = new(3, (figure, phase) =>
    {
        float wriggle = During(phase, 0.55f, 1);
        float shake = Wave(phase, 9);
        float left = During(phase, 0, 0.3f);
        float right = During(phase, 0.27f, 0.57f);
        figure.Hips(0.05f * MathF.Abs(shake) * (left + right), 22 * shake * wriggle);
        figure.Chest(20 * (left + right), 0, 9 * (left - right) + 6 * shake * wriggle);
        figure.Head(0, 0, -8 * shake * wriggle);
        figure.Arms(45 * (1 - wriggle), 135 * wriggle - 8, 14 * shake);
        figure.Leg(-1, 75 * left, 80 * left);
        figure.Leg(1, 75 * right, 80 * right);
    });

    public static readonly Pose Read = new(4, (figure, phase) =>
    {
        Sit(figure, kick: 20 * Wave(phase, 4));
        figure.Chest(-3);
        figure.Head(8, 14 * Wave(phase, 2));
        figure.Arms(66, 4);
    })
    { Holding = HeldThings.Newspaper };

    /// <summary>Rubs the hands, then splashes the face.</summary>
    public static readonly Pose Wash = new(2.6f, (figure, phase) =>
    {
        float splash = During(phase, 0.62f, 0.95f);
        float rub = Wave(phase, 9);
        figure.Chest(13 + 8 * splash, 5 * rub);
        figure.Head(14, 14 * rub * splash);
        figure.Arms(98 + 32 * splash, -24, 11 * rub);
    });

    public static readonly Pose Eat = new(2, (figure, phase) =>
    {
        float bite = During(phase, 0.1f, 0.45f);
        float chew = Wave(phase, 6) * (1 - bite);
        Sit(figure, kick: 16 * Wave(phase, 2));
        figure.Chest(3 + 6 * bite);
        figure.Head(9 * bite + 4 * chew, 0, 5 * Wave(phase, 1));
        figure.Arms(88 + 24 * bite, -20);
    })
    { Holding = HeldThings.Burger };

    /// <summary>Rummages high and low.</summary>
    public static readonly Pose Reach = new(2.4f, (figure, phase) =>
    {
        float low = During(phase, 0.5f, 0.95f);
        Crouch(figure, 30 * low);
        figure.Chest(6 + 20 * low, -12);
        figure.Head(-10, 18 * Wave(phase, 2));
        figure.Arm(-1, 20, 35);
        figure.Arm(1, 120 - 25 * low + 12 * Wave(phase, 5), 8);
    });

    public static readonly Pose Serve = new(1.4f, (figure, phase) =>
    {
        float scoop = Wave(phase, 1);
        figure.Chest(7 + 4 * scoop, 10 * scoop);
        figure.Head(12, -16 * scoop);
        figure.Arm(-1, 98 + 12 * Wave(phase, 2), 22 * scoop - 8);
        figure.Arm(1, 95, 14);
    })
    { Holding = HeldThings.Plate };

    /// <summary>Shakes a pan, and gives it a toss.</summary>
    public static readonly Pose Cook = new(1.8f, (figure, phase) =>
    {
        float toss = During(phase, 0.7f, 0.9f);
        figure.Chest(4 - 9 * toss, 6 * Wave(phase, 5));
        figure.Head(12 - 26 * toss);
        figure.Arm(-1, -10, 35);
        figure.Arm(1, 102 + 28 * toss, 10);
    })
    { Holding = HeldThings.Pan };

    public static readonly Pose Drink = new(2.6f, (figure, phase) =>
    {
        float sip = During(phase, 0.35f, 0.85f);
        figure.Chest(-7 * sip, -10 * sip);
        figure.Head(6 - 20 * sip, 12 * sip);
        figure.Arm(-1, -10, 30);
        figure.Arm(1, 82 + 40 * sip, -22 * sip);
    })
    { Holding = HeldThings.Cup };

    public static readonly Pose Ride = new(5, (figure, phase) =>
    {
        Sit(figure, kick: 10 * Wave(phase, 4));
        figure.Chest(0, 0, 3 * Wave(phase, 2));
        figure.Head(0, 28 * During(phase, 0.1f, 0.4f) - 35 * During(phase, 0.5f, 0.95f));
        figure.Arms(38, 0);
        WaveHand(figure, phase, restForward: 38, restOutward: 0);
    });

    /// <summary>Keeps time with the oars, not with its own clip.</summary>
    public static readonly Pose Row = new(1, (figure, _) =>
    {
        float push = Oars.Stroke.Sweep;
        Sit(figure, kick: 0);
        figure.Chest(4 + 16 * push);
        figure.Head(-4 - 10 * push);
        figure.Arms(58 + 32 * push, 12);
    });

    private static void Sit(Figure figure, float kick)
    {
        const float halfThigh = 0.09f;
        figure.Hips(SeatHeight + halfThigh - Figure.HipHeight);
        foreach (int side in Shapes.Sides)
            figure.Leg(side, 86, 58 + side * kick, outward: 6);
    }
}
