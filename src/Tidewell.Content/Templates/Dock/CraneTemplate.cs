/*
 * Builds the crane as nested parts, gantry, trolley and hook, and drives them along timed routes
 * instead of fixed keyframes. Reach turns one target point into positions for all three and
 * stretches the cables to suit. The two routes, one for each direction, name their stops as
 * functions that are evaluated while a clip plays. Events in the same clips call Attach and Detach
 * when the hook has arrived at a stop.
 */
namespace Tidewell.Content;

/// <summary>
/// The crane of a berth. Each operation moves two containers: forward from the ship to the drop point, in reverse
/// back on board. Its spreader reaches for where each container really is, so the ship may roll under it.
/// </summary>
public static class CraneTemplate
{
    /// <summary>How high a carried container's base travels, over the ship's rails and the quay's clutter.</summary>
    private const float TravelHeight = 2.3f;

    /// <summary>
    /// Both routes start and end here, and "Idle" holds the hook here too, so going from one clip
    /// to another makes no jump.
    /// </summary>
    private static readonly Vector3 Rest = new(0, TravelHeight, 1.2f);

    public static OriginalCrane Build()
    {
        var root = new SceneObject("Crane");
        // The hook's origin stands for the base of the carried container, so the spreader sits one
        // container height above it, at the roof.
        var hook = new SceneObject("Hook")
        {
            LocalRotation = Rotations.Heading(180),
            Children = [new SceneObject("Spreader") { LocalPosition = new(0, ContainerTemplate.Height, 0), Components = [Part(DockCrane.Spreader)] }],
        };
        var cables = new SceneObject("Cables") { LocalPosition = new(0, -0.5f, 0), Components = [Part(DockCrane.Cables)] };
        var seat = new SceneObject("Cab seat") { LocalPosition = new(0.55f, -DockCrane.CabDrop - 0.55f, 0.35f), LocalRotation = Rotations.Heading(180) };
        var trolley = new SceneObject("Trolley") { Components = [Part(DockCrane.Trolley)], Children = [cables, seat, hook] };
        var gantry = new SceneObject("Gantry") { Components = [Part(DockCrane.Portal)], Children = [trolley] };
        root.AddChild(new SceneObject("Rails") { Components = [new MeshRenderer { Mesh = DockCrane.Rails, Still = true }] });
        root.AddChild(gantry);
        // Placed under the root and not the gantry, so the climbing point stays put while the
        // crane travels.
        var climbing = root.AddChild(new SceneObject("Climbing")
        {
            LocalPosition = new(DockCrane.LegX + 0.7f, 0, -DockCrane.RailZ - 0.5f),
            LocalRotation = Rotations.Heading(270),
        });

        void Reach(Vector3 spot)
        {
            // The trolley keeps 0.6 inside both ends of the girder. For a spot beyond that the
            // hook stops short in z, while x and y are still followed.
            float z = Math.Clamp(spot.Z, DockCrane.LandEnd + 0.6f, DockCrane.SeaEnd - 0.6f);
            gantry.LocalPosition = new(spot.X, 0, 0);
            trolley.LocalPosition = new(0, DockCrane.GirderHeight, z);
            hook.LocalPosition = new(0, spot.Y - DockCrane.GirderHeight, 0);
            // The cables run from 0.5 below the girder, where their object hangs, to 0.3 above the
            // container's roof. The lower bound of 0.01 keeps the scale positive when the hook is
            // pulled right up.
            float drop = DockCrane.GirderHeight - 0.5f - spot.Y - ContainerTemplate.Height - 0.3f;
            cables.LocalScale = new(1, Math.Max(drop, 0.01f), 1);
        }

        OriginalCrane crane = null!;
        Vector3 Local(SceneObject spot) => root.ToLocal(spot.Position);
        // ContainerCount is read anew at each call, so the stop moves to another container as soon
        // as the count changes. The lane and its ship must be set, and the count a valid index,
        // while a route uses this stop.
        Vector3 Ship() => Local(crane.LaneGameObject!.ShipGameObject!.ShipContainerTransforms[crane.ContainerCount]);
        Vector3 Drop() => Local(crane.LaneGameObject!.ContainerDropPoint!);
        Vector3 Over(Vector3 spot) => spot with { Y = TravelHeight };

        Func<Vector3> atShip = Ship;
        Func<Vector3> overShip = () => Over(Ship());
        Func<Vector3> atDrop = Drop;
        Func<Vector3> overDrop = () => Over(Drop());
        // Times are seconds from the clip's start. The hook is at the ship at 2.3 and 7.7 and at
        // the drop point at 5.0 and 10.4; the same four numbers go to Operation as grips and
        // releases, so change them together, or a container is gripped or let go in mid-air.
        var forward = new Legs(() => Rest)
            .To(1.4f, overShip).To(2.3f, atShip).To(3.1f, overShip).To(4.3f, overDrop).To(5.0f, atDrop)
            .To(5.7f, overDrop).To(6.9f, overShip).To(7.7f, atShip).To(8.5f, overShip).To(9.7f, overDrop).To(10.4f, atDrop)
            .To(11.1f, overDrop).To(12, () => Rest);
        var reverse = new Legs(() => Rest)
            .To(1.0f, overDrop).To(1.7f, atDrop).To(2.4f, overDrop).To(3.6f, overShip).To(4.4f, atShip)
            .To(5.2f, overShip).To(6.4f, overDrop).To(7.1f, atDrop).To(7.8f, overDrop).To(9.0f, overShip).To(9.8f, atShip)
            .To(10.6f, overShip).To(11.8f, () => Rest);

        Clip Operation(string name, Legs legs, float firstGrip, float firstRelease, float secondGrip, float secondRelease) =>
            new Clip(name, legs.Length)
                .Track(time => Reach(legs.At(time)))
                .Event(firstGrip, () => crane.CraneAnimation.Attach())
                .Event(firstRelease, () => crane.CraneAnimation.Detach())
                .Event(secondGrip, () => crane.CraneAnimation.Attach())
                .Event(secondRelease, () => crane.CraneAnimation.Detach());

        var animator = root.Add(new Animator
        {
            States =
            [
                new Clip("Idle").Track(_ => Reach(Rest)),
                Operation("Unloading", forward, 2.3f, 5.0f, 7.7f, 10.4f),
                Operation("Loading", reverse, 1.7f, 4.4f, 7.1f, 9.8f),
            ],
            Transitions = DockClips.Operations("Unloading", "Loading"),
        });
        crane = root.Add(new OriginalCrane
        {
            CraneAnimation = root.Add(new OriginalCraneAnimation { Animator = animator }),
            ContainerTransform = hook,
            CharacterTransform = seat,
            ClimbingWaypoint = climbing.Add(new WaypointGameObject { Waypoint = Waypoint.CraneClimbing }),
        });
        return crane;
    }

    private static MeshRenderer Part(Mesh mesh) => new() { Mesh = mesh };
}
