/*
 * Shows the weekly event in one of two states, a claim due or not, and UpdateUI redraws the panel
 * from that. While no claim is due, ShowEventDate ticks the countdown and calls UpdateUI when the
 * span runs out or turns into another one. OnClick either runs Claim, which hands the collected
 * rewards to the presenter and strikes them from the saved record as they are paid, or Travel,
 * which loads the event's map. The cancellation slot keeps one countdown alive at a time, and
 * _isClaiming does the same for claims.
 */
using System.Globalization;

namespace Tidewell.EventMaps;

/// <summary>
/// The door to the weekly event: a countdown to its start or end, the rewards it holds, and one button that travels
/// there or, once the player's event is over, claims what was collected.
/// </summary>
public sealed class LaunchEventPanel : UIPanel
{
    /// <summary>
    /// {0} is the label, {1} to {4} are days, hours, minutes and seconds, and {5} to {8} their unit
    /// texts; a span of 1 day, 2 hours, 3 minutes and 4 seconds prints 1, 02, 03 and 04.
    /// </summary>
    private const string TimerFormat = "{0}: <sprite=16><color=#87E019>{1}{5} {2:D2}{6} {3:D2}{7} {4:D2}{8}</color>";

    private readonly CancellationSlot _eventTimer = new();
    private bool _isClaiming;

    public required IReadOnlyList<LaunchEventPanelItem> LaunchEventPanelItems { get; init; }
    public required Label ButtonText { get; init; }
    public required Button TravelButton { get; init; }
    public required Image ButtonHighlight { get; init; }
    public required Image ButtonBackground { get; init; }
    public required Gradient ButtonGradient { get; init; }
    public required Label EventTimerText { get; init; }
    public required SceneObject CloseButton { get; init; }
    public required (Color Highlight, Color Background, Color Start, Color End) Green { get; init; }
    public required (Color Highlight, Color Background, Color Start, Color End) Gray { get; init; }

    private static EventMapScheduleManager Schedule => EventMapScheduleManager.Instance;

    private static EventMapDataManager Road => EventMapDataManager.Instance;

    private static EventMapSharedData Saved => Road.EventMapData.SharedData;

    private static bool IsOnEventMap => Schedule.IsMapEvent(GeneralManager.Instance.MapIdentifier);

    /// <summary>The running event is open to the player, and its map is in this build.</summary>
    private static bool CanTravel => Schedule.IsEventActive && LevelLoadingManager.Instance.HasScene(Schedule.GetActiveEvent());

    public static RewardType GetMatchingRewardType(EventMapRewardType type) => type switch
    {
        EventMapRewardType.Key => RewardType.KeyCurrency,
        EventMapRewardType.Gem => RewardType.Gem,
        EventMapRewardType.CommonCard => RewardType.CommonManagerCard,
        EventMapRewardType.RareCard => RewardType.RareManagerCard,
        EventMapRewardType.EpicCard => RewardType.EpicManagerCard,
        EventMapRewardType.FreeChest => RewardType.TypeCChest,
        EventMapRewardType.SailorChest => RewardType.TypeBChest,
        EventMapRewardType.CaptainChest => RewardType.TypeAChest,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No reward is granted for this kind."),
    };

    public void UpdateUI()
    {
        // The schedule is brought up to date first, since the claim state, the travel check and
        // the timer below read from it.
        Schedule.UpdateEventConditions();
        bool claiming = Schedule.ShouldClaimRewards;
        CloseButton.Active = !(claiming && IsOnEventMap);
        Object.Find<LaunchEventBackgroundHandler>()?.Dress();

        HandleTimer(claiming);
        SetPanelItems(claiming);
        ButtonText.Text = LocalizationManager.Instance.GetText(
            claiming ? "claim_button" : CanTravel ? "event_launchevent" : "event_comeback");
        bool usable = CanTravel || claiming;
        TravelButton.Interactable = usable;
        var look = usable ? Green : Gray;
        ButtonHighlight.Color = look.Highlight;
        ButtonBackground.Color = look.Background;
        (ButtonGradient.First, ButtonGradient.Second) = (look.Start, look.End);
    }

    public void OnClick()
    {
        // A due claim comes before travel, and the schedule is asked again at the click, as the
        // event may have ended since the last redraw.
        if (Schedule.ShouldClaimRewards)
            Claim().Forget();
        else if (CanTravel)
            Travel();
    }

    public void CloseLaunchEventPanel() => UIManager.Instance.ClosePanel();

    /// <summary>On an event map whose event is over, the claim is the only way on.</summary>
    public override void OnBackKey()
    {
        if (CloseButton.Active)
            ClosePanel();
    }

    public override void PreOpen() => UpdateUI();

    public override void OnOpen()
    {
    }

    public override void PreClose()
    {
    }

    public override void OnClose() => _eventTimer.Cancel();

    protected override void OnDestroyed() => _eventTimer.Cancel();

    private void HandleTimer(bool claiming)
    {
        EventTimerText.Object.Active = !claiming;
        if (claiming)
            _eventTimer.Cancel();
        else
            ShowEventDate(_eventTimer.Renew()).Forget();
    }

    /// <summary>
    /// GetActiveEvent gives Port when no event runs, and the span is then the time to the next
    /// start.
    /// </summary>
    private static TimeSpan TimeToShow() =>
        Schedule.GetActiveEvent() != MapIdentifier.Port ? Schedule.GetRemainingEventTime() : Schedule.GetEventStartTimeSpan();

    /// <summary>Reads the span from the game clock at every tick, since the clock jumps ahead over a time away.</summary>
    private async Task ShowEventDate(CancellationToken token)
    {
        var texts = LocalizationManager.Instance;
        string label = texts.GetText(Schedule.IsEventActive ? "ends_in" : "starts_in");
        string[] unitKeys = ["countdown_day_ab", "countdown_hour_ab", "countdown_minute_ab", "countdown_second_ab"];
        object[] units = [.. unitKeys.Select(key => texts.GetText(key))];
        var span = TimeToShow();
        while (span > TimeSpan.Zero)
        {
            object[] parts = [label, span.Days, span.Hours, span.Minutes, span.Seconds, .. units];
            EventTimerText.Text = string.Format(CultureInfo.InvariantCulture, TimerFormat, parts);
            try
            {
                await Wait.Milliseconds(1000, token);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            var next = TimeToShow();
            // The span normally shrinks by about a second; a larger one means it now measures
            // something else, as when 1 second to the end is followed by days to the next start.
            // The label was read once, so the loop ends and UpdateUI starts a new one.
            if (next > span)
                break;
            span = next;
        }

        // The loop can also end after a cancel, and a closed panel or a newer countdown must not
        // be redrawn from here.
        if (!token.IsCancellationRequested)
            UpdateUI();
    }

    private void SetPanelItems(bool claiming)
    {
        var rewards = (claiming ? Saved.CollectedRewards : Road.MapRewardsToDictionary()).ToList();
        // Rows beyond the rewards are hidden: with 5 rows and 3 rewards, the last 2. Rewards
        // beyond the rows are not shown, though Claim still pays them.
        for (int i = 0; i < LaunchEventPanelItems.Count; i++)
        {
            var item = LaunchEventPanelItems[i];
            item.Object.Active = i < rewards.Count;
            if (i < rewards.Count)
                item.SetItem(rewards[i].Key, rewards[i].Value);
        }
    }

    /// <summary>
    /// One slice a chest, so that the presenter opens each chest collected. Each reward leaves the record in the step
    /// its grant has landed, and the wallet and the record are written in that step, so a game ended at any screen of
    /// the claim has neither lost a reward nor paid one twice; the next start claims the rest.
    /// </summary>
    private async Task Claim()
    {
        if (_isClaiming)
            return;

        List<(WheelSlice Slice, EventMapRewardType Kind, int Amount)> unpaid = [];
        foreach (var (kind, amount) in Saved.CollectedRewards)
        {
            var type = GetMatchingRewardType(kind);
            bool isChest = type is RewardType.TypeAChest or RewardType.TypeBChest or RewardType.TypeCChest;
            // 3 chests of a kind make three slices of 1, while 50 gems make one slice of 50.
            for (int i = 0; i < (isChest ? amount : 1); i++)
                unpaid.Add((new WheelSlice("XPReward_" + kind, type, isChest ? 1 : amount), kind, isChest ? 1 : amount));
        }

        _isClaiming = true;
        TravelButton.Object.Active = false;
        var presenter = MiniGameRewards.Instance;
        EventBaseManager.Instance.MultipleRewardAnimationsEvent.Send(unpaid.ConvertAll(reward => reward.Slice));
        bool onEventMap = IsOnEventMap;
        try
        {
            // The presenter must first take on the slices: until then Owes is false for them, and
            // the loop below would strike out rewards not yet paid.
            await Wait.Until(() => unpaid.Count == 0 || unpaid.Exists(reward => presenter.Owes(reward.Slice)));
            while (unpaid.Count > 0)
            {
                await Wait.Step();
                // TakeOut runs just for slices the presenter no longer owes, and not while the
                // currency animation plays. If nothing was removed, the saves are skipped.
                if (presenter.IsCurrencyAnimationPlaying || unpaid.RemoveAll(reward => !presenter.Owes(reward.Slice) && TakeOut(reward.Kind, reward.Amount)) == 0)
                    continue;

                CurrencyDataManager.Instance.SaveNow();
                Road.SaveData();
            }

            Road.ClearCollected();
        }
        finally
        {
            _isClaiming = false;
        }

        EventBaseManager.Instance.EventMapRewardClaimedEvent.Send(GeneralDataManager.Instance.InGameData.Data.Level);
        await Wait.Until(() => !presenter.PlayingRewardAnimations);
        if (onEventMap)
        {
            LevelLoadingManager.Instance.LoadScene(MapIdentifier.Port, true).Forget();
            return;
        }

        TravelButton.Object.Active = true;
        UpdateUI();
    }

    /// <summary>Takes a paid reward out of the record; true so that it leaves the list of those to pay.</summary>
    private static bool TakeOut(EventMapRewardType kind, int amount)
    {
        // With 3 chests recorded, three calls leave 2, then 1, then remove the entry; a kind not
        // in the record counts as 0 and the removal does nothing.
        int left = Saved.CollectedRewards.GetValueOrDefault(kind) - amount;
        if (left > 0)
            Saved.CollectedRewards[kind] = left;
        else
            Saved.CollectedRewards.Remove(kind);
        return true;
    }

    private void Travel()
    {
        // Stopped first, as its last tick could call UpdateUI and make the button usable again
        // while the scene loads.
        _eventTimer.Cancel();
        TravelButton.Interactable = false;
        var target = Schedule.GetActiveEvent();
        // Port here marks that no event map has been entered on this record. The first road row is
        // then granted and recorded, and setting LastPlayedMap keeps a second trip from granting
        // it again.
        if (Saved.LastPlayedMap == MapIdentifier.Port)
        {
            foreach (var reward in Road.EventMapRewards[0].Content)
                CurrencyManager.Instance.AddEventMapReward(reward.First, reward.Second);
            Saved.CollectedRoadRows.Add(0);
            Saved.LastPlayedMap = target;
            Road.SaveData();
        }

        GeneralDataManager.Instance.SaveData();
        LevelLoadingManager.Instance.LoadScene(target, true).Forget();
    }
}
