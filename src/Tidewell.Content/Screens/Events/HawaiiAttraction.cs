/*
 * Builds the parachute, the bartender, the prize bubble over the canopy and the prize panel, and
 * connects them to ParachuteController. The canopy and the bartender have separate animators that
 * answer to the same triggers, Begin and StopWalking, so their Descend clips must keep the same
 * length and path to look like one fall. When the bartender's clip ends, it calls
 * SetBartenderPosition and goes on to the looping walk, while the canopy stays at the landing
 * place. StopWalking sends both to Away.
 */
namespace Tidewell.Content;

/// <summary>
/// Hawaii's parachute: a bartender floats down under a striped canopy onto the beach bar's deck, lets go of it and
/// strolls off along the beach.
/// </summary>
public sealed class HawaiiAttraction
{
    private const float DescentSeconds = 5;
    private const float Drop = 16;
    private const float StrideSeconds = 0.5f;
    private const float Instant = 0.001f;
    private static readonly Vector3 ParentPlace = new(0, 1, 0);
    /// <summary>
    /// The canopy's origin is this far above the bartender's during the fall; both start Drop
    /// higher and ease down alike, so the distance holds.
    /// </summary>
    private static readonly Vector3 CanopyOverHands = new(0, 1.55f, 0);

    public HawaiiAttraction()
    {
        // The tap and button lambdas read this variable only when they run, which lets the
        // collider and the bubble be built before the controller that they call.
        ParachuteController controller = null!;
        var landing = ParachuteController.LegStarts[0];

        var canopy = Parts.Moving("Canopy", AttractionModels.Canopy);
        // Down holds the canopy at the place where Descend leaves it. It sets no turn of its own,
        // so only the position is keyed again there.
        var parachuteAnimator = new Animator
        {
            States =
            [
                new Clip("Away"),
                new Clip("Descend", DescentSeconds)
                    .Move(canopy, (0, landing + CanopyOverHands + new Vector3(0, Drop, 0)), (DescentSeconds, landing + CanopyOverHands, Ease.OutQuad))
                    .Turn(canopy, (0, new Vector3(0, 0, 8)), (DescentSeconds * 0.5f, new Vector3(0, 20, -6)), (DescentSeconds, new Vector3(0, 30, 0))),
                new Clip("Down", 1).Move(canopy, (0, landing + CanopyOverHands)),
            ],
            Transitions =
            [
                Transition.On(ParachuteController.Begin, "Descend"),
                Transition.AtEnd("Descend", "Down"),
                Transition.On(ParachuteController.StopWalking, "Away"),
            ],
        };
        var parachute = new SceneObject("Parachute") { Components = [parachuteAnimator], Children = [canopy] };
        // The collider sits on the parachute object, which the clips do not move, so it covers a
        // fixed column and not the canopy itself. The column is 16 high and centred 6.4 above the
        // landing place, so it reaches from 1.6 below that place to 14.4 above it.
        parachute.Add(new BoxCollider
        {
            Center = landing + new Vector3(0, Drop * 0.4f, 0),
            Size = new(4, Drop, 4),
            OnTap = () => controller.OnOpenPrizePanel(),
        });

        var figure = new Figure(AttractionModels.BartenderHead);
        (figure.Clothes.Mesh, figure.Clothes.Material) = (AttractionModels.BartenderShirt, Material.Plain);
        var bartender = new SceneObject("Bartender") { Children = [figure.Object] };
        // The bartender's position is relative to a parent that stands at ParentPlace, while the
        // canopy's parent has no offset. Subtracting ParentPlace makes both come down on the same
        // spot.
        var hanging = landing - ParentPlace;
        var bartenderAnimator = bartender.Add(new Animator
        {
            States =
            [
                new Clip("Away"),
                // On landing the walk takes the bartender's parent to the landing place, so the same instant puts
                // the bartender back on it.
                new Clip("Descend", DescentSeconds)
                    .Move(bartender, (0, hanging + new Vector3(0, Drop, 0)), (DescentSeconds - Instant, hanging, Ease.OutQuad), (DescentSeconds, Vector3.Zero))
                    .Turn(bartender, (0, new Vector3(0, 0, 8)), (DescentSeconds * 0.5f, new Vector3(0, 20, -6)), (DescentSeconds - Instant, Vector3.Zero))
                    .Pose(time => Dangle(figure, time))
                    .AtEnd(() => bartender.Get<BartenderAnimator>().SetBartenderPosition()),
                new Clip("Walking", StrideSeconds * 2) { Loops = true }
                    .Turn(bartender, (0, Vector3.Zero))
                    .Pose(time => Poses.Stroll.Strike(figure, time / (StrideSeconds * 2) % 1)),
            ],
            Transitions =
            [
                Transition.On(ParachuteController.Begin, "Descend"),
                Transition.AtEnd("Descend", "Walking"),
                Transition.On(ParachuteController.StopWalking, "Away"),
            ],
        });
        // The bartender has a parent of its own so that the walk can carry the parent along the
        // beach while the clips move and turn the bartender inside it.
        var parent = new SceneObject("newParent") { LocalPosition = ParentPlace, Children = [bartender] };

        var bar = PrizeBubble.Build(canopy, 4.9f, () => controller.OnOpenPrizePanel(), out var amount, out _);

        var calculator = new ParachuteCalculator { PrizeText = amount };
        // Waypoints holds the end of each leg, while the landing place comes from LegStarts, so a
        // change to the route has to keep the two in step.
        controller = new ParachuteController
        {
            ParachuteAnimator = parachuteAnimator,
            BartenderAnimator = bartenderAnimator,
            BartenderParent = parent,
            ParachuteMesh = canopy,
            PrizeBar = bar,
            ParachuteCalculator = calculator,
            Waypoints = Walk(),
        };
        // This component can be added only now because it needs the controller. The Descend clip,
        // built earlier, looks it up with Get when it ends and so finds it.
        bartender.Add(new BartenderAnimator { ParachuteController = controller });

        Canopy = canopy;
        Panel = PrizePanel(controller, calculator);
        Root = new SceneObject("Hawaii attraction") { Components = [controller, calculator], Children = [parachute, parent, bar] };
    }

    /// <summary>
    /// Holds what stands in the scene: the parachute, the bartender under its parent, and the prize
    /// bar. The panel is not among its children and has to be placed separately.
    /// </summary>
    public SceneObject Root { get; }

    /// <summary>The parachute, which the offer bar's plane button follows on this map.</summary>
    public SceneObject Canopy { get; }

    public RectObject Panel { get; }

    /// <summary>Each leg ends where the next starts; the last ends on the beach by the water.</summary>
    private static Vector3[] Walk() => [new(14.55939f, 0, -12.43244f), new(14.39033f, 0, 8.097034f), new(35.09345f, 0, 7.919308f)];

    /// <summary>Hanging from the lines: both hands up on them, legs swinging a little.</summary>
    private static void Dangle(Figure figure, float time)
    {
        // One full swing takes about 2.6 s. The legs get it with opposite signs, so each goes
        // between -2 and 22 degrees around 10, one forward while the other is back.
        float swing = MathF.Sin(time * 2.4f);
        Poses.Stand.Strike(figure, 0);
        figure.Arms(165, 14);
        figure.Leg(-1, 10 + 12 * swing, 14);
        figure.Leg(1, 10 - 12 * swing, 14);
        figure.Head(-10 + 4 * swing);
    }

    /// <summary>
    /// Call this after the controller and the calculator exist, since the panel stores the
    /// references it is given. Both dialog buttons go to the panel itself, through the variable
    /// assigned in the return statement.
    /// </summary>
    private static RectObject PrizePanel(ParachuteController controller, ParachuteCalculator calculator)
    {
        ParachutePanel panel = null!;
        var dialog = PrizeDialog.Build("hawaii_prize_header", "hawaii_prize_text", EventArt.Bartender, () => panel.CloseParachutePanel(), () => panel.ShowRewardedAd(), out var prize);
        return Kit.Panel(nameof(ParachutePanel), out var container, dialog).With(panel = new ParachutePanel
        {
            Container = container,
            ParachuteController = controller,
            ParachuteCalculator = calculator,
            PrizeText = prize,
        });
    }
}
