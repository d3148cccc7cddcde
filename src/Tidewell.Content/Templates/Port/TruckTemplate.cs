/*
 * Builds a truck, hidden and scaled to nothing, with one looping clip for its whole visit. Drive
 * lays three routes, inward, yard and outward, whose ends meet, and turns their lengths into the
 * times at which the truck has turned, parked, left and gone. Along picks the route and distance
 * for a moment, and both the truck's place and its wheels follow from that. The clip's events go
 * to the truck's animation component, which is attached only after the clip is made.
 */
namespace Tidewell.Content;

/// <summary>A truck that comes down from the main road, backs up to a pile, waits for its worker and drives on.</summary>
public static class TruckTemplate
{
    private const float DoorShut = FTUEOperationCenterGameObject.DoorClosedZ;
    private const float BayFromPile = 4.7f;
    private const float MainRoadReach = 42;
    private const float MainLane = 1.5f;
    /// <summary>
    /// Trucks come in this far east of the access road's middle and go out this far west of it.
    /// </summary>
    private const float AccessLane = 1.1f;
    private const float CornerRadius = 3;
    private const float YardRadius = 2;
    /// <summary>
    /// An average over the eased drive in; the way out is a fifth faster.
    /// </summary>
    private const float MetresASecond = 12;
    private const float BackUpSeconds = 2.2f;
    private const float DoorSeconds = 0.35f;
    private const float HorizonSeconds = 0.25f;

    public static TruckGameObject Build(Vector2 pile, float accessRoadX, float mainRoadZ, bool isIncoming)
    {
        var look = isIncoming ? Lorry.Blue : Lorry.Red;
        var door = Part("Door", look.Door);
        door.Object.LocalPosition = new(0, 0, DoorShut);
        var (cab, cargo) = (Part("Cab", look.Cab), Part("Cargo", look.Cargo));
        var root = new SceneObject(isIncoming ? "Incoming truck" : "Outgoing truck")
        {
            Active = false,
            LocalScale = Vector3.Zero,
            Children = [cab.Object, cargo.Object, DoorRail(door.Object)],
        };

        // The root comes before the axles because TruckWheels starts turning at
        // Lorry.FirstAxleLimb. The order and that index must agree.
        cab.Limbs = [root, .. Lorry.Axles.Select(at => root.AddChild(new SceneObject("Axle") { LocalPosition = at }))];

        var truck = root.Add(new TruckGameObject { DoorJoint = door.Object, DoorGeo = door, TruckGeo = cab, CargoGeo = cargo });
        var bay = pile + new Vector2(BayFromPile, 0);
        // With speed 0 the clip stands still until the animator is given another speed.
        truck.TruckAnimation = root.Add(new TruckAnimation
        {
            TruckGameObject = truck,
            Color = isIncoming ? 0 : 1,
            Animator = root.Add(new Animator { Speed = 0, States = [Drive(truck, bay, accessRoadX, mainRoadZ, isIncoming)] }),
        });
        truck.TruckPileWorkerGameObject = PileWorkerTemplate.Build(truck, isIncoming);
        return truck;
    }

    private static MeshRenderer Part(string name, Mesh mesh) => new SceneObject(name).Add(new MeshRenderer { Mesh = mesh });

    /// <summary>Runs across the tail, so that the left door slides behind the right one.</summary>
    private static SceneObject DoorRail(SceneObject door) => new("Door rail")
    {
        LocalPosition = new(DoorShut - Lorry.DoorWidth / 2, Lorry.FloorHeight, Lorry.TailZ),
        LocalRotation = Rotations.Heading(270),
        Children = [door],
    };

    private static Clip Drive(TruckGameObject truck, Vector2 bay, float accessRoadX, float mainRoadZ, bool isIncoming)
    {
        float laneZ = mainRoadZ + MainLane;
        // The straight piece between the two bends, which take up 3 and 2 metres of it. With the
        // bay at 20 and the main road at 0 it is 20 - 1.5 - 3 - 2 = 13.5. The bay must lie more
        // than 5 metres beyond the lane.
        float descent = bay.Y - laneZ - CornerRadius - YardRadius;
        // Heads west, then north, and ends facing east at the far end of the yard route, 3.1
        // metres east of the access road.
        var inward = new Route(new(accessRoadX + AccessLane + CornerRadius + MainRoadReach, laneZ), 270)
            .Ahead(MainRoadReach).Bend(90, CornerRadius).Ahead(descent).Bend(90, YardRadius);
        // The last stretch includes accessRoadX, which cancels the road's own position: the route
        // ends at x = -46.1 wherever the road is.
        var outward = new Route(bay, 90)
            .Ahead(accessRoadX - AccessLane - YardRadius - bay.X).Bend(90, YardRadius).Ahead(descent)
            .Bend(90, CornerRadius).Ahead(MainRoadReach + accessRoadX);
        // Runs from the bay to where the inward route ends, so its length must change with that
        // bend and lane.
        var yard = new Route(bay, 90).Ahead(accessRoadX + AccessLane + YardRadius - bay.X);

        float turned = inward.Length / MetresASecond;
        float parked = turned + BackUpSeconds;
        float leaving = parked + DoorSeconds;
        float gone = leaving + outward.Length / (MetresASecond * 1.2f);

        // Looked up when an event fires, since TruckAnimation is still unset while this clip is
        // being built.
        TruckAnimation Events() => truck.TruckAnimation;

        (Route Route, float Distance) Along(float time)
        {
            if (time < turned)
                return (inward, inward.Length * Ease.OutQuad.At(time / turned));
            // The yard route is followed from its end to its start while the heading stays east,
            // so the truck backs in tail first. Halfway through the 2.2 seconds it has half the
            // yard left.
            if (time < parked)
                return (yard, yard.Length * (1 - Ease.InOutQuad.At((time - turned) / BackUpSeconds)));
            // Until leaving, the maximum holds the truck at distance 0, which is the bay, while
            // the door has its 0.35 seconds.
            return (outward, outward.Length * Ease.InQuad.At(MathF.Max(0, time - leaving) / (gone - leaving)));
        }

        // The scale hides the jump from the end of the outward route back to the start of the
        // inward one when the clip loops.
        return new Clip("Drive", gone) { Loops = true }
            .Track(time =>
            {
                var (route, distance) = Along(time);
                route.Place(truck.Object, distance);
            })
            .Pose(time => TruckWheels.Turn(truck.TruckGeo, Along(time).Distance))
            .Scale(truck.Object, (0, 0), (HorizonSeconds, 1), (gone - HorizonSeconds, 1), (gone, 0))
            .Event(turned, () => Events().FirstHorn())
            .Event(parked, isIncoming ? () => Events().OnFTUETruckPullOver() : () => Events().OnFTUEOutgoingTruckPullOver())
            .AtEnd(isIncoming ? () => Events().OnFTUETruckGoAway() : () => Events().OnFTUEOutgoingTruckGoAway());
    }
}
