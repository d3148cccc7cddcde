namespace Tidewell.Belts;

/// <summary>Gives the oldest box waiting at its pile to each empty slot that passes.</summary>
public sealed class IncomingPackagePileTrigger : Component
{
    public required IncomingPackagePile IncomingPackagePile { get; init; }

    public void OnEntered(SceneObject visitor)
    {
        var pile = IncomingPackagePile;
        if (pile.IsEmpty || Belts.JointOf(visitor) is not { IsEmpty: true } joint)
            return;

        var box = pile.PackageGameObject;
        pile.PackageGameObjects.RemoveAt(0);
        joint.PackageGameObject = box;
        joint.IsEmpty = false;
        pile.MovePackageToBelt(box, joint);
    }
}
