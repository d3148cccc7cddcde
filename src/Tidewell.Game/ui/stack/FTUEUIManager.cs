/*
 * Adds the level-up button to the panel stack. On Level1, OnStarted launches
 * CheckLevelUpCanvasButton without waiting for it; that sets the button once the activity areas
 * are ready and, if XP is still short of half the target, listens for XP gains to show it later.
 */
namespace Tidewell.UI;

/// <summary>The panel stack of the five level maps. On the first, the level-up button comes out halfway.</summary>
public sealed class FTUEUIManager : UIManager
{
    public required StretchUIButton LevelUpCanvasButton { get; init; }

    public required RectObject XpPanel { get; init; }

    private static bool IsHalfwayToTarget => CurrencyManager.Instance.GetXp() >= MapGoal.XpTarget / 2;

    public void OpenLevelUpCanvas() => OpenUIPanel(nameof(LevelUpPanel));

    public async Task CheckLevelUpCanvasButton()
    {
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        LevelUpCanvasButton.Object.Active = IsHalfwayToTarget;
        // No listener is needed once halfway is reached, as the button is already showing.
        if (!IsHalfwayToTarget)
            EventBaseManager.Instance.XpEarnEvent.AddFunction((_, _, _) => ShowLevelUpButtonWhenHalfway());
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (GeneralManager.Instance.MapIdentifier == MapIdentifier.Level1)
            CheckLevelUpCanvasButton().Forget();
    }

    /// <summary>
    /// Only ever shows the button, so a later drop in XP does not hide it again.
    /// </summary>
    private void ShowLevelUpButtonWhenHalfway()
    {
        if (IsHalfwayToTarget)
            LevelUpCanvasButton.Object.Active = true;
    }
}
