/*
 * Reports the player's progress: levels, map switches, sessions, area expansions, wheel spins and
 * trophies. Each class registers one handler in OnCreated, which maps a hub event's arguments to
 * named fields and calls Fire; none keeps state between events. The expansion pair depends on when
 * the hub raises its events, because both read the area's saved level, one before it rises and the
 * other after. The namespaces group the events by subject.
 */
namespace Tidewell.GameEvents.Events.Level
{
    /// <summary>The map's level begins in earnest: its tutorial is done.</summary>
    public sealed class LevelStartGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "level_start";

        /// <summary>
        /// The level is read from the saved game when the tutorial ends, since the hub event has no
        /// arguments.
        /// </summary>
        protected override void OnCreated() => On(hub => hub.TutorialFinishEvent, () =>
            Fire([("level_index", GeneralDataManager.Instance.InGameData.Data.Level)], true, false));
    }

    /// <summary>The player moves on to the next map.</summary>
    public sealed class LevelUpGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "level_up";

        /// <summary>
        /// Only the destination is sent; the map being left is not among the fields.
        /// </summary>
        protected override void OnCreated() =>
            On(hub => hub.LevelUpEvent, (MapIdentifier mapId) => Fire([("to", mapId.ToString())], true, false));
    }
}

namespace Tidewell.GameEvents.Events.Change_Map
{
    /// <summary>Loading of another map begins.</summary>
    public sealed class MapSwitchStartedGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "mapSwitchStarted";

        /// <summary>
        /// The remaining time is a constant and not a measurement.
        /// </summary>
        protected override void OnCreated() => On(hub => hub.MapSwitchStartEvent, (MapIdentifier map) =>
            Fire([("to", map.ToString()), ("remaining_time", "-1")], true, false));
    }

    /// <summary>The other map is nearly loaded.</summary>
    public sealed class MapSwitchedGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "mapSwitched";

        protected override void OnCreated() => On(hub => hub.MapSwitchCompleteEvent, (MapIdentifier map) =>
            Fire([("to", map.ToString()), ("remaining_time", -1)], true, false));
    }
}

namespace Tidewell.GameEvents.Events.General
{
    /// <summary>A play session begins.</summary>
    public sealed class SessionStartGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "sessionStart";

        /// <summary>
        /// The hub's number is discarded; only the map is reported.
        /// </summary>
        protected override void OnCreated() => On(hub => hub.SessionStartEvent, (int _) => Fire([("map", Map)], true, false));
    }
}

namespace Tidewell.GameEvents.Events.Area
{
    /// <summary>An area's expansion begins.</summary>
    public sealed class ExpandStartedGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "expandStarted";

        protected override void OnCreated() => On(hub => hub.ExpandActivityAreaEvent, (ActivityArea area) =>
        {
            // Read while the saved level is still the old one: an area at level 2 is sent as
            // levelA 2 and LevelB 3.
            int level = area.ActivityAreaData.ExpansionLevel;
            Fire([("area", area.ActivityAreaEnum.ToString()), ("levelA", level), ("LevelB", level + 1), ("location", Map)], true, false);
        });
    }

    /// <summary>An area's expansion is done, with the ads and gems that shortened it.</summary>
    public sealed class ExpandCompletedGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "expand_Completed";

        protected override void OnCreated() => On(hub => hub.ActivityAreaExpandCompleteEvent, (ActivityArea area) =>
        {
            // By now the saved level has to be the new one: at 3 this sends levelA 2 and LevelB 3,
            // the same pair as the start event. Raising this event before the level is saved would
            // shift both figures down by one.
            var saved = area.ActivityAreaData;
            Fire(
            [
                ("area", area.ActivityAreaEnum.ToString()), ("levelA", saved.ExpansionLevel - 1), ("LevelB", saved.ExpansionLevel),
                ("location", Map), ("adCount", saved.WatchAdsCount), ("gemValue", saved.SpendGemCount),
            ], true, false);
        });
    }
}

namespace Tidewell.GameEvents.Events.MiniGame
{
    /// <summary>The wheel has stopped.</summary>
    public sealed class SpinCompleteGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "spinCompleted";

        /// <summary>
        /// The cast to int drops any fraction of the amount, so 2.9 is sent as 2. A spin that
        /// wasn't free is reported as paid by an ad.
        /// </summary>
        protected override void OnCreated() => On(hub => hub.MiniGameEndEvent, (WheelSlice firstReward, bool usingFreeSpin) =>
            Fire(
            [
                ("prize", firstReward.RewardType.ToString()), ("amount", (int)firstReward.Amount), ("map", Map),
                ("with_x", usingFreeSpin ? "free" : "ad"),
            ], true, false));
    }
}

namespace Tidewell.GameEvents.Events.Trophy
{
    /// <summary>The event map's collected rewards claimed.</summary>
    public sealed class TrophyClaimGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "trophy_claimed";

        /// <summary>
        /// The level comes from the hub event and not from the saved game, unlike in level_start.
        /// </summary>
        protected override void OnCreated() =>
            On(hub => hub.EventMapRewardClaimedEvent, (int level) => Fire([("level", level), ("map", Map)], true, false));
    }

    /// <summary>Hears of a player level gained, and sends nothing for it.</summary>
    public sealed class TrophyCompletedGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "trophy_completed";

        /// <summary>
        /// The handler is empty on purpose of the mapping: the hub event is heard, but Fire is not
        /// called, so this name is not sent from here.
        /// </summary>
        protected override void OnCreated() => On(hub => hub.LevelEarnEvent, (int _) => { });
    }
}
