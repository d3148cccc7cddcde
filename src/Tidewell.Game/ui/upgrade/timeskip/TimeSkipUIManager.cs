/*
 * Redraws the three cards from the skips held when the store opens or a time skip is earned, and
 * also when the info panel asks after a skip. It passes each card only a number, so a card's own
 * type must already match the type counted for it.
 */
namespace Tidewell.UI;

/// <summary>The store's three time-travel cards and the panel they open.</summary>
public sealed class TimeSkipUIManager : Singleton<TimeSkipUIManager>
{
    public required Sprite? ActiveSkipCardBackground { get; init; }
    public required Sprite? DeactiveSkipCardBackground { get; init; }
    public required TimeSkipStoreCard ThirtyMinTimeSkipCard { get; init; }
    public required TimeSkipStoreCard OneHourTimeSkipCard { get; init; }
    public required TimeSkipStoreCard TwoHourTimeSkipCard { get; init; }

    public TimeSkipInfoPanel TimeSkipInfoPanel => UIManager.Instance.GetUIPanel<TimeSkipInfoPanel>();

    public async Task InitializeStoreSkipCard()
    {
        // A call made before the lanes exist waits here. The wallet is read after the wait, so the
        // cards show what is held then.
        await Wait.Until(() => LaneManager.Instance.IsAllLaneCreated);
        var wallet = CurrencyManager.Instance;
        ThirtyMinTimeSkipCard.SetTimeSkipCard(wallet.GetTimeSkip(TimeSkipType.ThirtyMin));
        OneHourTimeSkipCard.SetTimeSkipCard(wallet.GetTimeSkip(TimeSkipType.OneHour));
        TwoHourTimeSkipCard.SetTimeSkipCard(wallet.GetTimeSkip(TimeSkipType.TwoHour));
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.StoreOpenEvent.AddFunction(() => InitializeStoreSkipCard());
        hub.TimeSkipEarnEvent.AddFunction((_, _, _) => InitializeStoreSkipCard());
    }
}
