/*
 * Builds the carrier with its holder and cab, and moves it along timed routes between the drop
 * point and the elevator. The stops are functions that read the lane's objects while a clip plays,
 * so the lane must be set before an operation starts. Operation turns four stops into a clip with
 * two carries, and its events call Attach and Detach on the lifter's animation at the ends of each
 * carry.
 */
namespace Tidewell.Content;

/// <summary>
/// The berth's lifter. It fetches each pair from the drop point to the elevator's left and then right place, and
/// brings them back the other way round.
/// </summary>
public static class LifterTemplate
{
    private const float CarryLift = 0.3f;

    public static OriginalLifter Build()
    {
        var root = new SceneObject("Lifter");
        // Turned by 180 degrees like the crane's hook and the elevator's places, so that a
        // container keeps its facing as it passes between them when their roots are aligned. The
        // holder's origin is the container's base, hence the grab one container height above.
        var holder = new SceneObject("Holder") { LocalRotation = Rotations.Heading(180) };
        holder.AddChild(new SceneObject("Grab") { LocalPosition = new(0, ContainerTemplate.Height, 0), Components = [new MeshRenderer { Mesh = StraddleCarrier.Grab }] });
        var seat = new SceneObject("Cab seat") { LocalPosition = new(0.73f, StraddleCarrier.CabHeight - 0.35f, 1.05f) };
        var body = root.AddChild(new SceneObject("Carrier")
        {
            Components = [new MeshRenderer { Mesh = StraddleCarrier.Frame }],
            Children = [holder, seat],
        });
        var climbing = root.AddChild(new SceneObject("Climbing") { LocalPosition = new(1.5f, 0, 1.6f), LocalRotation = Rotations.Heading(270) });

        OriginalLifter lifter = null!;
        // Only the ground position counts for the carrier; the height of the load comes from the
        // holder's own movement.
        Vector3 Local(SceneObject spot) => root.ToLocal(spot.Position) with { Y = 0 };
        Func<Vector3> rest = () => default;
        Func<Vector3> drop = () => Local(lifter.LaneGameObject!.ContainerDropPoint!);
        Func<Vector3> left = () => Local(lifter.LaneGameObject!.ContainerElevator!.LeftContainerTransform);
        Func<Vector3> right = () => Local(lifter.LaneGameObject!.ContainerElevator!.RightContainerTransform);

        Clip Operation(string name, Func<Vector3> first, Func<Vector3> firstDown, Func<Vector3> second, Func<Vector3> secondDown)
        {
            // Carries run from 1.5 to 3.5 and from 6.2 to 8.2 seconds, with an empty drive between
            // them. The holder rises 0.3 in the first 0.4 seconds of a carry and comes down in the
            // last 0.4, so these times must match the keys and events below.
            var legs = new Legs(rest).To(1.5f, first).To(3.5f, firstDown).To(6.2f, second).To(8.2f, secondDown).To(9.7f, rest);
            return new Clip(name, legs.Length)
                .Track(time => body.LocalPosition = legs.At(time))
                .Move(holder, (0, default), (1.5f, default), (1.9f, new(0, CarryLift, 0)), (3.1f, new(0, CarryLift, 0)), (3.5f, default),
                    (6.2f, default), (6.6f, new(0, CarryLift, 0)), (7.8f, new(0, CarryLift, 0)), (8.2f, default))
                .Event(1.5f, () => lifter.LifterAnimation.Attach())
                .Event(3.5f, () => lifter.LifterAnimation.Detach())
                .Event(6.2f, () => lifter.LifterAnimation.Attach())
                .Event(8.2f, () => lifter.LifterAnimation.Detach());
        }

        // Unloading fills the left place and then the right; loading empties the right and then
        // the left, so the last container set down is the first taken back.
        var animator = root.Add(new Animator
        {
            States =
            [
                new Clip("Idle").Track(_ => body.LocalPosition = default),
                Operation("Unloading", drop, left, drop, right),
                Operation("Loading", right, drop, left, drop),
            ],
            Transitions = DockClips.Operations("Unloading", "Loading"),
        });
        lifter = root.Add(new OriginalLifter
        {
            LifterAnimation = root.Add(new OriginalLifterAnimation { Animator = animator }),
            ContainerTransform = holder,
            CharacterTransform = seat,
            ClimbingWaypoint = climbing.Add(new WaypointGameObject { Waypoint = Waypoint.LifterClimbing }),
        });
        return lifter;
    }
}
