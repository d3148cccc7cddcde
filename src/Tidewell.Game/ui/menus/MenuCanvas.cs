namespace Tidewell.UI;

/// <summary>What every map's main menu shares: its bars, the settings button, the quest widget and the store's badge.</summary>
public partial class MenuCanvas : Singleton<MenuCanvas>
{
    private const float BarSlideUnits = 250;
    private const float BarSlideSeconds = 0.5f;
    private const int ManagerTabGoal = 22;

    private bool _barsShown = true;
    private float _leftBarX;
    private float _levelUpX;
    private Tween? _levelUpSlide;
    private float _questY;
    private Tween? _questSlide;

    public required SceneObject LocationButton { get; init; }

    /// <summary>The plus mark on the HUD that leads to the store.</summary>
    public required SceneObject HudButtonStorePlus { get; init; }

    public required Button SettingsButton { get; init; }

    public required QuestView QuestView { get; init; }

    /// <summary>The padlock over <see cref="LocationButton"/>, on a map that has one.</summary>
    public SceneObject? LocationLock { get; init; }

    public RectObject? LeftBar { get; init; }

    /// <summary>The column of buttons down the right edge, the settings button first.</summary>
    public RectObject? RightBar { get; init; }

    /// <summary>The button in the bottom right corner, which the upgrade sheet reaches in a narrow window.</summary>
    public RectObject? LevelUpButton { get; init; }

    public NotificationBubble? StoreButtonNotification { get; init; }

    private static bool IsFreeChestReady =>
        TimeManager.Instance.GetSimulatedOnlineTime() >= CurrencyManager.Instance.CurrencyData.SharedData.FreeChestOpeningTime;

    /// <summary>The menu of the port and the event maps; on a level map there is none.</summary>
    public static MainMenuCanvas GetMainMenuCanvas() => (MainMenuCanvas)Instance;

    /// <summary>
    /// The part of the window where the world shows clear of the interface, by <paramref name="clearance"/> pixels: below
    /// the counters and the XP bar, between the bars down the sides and above the quest.
    /// </summary>
    public Rect ClearView(float clearance)
    {
        var screen = Screen.Size;
        float top = screen.Y;
        if (HUDCanvas.Exists)
        {
            var hud = HUDCanvas.Instance;
            top = MathF.Min(hud.CurrencyCanvasList.Min(counter => counter.Canvas.Rect.ScreenBounds.Min.Y), hud.MainHudOrderSlider.Rect.ScreenBounds.Min.Y);
        }

        float left = LeftBar is null ? 0 : ButtonsOf(LeftBar).Select(button => button.Max.X).DefaultIfEmpty(0).Max();
        float right = RightBar is null ? screen.X : ButtonsOf(RightBar).Select(button => button.Min.X).DefaultIfEmpty(screen.X).Min();
        float bottom = QuestView.Object is RectObject { ActiveInHierarchy: true } quest ? quest.ScreenBounds.Max.Y : 0;
        var min = new Vector2(left + clearance, bottom + clearance);
        return new(min, Vector2.Max(Vector2.Zero, new Vector2(right - clearance, top - clearance) - min));
    }

    private static IEnumerable<Rect> ButtonsOf(RectObject bar) =>
        bar.Children.OfType<RectObject>().Where(button => button.ActiveInHierarchy).Select(button => button.ScreenBounds);

    public void CheckStoreButtonNotification()
    {
        if (StoreButtonNotification is null || !CurrencyManager.Instance.CurrencyData.SharedData.IsFreeChestClaimed)
            return;

        if (IsFreeChestReady)
            StoreButtonNotification.EnableExclamation();
        else
            StoreButtonNotification.Disable();
        EnableFreeChestNotificationAfterDelay(waitForAvailableChest: !IsFreeChestReady, DestroyToken).Forget();
    }

    public async Task EnableFreeChestNotificationAfterDelay(bool waitForAvailableChest, CancellationToken token)
    {
        for (; !token.IsCancellationRequested; waitForAvailableChest = true)
        {
            if (waitForAvailableChest)
            {
                await Wait.Until(() => IsFreeChestReady, token);
                StoreButtonNotification?.EnableExclamation();
            }

            await Wait.While(() => IsFreeChestReady, token);
            StoreButtonNotification?.Disable();
        }
    }

    public void DeactivateSettingsButtonInTutorial()
    {
        if (!GeneralManager.Instance.Description.SettingsOpenInTutorial)
            SettingsButton.Interactable = false;
    }

    public void ActivateSettingsButton() => SettingsButton.Interactable = true;

    public void CheckManagerTab()
    {
        var map = GeneralManager.Instance.MapIdentifier;
        if (map is < MapIdentifier.Level1 or > MapIdentifier.Level3)
            return;

        UpgradableAreaGameObject.Instance.ManagerButton?.Object.Active =
            map == MapIdentifier.Level3 && TutorialManager.Instance.IsTutorialGoalReached(ManagerTabGoal);
    }

    /// <summary>
    /// Slides the left bar and the level-up button out of the upgrade sheet's way, off the sides, and the quest off the
    /// bottom, or back.
    /// </summary>
    public void ToggleBars(bool state)
    {
        if (state == _barsShown)
            return;

        _barsShown = state;
        var ease = state ? Ease.InCubic : Ease.OutCubic;
        float x = state ? _leftBarX : _leftBarX - BarSlideUnits;
        LeftBar?.KillTweens();
        LeftBar?.MoveAnchoredTo(LeftBar.AnchoredPosition with { X = x }, BarSlideSeconds).Eased(ease);

        // Only its own slide is stopped: the button may be swelling or being pressed.
        _levelUpSlide?.Kill();
        float levelUpX = state ? _levelUpX : _levelUpX + BarSlideUnits;
        _levelUpSlide = LevelUpButton?.MoveAnchoredTo(LevelUpButton.AnchoredPosition with { X = levelUpX }, BarSlideSeconds).Eased(ease);

        var quest = QuestView.ButtonContainerHider;
        _questSlide?.Kill();
        float questY = state ? _questY : _questY - BarSlideUnits;
        _questSlide = quest.MoveAnchoredTo(quest.AnchoredPosition with { Y = questY }, BarSlideSeconds).Eased(ease);
    }

    protected override void OnStarted()
    {
        _leftBarX = LeftBar?.AnchoredPosition.X ?? 0;
        _levelUpX = LevelUpButton?.AnchoredPosition.X ?? 0;
        _questY = QuestView.ButtonContainerHider.AnchoredPosition.Y;
        EventBaseManager.Instance.TutorialGoalStartEvent.AddFunction(_ => DeactivateSettingsButtonInTutorial());
        EventBaseManager.Instance.TutorialGoalReachedEvent.AddFunction(_ => ActivateSettingsButton());
        CheckStoreButtonNotification();
    }
}
