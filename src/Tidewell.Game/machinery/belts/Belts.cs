namespace Tidewell.Belts;

/// <summary>What every belt trigger does with a box and a slot.</summary>
internal static class Belts
{
    public const double SlideSeconds = 0.5;

    /// <summary>How far apart two things are over the ground, heights apart.</summary>
    public static float Across(SceneObject a, SceneObject b)
    {
        var (from, to) = (a.Position, b.Position);
        return Vector2.Distance(new(from.X, from.Z), new(to.X, to.Z));
    }

    /// <summary>How far something is over the ground from a spot on it.</summary>
    public static float Across(Vector2 spot, SceneObject b)
    {
        var to = b.Position;
        return Vector2.Distance(spot, new(to.X, to.Z));
    }

    public static void Ride(PackageGameObject box, SceneObject joint)
    {
        box.Object.SetParent(joint, keepWorldPlacement: false);
        box.Object.LocalPosition = Vector3.Zero;
        box.Object.LocalRotation = Quaternion.Identity;
    }

    public static void TakeOff(BeltJoint joint)
    {
        joint.IsEmpty = true;
        joint.PackageGameObject?.Object.SetParent(PackageGameObjectManager.Instance.Object);
        joint.PackageGameObject = null;
    }

    public static BeltJoint? JointOf(SceneObject visitor) => visitor.Find<BeltJoint>();
}
