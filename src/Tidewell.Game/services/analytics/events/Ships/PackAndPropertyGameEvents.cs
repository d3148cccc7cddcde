/*
 * Reports opened packs, earned packs and prop upgrades to analytics. Each class subscribes in
 * OnCreated to one hub event and forwards its arguments unchanged to Fire under the keys given
 * there. None of them filters or counts, so each raised event leads to one Fire call.
 */
namespace Tidewell.GameEvents.Events.ManagerPack
{
    /// <summary>A manager pack opened with gems.</summary>
    public sealed class OpenCardPackGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "openedManagerPack";

        protected override void OnCreated() =>
            On(hub => hub.OpenCardPackEvent, (int hours, int spentGem) => Fire([("hours", hours), ("spentGem", spentGem)], true, false));
    }

    /// <summary>A manager pack won on the wheel or taken from the store.</summary>
    public sealed class EarnedManagerPackGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "earnedManagerPack";

        protected override void OnCreated() => On(hub => hub.EarnedManagerPackEvent, (string cardDeckType, string earnedType) =>
            Fire([("type", cardDeckType), ("earnedType", earnedType)], true, false));
    }
}

namespace Tidewell.GameEvents.Events.Property
{
    /// <summary>A prop's level bought on the upgrade sheet.</summary>
    public sealed class UpgradeObjectGameEvent : GameEvent
    {
        protected override string EventName { get; set; } = "upgradeObjects";

        /// <summary>
        /// Carries two places: location comes from whoever raised the event, while map is read from
        /// Map when the handler runs.
        /// </summary>
        protected override void OnCreated() => On(
            hub => hub.UpgradeObjectEvent,
            (string location, string propId, double propCost, int propLevel) =>
                Fire([("location", location), ("id", propId), ("cost", propCost), ("level", propLevel), ("map", Map)], true, false));
    }
}
