/*
 * Shows one of three chest animators, chosen by chest type, and gates the button that opens the
 * chest. Each time it is enabled it waits for the activity areas and then has ChestManager check
 * the level chest award. ActivateChestIcon leaves the button off, so EnableOpenChestButtonClick
 * must come after it.
 */
namespace Tidewell.Chests;

/// <summary>The chest on the XP bar: the level chest to open next, shaking while the player holds a chest.</summary>
public sealed class XpBarChestIcon : Component
{
    private const string Start = "Start";
    private const string Stop = "Stop";

    public required Animator ATypeChestAnimator { get; init; }
    public required Animator BTypeChestAnimator { get; init; }
    public required Animator CTypeChestAnimator { get; init; }
    public required Button ChestButton { get; init; }
    public required ChestManager ChestManager { get; set; }

    public void ActivateChestIcon(ChestType chestType)
    {
        // Hides the other types first, so that at most one chest shows; an unknown type shows
        // none.
        DeActivateChestIcon();
        if (AnimatorOf(chestType) is { } animator)
            animator.Object.Active = true;
    }

    public void DeActivateChestIcon()
    {
        foreach (var animator in All)
            animator.Object.Active = false;
        ChestButton.Interactable = false;
    }

    public void PlayChestAnimation(ChestType chestType) => AnimatorOf(chestType)?.SetTrigger(Start);

    public void StopChestAnimation()
    {
        // Sent to all three, so the caller need not know which one is shaking.
        foreach (var animator in All)
            animator.SetTrigger(Stop);
    }

    public void EnableOpenChestButtonClick() => ChestButton.Interactable = true;

    public void DisableOpenChestButtonClick() => ChestButton.Interactable = false;

    protected override void OnEnabled() => RecheckWhenReady().Forget();

    private Animator[] All => [ATypeChestAnimator, BTypeChestAnimator, CTypeChestAnimator];

    private Animator? AnimatorOf(ChestType chestType) => chestType switch
    {
        ChestType.AType => ATypeChestAnimator,
        ChestType.BType => BTypeChestAnimator,
        ChestType.CType => CTypeChestAnimator,
        _ => null,
    };

    private async Task RecheckWhenReady()
    {
        // Exists is tested first, so Instance is not touched until the manager is there.
        await Wait.Until(() => ActivityAreaManager.Exists && ActivityAreaManager.Instance.AreActivityAreasInitialized());
        await ChestManager.CheckLevelChestAward();
    }
}
