namespace Tidewell.Belts;

/// <summary>Puts a new box from the outgoing truck on each empty slot while the belt still owes the lanes some.</summary>
public sealed class OutgoingPackageTruckTrigger : Component
{
    private const float ArrivedMetres = 0.01f;
    private const float JoinMetres = 1;
    private const float JoinMetresTest = 0.5f;

    /// <summary>Set as the belt is put together, which holds this trigger in turn.</summary>
    public BeltGameObject BeltGameObject { get; set; } = null!;
    public required SceneObject SpawnPoint { get; init; }
    public required SceneObject TargetPoint { get; init; }
    public required Animator BeltAnimator { get; init; }
    public bool IsTest { get; init; }

    public void OnEntered(SceneObject visitor)
    {
        var belt = BeltGameObject;
        if (belt.OutgoingPackagesToSpawn < 1 || Belts.JointOf(visitor) is not { IsEmpty: true } joint)
            return;
        if (belt.OutgoingTruck is not { IsInPosition: true } truck)
            return;

        belt.OutgoingPackagesToSpawn--;
        var box = PackageManager.Instance.SpawnOutgoingPackage(SpawnPoint);
        truck.PackageTransaction(box.Package!);
        joint.PackageGameObject = box;
        joint.IsEmpty = false;
        (IsTest ? MovePackageToBeltJointTest(box, joint.Object) : MovePackageToBeltJoint(box, joint.Object)).Forget();
    }

    public async Task MovePackageToBeltJoint(PackageGameObject box, SceneObject joint)
    {
        var slot = Belts.JointOf(joint);
        var agent = box.NavMeshAgent!;
        agent.SteersRotation = false;
        agent.Enabled = true;
        agent.Speed *= BeltAnimator.GetFloat("Speed");
        agent.SetDestination(TargetPoint.Position);
        await Wait.Until(() => agent.RemainingDistance < ArrivedMetres);
        agent.IsStopped = true;
        agent.Enabled = false;
        await Wait.Until(() => !IsClaimedBy(box, slot) || Belts.Across(box.Object, joint) < JoinMetres);
        if (IsClaimedBy(box, slot))
            Belts.Ride(box, joint);
    }

    public async Task MovePackageToBeltJointTest(PackageGameObject box, SceneObject joint)
    {
        var slot = Belts.JointOf(joint);
        await box.Object.MoveTo(TargetPoint.Position, Belts.SlideSeconds).Eased(Ease.InQuint);
        await Wait.Until(() => !IsClaimedBy(box, slot) || Belts.Across(box.Object, joint) < JoinMetresTest);
        if (IsClaimedBy(box, slot))
            Belts.Ride(box, joint);
    }

    // A slot that passes a lane's pile before its box has caught up hands the box to the lane there: the box is the lane's
    // from then on, and is not pulled back onto the slot when the slot comes round again, nor when it is used anew.
    private static bool IsClaimedBy(PackageGameObject box, BeltJoint? slot) => slot is null || slot.PackageGameObject == box;
}
