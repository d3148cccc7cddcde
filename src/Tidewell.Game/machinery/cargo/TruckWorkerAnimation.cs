namespace Tidewell.Cargo;

/// <summary>Hears a pile worker's clips and sets the carried box moving with them.</summary>
public sealed class TruckWorkerAnimation : Component
{
    public required Animator PackageAnimator { get; init; }

    public void LoadAnim() => PackageAnimator.SetTrigger("BoxLoadAnim");

    public void UnloadAnim() => PackageAnimator.SetTrigger("BoxUnloadAnim");
}
