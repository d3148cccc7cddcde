/*
 * Adds to the hub the events of rewards and the ways to get them: card packs, daily rewards, the
 * golden plane, mini games and the yacht club. The hub only holds them; paying out a reward is
 * left to the code that raises or hears the event.
 */
using Tidewell.Rewards.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public ClaimedManagerEvent ClaimedManagerEvent { get; } = new();
    /// <summary>
    /// Purchase, opening and the start of opening are separate events, and a pack from a mini game
    /// has MiniGameCardPackOpenEvent besides.
    /// </summary>
    public CardPackPurchaseEvent CardPackPurchaseEvent { get; } = new();
    public OpenCardPackEvent OpenCardPackEvent { get; } = new();
    public ChestCanvasResetEvent ChestCanvasResetEvent { get; } = new();
    /// <summary>
    /// DailyRewardTriggerEvent is with the currency events, so the daily reward's events are split
    /// over two lists.
    /// </summary>
    public DailyRewardClaimEvent DailyRewardClaimEvent { get; } = new();
    public DailyRewardOpenPanelEvent DailyRewardOpenPanelEvent { get; } = new();
    public DailyRewardClosePanelEvent DailyRewardClosePanelEvent { get; } = new();
    public EventMapRewardClaimedEvent EventMapRewardClaimedEvent { get; } = new();
    public UpdateEventButtonEvent UpdateEventButtonEvent { get; } = new();
    public GoldenPlaneEvent GoldenPlaneEvent { get; } = new();
    public GoldenPlaneButtonToggleEvent GoldenPlaneButtonToggleEvent { get; } = new();
    public ClickedGoldenPlaneEvent ClickedGoldenPlaneEvent { get; } = new();
    public EnterGoldenPlaneEvent EnterGoldenPlaneEvent { get; } = new();
    public ExitGoldenPlaneEvent ExitGoldenPlaneEvent { get; } = new();
    public MiniGameDataChangedEvent MiniGameDataChangedEvent { get; } = new();
    public MiniGameStartEvent MiniGameStartEvent { get; } = new();
    public MiniGameEndEvent MiniGameEndEvent { get; } = new();
    public CollectMiniGameRewardsEvent CollectMiniGameRewardsEvent { get; } = new();
    public CardPackOpeningStartEvent CardPackOpeningStartEvent { get; } = new();
    public FreeSpinUsedEvent FreeSpinUsedEvent { get; } = new();
    public EarnedManagerPackEvent EarnedManagerPackEvent { get; } = new();
    public MiniGameCardPackOpenEvent MiniGameCardPackOpenEvent { get; } = new();
    public YachtClubGemCollectedEvent YachtClubGemCollectedEvent { get; } = new();
}
