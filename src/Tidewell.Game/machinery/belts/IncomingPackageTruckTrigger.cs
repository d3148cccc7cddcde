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
        if (IsTest)
            MovePackageToTargetPointTest(box);
        else
            MovePackageToTargetPoint(box).Forget();
    }

    public async Task MovePackageToTargetPoint(PackageGameObject box)
    {
        var agent = box.NavMeshAgent!;
        agent.Enabled = true;
        agent.SetDestination(TargetPoint.Position);
        await Wait.Until(() => agent.RemainingDistance < ArrivedMetres);
        Deliver(box);
    }

    /// <summary>
    /// The box is delivered at the first pass that finds its slide over, as it would be were the slide awaited, but
    /// with a plain call at each pass rather than a task.
    /// </summary>
    public void MovePackageToTargetPointTest(PackageGameObject box)
    {
        var slide = box.Object.MoveTo(TargetPoint.Position, Belts.SlideSeconds).Eased(Ease.OutQuint);
        Wait.Repeat(
            static sliding => !sliding.Slide.IsPlaying && sliding.Trigger.DeliverToTruck(sliding.Box),
            (Trigger: this, Slide: slide, Box: box));
    }

    private bool DeliverToTruck(PackageGameObject box)
    {
        Deliver(box);
        EventBaseManager.Instance.PackageEnteredTruckEvent.Send(BeltGameObject);
        return true;
    }

    private void Deliver(PackageGameObject box)
    {
        BeltGameObject.IncomingTruck!.PackageTransaction(box.Package!);
        box.Object.Active = false;
        _isBusy = false;
    }
}
