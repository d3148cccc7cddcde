namespace Tidewell.Tutorial;

/// <summary>Introduces the piggy bank, and with it the second port's store.</summary>
public sealed class TutorialPiggyGoal : TutorialGoal
{
    public override string Identifier => "tutorial_introduce_piggy";
    public override int ID => 30;

    private static bool PiggyPanelIsShown => UIManager.Instance.GetUIPanel("PiggyPanel").Object.ActiveInHierarchy;

    public override async Task WaitForExecution()
    {
        FreePlay();
        await Wait.Until(() => CurrencyManager.Exists);
        await Wait.Until(() => CurrencyManager.Instance.GetXp() >= PiggyBankManager.Instance.PiggyRequirementXp);

        // A gift that is still opening is about to bring up its room's sheet, which would hide the button.
        await Wait.Until(() => NoPanelIsOpen && !WelcomeBackIsShown && !UnwrapIsUnderway);
    }

    public override async Task Execute()
    {
        var menu = (LevelTwoMainMenu)MenuCanvas.Instance;
        menu.PiggyHudButton.Active = true;
        await Pointers.Show2dPointerAndDisableAfterTask(
            menu.PiggyHudButton, FingerPosition.Bottom, WaitUntilOpenPiggyCanvas, difference: new(252, 0), animationSpeed: 1);

        PiggyBankManager.Instance.StartToShowPiggyTutorialAnimation();
        await WaitUntilPiggyCanvasToClose();

        Tutorial.FinishTutorialGoal(this);
        menu.UnlockButton(menu.StoreButton, menu.StoreButtonLock, true);
    }

    private static Task WaitUntilOpenPiggyCanvas() => Wait.Until(() => PiggyPanelIsShown);

    private static Task WaitUntilPiggyCanvasToClose() => Wait.While(() => PiggyPanelIsShown);
}
