namespace Tidewell.Belts;

/// <summary>Takes the boxes that a lane has asked for off the belt, one at a time, to where its worker picks them up.</summary>
public sealed class OutgoingPackagePileTrigger : Component
{
    private const float ArrivedMetres = 0.05f;

    public required SceneObject TargetPoint { get; init; }
    public Animator? BeltAnimator { get; init; }
    public bool IsTest { get; init; }

    /// <summary>A box has been taken off for the lane, and its worker has not collected it yet.</summary>
    public bool IsTargetBusy { get; set; }

    /// <summary>That box has reached the pick-up point.</summary>
    public bool IsReady { get; set; }

    public PackageGameObject? PackageGameObject { get; set; }
    public int PackagesToGet { get; set; }

    public void OnEntered(SceneObject visitor)
    {
        if (PackagesToGet == 0 || IsTargetBusy)
            return;
        if (Belts.JointOf(visitor) is not { IsEmpty: false, PackageGameObject: { } box } joint)
            return;

        IsTargetBusy = true;
        PackagesToGet--;
        Belts.TakeOff(joint);
        PackageGameObject = box;
        (IsTest ? MovePackageToLoadingAreaTest(box) : MovePackageToLoadingArea(box)).Forget();
    }

    public async Task MovePackageToLoadingArea(PackageGameObject box)
    {
        var agent = box.NavMeshAgent!;
        agent.SteersRotation = false;
        agent.Enabled = true;
        agent.SetDestination(TargetPoint.Position);
        await Wait.Until(() => agent.RemainingDistance < ArrivedMetres);
        IsReady = true;
    }

    public async Task MovePackageToLoadingAreaTest(PackageGameObject box)
    {
        await box.Object.MoveTo(TargetPoint.Position, Belts.SlideSeconds).Eased(Ease.OutQuint);
        IsReady = true;
    }
}
