namespace Tidewell.Tutorial;

/// <summary>Hands the player the first captain once the port is busy enough, and presents the captain.</summary>
public sealed class TutorialIntroduceManagerGoal : TutorialGoal
{
    public const double RequiredXp = 1025;

    private const int FirstCaptainId = 1;
    private const int StartDelayMilliseconds = 100;
    private const int GrantPauseMilliseconds = 200;

    public override string Identifier => "tutorial_introduce_manager";
    public override int ID => 22;

    private static ManagerIntroduceUI IntroduceScreen => TutorialGameObjectManager.Instance.ManagerIntroduceUI!;

    // The player plays freely until the port has earned its first captain, with Escape and the settings working as ever.
    public override async Task WaitForExecution()
    {
        await Wait.Milliseconds(StartDelayMilliseconds);
        FreePlay();
        await Wait.Until(() => CurrencyManager.Exists && CurrencyManager.Instance.GetXp() >= RequiredXp);
        await Wait.Until(() => NoPanelIsOpen);
    }

    public override async Task Execute()
    {
        TutorialCamera.DisableCameraControls();
        Clicks.ToggleAllUIButtons(false);
        await Say("maingame_tutorial_69");
        await SayAndClose("maingame_tutorial_70");

        var captain = CaptainManager.Instance.Captains.First(captain => captain.CaptainId == FirstCaptainId);
        var hub = EventBaseManager.Instance;
        hub.ClaimedManagerEvent.Send(captain.CaptainId);
        await Wait.Milliseconds(GrantPauseMilliseconds);
        CaptainLevelManager.Instance.IncreaseCaptainXp(captain, 1, "tutorial");
        await Wait.Milliseconds(GrantPauseMilliseconds);

        // The card just given is spent on the level.
        var data = captain.CaptainData;
        data.Level++;
        data.CardXp--;
        hub.CaptainLevelUpEvent.Send(captain);
        data.IsUnlocked = true;
        hub.UnlockManagerEvent.Send();
        IntroduceScreen.ManagerCard.SetManagerCard(captain);
        Tutorial.FinishTutorialGoal(this);
        IntroduceScreen.StartFirstStep();

        await Wait.While(() => IntroduceScreen.IsShowing);
        await SayAndClose("maingame_tutorial_72");
    }
}
