/*
 * Builds the object tree of a map's tutorial in code and wires its components to each other by
 * reference. Build looks up the parts of the finished map that the tutorial steers, so the map has
 * to exist first. It then puts the managers, the two light quads, the pointers and the guide's box
 * under one root. The panels, fingers and blockers start hidden or inactive, and the managers
 * receive references to them. The pointers and the message box are made by their own methods,
 * which share the canvas orders and the bobbing motion.
 */
namespace Tidewell.Content;

/// <summary>The tutorial of a map: the guide's box, the fingers, the blocker and the spotlight.</summary>
public static class TutorialScreens
{
    /// <summary>
    /// One below MessageOrder, so that the guide's box and the finger on a control, which both use
    /// MessageOrder, sort over the blocker rather than under it.
    /// </summary>
    private const int BlockerOrder = 99;
    private const int MessageOrder = 100;
    private const string Finger = "Icons/Tutorial/finger";

    /// <param name="scene">The rest of the map, whose camera, menu and panels the tutorial steers.</param>
    public static SceneObject Build(SceneObject scene, float spotlightTurn, bool hasTutorial)
    {
        // Searches inactive objects too, since panels of the map may be hidden while this runs. A
        // missing part throws here with the name of its type, so a map that lacks it fails while
        // it is built and not in the middle of a tutorial step.
        T Part<T>() where T : class => scene.FindInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The tutorial needs the map's {typeof(T).Name}.");

        var dark = new SceneObject("Dark") { Active = false, LocalEulerAngles = new(37, 135, 0), Components = [new DarkeningQuad()] };
        var light = new SceneObject("Light")
        {
            Active = false,
            LocalEulerAngles = new(90, 0, spotlightTurn),
            Components = [new LighteningQuad()],
        };

        // ManagerIntroduceUI is looked up without Part, so it may be null on a map that has none,
        // while the other lookups throw. When hasTutorial is false the whole tree is still built
        // and only DisableTutorial is set, so the map's parts are required in that case too.
        var managers = Managers.Of(
            "Managers",
            new TutorialManager { DisableTutorial = !hasTutorial },
            new TutorialDataManager(),
            new TutorialGameObjectManager
            {
                WelcomeBackCanvas = Part<WelcomeBackPanel>().Object,
                UpgradeCanvas = Part<UpgradeableAreaManager>().Object,
                UpgradeCanvasCloseButton = Part<UpgradableAreaGameObject>().CloseButton.Object,
                ManagerIntroduceUI = scene.FindInChildren<ManagerIntroduceUI>(includeInactive: true),
            },
            new TutorialCameraManager
            {
                Camera = Part<Camera>(),
                CameraChaser = Part<CameraChaser>(),
                Controls = Part<CameraControls>(),
                DarkenPanel = dark,
                LightenPanel = light,
            });

        return new("Tutorial")
        {
            Components = [new TutorialUIManager()],
            Children = [managers, dark, light, Pointers(Part<MenuCanvas>().Object.Get<HitTester>()), MessageBox()],
        };
    }

    private static RectObject MessageBox()
    {
        // The canvas itself stays shown; the blocker, the crew bubble and the box are what start
        // hidden. The out variables are filled while the arguments are evaluated, which is why the
        // component below can take them once the tree is complete.
        var canvas = Kit.ScreenCanvas(
            "Guide",
            MessageOrder,
            Kit.Blocker().Hidden().As(out RectObject blocker),
            Kit.CentreColumn(
                Kit.Group(
                    Kit.Picture(null, 330, 418).At(Anchor.BottomLeft, 50, 290).As(out Image guide),
                    Kit.Box(
                        Theme.Card,
                        Kit.Body(size: 46).Fill(new(52, 56, 52, 56)).Aligned(Anchor.Left).As(out Label text),
                        Bobbing(Kit.Icon("Icons/Tutorial/continue", 52), new(0, -10)).At(Anchor.BottomRight, -70, 62).As(out RectObject hint))
                        .AlongBottom(290, inset: 30),
                    Kit.Box(Theme.Face(Role.Info, Theme.Round), Kit.Outlined("tutorial_guide_name", Theme.SmallSize, Role.Info).At(0, 6))
                        .Sized(420, 80).At(Anchor.Bottom, 0, 282),
                    Kit.Bubble(
                        Kit.Icon("Icons/Tutorial/crew", 76).Scaled(1.2f, 1.2f).As(out Image crewIcon),
                        Kit.Heading().Sized(130, 76).As(out Label crewCount))
                        .At(Anchor.Bottom, 0, 410).Hidden().As(out RectObject crew))
                    .Sized(Theme.ColumnWidth, 720).At(Anchor.Bottom, 0, 200).Hidden().Named("Message").As(out RectObject box))
                .As(out RectObject column));

        canvas.Get<Canvas>().IsBlocker = true;
        // Goes on the crew bubble itself, and the message box gets the same instance, so the two
        // must stay paired if the bubble is rebuilt.
        var clearance = crew.Add(new BadgeClearance());
        return canvas.With(new TutorialMessageBox
        {
            BlockImage = blocker,
            MessageBox = box,
            CharacterImage = guide,
            TutorialCanvasRectTransform = column,
            MessageText = text,
            ContinueHint = hint,
            RedBoxIndicator = crew,
            RedBoxIcon = crewIcon,
            RedBoxIndicatorText = crewCount,
            RedBoxClearance = clearance,
        });
    }

    private static SceneObject Pointers(HitTester mainMenu)
    {
        // The backdrop's image is kept apart from its canvas because the pointer manager takes
        // both: the canvas as BlockCanvas and the image, at half alpha, as its overlay.
        var blocker = Kit.ScreenCanvas("Blocker", BlockerOrder, Kit.Backdrop().As(out Image overlay)).With(new RefusedPress()).Hidden();
        (blocker.Get<Canvas>().IsBlocker, blocker.Get<Canvas>().ShutsOutButtonsBelow) = (true, true);
        overlay.Alpha = 0.5f;

        // The manager gets the outer group of no size as Pointer2d. The hand is a child of it, 40
        // units up and with its own lean, so moving the group carries the hand along without
        // overwriting that offset.
        var onControl = Kit.Group(Hand().At(0, 40).With(new FingerLean())).Sized(0, 0).Floating().Hidden().Named("Finger");
        var home = Kit.ScreenCanvas("Fingers", MessageOrder, onControl);
        // FingerOnTarget writes the position and angle of the hand and reads the hand's parent as
        // the canvas, dividing by its scale. The hand must therefore stay a direct child of this
        // canvas, and a further group between them would put the fingertip in the wrong place.
        var inWorld = Kit.WorldCanvas("World finger", Hand().Scaled(1.25f, 1.25f).With(new FingerOnTarget())).Hidden();

        // One instance serves as a component of the Pointers object and as the manager's
        // reference, so it is made before both.
        var clicks = new ClickDisabler();
        return new("Pointers")
        {
            Children = [blocker, home, inWorld],
            Components =
            [
                clicks,
                new TutorialPointerManager
                {
                    TutorialFingerParents = home,
                    Pointer2d = onControl,
                    BlockCanvas = blocker.Get<Canvas>(),
                    BlockCanvasOverlay = overlay,
                    MainMenuGraphicRaycaster = mainMenu,
                    UIPointerCanvas = home.Get<Canvas>(),
                    WorldPointerCanvas = inWorld,
                    ClickDisabler = clicks,
                },
            ],
        };
    }

    /// <summary>A hand that taps upwards, with its fingertip at the origin.</summary>
    private static RectObject Hand() => Kit.Group(Bobbing(Kit.Picture(Finger, 130, 180).At(14, -86), new(0, -28)).With(new FingerNudge())).Sized(0, 0);

    /// <summary>
    /// Wraps the picture in a group of no size that carries the animator. The clip writes the
    /// picture's own position in each pass, so callers place the returned group, as the continue
    /// hint does, and leave the picture to the clip.
    /// </summary>
    private static RectObject Bobbing(RectObject picture, Vector2 swing)
    {
        // Read once, so the picture has to be placed before it is passed in; a later move would be
        // undone by the clip. With the hand's swing of (0, -28), it is 28 units below its rest at
        // 0.5 s and back at 0.9 s, where the loop restarts without a jump.
        var rest = picture.AnchoredPosition;
        var bob = new Clip("Bob", 0.9f) { Loops = true }
            .OnlyWhenDrawn()
            .Point(position => picture.AnchoredPosition = position, (0, rest), (0.5f, rest + swing), (0.9f, rest));
        return Kit.Group(picture).Sized(0, 0).With(new Animator { States = [bob], InRealTime = true });
    }
}
