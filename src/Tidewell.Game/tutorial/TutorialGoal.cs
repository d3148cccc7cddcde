namespace Tidewell.Tutorial;

/// <summary>One lesson of a map's tutorial. Nothing inside a goal is saved: after a restart it runs again from its start.</summary>
public abstract class TutorialGoal
{
    protected const int WideZoom = 25;

    /// <summary>How far below an area's chase point the camera looks.</summary>
    protected const float AreaFocusOffset = -8.81f;

    /// <summary>The key under which the goal is saved.</summary>
    public abstract string Identifier { get; }

    /// <summary>The number by which other features ask for it.</summary>
    public abstract int ID { get; }

    protected static TutorialManager Tutorial => TutorialManager.Instance;
    protected static TutorialCameraManager TutorialCamera => TutorialCameraManager.Instance;
    protected static TutorialPointerManager Pointers => TutorialPointerManager.Instance;
    protected static ClickDisabler Clicks => Pointers.ClickDisabler;

    protected static bool NoPanelIsOpen => UIManager.Instance.OpenPanels.Count == 0;
    protected static bool WelcomeBackIsShown => TutorialGameObjectManager.Instance.IsWelcomeBackCanvasActive();
    protected static bool UpgradeCanvasIsShown => TutorialGameObjectManager.Instance.IsUpgradeCanvasActive();
    protected static bool UnwrapIsUnderway => ActivityAreaExpansionManager.Instance.IsUnwrapping();
    protected static bool ScreenIsFree => NoPanelIsOpen && !WelcomeBackIsShown && !UpgradeCanvasIsShown;

    /// <summary>The goal's preconditions and set-up.</summary>
    public abstract Task WaitForExecution();

    /// <summary>The guided steps.</summary>
    public abstract Task Execute();

    protected static Task Say(string key, TutorialCharacter mood = TutorialCharacter.Happy) =>
        TutorialMessageBox.Instance.DisplayMessageAndWaitForInput(key, CharacterPosition.Left, dotAnimation: false, mood);

    protected static Task SayAndClose(string key, TutorialCharacter mood = TutorialCharacter.Happy) =>
        TutorialMessageBox.Instance.DisplayMessageAndCloseAfterInput(key, timeScale: 1, CharacterPosition.Left, mood);

    /// <summary>Points at a control and blocks all else until the task ends.</summary>
    protected static Task PointAt(SceneObject control, FingerPosition side, Func<Task> until) =>
        Pointers.Show2dPointerAndDisableAfterTask(control, side, until, block: true);

    protected static Task PointAtLevelUpButton(LevelOneMainMenu menu, Func<Task> until) =>
        Pointers.Show2dPointerAndDisableAfterTask(menu.LevelUpCanvasButton.Object, FingerPosition.Left, until, new(-90, 105), animationSpeed: 1);

    protected static void ZoomWide() => TutorialCamera.ChangeZoomLevel(WideZoom).Forget();

    protected static void FreePlay()
    {
        TutorialCamera.EnableCameraControls();
        Clicks.EnableAllClicker();
        Clicks.ToggleAllUIButtons(true);
    }

    protected static void Credit(double money, string source) => CurrencyManager.Instance.SourceMoney(money, source, isInstant: true);
}
