namespace Tidewell.Belts;

/// <summary>Where a lane's workers leave the boxes for a belt. The boxes wait here, oldest first, for empty slots.</summary>
public sealed class IncomingPackagePile : Component
{
    private const float ArrivedMetres = 0.01f;
    private const float JoinMetres = 0.5f;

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

    // Every box that the lanes bring comes this way and waits twice on it, so the waits are plain calls at each pass.
    public void MovePackageToBelt(PackageGameObject packageGameObject, SceneObject beltJointTransform)
    {
        var agent = packageGameObject.NavMeshAgent!;
        agent.SteersRotation = false;
        agent.Speed *= BeltAnimator.GetFloat("Speed");
        agent.Enabled = true;
        agent.SetDestination(IncomingPackageTargetPoint.Position);
        Wait.Repeat(
            static moving => moving.Pile.TryReachTarget(moving.Box, moving.Agent, moving.Joint),
            (Pile: this, Box: packageGameObject, Agent: agent, Joint: beltJointTransform));
    }

    private bool TryReachTarget(PackageGameObject box, Walker agent, SceneObject joint)
    {
        if (!(IsPackageGameObjectUnavailable(box) || agent.RemainingDistance < ArrivedMetres))
            return false;
        if (IsPackageGameObjectUnavailable(box))
            return true;

        agent.IsStopped = true;
        agent.Enabled = false;
        Wait.Repeat(static joining => TryJoin(joining.Box, joining.Joint), (Box: box, Joint: joint));
        return true;
    }

    private static bool TryJoin(PackageGameObject box, SceneObject joint)
    {
        if (!(IsPackageGameObjectUnavailable(box) || Belts.Across(box.Object, joint) < JoinMetres))
            return false;
        if (!IsPackageGameObjectUnavailable(box))
            Belts.Ride(box, joint);
        return true;
    }

    public static bool IsPackageGameObjectUnavailable(PackageGameObject packageGameObject) =>
        packageGameObject.Object.IsDestroyed || !packageGameObject.Object.ActiveInHierarchy;
}
