/*
 * Builds the components that turn the game's events into analytics. Each is a GameEvent, which can
 * add handlers to the event hub through its On methods and reports through Fire. From there an
 * event goes to the analytics service and, as a row, into GameEventManager's upload queue, or into
 * FirebaseManager's queue while that service is not available. A handler stopped by a rule or by a
 * missing player sends nothing and leaves a debug line, so one component's rule does not stop the
 * others. The alias at the end of the usings ties SessionStartGameEvent to the class in the
 * General namespace.
 */
using Tidewell.GameEvents.Events.Area;
using Tidewell.GameEvents.Events.Captain;
using Tidewell.GameEvents.Events.Change_Map;
using Tidewell.GameEvents.Events.Currency;
using Tidewell.GameEvents.Events.DailyRewards;
using Tidewell.GameEvents.Events.GoldenPlane;
using Tidewell.GameEvents.Events.IAA;
using Tidewell.GameEvents.Events.Level;
using Tidewell.GameEvents.Events.ManagerPack;
using Tidewell.GameEvents.Events.MiniGame;
using Tidewell.GameEvents.Events.Orders;
using Tidewell.GameEvents.Events.Property;
using Tidewell.GameEvents.Events.Quest;
using Tidewell.GameEvents.Events.ShipOrders;
using Tidewell.GameEvents.Events.Ships;
using Tidewell.GameEvents.Events.TimeTravel;
using Tidewell.GameEvents.Events.Trophy;
using Tidewell.GameEvents.Events.Tutorial;
using Tidewell.GameEvents.Events.UI;
using Tidewell.GameEvents.Events.YachtClub;
using Tidewell.Scripts.Tidewell.GameEvents.Events.Piggy;
using SessionStartGameEvent = Tidewell.GameEvents.Events.General.SessionStartGameEvent;

namespace Tidewell.GameEvents;

/// <summary>One of each analytics component, for every map: a map that never raises an event simply sends nothing for it.</summary>
public static class AnalyticsComponents
{
    /// <summary>
    /// Every call makes a fresh set and only constructs it; attaching the components is left to the
    /// caller. A new analytics class has to be added here to be part of the set. List each class
    /// once: two live instances would each add their handlers to the hub, so one game event would
    /// be reported twice.
    /// </summary>
    public static GameEvent[] Make() =>
    [
        new EarnVirtualCurrencyGameEvent(), new SpendVirtualCurrencyGameEvent(), new ChestGainedGameEvent(),
        new ChestOpenedGameEvent(), new CollectKeyCurrencyGameEvent(),
        new ShipBoardedGameEvent(), new ManagerLevelUpGameEvent(), new AssignCaptainGameEvent(), new ClaimedManagerGameEvent(),
        new OpenCardPackGameEvent(), new EarnedManagerPackGameEvent(), new UpgradeObjectGameEvent(),
        new SkipOrderCooldownGameEvent(), new OrderStartGameEvent(), new OrderAcceptGameEvent(), new OrderCancelGameEvent(),
        new OrderCompleteGameEvent(), new OrderClaimGameEvent(), new OrderPanelOpenGameEvent(), new OrderPanelCloseGameEvent(),
        new ShipOrderStartedGameEvent(), new ShipOrderPanelOpenGameEvent(), new ShipCooldownSkippedGameEvent(),
        new CrateOrderCompletedGameEvent(), new ShipOrderCompletedGameEvent(), new ShipOrderClaimedGameEvent(),
        new QuestMissionStartedEvent(), new QuestMissionCompletedEvent(), new QuestMissionClaimedEvent(),
        new TutorialStepStartGameEvent(), new TutorialStepCompleteGameEvent(), new TutorialBeginGameEvent(),
        new TutorialFinishGameEvent(),
        new LevelStartGameEvent(), new LevelUpGameEvent(), new MapSwitchStartedGameEvent(), new MapSwitchedGameEvent(),
        new SessionStartGameEvent(), new ExpandStartedGameEvent(), new ExpandCompletedGameEvent(), new SpinCompleteGameEvent(),
        new TrophyClaimGameEvent(), new TrophyCompletedGameEvent(),
        new IAAAdStartGameEvent(), new IAAAdCompleteGameEvent(), new IAAAdCancelGameEvent(), new IAAPanelOpenGameEvent(),
        new IAAPanelCloseGameEvent(),
        new UIButtonClickGameEvent(), new UIItemHighlightGameEvent(), new ItemUpgradeGameEvent(), new UIPanelOpenGameEvent(),
        new UIPanelCloseGameEvent(),
        new ClickedGoldenPlaneGameEvent(), new ExitGoldenPlaneGameEvent(), new EnterGoldenPlaneGameEvent(),
        new DailyRewardTriggerGameEvent(), new DailyRewardPanelOpenGameEvent(), new DailyRewardGameEvent(),
        new DailyRewardPanelCloseGameEvent(), new TimeTravelGainedEvent(), new TimeTravelUsedEvent(), new PiggyPanelOpenGameEvent(),
        new PiggyBrokenGameEvent(), new YachtClubClaimedGameEvent(),
    ];
}
