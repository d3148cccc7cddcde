/*
 * Builds the golden plane's scene, its prize panel and its side-bar button, and ties them to one
 * GoldenPlaneGameObject. The constructor makes the plane first, because the panel and the button
 * both take its controller, and then hands both back to that controller. From there the animator
 * carries the visit: StartFlight plays the approach, whose end leads into the looping landed clip,
 * and ExitFlight plays the take-off. Events in the clips call the controller at set moments. Click
 * handlers and clip events read locals that are filled in later, so none of them may run while the
 * objects are still being built.
 */
namespace Tidewell.Content;

/// <summary>The golden seaplane's visit: the plane on the water, the bar above it, its side-bar button and its prize panel.</summary>
public sealed class GoldenPlaneScreens
{
    /// <summary>
    /// These lengths add up to the clips: the approach lasts 4 + 2 = 6 seconds, the take-off 2 +
    /// 3.5 = 5.5. The clips' keys and events are computed from the same constants, so a change here
    /// moves them together.
    /// </summary>
    private const float ApproachSeconds = 4;
    private const float GlideSeconds = 2;
    private const float TaxiSeconds = 2;
    private const float ClimbSeconds = 3.5f;
    private const float PlaneScale = 1.5f;

    /// <summary>Open water in front of the third port's quay, between its berths and the camera's usual view.</summary>
    private static readonly Vector3 Landing = new(-2, 0, 27);

    public GoldenPlaneScreens()
    {
        var plane = Plane(out var controller);
        var panel = PrizePanel(controller);
        Button = SideBarButton(controller);
        // Plane() leaves this reference and the next one null, as neither object exists at that
        // point; both must be filled in before the controller is used.
        controller.GoldenPlaneRightSideBarButton = Button;
        controller.GoldenPlanePanelController = panel.Get<GoldenPlanePanelController>();
        Root = new SceneObject("Golden plane")
        {
            Components = [new GoldenPlaneController { GoldenPlaneGameObject = controller }],
            Children = [plane, panel],
        };
        Panel = panel.Get<GoldenPlanePanelController>();
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Stays out of Root, which holds just the plane and the panel, so whoever lays out the side
    /// bar has to place it.
    /// </summary>
    public RectObject Button { get; }

    public GoldenPlanePanelController Panel { get; }

    private static SceneObject Plane(out GoldenPlaneGameObject controller)
    {
        // The handlers and clips below capture this variable, not its value, so they find the
        // controller assigned further down. The clips take a Func for the same reason: passing the
        // variable itself would hand them null.
        GoldenPlaneGameObject steps = null!;
        var foam = Shapes.Sides.ToArray().Select(side => Parts.Moving("Foam", PlaneModel.Foam, new(side * 1.15f, 0, -1.6f)).Hidden())
            .ToArray();
        var wings = new SceneObject("Wing trails").Hidden();
        // Lies on the mesh and so shares its scale. In mesh units it is 5.8 wide, 0.2 more than
        // the wing in PlaneModel.
        var collider = new BoxCollider { Center = new(0, 1.1f, 0), Size = new(5.8f, 2.4f, 6), OnTap = () => steps.OnOpenGoldenPlanePanel() };
        var mesh = Parts.Moving("Plane", PlaneModel.Plane);
        mesh.LocalScale = new(PlaneScale);
        mesh.Add(collider);
        // The clips move this parent, which carries the mesh, foam and wing trails along. The wake
        // and the prize bar are its siblings and do not inherit that motion; the bar is given the
        // mesh to follow instead.
        var flight = new SceneObject("Flight") { Children = [mesh, .. foam, wings] };
        var wake = new SceneObject("Wake");
        var bar = PrizeBubble.Build(mesh, 4.6f, () => steps.OnOpenGoldenPlanePanel(), out var amount, out var icon);

        // Transitions find their states by clip name, so a renamed clip must be renamed here too.
        // No transition leads back to Away, which has no keys of its own.
        var animator = new Animator
        {
            States = [new Clip("Away"), Approach(flight, () => steps), Bobbing(flight), TakeOff(flight, () => steps)],
            Transitions =
            [
                Transition.On("StartFlight", "Approach"),
                Transition.AtEnd("Approach", "Landed"),
                Transition.On("ExitFlight", "TakeOff"),
            ],
        };
        steps = new GoldenPlaneGameObject
        {
            GoldenPlanePanelController = null!,
            TapSelection = collider,
            GoldenPlaneBarCanvas = bar,
            GoldenPlaneRightSideBarButton = null!,
            Animator = animator,
            GoldenPlaneRoot = flight,
            GoldenPlaneMesh = mesh,
            CurrencyIcon = icon,
            CurrencyAmountText = amount,
            MoneySprite = Assets.Sprite(Icons.Money),
            GemSprite = Assets.Sprite(Icons.Gem),
            KeySprite = Assets.Sprite(Icons.Key),
            SeaPlaneFX = wake,
            WingFX = wings,
            FoamFX = foam,
        };
        controller = steps;
        // Clip positions are relative to Landing: the approach starts at (46, 16, 8), which is
        // (44, 16, 35) once (-2, 0, 27) is added, and ends at zero, on the landing spot.
        return new SceneObject("Seaplane") { LocalPosition = Landing, Components = [animator, steps], Children = [flight, wake, bar] };
    }

    /// <summary>In from the east, low over the water, a skim, and a glide to a stop.</summary>
    private static Clip Approach(SceneObject flight, Func<GoldenPlaneGameObject> steps) =>
        new Clip("Approach", ApproachSeconds + GlideSeconds)
            .Move(flight, (0, new Vector3(46, 16, 8)), (ApproachSeconds, new Vector3(9, 0, 0), Ease.OutQuad),
                (ApproachSeconds + GlideSeconds, Vector3.Zero, Ease.OutCubic))
            .Turn(flight, (0, new Vector3(8, -90, 6)), (ApproachSeconds - 0.5f, new Vector3(-4, -90, 0)),
                (ApproachSeconds, new Vector3(0, -90, 0)))
            .Event(ApproachSeconds, () => steps().StartBubbles())
            .AtEnd(() => steps().ChangePlaneStatus());

    /// <summary>
    /// Starts in the pose that ends the approach, and ends in the pose it starts from, so neither
    /// the landing nor the loop jumps. The turn of -90 points the +z nose to -x, the way the
    /// take-off runs.
    /// </summary>
    private static Clip Bobbing(SceneObject flight) => new Clip("Landed", 3) { Loops = true }
        .Move(flight, (0, Vector3.Zero), (1.5f, new Vector3(0, 0.08f, 0)), (3, Vector3.Zero))
        .Turn(flight, (0, new Vector3(0, -90, 0)), (1.5f, new Vector3(1.5f, -90, -1)), (3, new Vector3(0, -90, 0)));

    /// <summary>A run across the water to the west, and a climb away over the sea.</summary>
    private static Clip TakeOff(SceneObject flight, Func<GoldenPlaneGameObject> steps) =>
        new Clip("TakeOff", TaxiSeconds + ClimbSeconds)
            .Move(flight, (0, Vector3.Zero), (TaxiSeconds, new Vector3(-10, 0, 0), Ease.InQuad),
                (TaxiSeconds + ClimbSeconds, new Vector3(-52, 18, 10), Ease.InQuad))
            .Turn(flight, (0, new Vector3(0, -90, 0)), (TaxiSeconds, new Vector3(-6, -90, 0)),
                (TaxiSeconds + ClimbSeconds, new Vector3(-12, -90, -8)))
            .Event(TaxiSeconds, () => steps().ChangePlaneStatus())
            .Event(TaxiSeconds, () => steps().StopBubbles())
            .AtEnd(() => steps().RaiseGoldenPlaneEvent());

    private static RectObject PrizePanel(GoldenPlaneGameObject plane)
    {
        // Assigned in the return statement, after the dialog whose buttons use it; the panel in
        // turn needs the dialog's icon and amount label, so neither can be finished first.
        GoldenPlanePanelController panel = null!;
        var dialog = Kit.Dialog(
            "golden_plane_header",
            () => panel.CloseGoldenPlanePanel(),
            Kit.Icon(RewardArt.CashHeap, 360).Swaying(),
            Kit.Body("golden_plane_text", Theme.BodySize),
            Kit.Row(Kit.Icon(Icons.Money, 96).As(out Image icon), Kit.Outlined(size: Theme.TitleSize).OneLine().As(out Label amount))
                .Spaced(12),
            Kit.Button(Role.Buy, onClick: () => panel.ShowRewardedAd(),
                Kit.Row(Kit.Icon(Icons.Play, 72), Kit.Outlined("golden_plane_take", Theme.ButtonSize, Role.Buy).OneLine()).Spaced(12))
                .Sized(520, 148).Named("TakeButton"));
        return Kit.Panel(nameof(GoldenPlanePanelController), out var container, dialog).With(panel = new GoldenPlanePanelController
        {
            Container = container,
            CurrencyText = amount,
            CurrencyIcon = icon,
            MoneySprite = Assets.Sprite(Icons.Money),
            GemSprite = Assets.Sprite(Icons.Gem),
            KeySprite = Assets.Sprite(Icons.Key),
            GoldenPlaneGameObject = plane,
        });
    }

    /// <summary>
    /// Follows the mesh, which moves with the flight, and not the Seaplane object, which stays at
    /// the landing spot.
    /// </summary>
    private static RectObject SideBarButton(GoldenPlaneGameObject plane) => FollowButton(plane.GoldenPlaneMesh);

    /// <summary>The side bar's plane button, which brings the camera after <paramref name="visitor"/> and names it.</summary>
    public static RectObject FollowButton(SceneObject visitor, string icon = "Icons/Menu/Seaplane", string caption = "golden_plane_offer")
    {
        // The button needs its handler before the component exists, and the component is added to
        // the finished button, hence the variable filled in last.
        GoldenPlaneButton chase = null!;
        var button = Kit.Button(
            Role.Selected,
            () => chase.FocusGoldenPlane(),
            Kit.Icon(icon, 124).At(0, 20),
            OfferKit.MenuCaption(caption, Role.Selected))
            .Sized(OfferKit.MenuButtonSize, OfferKit.MenuButtonSize).Named("GoldenPlaneButton");
        return button.With(chase = new GoldenPlaneButton { GoldenPlaneTransform = visitor });
    }
}
