/*
 * Lends the player three spins and guides each one from the spin button to the collected rewards.
 * The constructor subscribes to the wheel's events, whose handlers only raise flags; the wait
 * methods watch a flag and lower it again, which ties the events to the steps of Execute.
 * WaitForExecution switches on the lesson state and sets the spins before Execute opens the wheel,
 * and Execute switches that state off once the wheel is closed.
 */
namespace Tidewell.Tutorial;

/// <summary>
/// Three guided spins of the fortune wheel, on spins lent for the lesson: the wheel's save is left alone while it runs.
/// No map's list holds it.
/// </summary>
public sealed class TutorialMiniGameSpinGoal : TutorialGoal
{
    /// <summary>
    /// Matches the three GuideSpin calls in Execute; a further guided spin needs a higher number
    /// here.
    /// </summary>
    private const int LessonSpins = 3;

    /// <summary>
    /// Each flag holds its event until a wait consumes it, so an event that fires just before its
    /// wait begins is not lost. Several events before one wait count as one.
    /// </summary>
    private bool _hasMiniGameStarted;
    private bool _hasRewardsBeenCollected;
    private bool _isUpgradeableAreaCanvasClosed;

    public TutorialMiniGameSpinGoal()
    {
        var hub = EventBaseManager.Instance;
        hub.MiniGameStartEvent.AddFunction((_, _, _, _) => OnMiniGameStart());
        hub.CollectMiniGameRewardsEvent.AddFunction(OnCollectMiniGameRewards);
        hub.UpgradableAreaCanvasCloseEvent.AddFunction(OnUpgradableAreaCanvasCloseEvent);
    }

    public override string Identifier => "minigame_spin_goal";
    public override int ID => 12;

    private static MiniGamePanelDisplay Wheel => UIManager.GetMainGameUIManager().MiniGamePanelDisplay;

    public override async Task WaitForExecution()
    {
        await Wait.Milliseconds(500);
        if (WelcomeBackIsShown)
        {
            // The extra second is spent only when the welcome-back panel was up.
            await Wait.While(() => WelcomeBackIsShown);
            await Wait.Milliseconds(1000);
        }

        // State and spins are both set before the event is sent, so its listeners find the
        // lesson's values when they refresh.
        Tutorial.IsInMiniGameTutorial = true;
        MiniGameManager.Instance.MiniGameData.Data.Spins = LessonSpins;
        EventBaseManager.Instance.MiniGameDataChangedEvent.Send();
        _isUpgradeableAreaCanvasClosed = false;
    }

    public override async Task Execute()
    {
        var box = TutorialMessageBox.Instance;
        // Not awaited, so the message and the finger on the wheel's button are up together.
        SayAndClose("minigame_tutorial_1", TutorialCharacter.Neutral).Forget();
        await Pointers.Show2dPointerAndDisableAfterTask(
            353.6675f, -1148, WaitUntilMiniGameDisplayIsOn, MenuCanvas.GetMainMenuCanvas().MiniGameButton, animationSpeed: 1);
        await Wait.Milliseconds(500);

        await Say("minigame_tutorial_2", TutorialCharacter.Neutral);
        await Say("minigame_tutorial_3", TutorialCharacter.Neutral);
        await SayAndClose("minigame_tutorial_4", TutorialCharacter.Neutral);
        await GuideSpin();

        await Say("minigame_tutorial_5", TutorialCharacter.Neutral);
        await SayAndClose("minigame_tutorial_6", TutorialCharacter.Neutral);
        await GuideSpin();

        // These messages and the closing of the box are started without waiting, so the third spin
        // can be made while they are still running.
        Say("minigame_tutorial_7", TutorialCharacter.Neutral).Forget();
        Say("minigame_tutorial_8", TutorialCharacter.Neutral).Forget();
        box.CloseMessageBox().Forget();
        await GuideSpin();

        await SayAndClose("minigame_tutorial_9", TutorialCharacter.Neutral);
        await Pointers.Show2dPointerAndDisableAfterTask(338, 947, WaitUntilMiniGameDisplayIsOff, Wheel.CloseButton.Object, animationSpeed: 1);

        // Cleared before the event for the same reason as at the start: listeners must refresh
        // with the lesson already over.
        Tutorial.IsInMiniGameTutorial = false;
        EventBaseManager.Instance.MiniGameDataChangedEvent.Send();
        TutorialCamera.EnableCameraControls();
    }

    public Task WaitUntilMiniGameDisplayIsOn() => Wait.Until(() => Wheel.Object.ActiveInHierarchy);

    public Task WaitUntilMiniGameDisplayIsOff() => Wait.While(() => Wheel.Object.ActiveInHierarchy);

    public async Task WaitUntilMiniGameStarts()
    {
        await Wait.Until(() => _hasMiniGameStarted);
        // Lowered after use, or the next guided spin would pass at once on this spin's start.
        _hasMiniGameStarted = false;
    }

    public async Task WaitUntilMiniGameRewardsAreCollected()
    {
        await Wait.Until(() => _hasRewardsBeenCollected);
        _hasRewardsBeenCollected = false;
    }

    public async Task WaitUntilUpgradableAreaCanvasClosed()
    {
        await Wait.Until(() => _isUpgradeableAreaCanvasClosed);
        _isUpgradeableAreaCanvasClosed = false;
    }

    private void OnMiniGameStart() => _hasMiniGameStarted = true;

    private void OnCollectMiniGameRewards() => _hasRewardsBeenCollected = true;

    private void OnUpgradableAreaCanvasCloseEvent() => _isUpgradeableAreaCanvasClosed = true;

    /// <summary>
    /// Returns only after the rewards are collected, so the next message cannot begin while a spin
    /// is still playing out.
    /// </summary>
    private async Task GuideSpin()
    {
        await Pointers.Show2dPointerAndDisableAfterTask(-195, -576, WaitUntilMiniGameStarts, Wheel.SpinButton.Object, animationSpeed: 1);
        await WaitUntilMiniGameRewardsAreCollected();
    }
}
