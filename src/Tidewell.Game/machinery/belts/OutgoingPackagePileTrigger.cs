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
        if (IsTest)
            MovePackageToLoadingAreaTest(box);
        else
            MovePackageToLoadingArea(box).Forget();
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

    /// <summary>The box is ready at the first pass that finds its slide over, as it would be were the slide awaited.</summary>
    public void MovePackageToLoadingAreaTest(PackageGameObject box)
    {
        var slide = box.Object.MoveTo(TargetPoint.Position, Belts.SlideSeconds).Eased(Ease.OutQuint);
        Wait.Repeat(static sliding => !sliding.Slide.IsPlaying && sliding.Trigger.MarkReady(), (Trigger: this, Slide: slide));
    }

    private bool MarkReady()
    {
        IsReady = true;
        return true;
    }
}
