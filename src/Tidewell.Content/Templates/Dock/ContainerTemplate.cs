/*
 * Assembles a container from a scaled shell with two door hinges, a dust emitter and a constraint,
 * and gives it a four-state door animator. Build makes the objects and hands the hinges to Doors,
 * whose clips turn them in opposite directions. Other dock templates rely on the measures here:
 * the crane and the lifter place their grabs by Height, and the forklift finds the doors by
 * HalfLength.
 */
namespace Tidewell.Content;

/// <summary>A container that follows whatever holds it, with doors that swing open for the forklift.</summary>
public static class ContainerTemplate
{
    /// <summary>The containers are drawn smaller than life, so that two stand side by side on a coaster's deck.</summary>
    public const float Scale = 0.6f;

    public const float Height = Container.Height * Scale;
    public const float HalfLength = Container.Length * Scale / 2;

    private const float DoorSeconds = 0.5f;

    /// <summary>Every renderer's meshes for each look, in the order the template lists its renderers.</summary>
    public static IReadOnlyList<IReadOnlyList<Mesh>> Looks { get; } =
        [.. Container.Looks.Select(look => (IReadOnlyList<Mesh>)[look.Whole])];

    public static ContainerGameObject Build()
    {
        var leftHinge = new SceneObject("Left door") { LocalPosition = Container.LeftHinge };
        var rightHinge = new SceneObject("Right door") { LocalPosition = Container.RightHinge };
        var shell = new SceneObject("Look") { LocalScale = new(Scale), Children = [leftHinge, rightHinge] };
        // The hinges have no renderers of their own; this one mesh gets them as limbs beside the
        // shell. It is the single entry of Renderers, as each entry of Looks holds a single mesh,
        // so a second renderer would need a second mesh there, in the same order.
        var body = shell.Add(new MeshRenderer { Mesh = Container.Looks[0].Whole, Limbs = [shell, leftHinge, rightHinge] });
        var dust = new ParticleEmitter { Style = Particles.Dust with { Area = new(1.3f, 0.1f, 2.2f) } };
        var root = new SceneObject("Container")
        {
            Children = [shell, new SceneObject("Dust") { Components = [dust] }],
        };

        // The constraint starts disabled, so the container follows nothing until it is switched
        // on.
        return root.Add(new ContainerGameObject
        {
            Animator = root.Add(Doors(leftHinge, rightHinge)),
            Renderers = [body],
            ParentConstraint = root.Add(new FollowConstraint { Enabled = false }),
            DustParticles = dust,
        });
    }

    private static Animator Doors(SceneObject left, SceneObject right)
    {
        // The angles are given for the right door and negated for the left, so the two mirror each
        // other. A swing ends at the angle that the following still pose holds, which keeps the
        // doors from jumping.
        Clip Swing(string name, float from, float to) => new Clip(name, DoorSeconds)
            .Turn(left, (0, new(0, -from, 0)), (DoorSeconds, new(0, -to, 0), Ease.OutBack))
            .Turn(right, (0, new(0, from, 0)), (DoorSeconds, new(0, to, 0), Ease.OutBack));

        Clip Still(string name, float turn) => new Clip(name)
            .Turn(left, (0, new(0, -turn, 0)))
            .Turn(right, (0, new(0, turn, 0)));

        return new Animator
        {
            States =
            [
                Still("Shut", 0),
                Swing("Opening", 0, Container.OpenTurn),
                Still("Open", Container.OpenTurn),
                Swing("Closing", Container.OpenTurn, 0),
            ],
            Transitions =
            [
                Transition.On(DockMachineNames.Open, "Opening"),
                Transition.On(DockMachineNames.Close, "Closing"),
                Transition.AtEnd("Opening", "Open"),
                Transition.AtEnd("Closing", "Shut"),
            ],
        };
    }
}
