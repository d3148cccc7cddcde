/*
 * Runs two independent, unawaited checks when the menu starts: one shows the piggy button once XP
 * reaches the piggy bank's requirement, the other opens the store if tutorial goal 30 is reached.
 * Each first waits for the manager it reads.
 */
namespace Tidewell.UI;

/// <summary>The second map's menu: it brings out the piggy bank, unlocks the store and hands ads to the offers.</summary>
public sealed class LevelTwoMainMenu : StoreMenu
{
    private const int PiggyGoal = 30;

    public required RectObject PiggyHudButton { get; init; }

    private static bool IsPiggyEarned => CurrencyManager.Instance.GetXp() >= PiggyBankManager.Instance.PiggyRequirementXp;

    protected override void OnStarted()
    {
        base.OnStarted();
        SetPiggyButtonStatus().Forget();
        ActivateShopButton().Forget();
    }

    private async Task SetPiggyButtonStatus()
    {
        await Wait.Until(() => CurrencyManager.Exists);
        // Short of the requirement, the button is hidden and each XP gain checks again; with
        // enough XP no handler is needed.
        PiggyHudButton.Active = IsPiggyEarned;
        if (!IsPiggyEarned)
            EventBaseManager.Instance.XpEarnEvent.AddFunction((_, _, _) => CheckPiggyButtonStatus());
    }

    private void CheckPiggyButtonStatus()
    {
        if (!PiggyHudButton.ActiveInHierarchy)
            PiggyHudButton.Active = IsPiggyEarned;
    }

    private async Task ActivateShopButton()
    {
        await Wait.Until(() => TutorialManager.Exists);
        if (TutorialManager.Instance.IsTutorialGoalReached(PiggyGoal))
            UnlockButton(StoreButton, StoreButtonLock, showStorePlus: true);
    }
}
