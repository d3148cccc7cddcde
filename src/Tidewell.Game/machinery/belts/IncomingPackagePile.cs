namespace Tidewell.Belts;

/// <summary>Where a lane's workers leave the boxes for a belt. The boxes wait here, oldest first, for empty slots.</summary>
public sealed class IncomingPackagePile : Component
{
    private const float ArrivedMetres = 0.01f;

    /// <summary>
    /// The most boxes that wait here: two truckloads. Lanes can bring boxes faster than their belt has empty slots for
    /// them; what comes beyond this is lost, as a box brought to a full warehouse is, rather than piling up for good.
    /// </summary>
    public static int MostWaiting => 2 * OrderDataManager.Instance.OrderConfiguration.TruckCapacity;

    public required SceneObject IncomingPackageTargetPoint { get; init; }
    public required Animator BeltAnimator { get; init; }

    public List<PackageGameObject> PackageGameObjects { get; } = [];

    public PackageGameObject PackageGameObject => PackageGameObjects[0];
    public bool IsEmpty => PackageGameObjects.Count == 0;

    public void PreparePackage(PackageRarity rarity)
    {
        if (PackageGameObjects.Count >= MostWaiting)
            return;

        var box = PackageGameObjectManager.Instance.GetPackage(rarity);
        box.Object.Position = Object.Position;
        box.Object.Rotation = Quaternion.Identity;
        PackageGameObjects.Add(box);
    }

    // Every box that the lanes bring comes this way: its walk to the belt is a plain call at each pass, and its wait for
    // its slot is told by the slot as the loop moves it.
    public void MovePackageToBelt(PackageGameObject packageGameObject, BeltJoint joint)
    {
        var agent = packageGameObject.NavMeshAgent!;
        agent.SteersRotation = false;
        agent.Speed *= BeltAnimator.GetFloat("Speed");
        agent.Enabled = true;
        agent.SetDestination(IncomingPackageTargetPoint.Position);
        Wait.Repeat(
            static moving => TryReachTarget(moving.Box, moving.Agent, moving.Joint),
            (Box: packageGameObject, Agent: agent, Joint: joint));
    }

    private static bool TryReachTarget(PackageGameObject box, Walker agent, BeltJoint joint)
    {
        if (!(IsPackageGameObjectUnavailable(box) || agent.RemainingDistance < ArrivedMetres))
            return false;
        if (IsPackageGameObjectUnavailable(box))
            return true;

        agent.IsStopped = true;
        agent.Enabled = false;
        var stands = box.Object.Position;
        joint.AwaitBoarding(box, new(stands.X, stands.Z));
        return true;
    }

    public static bool IsPackageGameObjectUnavailable(PackageGameObject packageGameObject) =>
        packageGameObject.Object.IsDestroyed || !packageGameObject.Object.ActiveInHierarchy;
}
