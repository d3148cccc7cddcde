using System.Diagnostics.CodeAnalysis;

namespace Tidewell.UI;

/// <summary>
/// The fifth map's menu: the fourth's, and the ship-order button, which opens once the harbour's first ship has berthed
/// under the guide's eye. The ship orders keep its badge and its timer.
/// </summary>
public partial class LevelFiveMainMenu : LevelFourMainMenu
{
    private const int HarbourShipGoal = 32;

    /// <summary>The fourth map's buttons, with the ship orders' given here.</summary>
    [SetsRequiredMembers]
    public LevelFiveMainMenu(LevelFourMainMenu layout, SceneObject shipOrderButton, SceneObject shipOrderButtonLock,
        NotificationBubble shipOrderButtonNotification, SceneObject shipOrderButtonTimerParent, Label shipOrderButtonTimer)
        : base(layout)
    {
        (ShipOrderButton, ShipOrderButtonLock, ShipOrderButtonNotification, ShipOrderButtonTimerParent, ShipOrderButtonTimer) =
            (shipOrderButton, shipOrderButtonLock, shipOrderButtonNotification, shipOrderButtonTimerParent, shipOrderButtonTimer);
    }

    /// <summary>Opens the ship-order panel.</summary>
    public required SceneObject ShipOrderButton { get; init; }

    public required SceneObject ShipOrderButtonLock { get; init; }

    /// <summary>The crates that the stock can fill, or "!" once the ship can sail.</summary>
    public required NotificationBubble ShipOrderButtonNotification { get; init; }

    public required SceneObject ShipOrderButtonTimerParent { get; init; }

    public required Label ShipOrderButtonTimer { get; init; }

    protected override void OnStarted()
    {
        base.OnStarted();
        CheckShipOrderButtonLock();
        OnShipOrderButtonReady();
    }

    /// <summary>The badge follows the ship orders from here.</summary>
    partial void OnShipOrderButtonReady();

    private void CheckShipOrderButtonLock()
    {
        if (TutorialManager.Instance.IsTutorialGoalReached(HarbourShipGoal))
        {
            UnlockButton(ShipOrderButton, ShipOrderButtonLock, showStorePlus: false);
            return;
        }

        EventBaseManager.Instance.TutorialGoalReachedEvent.AddFunction(goal =>
        {
            if (ShipOrderButtonLock.ActiveInHierarchy && goal.ID == HarbourShipGoal)
                UnlockButton(ShipOrderButton, ShipOrderButtonLock, showStorePlus: false);
        });
    }
}
