/*
 * Assembles the truck, its marks, its driver and the animator that moves it. For both ends of each
 * belt's stand, Drives makes a set of clips and Ways the transitions between them; they meet only
 * through the state names that Name forms, so a state renamed in one must be renamed in the other.
 * Routes are laid out in metres from the road positions, and each drive begins where the one
 * before it ended. Clip events call back into the TruckAnimation, which starts and ends the
 * truck's visits to the rest of the game.
 */
namespace Tidewell.Content;

/// <summary>
/// A belt's truck. It drives in to its stand at its belt, waits there until it is sent off, and then drives either to
/// the operation center's lay-by, where its driver gets off and later on again, or, while there is no operation center,
/// away along the main road. Its clips choose the belt's stand by "Index" and the truck's end of it by "Red".
/// </summary>
public static class BeltTruckTemplate
{
    private const int DriverCarries = 3;
    private const float MetresASecond = 11;
    private const float CornerRadius = 3;
    private const float LayByRadius = 4;
    private const float LayByBend = 45;
    private const float FarAway = 80;
    private const float HorizonSeconds = 0.3f;
    private const float DumpSeconds = 1.6f;
    /// <summary>
    /// The gap between two trucks setting off. Counted from belt 1, the red truck of belt 2 is
    /// fourth and waits 3 * 1.5 = 4.5 seconds.
    /// </summary>
    private const float HeadwaySeconds = 1.5f;

    /// <summary>
    /// States in which the truck stands still. Ways refers to them by these same words.
    /// </summary>
    private static readonly string[] Rests = ["Wait", "At centre", "Gone"];

    public static TruckGameObject Build(TruckRoads roads, IReadOnlyList<BeltPlan> belts)
    {
        var look = Lorry.Red;
        var door = Part("Door", look.Door);
        door.Object.LocalPosition = new(0, 0, FTUEOperationCenterGameObject.DoorClosedZ);
        var (cab, cargo) = (Part("Cab", look.Cab), Part("Cargo", look.Cargo));
        // Scaled to nothing, the truck stays unseen until its first drive in lets it grow.
        var root = new SceneObject("Belt truck")
        {
            LocalScale = Vector3.Zero,
            Children = [cab.Object, cargo.Object, DoorRail(door.Object)],
        };
        cab.Limbs = [root, .. Lorry.Axles.Select(at => root.AddChild(new SceneObject("Axle") { LocalPosition = at }))];

        // Marks are children of the root, so they travel and turn with the truck.
        SceneObject Mark(string name, Vector3 at, float heading = 0) => root.AddChild(new SceneObject(name)
        {
            LocalPosition = at,
            LocalRotation = Rotations.Heading(heading),
        });

        var truck = root.Add(new TruckGameObject
        {
            DoorJoint = door.Object,
            DoorGeo = door,
            TruckGeo = cab,
            CargoGeo = cargo,
            Waypoint = Mark("Pick-up", new(-0.45f, 0, Lorry.TailZ - 0.9f), heading: 0).Add(new WaypointGameObject { Waypoint = Waypoint.TruckPackagePickup }),
            DrivingPosition = Mark("Driving seat", new(0.4f, 1.1f, 1.6f)),
            DriverGetOffPoint = Mark("Get-off point", new(1.6f, 0, 1.2f), heading: 90).Add(new WaypointGameObject { Waypoint = Waypoint.TruckGetOffPoint }),
            NoStorageIcon = Mark("No storage", new(0, 3.6f, 0)).AddChild(Bubbles.NoStorage()).Hidden(),
            CameraChaseTarget = Mark("Camera chase", new(0, 0, 0)),
        });
        // The clips are made before the TruckAnimation exists, since its animator needs them.
        // Their events therefore look it up through the truck when they fire, not now.
        var clips = belts.SelectMany(belt => new[] { false, true }.SelectMany(red => Drives(truck, roads, belt, red))).ToList();
        truck.TruckAnimation = root.Add(new TruckAnimation
        {
            TruckGameObject = truck,
            Color = 2,
            Animator = root.Add(new Animator { States = [new Clip("Parked"), .. clips], Transitions = Ways(belts) }),
        });
        // Comes after the truck is filled in, because the driver is placed by its get-off point.
        truck.DriverGameObject = Driver(truck);
        return truck;
    }

    private static MeshRenderer Part(string name, Mesh mesh) => new SceneObject(name).Add(new MeshRenderer { Mesh = mesh });

    private static SceneObject DoorRail(SceneObject door) => new("Door rail")
    {
        LocalPosition = new(FTUEOperationCenterGameObject.DoorClosedZ - Lorry.DoorWidth / 2, Lorry.FloorHeight, Lorry.TailZ),
        LocalRotation = Rotations.Heading(270),
        Children = [door],
    };

    /// <summary>
    /// Belt 2 gives "Wait 2" and "Wait 2 red".
    /// </summary>
    private static string Name(string state, BeltPlan belt, bool red) => $"{state} {belt.BeltIndex}{(red ? " red" : "")}";

    /// <summary>
    /// Both stands lie 2.5 metres inside the belt's ends, the red one at the west end.
    /// </summary>
    private static float StandX(BeltPlan belt, bool red) => red ? belt.West + 2.5f : belt.East - 2.5f;

    private static List<Transition> Ways(IReadOnlyList<BeltPlan> belts)
    {
        List<Transition> ways = [];
        foreach (var belt in belts)
        {
            foreach (bool red in new[] { false, true })
            {
                string Of(string state) => Name(state, belt, red);
                int index = belt.BeltIndex;
                // "Index" and "Red" are read only on leaving "Parked", and nothing leads back
                // there, so a truck keeps its belt and its end from then on.
                ways.Add(Transition.When(a => a.GetInteger("Index") == index && a.GetBool("Red") == red, Of("In"), from: "Parked").OnlyWhenWoken());
                ways.Add(Transition.AtEnd(Of("In"), Of("Wait")));
                // This and the next transition differ only in whether the operation center is
                // built, so exactly one of them fits when the truck gets its speed.
                ways.Add(Transition.When(a => a.GetFloat("Speed") > 0 && a.GetBool("OperationCenterBuilt"), Of("To centre"), from: Of("Wait")).OnlyWhenWoken());
                ways.Add(Transition.When(a => a.GetFloat("Speed") > 0 && !a.GetBool("OperationCenterBuilt"), Of("Away"), from: Of("Wait")).OnlyWhenWoken());
                ways.Add(Transition.AtEnd(Of("To centre"), Of("At centre")));
                // "Move" means two things by state: at the centre it sends the truck back to its
                // stand, and once gone it brings it in again from the east, headway included.
                ways.Add(Transition.On("Move", Of("Back"), from: Of("At centre")));
                ways.Add(Transition.On("Dump", Of("Dump"), from: Of("At centre")));
                ways.Add(Transition.AtEnd(Of("Dump"), Of("At centre")));
                ways.Add(Transition.AtEnd(Of("Back"), Of("Wait")));
                ways.Add(Transition.AtEnd(Of("Away"), Of("Gone")));
                ways.Add(Transition.On("Move", Of("In"), from: Of("Gone")));
            }
        }

        return ways;
    }

    private static IEnumerable<Clip> Drives(TruckGameObject truck, TruckRoads roads, BeltPlan belt, bool red)
    {
        string Of(string state) => Name(state, belt, red);
        float stand = StandX(belt, red);
        TruckAnimation Events() => truck.TruckAnimation;

        void Arrive()
        {
            // Shared by the drive in and the drive back, so both end at the stand in the same way:
            // the animator is stopped, then the arrival is told.
            Events().StopAnimator();
            Events().OnTruckArrival();
        }

        // The trucks come in one after another, so that none of them drives through another on the way.
        float headway = ((belt.BeltIndex - 1) * 2 + (red ? 1 : 0)) * HeadwaySeconds;
        // FromEast leaves the truck on the service road one corner radius west of the east road,
        // so this is what remains to the stand.
        var inward = FromEast(roads).Ahead(roads.EastRoadX - CornerRadius - stand);
        // The horn sounds at 0.8 of the driving time. As the drive eases out, the truck has by
        // then covered 0.92 of the way.
        yield return Drive(Of("In"), truck, inward, fadeIn: true, delay: headway)
            .Event(headway + inward.Length / MetresASecond * 0.8f, () => Events().FirstHorn())
            .AtEnd(Arrive);
        foreach (var rest in Rests)
            yield return new Clip(Of(rest));

        // West to the west road, down it, and out along the westbound lane, which lies 1.5 metres
        // north of the main road's middle.
        var away = new Route(new(stand, roads.ServiceRoadZ), 270)
            .Ahead(stand - roads.WestRoadX - CornerRadius).Bend(-90, CornerRadius)
            .Ahead(roads.ServiceRoadZ - roads.MainRoadZ - 1.5f - 2 * CornerRadius).Bend(90, CornerRadius)
            .Ahead(FarAway);
        yield return Drive(Of("Away"), truck, away, fadeOut: true).AtEnd(() => Events().OnTruckDeparture());

        var spot = roads.SpotOf(belt.BeltIndex, red);
        // The ring brings the truck back to the service road from the east. It stops short of its
        // spot by the length of the lay-by's two bends, 2 * 4 * sin 45° = 5.66 metres, and they
        // carry it the rest of the way and 2.34 metres to the south. SpotOf has to agree with
        // that, or the truck would jump when the drive back starts from the spot.
        var toCentre = Ring(roads, new Route(new(stand, roads.ServiceRoadZ), 270), stand, roads.WestRoadX)
            .Ahead(roads.EastRoadX - CornerRadius - spot.X - LayByRun())
            .Bend(-LayByBend, LayByRadius).Bend(LayByBend, LayByRadius);
        yield return Drive(Of("To centre"), truck, toCentre).AtEnd(() => Events().OnTruckDeparture());

        var back = new Route(spot, 270).Bend(LayByBend, LayByRadius).Bend(-LayByBend, LayByRadius);
        float afterLayBy = spot.X - LayByRun();
        // The service road is driven westward only. With the spot at x 20 the truck rejoins the
        // road at 14.34: a stand at 10 is 4.34 metres ahead, but one at 16 is already behind it
        // and takes a whole turn round the ring.
        back = afterLayBy > stand
            ? back.Ahead(afterLayBy - stand)
            : Ring(roads, back, afterLayBy, roads.WestRoadX).Ahead(roads.EastRoadX - CornerRadius - stand);
        yield return Drive(Of("Back"), truck, back).AtEnd(Arrive);

        // The clip leads back to "At centre", so the truck can dump again before it leaves.
        yield return new Clip(Of("Dump"), DumpSeconds)
            .Event(0.2f, () => Events().DumpPackages())
            .Event(0.5f, () => Events().BubbleAndPackages());
    }

    /// <summary>How far along the road the lay-by's two bends take.</summary>
    private static float LayByRun() => 2 * LayByRadius * MathF.Sin(float.DegreesToRadians(LayByBend));

    private static Route FromEast(TruckRoads roads)
    {
        // The westbound lane, the same one by which a leaving truck drives away.
        float laneZ = roads.MainRoadZ + 1.5f;
        return new Route(new(roads.EastRoadX + CornerRadius + FarAway, laneZ), 270)
            .Ahead(FarAway).Bend(90, CornerRadius)
            .Ahead(roads.ServiceRoadZ - laneZ - 2 * CornerRadius).Bend(-90, CornerRadius);
    }

    /// <summary>From the service road at a point, west and down to the main road, east along it and up the east road.</summary>
    private static Route Ring(TruckRoads roads, Route route, float fromX, float westRoadX)
    {
        // Eastbound, so on the other side of the main road's middle from FromEast. The four left
        // bends add up to a full turn, and the truck ends heading west as it began.
        float laneZ = roads.MainRoadZ - 1.5f;
        return route.Ahead(fromX - westRoadX - CornerRadius).Bend(-90, CornerRadius)
            .Ahead(roads.ServiceRoadZ - laneZ - 2 * CornerRadius).Bend(-90, CornerRadius)
            .Ahead(roads.EastRoadX - westRoadX - 2 * CornerRadius).Bend(-90, CornerRadius)
            .Ahead(roads.ServiceRoadZ - laneZ - 2 * CornerRadius).Bend(-90, CornerRadius);
    }

    /// <param name="delay">How long the truck stays out of sight before it sets off.</param>
    private static Clip Drive(
        string name, TruckGameObject truck, Route route, bool fadeIn = false, bool fadeOut = false, float delay = 0)
    {
        float driving = route.Length / MetresASecond;
        float seconds = delay + driving;
        // Time before the delay counts as zero, which holds the truck at the start of its route. A
        // route of 110 metres with a delay of 3 seconds gives a clip of 13 seconds, and at 8
        // seconds the truck is halfway, at 55 metres. The wheels turn by the same distance, so
        // they keep step with the road.
        float Distance(float time) => route.Length * Ease.InOutQuad.At(Math.Max(0, time - delay) / driving);
        var clip = new Clip(name, seconds)
            .Track(time => route.Place(truck.Object, Distance(time)))
            .Pose(time => TruckWheels.Turn(truck.TruckGeo, Distance(time)));
        float first = fadeIn ? 0 : 1, last = fadeOut ? 0 : 1;
        // A truck that fades in keeps a scale of 0 through the delay and grows in the 0.3 seconds
        // after it. The keys stay in order only while the drive itself lasts at least 0.6 seconds.
        return clip.Scale(truck.Object, (0, first), (delay, first), (delay + HorizonSeconds, 1), (seconds - HorizonSeconds, 1), (seconds, last));
    }

    /// <summary>The boxes a driver carries in one trip: the one in his hands and those stacked on it, bottom first.</summary>
    private static List<Pair<MeshRenderer, PackageRarity>> CarriedStack(PackageGameObject carried)
    {
        // Creating a box also hangs it on the carried one, so this query must be run just once, as
        // the return below does.
        var stacked = Enumerable.Range(1, DriverCarries - 1).Select(level =>
        {
            var box = carried.Object.AddChild(Boxes.Package());
            box.LocalPosition = new(0, level * Boxes.Height, 0);
            // Turns the boxes a little against one another: level 1 by 4 degrees, level 2 by -3.
            box.LocalEulerAngles = new(0, level % 2 * 7 - 3, 0);
            box.Active = false;
            return box.Get<MeshRenderer>();
        });
        return [.. new[] { carried.MeshFilter }.Concat(stacked).Select(box => new Pair<MeshRenderer, PackageRarity>(box, PackageRarity.Outgoıng))];
    }

    /// <summary>Rides in the cab, where the cab's own driver shows, until he gets off at the operation center.</summary>
    private static TruckDriverGameObject Driver(TruckGameObject truck)
    {
        var figure = new Figure(Townsfolk.NextHired());
        var carried = PersonTemplate.CarriedBox(figure);
        // The root stands at walking height and the figure is lowered by as much, so the feet meet
        // the ground while the root is where the walker keeps it.
        var meshRoot = new SceneObject("Mesh root") { LocalPosition = -PersonTemplate.WalkingHeight, Children = [figure.Object] };
        // Inactive while he rides. His place is taken from the get-off point, which must be set by
        // now.
        var root = truck.Object.AddChild(new SceneObject("Driver")
        {
            Tag = CharacterGameObject.Tag,
            Active = false,
            LocalPosition = truck.DriverGetOffPoint!.Object.LocalPosition + PersonTemplate.WalkingHeight,
            Children = [meshRoot],
        });
        var driver = root.Add(new TruckDriverGameObject
        {
            TruckGameObject = truck,
            CharacterMesh = figure.Clothes,
            MeshRoot = meshRoot,
            ParentConstraint = root.Add(new FollowConstraint { Enabled = false }),
            Animator = root.Add(PersonStates.Crew(root, figure)),
            Package = carried.MeshFilter,
            PackageMeshFilters = CarriedStack(carried),
        });
        // Starts switched off, like the constraint above, so neither moves him until it is
        // enabled.
        var walker = root.Add(new Walker { Speed = 5, BaseOffset = PersonTemplate.WalkingHeight.Y, Enabled = false });
        // Movement, indicator and animation take the finished driver, so they can only be added
        // after him.
        driver.CharacterMovement = root.Add(new CharacterMovement { CharacterGameObject = driver, NavMeshAgent = walker });
        driver.CharacterIndicator = root.Add(PersonTemplate.Indicator(driver, root.AddChild(new SceneObject("Bubble") { LocalPosition = new(0, 2.6f, 0) })));
        root.Add(new CharacterAnimation { CharacterGameObject = driver });
        root.Add(new ElbowRoom { Figure = figure, Seat = driver.ParentConstraint });
        driver.Wear(Wardrobe.Worker);
        return driver;
    }
}
