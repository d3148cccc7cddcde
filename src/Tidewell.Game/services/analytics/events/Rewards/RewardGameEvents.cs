/*
 * Reports the golden plane, daily rewards, time-travel items, the piggy bank and the yacht club.
 * Most classes register a handler in OnCreated that copies a hub event's arguments into named
 * fields and calls Fire. Only the daily-reward trigger keeps state, a day number in Preferences
 * that stops repeats. The piggy classes write their base with global:: because inside
 * Tidewell.Scripts.Tidewell the plain name Tidewell means that inner namespace.
 */
namespace Tidewell.GameEvents.Events.GoldenPlane
{
    /// <summary>A prize panel of the golden plane or of an event map's attraction opened.</summary>
    public sealed class ClickedGoldenPlaneGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "clickedEventObject";

        protected override void OnCreated() => On(hub => hub.ClickedGoldenPlaneEvent, () => Fire([("location", Map)], true, false));
    }

    /// <summary>A prize video closed before its reward, or the plane left.</summary>
    public sealed class ExitGoldenPlaneGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "exitGoldenPlane";

        protected override void OnCreated()
        {
            // The hub raises this for cancelled videos of any placement, so the handler has to
            // pick out the plane's own.
            On(hub => hub.IaaAdCancelEvent, (string placement) =>
            {
                // Names are checked exactly, case included, before parsing, because Enum.Parse
                // would also accept a number written as text. An unknown name ends in RuleEnding,
                // while a known one of another placement is passed over silently.
                if (!Enum.GetNames<RewardedAdType>().Contains(placement))
                    throw new RuleEnding($"{placement} is no ad placement.");
                if (Enum.Parse<RewardedAdType>(placement) == RewardedAdType.GoldenPlaneAds)
                    Fire([("result", "loseIt"), ("value", 0)], true, false);
            });
            // The other way out of the plane: here result and value come from the event instead of
            // being fixed.
            On(hub => hub.ExitGoldenPlaneEvent, (string status, double amount) => Fire([("result", status), ("value", amount)], true, false));
        }
    }

    /// <summary>The golden plane entered. Nothing raises it yet.</summary>
    public sealed class EnterGoldenPlaneGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "enterGoldenPlane";

        /// <summary>
        /// This event has no fields, so null is passed in place of a list.
        /// </summary>
        protected override void OnCreated() => On(hub => hub.EnterGoldenPlaneEvent, () => Fire(null, true, false));
    }
}

namespace Tidewell.GameEvents.Events.DailyRewards
{
    /// <summary>A daily reward found collectable, each day of the cycle at most once on this device.</summary>
    public sealed class DailyRewardTriggerGameEvent : GameEvent
    {
        /// <summary>
        /// The stored day lives under this key; renaming it would make the device forget which days
        /// were sent.
        /// </summary>
        public const string LastSentKey = "LastSentEventDay";

        protected override string EventName { get; set; } = "dailyRewTriggered";

        protected override void OnCreated() => On(hub => hub.DailyRewardTriggerEvent, (int day) =>
        {
            // With 3 stored, days 1 to 3 return here, while day 4 goes on and becomes the stored
            // day. This class only raises the value, so a lower day is sent again only once
            // something else lowers it.
            if (day <= Preferences.GetInt(LastSentKey))
                return;

            // Stored before the event is fired, so a failure further down doesn't lead to the same
            // day being sent twice.
            Preferences.SetInt(LastSentKey, day);
            int sessions = GeneralDataManager.Instance.InGameData.SharedData.SessionCount;
            Fire([("day", day), ("session_count", sessions), ("location", Map)], true, false);
        });
    }

    /// <summary>The daily-reward panel opened.</summary>
    public sealed class DailyRewardPanelOpenGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "dailyPanelOpen";

        protected override void OnCreated() =>
            On(hub => hub.DailyRewardOpenPanelEvent, (int day) => Fire([("day", day), ("location", Map)], true, false));
    }

    /// <summary>A day's rewards collected.</summary>
    public sealed class DailyRewardGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "dailyRewClaimed";

        /// <summary>
        /// The event's text argument is ignored; only the day and the map are sent.
        /// </summary>
        protected override void OnCreated() =>
            On(hub => hub.DailyRewardClaimEvent, (int day, string _) => Fire([("day", day), ("location", Map)], true, false));
    }

    /// <summary>Named for the panel's closing, which is not reported: it hears nothing.</summary>
    public sealed class DailyRewardPanelCloseGameEvent : GameEvent
    {
        /// <summary>
        /// There is no OnCreated here, so this class registers no handler and the name isn't fired.
        /// </summary>
        protected override string EventName { get; set; } = "dailyPanelClose";
    }
}

namespace Tidewell.GameEvents.Events.TimeTravel
{
    /// <summary>Time-travel items credited.</summary>
    public sealed class TimeTravelGainedEvent : GameEvent
    {
        protected override string EventName { get; set; } = "time_travel_gained";

        /// <summary>
        /// The type is sent as its number, so renumbering TimeSkipType would change the meaning of
        /// the reported data. The event's count is ignored and not reported.
        /// </summary>
        protected override void OnCreated() => On(hub => hub.TimeSkipEarnEvent, (int _, string source, TimeSkipType type) =>
            Fire([("source", source), ("type", (int)type), ("map", Map)], true, false));
    }

    /// <summary>A time-travel item used, shortly after.</summary>
    public sealed class TimeTravelUsedEvent : GameEvent
    {
        protected override string EventName { get; set; } = "time_travel_used";

        protected override void OnCreated() => On(hub => hub.TimeSkipLoseEvent, async (int _, string source, TimeSkipType type) =>
        {
            // The map is read after this wait, while source and type are those of the event.
            await Wait.Milliseconds(100);
            Fire([("source", source), ("type", (int)type), ("map", Map)], true, false);
        });
    }
}

namespace Tidewell.Scripts.Tidewell.GameEvents.Events.Piggy
{
    /// <summary>The piggy panel opened.</summary>
    public sealed class PiggyPanelOpenGameEvent : global::Tidewell.GameEvents.GameEvent
    {
        protected override string EventName { get; set; } = "piggy_panel_open";

        protected override void OnCreated() => On(hub => hub.PiggyPanelOpenEvent, (string source, int level, double gems) =>
            Fire([("from", source), ("level", level), ("amount", gems), ("map", Map)], true, false));
    }

    /// <summary>The piggy bank broken and its gems paid out.</summary>
    public sealed class PiggyBrokenGameEvent : global::Tidewell.GameEvents.GameEvent
    {
        protected override string EventName { get; set; } = "piggy_broken";

        /// <summary>
        /// The spend event listens to the same hub event, so breaking the bank with a nonzero
        /// amount is normally reported twice, as piggy_broken and as a piggy_gem debit. This
        /// handler has no filter on amount or source.
        /// </summary>
        protected override void OnCreated() => On(hub => hub.PiggyGemLoseEvent, (string source, int level, double gems) =>
            Fire([("from", source), ("level", level), ("amount", gems), ("map", Map)], true, false));
    }
}

namespace Tidewell.GameEvents.Events.YachtClub
{
    /// <summary>The membership's daily gems collected.</summary>
    public sealed class YachtClubClaimedGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "yacht_club_claimed";

        protected override void OnCreated() =>
            On(hub => hub.YachtClubGemCollectedEvent, (int gems) => Fire([("map", Map), ("claimed_amount", gems)], true, false));
    }
}
