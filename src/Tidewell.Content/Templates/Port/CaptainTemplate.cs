/*
 * Assembles a captain as a tree of scene objects in one call to Captain(). The root carries the
 * components and stands at walking height, the mesh root brings the figure back down to the
 * ground, and the props hang from an arm joint. The box, the bubble and the walking height come
 * from PersonTemplate and the states from PersonStates, whose animator looks up the walker, the
 * movement and ElbowRoom on the root only once it runs.
 */
namespace Tidewell.Content;

/// <summary>A captain in the port: a figure dressed by the captain's own costume, face included, with a prop for each pose.</summary>
public static class CaptainTemplate
{
    private static readonly Vector3 OverTheHead = new(0, 2.6f, 0);

    /// <summary>The costume brings the face, so the figure's own person is left empty.</summary>
    private static readonly Mesh NoOne = Shapes.BuildMoving(_ => { });

    public static CaptainGameObject Captain()
    {
        var figure = new Figure(NoOne);
        var meshRoot = new SceneObject("Mesh root") { LocalPosition = -PersonTemplate.WalkingHeight, Children = [figure.Object] };
        var root = new SceneObject("Captain") { Tag = CharacterGameObject.Tag, Children = [meshRoot] };
        var grip = figure.Joints[Figure.ArmLimb(1) + 1].AddChild(new SceneObject("Props")
        {
            LocalPosition = new(0, -Figure.ArmLength, 0),
            LocalEulerAngles = new(90, 0, 0),
        });
        // A pose without a mesh still gets an empty entry, so places in the list match those in
        // CaptainProps: with a null mesh at 1, the prop for 2 stays at 2. ToList adds the props
        // once; a lazy query would add them again whenever it was read.
        var props = Poses.CaptainProps.Select((mesh, pose) => mesh is null
            ? new ListOfObjects([])
            : new ListOfObjects([grip.AddChild(new SceneObject($"Prop {pose}") { Active = false, Components = [new MeshRenderer { Mesh = mesh }] })]))
            .ToList();

        var body = root.Add(new CaptainGameObject
        {
            CharacterMesh = figure.Clothes,
            MeshRoot = meshRoot,
            ParentConstraint = root.Add(new FollowConstraint { Enabled = false }),
            Animator = root.Add(PersonStates.Captain(root, figure)),
            Package = PersonTemplate.CarriedBox(figure).MeshFilter,
            AnimationProps = props,
        });
        var walker = root.Add(new Walker { Speed = 4, BaseOffset = PersonTemplate.WalkingHeight.Y });
        // Body and movement refer to each other, so the body is made first and given its movement
        // afterwards.
        body.CharacterMovement = root.Add(new CharacterMovement { CharacterGameObject = body, NavMeshAgent = walker });
        var overTheHead = meshRoot.AddChild(new SceneObject("Bubble") { LocalPosition = OverTheHead });
        body.CharacterIndicator = root.Add(PersonTemplate.Indicator(body, overTheHead));
        root.Add(new CharacterAnimation { CharacterGameObject = body });
        root.Add(new TriggerVisitor());
        root.Add(new ElbowRoom { Figure = figure, Seat = body.ParentConstraint });
        return body;
    }
}
