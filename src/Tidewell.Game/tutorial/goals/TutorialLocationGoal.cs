/*
 * Waits for enough XP and keys, gives the player ten seconds to open the level-up canvas unaided,
 * then leads them through the sea chart to the confirm button. WaitForExecution has to run before
 * Execute, because it stores the menu that Execute and the canvas checks read. Execute locks
 * clicks and camera, points at the level-up button if the canvas was not open yet, runs ShowChart,
 * and only then lets the player confirm. The goal ends when the key balance has dropped by the
 * price.
 */
namespace Tidewell.Tutorial;

/// <summary>Once the first port's XP is earned: shows the sea chart and has the player confirm the move to the second port.</summary>
public sealed class TutorialLocationGoal : TutorialGoal
{
    /// <summary>
    /// The drop in the key balance that counts as payment: a player who starts with 8 keys has paid
    /// once 3 or fewer are left.
    /// </summary>
    private const int LevelUpKeys = 5;

    private static readonly TimeSpan TimeToFindTheButton = TimeSpan.FromSeconds(10);

    private LevelOneMainMenu _levelOneMainMenu = null!;

    public override string Identifier => "location_goal";
    public override int ID => 30;

    private static double Keys => CurrencyManager.Instance.GetKeyCurrency();
    private static bool CanPayForLevelUp => Keys >= EconomyManager.Instance.GetNextLevelKeyRequirement(MapIdentifier.Level1);
    private static bool ChartIsShown => UIManager.Instance.LocationCanvasController.Object.ActiveInHierarchy;
    private bool LevelUpCanvasIsShown => _levelOneMainMenu.LevelUpCanvas.Object.ActiveInHierarchy;

    // A level-up canvas that is on its way out, or any other panel, would leave the fingers pointing at nothing.
    private bool CanBegin => LevelUpCanvasIsShown
        ? UIManager.Instance.OpenPanels.Count == 1 && UIManager.Instance.OpenPanels.Peek() == nameof(LevelUpPanel)
        : NoPanelIsOpen && !ChartIsShown;

    public override async Task WaitForExecution()
    {
        _levelOneMainMenu = (LevelOneMainMenu)MenuCanvas.Instance;
        FreePlay();
        Pointers.EnableMainMenuGraphicRayCaster();

        int level = GeneralManager.Instance.GetSceneIndex();
        await Wait.Until(() => CurrencyManager.Instance.GetXp() >= EconomyManager.Instance.XpAmounts[level] && CanPayForLevelUp);
        await Wait.While(() => UpgradeCanvasIsShown);

        var end = TimeManager.Instance.GetSimulatedOnlineTime() + TimeToFindTheButton;
        // Whichever comes first ends the wait: the player opens the canvas, or the time runs out.
        await Wait.Until(() => LevelUpCanvasIsShown || TimeManager.Instance.GetSimulatedOnlineTime() >= end);
        HUDCanvas.Instance.DeactivateHighlightSource();

        // The last step ends only when the keys are spent, so a player without them must not be led there.
        await Wait.Until(() => !UpgradeCanvasIsShown && CanBegin && CanPayForLevelUp);
    }

    public override async Task Execute()
    {
        var menu = _levelOneMainMenu;
        Tutorial.TutorialInProcess = true;
        // Read once, so that the message and the pointer below are shown or skipped together even
        // if the canvas opens in between.
        bool foundTheButton = LevelUpCanvasIsShown;
        if (!foundTheButton)
            await SayAndClose("maingame_tutorial_88");

        Clicks.DisableAllClickers();
        TutorialCamera.DisableCameraControls();
        Clicks.ToggleAllUIButtons(false);
        menu.LevelUpCanvasCloseButton.Active = false;
        var confirm = menu.LevelUpCanvasLevelUpButton.Get<StretchUIButton>();
        // Confirm stays off until the payment wait has noted the balance. Keys spent earlier would
        // already be missing from that balance, and the wait would expect a second payment.
        confirm.Enabled = false;
        if (!foundTheButton)
            await PointAtLevelUpButton(menu, WaitForOpenLocationPanel);

        await ShowChart(menu);

        // Started before the button comes alive, so the balance is taken before any click can
        // lower it. The lambda hands over this same task rather than starting a new count.
        var payment = WaitForSinkKeyCurrency();
        confirm.Enabled = true;
        await PointAt(confirm.Object, FingerPosition.Bottom, () => payment);
    }

    private static async Task ShowChart(LevelOneMainMenu menu)
    {
        var close = menu.CloseButton.Get<Button>();
        // Keeps the player from leaving the chart while it scrolls. It must be on again before the
        // last pointer, whose wait ends only when the chart is hidden.
        close.Enabled = false;
        await PointAt(menu.LocButton, FingerPosition.Bottom, WaitForOpenNavigationPanel);

        await Wait.Milliseconds(500);
        await menu.LocationScroller.MoveAnchoredTo(new(0, -2600), 3.75f).Eased(Ease.Linear);
        await menu.LocationScroller.MoveAnchoredTo(new(0, -7296), 3).Eased(Ease.Linear);

        menu.LevelUpCanvasCloseButton.Active = true;
        close.Enabled = true;
        await PointAt(menu.CloseButton, FingerPosition.Bottom, WaitForCloseLocationPanel);
    }

    private static Task WaitForOpenNavigationPanel() => Wait.Until(() => ChartIsShown);

    private static Task WaitForCloseLocationPanel() => Wait.While(() => ChartIsShown);

    private static Task WaitForSinkKeyCurrency()
    {
        double afterPaying = Keys - LevelUpKeys;
        return Wait.Until(() => Keys <= afterPaying);
    }

    private Task WaitForOpenLocationPanel() => Wait.Until(() => LevelUpCanvasIsShown);
}
