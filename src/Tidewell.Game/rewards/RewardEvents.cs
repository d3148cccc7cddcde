/*
 * Declares the messages sent about rewards, as empty classes told apart by their type. The type
 * arguments of IEvent are the values a message carries, in the order they are sent; a message
 * without any is a bare signal.
 */
namespace Tidewell.Rewards.Events;

// Rewards of every kind: the wheel, cards, chests, daily gifts and attractions.

public sealed class ClaimedManagerEvent : IEvent<int>;
public sealed class CardPackPurchaseEvent : IEvent<PackLevel>;
/// <summary>
/// Both values are ints, so swapping them in a sender or a handler still compiles.
/// </summary>
public sealed class OpenCardPackEvent : IEvent<int, int>;
public sealed class ChestCanvasResetEvent : IEvent;
public sealed class DailyRewardClaimEvent : IEvent<int, string>;
public sealed class DailyRewardOpenPanelEvent : IEvent<int>;
public sealed class DailyRewardClosePanelEvent : IEvent<int>;
public sealed class EventMapRewardClaimedEvent : IEvent<int>;
public sealed class UpdateEventButtonEvent : IEvent;
public sealed class GoldenPlaneEvent : IEvent;
public sealed class GoldenPlaneButtonToggleEvent : IEvent<bool>;
public sealed class ClickedGoldenPlaneEvent : IEvent;
public sealed class EnterGoldenPlaneEvent : IEvent;
public sealed class ExitGoldenPlaneEvent : IEvent<string, double>;
public sealed class MiniGameDataChangedEvent : IEvent;
/// <summary>
/// The order matters within each pair, as the compiler cannot tell the two ints or the two flags
/// apart.
/// </summary>
public sealed class MiniGameStartEvent : IEvent<int, int, bool, bool>;
public sealed class MiniGameEndEvent : IEvent<WheelSlice, bool>;
public sealed class CollectMiniGameRewardsEvent : IEvent;
public sealed class CardPackOpeningStartEvent : IEvent;
public sealed class FreeSpinUsedEvent : IEvent;
/// <summary>
/// Two strings again depend on order alone.
/// </summary>
public sealed class EarnedManagerPackEvent : IEvent<string, string>;
public sealed class MiniGameCardPackOpenEvent : IEvent<ManagerPackData, int>;
public sealed class YachtClubGemCollectedEvent : IEvent<int>;
