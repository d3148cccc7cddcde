namespace Tidewell.UI;

/// <summary>The first map's menu. It also knows the controls that the tutorial walks the player through.</summary>
public sealed class LevelOneMainMenu : LevelMenu
{
    private const int QuestGoal = 14;

    private readonly CancellationSlot _levelUpHint = new();

    public required Canvas LevelUpCanvas { get; init; }

    public required RectObject LevelUpCanvasCloseButton { get; init; }

    /// <summary>The level-up panel's confirm button.</summary>
    public required RectObject LevelUpCanvasLevelUpButton { get; init; }

    /// <summary>The menu's own button, which opens the level-up panel.</summary>
    public required StretchUIButton LevelUpCanvasButton { get; init; }

    public required SceneObject HudKeyPanel { get; init; }

    /// <summary>The scrolled content of the sea chart.</summary>
    public required RectObject LocationScroller { get; init; }

    /// <summary>The level-up panel's button that opens the sea chart.</summary>
    public required RectObject LocButton { get; init; }

    /// <summary>The sea chart's close button.</summary>
    public required RectObject CloseButton { get; init; }

    public void CancelFocusLocationPanel() => _levelUpHint.Cancel();

    protected override void OnStarted()
    {
        base.OnStarted();
        SetLevelUpButtonStatus().Forget();
        SettingsButton.Object.Active = TutorialManager.Instance.IsTutorialGoalReached(QuestGoal);
    }

    protected override void OnXpTargetReached() => HudKeyPanel.Active = true;

    private async Task SetLevelUpButtonStatus()
    {
        await Wait.Until(() => CurrencyManager.Exists);
        if (MapGoal.HasEnoughXp)
            LevelUpCanvasButtonColor();
        else
            EventBaseManager.Instance.XpEarnEvent.AddFunction((_, _, _) => LevelUpCanvasButtonColor());
    }
}
