/*
 * Builds a truck's worker, whose whole job is timed by animation clips. One trigger starts the
 * jump down, a second plays a round for one box, and a third sends the worker back inside. Build
 * picks the trigger names, the box's mesh and the moment of pick-up by the truck's direction, and
 * Job puts the three clips into an animator. The box has an animator of its own, started by an
 * event in each round. Positions are relative to the truck, as the worker is its child.
 */
namespace Tidewell.Content;

/// <summary>The worker who rides in the back of a truck, jumps down at the pile and swings boxes between the two.</summary>
public static class PileWorkerTemplate
{
    /// <summary>
    /// Step counts become seconds at 60 steps a second, so the clips last as long as the steps
    /// counted in TruckPileWorkerGameObject.
    /// </summary>
    private const float JumpSeconds = TruckPileWorkerGameObject.StepsToGetReady / 60f;
    private const float BoxSeconds = TruckPileWorkerGameObject.StepsPerBox / 60f;

    private static readonly Vector3 FacingTruck = Vector3.Zero;
    private static readonly Vector3 FacingPile = new(0, 180, 0);
    private static readonly Vector3 Inside = new(-Lorry.DoorWidth / 2, Lorry.FloorHeight, Lorry.TailZ + 0.6f);
    private static readonly Vector3 OnTheGround = new(-Lorry.DoorWidth / 2, 0, Lorry.TailZ - 0.8f);
    /// <summary>
    /// Six tenths of the way out, yet still at floor height: from 0.6 inside the tail to 0.8 behind
    /// it, that is 0.24 behind. The worker thus leaves the floor level and only then drops.
    /// </summary>
    private static readonly Vector3 InTheAir = Vector3.Lerp(Inside, OnTheGround, 0.6f) with { Y = Lorry.FloorHeight };

    public static TruckPileWorkerGameObject Build(TruckGameObject truck, bool isIncoming)
    {
        var figure = new Figure(Townsfolk.NextHired());
        var meshRoot = new SceneObject("Mesh root") { LocalScale = Vector3.Zero, Children = [figure.Object] };
        var root = truck.Object.AddChild(new SceneObject("Pile worker") { Children = [meshRoot] });
        var box = PersonTemplate.CarriedBox(figure);
        box.MeshFilter.Mesh = isIncoming ? Boxes.Common : Boxes.Outgoing;
        // Made before the worker, because the clips below take its LoadAnim and UnloadAnim as
        // their pick-up events.
        var hands = root.Add(new TruckWorkerAnimation { PackageAnimator = box.Object.Add(BoxAnimator(box.Object)) });

        // Pick-up must come while the worker faces the side the box is taken from. Loading takes
        // it at 0, facing the pile, and pushes it off from 0.42, facing the truck. Unloading takes
        // it at 0.42, facing the truck, and pushes it off from 0.84 to 1.00, when the pile is
        // ahead again.
        var worker = root.Add(new TruckPileWorkerGameObject
        {
            TruckGameObject = truck,
            PackageGameObject = box,
            Package = box.MeshFilter,
            CharacterMesh = figure.Clothes,
            MeshRoot = meshRoot,
            ParentConstraint = root.Add(new FollowConstraint { Enabled = false }),
            Animator = root.Add(isIncoming
                ? JobOf("LoadPileToTruck", "FinishLoadingPile", Swing("LoopBoxPileToTruck", 0, hands.LoadAnim))
                : JobOf("LoadTruckToBoxPile", "FinishUnloadPile", Swing("LoopTruckToBoxPile", 0.42f, hands.UnloadAnim))),
        });
        worker.Wear(Wardrobe.Worker);
        return worker;

        Animator JobOf(string start, string finish, Clip swing) => Job(figure, meshRoot, start, finish, swing);

        // A box leaves the pile as a round begins, or lands on it as a round ends, so every round starts facing the pile.
        Clip Swing(string name, float pickUpTime, Action pickUp) => Poses.Lift.Of(figure, name, loops: false, seconds: BoxSeconds)
            .Turn(meshRoot, (0.05f, FacingPile), (0.38f, FacingTruck), (0.55f, FacingTruck), (0.88f, FacingPile))
            .Event(pickUpTime, () => box.Object.Active = true)
            .Event(pickUpTime, pickUp);
    }

    /// <summary>
    /// State names double as triggers, so a renamed clip needs its trigger renamed too. Riding has
    /// no tracks and leaves the worker at the zero scale set in Build. The finish shrinks the
    /// worker to nothing back at Inside, where the next start begins at half size.
    /// </summary>
    private static Animator Job(Figure figure, SceneObject body, string start, string finish, Clip swing) => new()
    {
        Joints = figure.Joints,
        States =
        [
            new Clip("Riding"),
            Poses.Cheer.Of(figure, start, loops: false, seconds: JumpSeconds)
                .Turn(body, (0, FacingPile))
                .Scale(body, (0, 0.5f), (JumpSeconds * 0.6f, 1))
                .Move(body, (0, Inside), (JumpSeconds * 0.6f, InTheAir, Ease.Linear), (JumpSeconds, OnTheGround, Ease.InQuad)),
            swing,
            Poses.Cheer.Of(figure, finish, loops: false, seconds: 0.3f)
                .Turn(body, (0, FacingPile), (0.1f, FacingTruck))
                .Scale(body, (0.1f, 1), (0.3f, 0, Ease.InQuad))
                .Move(body, (0, OnTheGround), (0.12f, InTheAir, Ease.OutQuad), (0.3f, Inside, Ease.Linear)),
        ],
        Transitions = [Transition.On(start, start), Transition.On(swing.Name, swing.Name), Transition.On(finish, finish)],
    };

    /// <summary>Either way the box is picked up, swung round and pushed away from the worker.</summary>
    private static Animator BoxAnimator(SceneObject box)
    {
        // One motion serves both ways, since the worker's turning decides where the box comes from
        // and goes. It is drawn in from 0.4 ahead, held until 0.42 and pushed out to 0.7 ahead,
        // vanishing by 0.58.
        Clip Passing(string name) => new Clip(name, 0.58f)
            .Move(box, (0, new(0, 0, 0.4f)), (0.1f, Vector3.Zero), (0.42f, Vector3.Zero), (0.58f, new(0, 0.1f, 0.7f)))
            .Scale(box, (0, 0.5f), (0.08f, 1), (0.5f, 1), (0.58f, 0));

        // Nothing returns to Held: a passed box stays active at zero scale until the next pass
        // enlarges it.
        return new Animator
        {
            States = [new Clip("Held"), Passing("Load"), Passing("Unload")],
            Transitions = [Transition.On("BoxLoadAnim", "Load"), Transition.On("BoxUnloadAnim", "Unload")],
        };
    }
}
