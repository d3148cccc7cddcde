namespace Tidewell.Playtest;

/// <summary>What the automatic player sees. Nothing here changes the game.</summary>
internal static class Look
{
    public static MapIdentifier Map => GeneralManager.Instance.MapIdentifier;
    public static int GoalsDone => TutorialManager.Instance.TutorialData.Data.CompletedTutorialGoals.Count;
    public static bool IsSettled => !LevelUpTransitionController.Instance.IsInTransition;
    public static SceneObject? FingerTarget => TutorialPointerManager.Instance.Target;
    public static bool GuideIsShown => TutorialMessageBox.Instance.MessageBox.Active;
    public static bool GuideWaitsForClick => TutorialMessageBox.Instance.ContinueHint.ActiveInHierarchy;
    public static bool RewardIsShown => MiniGameRewards.Exists && MiniGameRewards.Instance.IsShowing;
    public static bool PackIsOpening => CaptainCardDeckManager.Exists && CaptainCardDeckManager.Instance.IsOpening;
    public static bool CaptainIsIntroduced => TutorialGameObjectManager.Instance.ManagerIntroduceUI?.IsShowing == true;

    /// <summary>The third port's captains badge, while it counts captains who can be levelled up.</summary>
    public static bool CaptainBadgeCounts => MenuCanvas.Instance is LevelThreeMainMenu menu
        && menu.ManagerButtonNotification.Object.ActiveInHierarchy && menu.ManagerButtonNotification.Count.Object.ActiveInHierarchy;
    public static UpgradeableAreaManager UpgradeCanvas => UIManager.Instance.UpgradeableAreaManager;
    public static ChestUIManager? Chest => MenuCanvas.Instance is ChestMenu menu ? menu.ChestUIManager
        : ManagerCardUIManager.Exists ? ManagerCardUIManager.Instance.ChestUIManager : null;
    public static bool ChestIsShown => Chest?.IsOpen == true;

    /// <summary>A skip's flight over the port, which waits for its collect button.</summary>
    public static TimeSkipAnimationController? TimeTravel => TimeSkipUIManager.Exists
        && TimeSkipUIManager.Instance.TimeSkipInfoPanel.TimeSkipAnimationController is { IsShown: true } flight ? flight : null;

    /// <summary>The menu's daily button while its badge says that a gift waits. Only the menu is searched, as this is asked at every move.</summary>
    public static SceneObject? DailyGift => MenuCanvas.Instance.Object.AllInChildren<DailyRewardButton>()
        .FirstOrDefault(button => button.Button.ActiveInHierarchy && button.Badge.Object.ActiveInHierarchy)?.Button;
    public static Quest? Quest => MenuCanvas.Instance.QuestView.Quest;

    /// <summary>What the orders have brought in: once the XP is capped, the ship still waits for its produce.</summary>
    public static int Deliveries =>
        (OrderManager.Exists ? OrderManager.Instance.OrderData.Data.CompletedOrders.Values.Sum() : 0)
        + (ShipOrderManager.Exists && ShipOrderManager.Instance.ShipOrder is { } ship
            ? ShipOrderManager.Instance.GetTotalStocks() + ship.CompletedCrates.Count + ship.ID * 10
            : 0);

    /// <summary>Every level bought on the map: once the XP is capped, the purchases still show progress.</summary>
    public static int PropLevels => ActivityAreaManager.Instance.GetTotalUpgradeCount();

    public static UIPanel? TopPanel => UIManager.Instance.OpenPanels.TryPeek(out string? name) ? UIManager.Instance.GetUIPanel(name) : null;

    /// <summary>The first port is played freely once the quests have been introduced.</summary>
    public static bool IsGuided =>
        GuideIsShown || FingerTarget is not null || (Map == MapIdentifier.Level1 && !TutorialManager.Instance.IsTutorialGoalReached(14));

    public static IEnumerable<ActivityAreaGameObject> Areas =>
        ActivityAreaManager.Instance.GetActivityAreas().OfType<ActivityArea>()
            .Select(ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject).OfType<ActivityAreaGameObject>();

    /// <summary>A name for what is on the screen: each step of the tutorial, each panel and each state of the map has its own.</summary>
    public static string Scene => $"{Map}-{Situation}";

    /// <summary>The level-up panel stays open under the chest that the third port hands out on leaving.</summary>
    private static bool IsLevelingUp => Scenes.Find<LevelUpPanel>() is not null;

    private static string Goal => TutorialManager.Instance.GetActiveGoals().FirstOrDefault()?.Identifier ?? "finished";

    private static string Situation => 0 switch
    {
        _ when !IsSettled => "level-up",
        _ when GuideWaitsForClick => $"{Goal}-says-{FirstWords(TutorialMessageBox.Instance.MessageText.Text)}",
        _ when GuideIsShown => $"{Goal}-guide",
        _ when FingerTarget is { } target => $"{Goal}-points-at-{target.Name}-{Sites}",
        _ when ChestIsShown => $"chest-{(Chest!.ClaimPanel.ActiveInHierarchy ? "claim" : "deal")}{(IsLevelingUp ? "-level-up" : "")}",
        _ when RewardIsShown => "reward",
        _ when PackIsOpening => "pack-opening",
        _ when TimeTravel is not null => "time-travel",
        _ when CaptainIsIntroduced => $"captain-introduced-{(TutorialGameObjectManager.Instance.ManagerIntroduceUI!.SecondStepCanvas.Active ? 2 : 1)}",
        _ when TopPanel is UpgradeableAreaManager sheet => $"upgrade-{sheet.CurrentUpgradeableArea?.Name}",
        _ when TopPanel is { } panel => panel.GetType().Name,
        _ => $"{Goal}-port-{Sites}",
    };

    /// <summary>How many expansions stand, and whether one is being built.</summary>
    private static string Sites =>
        $"{Areas.Sum(area => area.ActivityArea.ActivityAreaData.ExpansionLevel)}{Builders}{DockPhase}{OrderPhase}{ShipPhase}";

    /// <summary>Whether the builders are at work, or a finished building waits to be unwrapped.</summary>
    private static string Builders => 0 switch
    {
        _ when ActivityAreaManager.Instance.AreaBeingBuilt() is not null => "-building",
        _ when Areas.Any(area => area.ActivityArea.ActivityAreaData.IsUnderExpandConstruction) => "-ready",
        _ => "",
    };

    /// <summary>On the third port, how far its dock has come: each phase is a place to close the game at.</summary>
    private static string DockPhase
    {
        get
        {
            if (Map != MapIdentifier.Level3)
                return "";
            if (ActivityAreaManager.Instance.IsDockAreaBuilt)
                return "-terminal";

            var center = ActivityAreaManager.Instance.OperationCenter.ActivityAreaData;
            return 0 switch
            {
                _ when !Clouds.Instance.Revealed || Clouds.Instance.Animator.StateName == "Block" => "-dock-clouds",
                _ when !center.IsUnderExpandConstruction => "-carts",
                _ when ActivityAreaManager.Instance.AreaBeingBuilt() is OperationCenter => "-dock-construction",
                _ => "-dock-unwrap",
            };
        }
    }

    /// <summary>On the fourth and fifth ports, where the truck order stands once there are orders: each is a place to close the game at.</summary>
    private static string OrderPhase => OrderManager.Exists
        && (Map == MapIdentifier.Level5 || (Map == MapIdentifier.Level4 && GeneralDataManager.Instance.InGameData.SharedData.HasBuiltLevel4OperationCenter))
        ? OrderManager.Instance.OrderData.Data switch
        {
            { ActiveOrder: { } order } => Order.IsOrderSupplıed(order) ? "-supplied" : "-order",
            { IsRenewing: true } => "-renewing",
            _ => "-offers",
        }
        : "";

    /// <summary>On the last port, where the ship order stands: each is a place to close the game at.</summary>
    private static string ShipPhase => Map == MapIdentifier.Level5 && ShipOrderManager.Exists
        ? ShipOrderManager.Instance.GetShipOrderState() switch
        {
            ShipOrderState.Active => ShipOrderManager.Instance.AreAllCratesCompleted() ? "-stay-full" : "-stay",
            ShipOrderState.Cooldown => HarbourPileIsUp ? "-cooldown-pile" : "-cooldown",
            _ => "",
        }
        : "";

    private static bool HarbourPileIsUp => ActivityAreaGameObjectManager.Instance.HarborGameObject?.CashPile.IsPileActive() == true;

    private static string FirstWords(string text) => string.Join('-', text.Split(' ').Take(3).Select(word => string.Concat(word.Where(char.IsLetter))));
}
