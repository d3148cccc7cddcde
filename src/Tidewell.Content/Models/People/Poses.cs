namespace Tidewell.Content;

/// <summary>How people move their limbs. Seats are 0.45 high, in boats too.</summary>
public static class Poses
{
    public static readonly Pose Stand = new(2.4f, (figure, phase) => Swing(figure.Arms, 0, 4, phase));
    public static readonly Pose Fidget = new(0.5f, (figure, phase) => Swing(figure.Legs, 0, 12, phase));

    public static readonly Pose Walk = new(0.42f, (figure, phase) =>
    {
        Swing(figure.Legs, 0, 45, phase);
        Swing(figure.Arms, 0, -45, phase);
    });

    public static readonly Pose Carry = new(0.42f, (figure, phase) =>
    {
        Swing(figure.Legs, 0, 45, phase);
        Swing(figure.Arms, -70, 0, phase);
    });

    public static readonly Pose Lift = new(1, (figure, phase) => Swing(figure.Arms, -70, 0, phase));
    public static readonly Pose Sit = new(2, (figure, phase) => Swing(figure.Legs, -80, 8, phase));
    public static readonly Pose Ride = Sit;
    public static readonly Pose Eat = Sit;
    public static readonly Pose Reach = new(1, (figure, phase) => Swing(figure.Arms, -80, 20, phase));
    public static readonly Pose Dress = Reach;
    public static readonly Pose Wash = Reach;
    public static readonly Pose Cook = Reach;
    public static readonly Pose Drink = Reach;

    private static void Swing(IReadOnlyList<SceneObject> pair, float rest, float reach, float phase)
    {
        float swing = reach * float.SinPi(2 * phase);
        pair[0].LocalEulerAngles = new(rest + swing, 0, 0);
        pair[1].LocalEulerAngles = new(rest - swing, 0, 0);
    }
}
