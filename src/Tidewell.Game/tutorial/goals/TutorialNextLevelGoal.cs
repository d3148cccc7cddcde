/*
 * Waits for the first XP threshold, leaves the player thirty seconds to act alone, then points at
 * the level-up button until its canvas opens.
 */
namespace Tidewell.Tutorial;

/// <summary>A late hint towards the first port's level-up button. No map lists it.</summary>
public sealed class TutorialNextLevelGoal : TutorialGoal
{
    public override string Identifier => "nextlevel_goal";
    public override int ID => 23;

    public override Task WaitForExecution()
    {
        FreePlay();
        return Wait.Milliseconds(100);
    }

    public override async Task Execute()
    {
        var menu = (LevelOneMainMenu)MenuCanvas.Instance;
        await Wait.Until(() => CurrencyManager.Instance.GetXp() >= EconomyManager.Instance.XpAmounts[0]);
        await Wait.Seconds(30);
        // The pointer's own wait ends when this canvas is open, so an open one must first be
        // closed.
        await Wait.While(() => menu.LevelUpCanvas.Object.ActiveInHierarchy || UpgradeCanvasIsShown);
        await PointAtLevelUpButton(menu, () => Wait.Until(() => menu.LevelUpCanvas.Object.ActiveInHierarchy));
        FreePlay();
    }
}
