/*
 * Builds the cart from an outer root and an inner body. The root holds the carrier, its animator
 * and the constraint, while the body holds the mesh and the slots, so the clips tip deck and boxes
 * together and leave the root's own transform alone. The animator changes state on the triggers
 * named in HandCarrierAnimation.
 */
namespace Tidewell.Content;

/// <summary>A port worker's hand cart: four box slots on its deck, tipped onto its wheels to be pushed and set down to rest.</summary>
public static class HandCartTemplate
{
    private const float TipDegrees = -5;

    public static HandCarrier Build()
    {
        var body = new SceneObject("Body") { Components = [new MeshRenderer { Mesh = HandCart.Mesh }] };
        var root = new SceneObject("Hand cart") { Children = [body] };
        // ToList runs Slot once for each place; a lazy query would add new boxes to the body
        // whenever it was read.
        var slots = HandCart.Slots.Select((at, place) => Slot(body, at, place)).ToList();

        return root.Add(new HandCarrier
        {
            HandCarrierAnimation = root.Add(new HandCarrierAnimation { Animator = root.Add(Motions(body)) }),
            ParentConstraint = root.Add(new FollowConstraint { Enabled = false }),
            PackageFilters = slots,
        });
    }

    /// <summary>The slot's parent is what shows and hides; it starts hidden.</summary>
    private static MeshRenderer Slot(SceneObject body, Vector3 at, int place)
    {
        var box = Boxes.Package();
        var holder = body.AddChild(new SceneObject($"Slot {place + 1}") { Active = false, LocalPosition = at, Children = [box] });
        holder.LocalRotation = Boxes.StackedTurn(place);
        return box.Get<PackageGameObject>().MeshFilter;
    }

    /// <summary>
    /// Lifted ends and Set down begins at the tipped angle on which Rolling starts and ends, so the
    /// clips meet there without a jump. Rolling leans 1.2 degrees to one side and back in 0.6
    /// seconds. No transition leads back to Parked: after Set down the cart rests level in that
    /// state until another trigger comes.
    /// </summary>
    private static Animator Motions(SceneObject body)
    {
        var level = Vector3.Zero;
        var tipped = new Vector3(TipDegrees, 0, 0);
        return new Animator
        {
            States =
            [
                new Clip("Parked"),
                new Clip("Lifted", 0.33f).Turn(body, (0, level), (0.33f, tipped, Ease.OutQuad)),
                new Clip("Rolling", 0.6f) { Loops = true }.Turn(body, (0, tipped), (0.3f, tipped with { Z = 1.2f }), (0.6f, tipped)),
                new Clip("Set down", 0.3f).Turn(body, (0, tipped), (0.3f, level, Ease.OutQuad)),
            ],
            Transitions =
            [
                Transition.On(HandCarrierAnimation.Pickup1, "Lifted"),
                Transition.On(HandCarrierAnimation.Drive1, "Rolling"),
                Transition.On(HandCarrierAnimation.Park1, "Set down"),
            ],
        };
    }
}
