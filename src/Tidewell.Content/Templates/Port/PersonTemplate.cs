/*
 * Builds crew members, and lends the walking height, the carried box and the bubble to other
 * figures of the port. Crew nests the figure in a hop, a mesh root and a root, so ElbowRoom can
 * shift the figure against its parent while the hop carries figure and bubble alike. The
 * components refer to one another, so the body is added first and given its movement and indicator
 * afterwards.
 */
namespace Tidewell.Content;

/// <summary>A member of a crew: a figure that walks, opens doors, carries a box and has a bubble over its head.</summary>
public static class PersonTemplate
{
    /// <summary>How far above the ground a walking person's object is; the figure hangs below it.</summary>
    public static readonly Vector3 WalkingHeight = new(0, -CharacterMovement.WalkingMeshHeight, 0);

    private static readonly Vector3 OverTheHead = new(0, 2.6f, 0);

    /// <summary>A pushed cart rolls on the ground, its handle at the pusher's hands.</summary>
    private static readonly Vector3 CartAhead = -WalkingHeight - HandCart.PusherPlace;

    public static CharacterGameObject Crew()
    {
        var figure = new Figure(Townsfolk.NextHired());
        var hop = new SceneObject("Hop") { Children = [figure.Object] };
        var meshRoot = new SceneObject("Mesh root") { LocalPosition = -WalkingHeight, Children = [hop] };
        var root = new SceneObject("Crew") { Tag = CharacterGameObject.Tag, Children = [meshRoot] };

        // The animator is made before the walker, movement and ElbowRoom that its states use. This
        // works because PersonStates looks them up on the root while it runs, so they must be in
        // place before its first step.
        var body = root.Add(new CharacterGameObject
        {
            CharacterMesh = figure.Clothes,
            MeshRoot = meshRoot,
            ParentConstraint = root.Add(new FollowConstraint { Enabled = false }),
            Animator = root.Add(PersonStates.Crew(root, figure)),
            Package = CarriedBox(figure).MeshFilter,
            HandCarrierJoint = root.AddChild(new SceneObject("Cart joint") { LocalPosition = CartAhead }),
        });
        // BaseOffset equals the height that the mesh root takes off again, which keeps the feet on
        // the ground; change the two together.
        var walker = root.Add(new Walker { Speed = 5, BaseOffset = WalkingHeight.Y });
        body.CharacterMovement = root.Add(new CharacterMovement { CharacterGameObject = body, NavMeshAgent = walker });
        var overTheHead = hop.AddChild(new SceneObject("Bubble") { LocalPosition = OverTheHead });
        body.CharacterIndicator = root.Add(Indicator(body, overTheHead));
        root.Add(new CharacterAnimation { CharacterGameObject = body });
        root.Add(new TriggerVisitor());
        root.Add(new ElbowRoom { Figure = figure, Seat = body.ParentConstraint });
        hop.Add(new BoardingHop { Body = body, Figure = figure });
        return body;
    }

    /// <summary>
    /// Each call adds another box to the hands, so call it once for a figure. The box starts
    /// inactive, and whoever uses it has to show it.
    /// </summary>
    public static PackageGameObject CarriedBox(Figure figure)
    {
        var box = figure.Hands.AddChild(Boxes.Package());
        box.Active = false;
        return box.Get<PackageGameObject>();
    }

    /// <summary>
    /// The bubble keeps to overTheHead, so that marker should hang from the part whose movement the
    /// bubble is to share, as the crew's hangs from the hop.
    /// </summary>
    public static CharacterIndicator Indicator(CharacterGameObject body, SceneObject overTheHead)
    {
        // Only a bubble that shows need keep up with the head.
        var follow = new FollowConstraint { Enabled = false };
        follow.AddSource(overTheHead, weight: 1);
        var bubble = Bubbles.OverPerson(out var clock, out var icons);
        bubble.Add(new LifeCycleMethods { OnEnable = () => follow.Enabled = true, OnDisable = () => follow.Enabled = false });
        var money = body.Object.AddChild(new SceneObject("Money burst")).Add(new ParticleEmitter { Style = Particles.Money });

        return new CharacterIndicator
        {
            CharacterGameObject = body,
            Indicator = body.Object.AddChild(new SceneObject("Indicator") { Components = [follow], Children = [bubble] }),
            IndicatorCanvas = bubble.Get<Canvas>(),
            CircleImage = clock,
            QueueImages = icons,
            MoneyParticles = money,
        };
    }
}
