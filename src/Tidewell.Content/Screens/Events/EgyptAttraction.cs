/*
 * Builds the tomb, the mummy, its prize bubble and its prize panel, and wires them to the
 * controllers that run the round. Two animators answer to triggers named by EgyptIaaController,
 * and the ends of their clips call back: Opening calls ExitGrave, Rising calls StartWalking,
 * Sinking calls CompleteWalking and Closing calls ResetAnimations. The clips move only the lid and
 * the body inside the mummy object, which leaves the mummy object's own position to the walk. The
 * objects refer to one another in circles, so the constructor declares some variables early and
 * fills them in later.
 */
namespace Tidewell.Content;

/// <summary>
/// Egypt's tomb and mummy: the lid slides off, the mummy climbs out and shuffles to the first corner of its round,
/// walks the round with its prize over its head, and sinks back into the tomb as the lid closes over it.
/// </summary>
public sealed class EgyptAttraction
{
    private const float LidSeconds = 1.2f;
    private const float ClimbSeconds = 1.4f;
    private const float ShuffleSeconds = 1.6f;
    private const float SinkSeconds = 1.5f;
    /// <summary>
    /// How far below the mummy object's own origin the body lies while resting, and where it starts
    /// to rise and ends its sinking.
    /// </summary>
    private const float Depth = 2.1f;
    private const float StrideSeconds = 0.34f;
    /// <summary>
    /// The gap between two keys that makes a jump look immediate: the body holds one place until
    /// this long before the end of the clip, then is at the next.
    /// </summary>
    private const float Instant = 0.001f;

    public EgyptAttraction()
    {
        // The clip and tap lambdas below capture these variables and read them only when they run,
        // so all three must be assigned before an animation ends or a tap arrives.
        EgyptIaaController controller = null!;
        MummyController mummy = null!;
        TombAnimationController tomb = null!;

        var lid = Parts.Moving("Lid", AttractionModels.TombLid, new(0, 0.95f, 0));
        // The lid's end places are repeated as the single keys of Closed and Open, so a change to
        // one has to be made in its neighbours too, or the lid jumps between states. In Closing it
        // waits 0.6 s and then slides for 1.5 s, reaching its place at 2.1 s.
        var tombAnimator = new Animator
        {
            States =
            [
                new Clip("Closed").Move(lid, (0, new Vector3(0, 0.95f, 0))),
                new Clip("Opening", LidSeconds).Move(lid, (0, new Vector3(0, 0.95f, 0)), (LidSeconds, new Vector3(2.5f, 0.3f, 0.6f), Ease.OutQuad))
                    .Turn(lid, (0, Vector3.Zero), (LidSeconds, new Vector3(0, 25, -12)))
                    .AtEnd(() => controller.ExitGrave()),
                new Clip("Open").Move(lid, (0, new Vector3(2.5f, 0.3f, 0.6f))).Turn(lid, (0, new Vector3(0, 25, -12))),
                new Clip("Closing", SinkSeconds + 0.6f).Move(lid, (0.6f, new Vector3(2.5f, 0.3f, 0.6f)), (SinkSeconds + 0.6f, new Vector3(0, 0.95f, 0), Ease.InOutQuad))
                    .Turn(lid, (0.6f, new Vector3(0, 25, -12)), (SinkSeconds + 0.6f, Vector3.Zero))
                    .AtEnd(() => tomb.ResetAnimations()),
            ],
            Transitions =
            [
                Transition.On(EgyptIaaController.OpenTomb, "Opening"),
                Transition.AtEnd("Opening", "Open"),
                Transition.On(EgyptIaaController.TombGoBack, "Closing"),
                Transition.AtEnd("Closing", "Closed"),
            ],
        };
        var tombObject = new SceneObject("Tomb")
        {
            LocalPosition = EgyptIaaController.TombPlace,
            Components = [new MeshRenderer { Mesh = AttractionModels.Tomb }, tombAnimator],
            Children = [lid],
        }.Hidden();

        var figure = new Figure(AttractionModels.MummyHead);
        (figure.Clothes.Mesh, figure.Clothes.Material) = (AttractionModels.MummyWraps, Material.Plain);
        var body = new SceneObject("Body") { Children = [figure.Object] };
        var collider = new BoxCollider { Center = new(0, 1.1f, 0), Size = new(1.6f, 2.4f, 1.6f), OnTap = () => mummy.OnOpenMummyPanel() };
        var mummyObject = new SceneObject("Mummy") { LocalPosition = EgyptIaaController.MummyRest, Children = [body] }.Hidden();
        // The controller and the mummy do not exist yet, so they are passed as functions; passing
        // the variables themselves would hand over null for good.
        var mummyAnimator = mummyObject.Add(MummyStates(body, figure, () => controller, () => mummy));
        mummyObject.Add(collider);

        var bar = PrizeBubble.Build(mummyObject, 3.4f, () => mummy.OnOpenMummyPanel(), out var amount, out _);

        // The waypoints leave out the start of the first leg, because the Rising clip has already
        // brought the mummy there, and add GravePlace so that the round finishes at the tomb.
        controller = new EgyptIaaController
        {
            EgyptIaaCalculator = null!,
            MummyAnimator = mummyAnimator,
            TombAnimator = tombAnimator,
            PrizeBar = bar,
            MummyBoxCollider = collider,
            Waypoints = [.. EgyptIaaController.Legs.Skip(1).Select(leg => leg.Start), EgyptIaaController.GravePlace],
        };
        // The controller and the calculator need each other, and the calculator also needs the
        // mummy. Each is therefore made with a null reference that is replaced as soon as the
        // other object exists.
        var calculator = new EgyptIAACalculator { EgyptIaaController = controller, MummyController = null! };
        controller.EgyptIaaCalculator = calculator;
        mummy = mummyObject.Add(new MummyController { EgyptIaaCalculator = calculator, PrizeBarText = amount });
        calculator.MummyController = mummy;
        tomb = tombObject.Add(new TombAnimationController { EgyptIaaController = controller });

        Mummy = mummyObject;
        // This has to follow the assignments above: PrizePanel takes the objects by value, so an
        // earlier call would store null in the panel.
        Panel = PrizePanel(controller, calculator, mummy);
        Root = new SceneObject("Egypt attraction") { Components = [controller, calculator], Children = [tombObject, mummyObject, bar] };
    }

    /// <summary>The tomb, the mummy and its bar, for the map.</summary>
    public SceneObject Root { get; }

    /// <summary>The mummy, which the offer bar's plane button follows on this map.</summary>
    public SceneObject Mummy { get; }

    /// <summary>The prize panel, for the map's interface.</summary>
    public RectObject Panel { get; }

    private static Animator MummyStates(
        SceneObject body, Figure figure, Func<EgyptIaaController> controller, Func<MummyController> walker)
    {
        var rest = EgyptIaaController.MummyRest;
        // The body moves in the space of the mummy object, which stands at MummyRest, so the
        // corner is turned into an offset from there.
        var firstCorner = EgyptIaaController.Legs[0].Start - rest;
        float towardCorner = Rotations.HeadingOf(firstCorner);
        float climbEnd = ClimbSeconds;
        float end = ClimbSeconds + ShuffleSeconds;

        // The round starts by placing the mummy on its first corner, so the same instant brings the body home to it.
        var climb = new Clip("Rising", end)
            .Move(body, (0, new Vector3(0, -Depth, 0)), (climbEnd, new Vector3(0, 0.25f, 0), Ease.OutQuad), (climbEnd + 0.25f, Vector3.Zero),
                (end - Instant, firstCorner), (end, Vector3.Zero))
            .Turn(body, (0, new Vector3(0, towardCorner, 0)), (end - Instant, new Vector3(0, towardCorner, 0)), (end, Vector3.Zero))
            .Pose(time => Lurch(figure, time < climbEnd ? 0 : (time - climbEnd) / StrideSeconds, rising: time < climbEnd))
            .AtEnd(() => controller().StartWalking());
        // The loop lasts two strides, 0.68 s, because the head's sway in Lurch needs two to come
        // back to its start; the chest needs one. A loop of one stride would make the head reverse
        // its swing abruptly.
        var walk = new Clip("Walking", StrideSeconds * 2) { Loops = true }
            .Move(body, (0, Vector3.Zero))
            .Turn(body, (0, Vector3.Zero))
            .Pose(time => Lurch(figure, time / StrideSeconds, rising: false));
        // Sinking lifts the body by 0.2 for a moment before it drops. It takes 1.5 s, so if
        // Closing starts at the same time, the mummy is fully down 0.6 s before the lid is shut.
        var sink = new Clip("Sinking", SinkSeconds)
            .Move(body, (0, Vector3.Zero), (0.3f, new Vector3(0, 0.2f, 0)), (SinkSeconds, new Vector3(0, -Depth, 0), Ease.InQuad))
            .Pose(time => Lurch(figure, 0, rising: true))
            .AtEnd(() => walker().CompleteWalking());
        // No transition here follows the end of a clip, unlike in the tomb's animator: the mummy
        // changes state only on a trigger.
        return new Animator
        {
            States = [new Clip("Resting").Move(body, (0, new Vector3(0, -Depth, 0))), climb, walk, sink],
            Transitions =
            [
                Transition.On(EgyptIaaController.ExitFromGrave, "Rising"),
                Transition.On(EgyptIaaController.Walk, "Walking"),
                Transition.On(EgyptIaaController.EnterGrave, "Sinking"),
            ],
        };
    }

    /// <summary>A stiff walk with both arms held out in front; rising, the arms reach up instead.</summary>
    private static void Lurch(Figure figure, float strides, bool rising)
    {
        // The walk pose is struck first so that the chest, head and arms set below have the last
        // word. While rising, strides is 0, so both sines vanish and only the fixed angles remain.
        Poses.Walk.Strike(figure, strides % 1);
        figure.Chest(rising ? -6 : 14, 0, 4 * MathF.Sin(strides * MathF.Tau));
        figure.Head(rising ? 16 : 6, 0, 10 * MathF.Sin(strides * MathF.PI));
        figure.Arms(rising ? 150 : 88, 8);
    }

    private static RectObject PrizePanel(EgyptIaaController controller, EgyptIAACalculator calculator, MummyController mummy)
    {
        EgyptIaaPrizePanel panel = null!;
        var dialog = PrizeDialog.Build("egypt_prize_header", "egypt_prize_text", EventArt.Mummy, () => mummy.CloseMummyPanel(), () => panel.ShowRewardedAd(), out var prize);
        return Kit.Panel(nameof(EgyptIaaPrizePanel), out var container, dialog).With(panel = new EgyptIaaPrizePanel
        {
            Container = container,
            EgyptIaaController = controller,
            EgyptIaaCalculator = calculator,
            PrizeText = prize,
        });
    }
}
