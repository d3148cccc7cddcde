namespace Tidewell.Belts;

/// <summary>Takes the boxes off the belt into its incoming truck, one at a time, while the truck stands at the belt.</summary>
public sealed class IncomingPackageTruckTrigger : Component
{
    private const float ArrivedMetres = 0.01f;

    private bool _isBusy;

    /// <summary>Set as the belt is put together, which holds this trigger in turn.</summary>
    public BeltGameObject BeltGameObject { get; set; } = null!;
    public required SceneObject TargetPoint { get; init; }
    public bool IsTest { get; init; }

    public void OnEntered(SceneObject visitor)
    {
        if (BeltGameObject.IncomingTruck is not { IsInPosition: true } || _isBusy)
            return;
        if (Belts.JointOf(visitor) is not { IsEmpty: false, PackageGameObject: { } box } joint)
            return;

        _isBusy = true;
        Belts.TakeOff(joint);
        box.Object.Position = Object.Position;
        (IsTest ? MovePackageToTargetPointTest(box) : MovePackageToTargetPoint(box)).Forget();
    }

    public async Task MovePackageToTargetPoint(PackageGameObject box)
    {
        var agent = box.NavMeshAgent!;
        agent.Enabled = true;
        agent.SetDestination(TargetPoint.Position);
        await Wait.Until(() => agent.RemainingDistance < ArrivedMetres);
        Deliver(box);
    }

    public async Task MovePackageToTargetPointTest(PackageGameObject box)
    {
        await box.Object.MoveTo(TargetPoint.Position, Belts.SlideSeconds).Eased(Ease.OutQuint);
        Deliver(box);
        EventBaseManager.Instance.PackageEnteredTruckEvent.Send(BeltGameObject);
    }

    private void Deliver(PackageGameObject box)
    {
        BeltGameObject.IncomingTruck!.PackageTransaction(box.Package!);
        box.Object.Active = false;
        _isBusy = false;
    }
}
