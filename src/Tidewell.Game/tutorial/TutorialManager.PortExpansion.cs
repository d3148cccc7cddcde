/*
 * Starts the expansion lesson on the port map once the player can pay for it.
 * ControlExpandTutorialGoal decides between the call-out, an immediate start and a subscription
 * that repeats the check at each HUD update. IsExpandTutorialStarted keeps those repeated checks
 * from starting the lesson twice.
 */
namespace Tidewell.Tutorial;

// The port map has no goal list. These run the bathroom's expansion goal there by itself, or once it is done lead to
// the event's call-out; no map starts them.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Reads the bathroom's cost, so callers first wait until that area exists. Money equal to the
    /// cost is enough.
    /// </summary>
    private bool CanTeachExpansion =>
        !IsExpandTutorialStarted
        && CheckTutorialGoalCompleted("complete_order")
        && CurrencyManager.Instance.GetMoney() >= EconomyManager.Instance.GetExpandSoftCost(ActivityAreaManager.Instance.Bathroom);

    private async Task ControlExpandTutorialGoal()
    {
        if (GeneralManager.Instance.MapIdentifier != MapIdentifier.Port)
            return;
        await Wait.Until(() => ActivityAreaManager.Instance.Bathroom is not null);
        if (TutorialData.SharedData.isExpandTutorialCompleted || CheckTutorialGoalCompleted("tutorial_expand_goal"))
        {
            MenuCanvas.GetMainMenuCanvas().EnableMapNotification().Forget();
            return;
        }

        if (CanTeachExpansion)
            ExecuteExpandTutorialGoal().Forget();
        else
            EventBaseManager.Instance.UpdateHUDUIEvent.AddFunction(() => CheckExpandTutorialRequirement().Forget());
    }

    private async Task CheckExpandTutorialRequirement()
    {
        await Wait.Until(() => ActivityAreaManager.Instance.Bathroom is not null);
        if (GeneralManager.Instance.MapIdentifier != MapIdentifier.Port || TutorialData.SharedData.isExpandTutorialCompleted)
            return;
        // A bathroom that is already expanded needs no lesson, so only level 0 starts it.
        if (CanTeachExpansion && ActivityAreaManager.Instance.Bathroom.ActivityAreaData.ExpansionLevel == 0)
            ExecuteExpandTutorialGoal().Forget();
    }

    private async Task ExecuteExpandTutorialGoal()
    {
        if (GeneralManager.Instance.MapIdentifier == MapIdentifier.Egypt)
            return;
        // Set before the first await, so a HUD update during the goal finds CanTeachExpansion
        // false.
        IsExpandTutorialStarted = true;
        IsExtendedTutorialActive = true;
        var goal = new TutorialExpandGoal();
        TutorialCameraManager.Instance.DisableCameraControls();
        await goal.WaitForExecution();
        await goal.Execute();
    }
}
