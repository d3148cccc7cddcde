/*
 * Builds the platform as a small tree of scene objects driven by a three-state animator. Both
 * container places hang on the moving plate, so whatever follows them rides along. Build wires the
 * clip callbacks to the ContainerElevatorAnimation that it attaches last. Both movements start
 * from "Ground" and fall back to it, and their callbacks report when the plate has reached the
 * bottom or come up.
 */
namespace Tidewell.Content;

/// <summary>
/// The platform that the lifter sets a pair on. Its descent takes the pair below the quay and comes back up empty for
/// the next; its ascent starts below and brings the pair up.
/// </summary>
public static class ContainerElevatorTemplate
{
    private const float Depth = 1.9f;
    private const float SinkSeconds = 2.5f;
    private const float ReturnSeconds = 2;
    private const float RiseSeconds = 2.5f;
    private const float PlaceX = 0.62f;

    public static ContainerElevator Build()
    {
        var root = new SceneObject("Container elevator");
        root.AddChild(new SceneObject("Frame") { Components = [new MeshRenderer { Mesh = Lifts.ElevatorFrame, Still = true }] });
        var plate = root.AddChild(new SceneObject("Platform") { Components = [new MeshRenderer { Mesh = Lifts.ElevatorPlate }] });

        // The doors face the forklifts, on the land side.
        SceneObject Place(string name, float x) => plate.AddChild(new SceneObject(name)
        {
            LocalPosition = new(x, Lifts.PlateHeight, 0),
            LocalRotation = Rotations.Heading(180),
        });

        var (left, right) = (Place("Left place", -PlaceX), Place("Right place", PlaceX));
        // Declared ahead because the clip callbacks capture it. They read it only when they fire,
        // so it must be assigned before the animator plays a movement.
        ContainerElevator elevator = null!;
        var below = new Vector3(0, -Depth, 0);
        // The descent lasts 4.5 seconds: the plate reaches -1.9 at 2.5, where OnMoveDown fires,
        // and is back at 0 two seconds later. "Rising" places the plate at -1.9 at its start and
        // fires OnMoveUp at its end. Both commands lead out of "Ground" only, so neither cuts into
        // a running movement.
        var animator = root.Add(new Animator
        {
            States =
            [
                new Clip("Ground").Move(plate, (0, default)),
                new Clip("Descending", SinkSeconds + ReturnSeconds)
                    .Move(plate, (0, default), (SinkSeconds, below), (SinkSeconds + ReturnSeconds, default))
                    .Event(SinkSeconds, () => elevator.ContainerElevatorAnimation.OnMoveDown()),
                new Clip("Rising", RiseSeconds)
                    .Move(plate, (0, below), (RiseSeconds, default))
                    .AtEnd(() => elevator.ContainerElevatorAnimation.OnMoveUp()),
            ],
            Transitions =
            [
                Transition.On(DockMachineNames.MoveDown, "Descending", from: "Ground"),
                Transition.On(DockMachineNames.MoveUp, "Rising", from: "Ground"),
                Transition.AtEnd("Descending", "Ground"),
                Transition.AtEnd("Rising", "Ground"),
            ],
        });
        elevator = root.Add(new ContainerElevator
        {
            ContainerElevatorAnimation = root.Add(new ContainerElevatorAnimation { Animator = animator }),
            LeftContainerTransform = left,
            RightContainerTransform = right,
        });
        return elevator;
    }
}
