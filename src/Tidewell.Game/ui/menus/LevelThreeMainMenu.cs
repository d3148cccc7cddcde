/*
 * Opens the store and captains' buttons at start if tutorial goal 22 is already reached.
 * CaptainsIntroduced gives the base class the same condition, so the two stay in step.
 */
namespace Tidewell.UI;

/// <summary>The third map's menu: the store and the captains stay locked until the captains are introduced.</summary>
public sealed class LevelThreeMainMenu : ChestMenu
{
    private const int CaptainCardGoal = 22;

    public required RectObject ManagerButton { get; init; }

    public required SceneObject ManagerButtonLock { get; init; }

    protected override bool CaptainsIntroduced => TutorialManager.Instance.IsTutorialGoalReached(CaptainCardGoal);

    protected override void OnStarted()
    {
        base.OnStarted();
        ActivateShopButton().Forget();
    }

    private async Task ActivateShopButton()
    {
        await Wait.Until(() => TutorialManager.Exists);
        // The goal is read a single time; when it is not reached, both locks stay as they are.
        if (!TutorialManager.Instance.IsTutorialGoalReached(CaptainCardGoal))
            return;

        UnlockButton(StoreButton, StoreButtonLock, showStorePlus: true);
        UnlockButton(ManagerButton, ManagerButtonLock, showStorePlus: true);
    }
}
