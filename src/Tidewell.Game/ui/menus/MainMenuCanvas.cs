namespace Tidewell.UI;

/// <summary>
/// The menu of the great port and the event maps: the store, the captains, the wheel, the daily gift, the statistics,
/// the way home and the event button, with the pack offers' icons. Every button stands open here.
/// </summary>
public sealed partial class MainMenuCanvas : MenuCanvas
{
    /// <summary>Props bought and upgrades made that the weekly event asks of a port.</summary>
    public const int UNIQUE_UPGRADES_CONSTRAINT = 33;

    public const int TOTAL_UPGRADES_CONSTRAINT = 60;

    private const int OrderWarningMs = 3000;
    private const float OrderWarningGrowSeconds = 0.5f;

    private readonly CancellationSlot _orderBubble = new();

    public required RectObject StoreButton { get; init; }

    /// <summary>Its bool "Play" makes it call for attention.</summary>
    public required RectObject CaptainButton { get; init; }

    /// <summary>The double-earning offer of the side bar.</summary>
    public required SceneObject DoubleEarningButton { get; init; }

    public required RectObject MiniGameButton { get; init; }

    public required RectObject DailyRewardButton { get; init; }

    public required RectObject StatisticsButton { get; init; }

    public required RectObject EventButton { get; init; }

    public required Label EventButtonText { get; init; }

    public required Image EventButtonImage { get; init; }

    /// <summary>The call-out beside the event button; its trigger "Start" plays it.</summary>
    public required Animator MapNotification { get; init; }

    /// <summary>Shown by the starter packs' offer while it runs.</summary>
    public required SceneObject StarterPackMainMenuIcon { get; init; }

    /// <summary>Shown by the advanced packs' offer while a window runs, with its countdown.</summary>
    public required SceneObject AdvancedPackMainMenuIcon { get; init; }

    public required RectObject ShopScroll { get; init; }

    public required SceneObject FreeChestGameObject { get; init; }

    public required RectObject XpPanel { get; init; }

    public required SceneObject PiggyBar { get; init; }

    public GoldenPlaneButton? GoldenPlaneButton { get; init; }

    /// <summary>Shown when the locked captains button is pressed.</summary>
    public required InfoBubbleFeedback ManagerInfoBubbleFeedback { get; init; }

    /// <summary>Shown when the locked wheel button is pressed.</summary>
    public required InfoBubbleFeedback MiniGameInfoBubbleFeedback { get; init; }

    /// <summary>The call-out of an orders button pressed before the orders open.</summary>
    public required SceneObject OrderWarning { get; init; }

    public void OpenStoreCanvas() => UIManager.Instance.OpenStoreCanvas();

    /// <summary>The orders, once the guide has shown them; before that a call-out that they are not open yet.</summary>
    public void OpenOrderPanel()
    {
        var tutorial = TutorialManager.Instance;
        if (tutorial.DisableTutorial || tutorial.IsTutorialGoalReached(OrdersGoal))
        {
            ActivityAreaGameObjectManager.Instance.OperationCenterGameObject?.OpenOrderPanel();
            return;
        }

        OrderWarning.Active = true;
        OrderWarning.ScaleTo(Vector3.One, OrderWarningGrowSeconds);
        HideOrderWarningAfterDelay(_orderBubble.Renew()).Forget();
    }

    public void LockMiniGameTemporarily() => MiniGameInfoBubbleFeedback.ShowBubbleFeedback();

    public void LockManagerTemporarily() => ManagerInfoBubbleFeedback.ShowBubbleFeedback();

    public void OpenPiggyPanel() => UIManager.Instance.OpenUIPanel(nameof(PiggyPanel));

    public void OpenXPRoadPanel() => UIManager.Instance.OpenUIPanel("XPRoadCanvas");

    public void OpenStatisticCanvas() => UIManager.Instance.OpenUIPanel(nameof(StatisticCanvasController));

    public void OnEgyptNotificationClicked() => UIManager.Instance.OpenUIPanel("LaunchEventPanel");

    public void OnPortNotificationClicked() =>
        LevelLoadingManager.Instance.LoadScene(MapIdentifier.Port, showLoadingScreen: true).Forget();

    /// <summary>Back to the progression map that the player last reached.</summary>
    public void OnHomeClicked() => LevelLoadingManager.Instance.LoadScene(
        PersistentDataManager.Instance.PersistentData.SharedData.LastAchievedMap, showLoadingScreen: true).Forget();

    public Task MoveShopScroller(int x, int y, float duration) =>
        ShopScroll.MoveAnchoredTo(new(x, y), duration).AsTask();

    public void UnlockButton(SceneObject buttonGo, SceneObject lockGo, bool showStorePlus)
    {
        buttonGo.Get<StretchUIButton>().Interactable = true;
        lockGo.Active = false;
        if (showStorePlus)
            HudButtonStorePlus.Active = true;
    }

    /// <summary>Whether this port is grown enough for the weekly event.</summary>
    public bool IsRequirementsMet() =>
        ActivityAreaManager.Instance.GetUniquePurchaseCount(0) >= UNIQUE_UPGRADES_CONSTRAINT
        && ActivityAreaManager.Instance.GetTotalUpgradeCount() >= TOTAL_UPGRADES_CONSTRAINT;

    public void DisableMainMenuCanvas() => Object.Active = false;

    public void EnableMainMenuCanvas() => Object.Active = true;

    protected override void OnStarted()
    {
        base.OnStarted();
        EventBaseManager.Instance.UpdateEventButtonEvent.AddFunction(SetEventButton);
    }

    protected override void OnEnabled() => SetEventButton();

    private async Task HideOrderWarningAfterDelay(CancellationToken token)
    {
        await Wait.Milliseconds(OrderWarningMs, token);
        OrderWarning.Active = false;
    }
}
