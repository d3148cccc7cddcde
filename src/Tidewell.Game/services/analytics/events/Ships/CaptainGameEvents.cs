/*
 * Turns hub signals about captains into analytics events. Each class subscribes one handler in
 * OnCreated, and that handler passes a list of name and value pairs to Fire. The classes hold no
 * state beyond EventName and do not call one another.
 */
namespace Tidewell.GameEvents.Events.Captain;

/// <summary>A captain gained a level.</summary>
public sealed class ManagerLevelUpGameEvent : GameEvent
{
    public const string OverviewPanel = "ManagerCardOverviewPanel";

    protected override string EventName { get; set; } = "upgrade_manager";

    protected override void OnCreated() => On(hub => hub.CaptainLevelUpEvent, (Tidewell.Captains.Captain captain) =>
    {
        // Taken as the level just reached, so the previous one is derived from it: 5 is sent as
        // prev_level 4 and cur_level 5.
        int level = captain.CaptainData.Level;
        UIPanel overview;
        try
        {
            // Looked up before Fire, so on a map without the panel the handler ends in a
            // RuleEnding and sends no level-up event.
            overview = UIManager.Instance.GetUIPanel(OverviewPanel);
        }
        catch (KeyNotFoundException)
        {
            throw new RuleEnding($"This map has no {OverviewPanel}.");
        }

        Fire(
        [
            ("id", captain.CaptainId), ("prev_level", level - 1), ("cur_level", level), ("location", Map),
            ("manager_panel_open", Flag(overview.Object.ActiveInHierarchy)),
        ], true, false);
    });
}

/// <summary>A captain put in charge of an area. Nothing raises it yet.</summary>
public sealed class AssignCaptainGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "assignManager";

    protected override void OnCreated() => On(hub => hub.AssignCaptainSendEvent, (int newCaptainId, string area, int oldCaptainId) =>
        Fire([("area", area), ("cur_Id", newCaptainId), ("prev_Id", oldCaptainId)], true, false));
}

/// <summary>A card drawn for a captain, with the device's chest count when it came from a chest.</summary>
public sealed class ClaimedManagerGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "manager_claimed";

    protected override void OnCreated() => On(
        hub => hub.CaptainXpIncreaseEvent,
        (Tidewell.Captains.Captain captain, int oldXp, int currentXp, string source) =>
        {
            // For the three chest types this is the stored ChestCount; for other sources it is -1,
            // so chest_Id is present either way.
            int chest = source is "AType" or "BType" or "CType" ? Preferences.GetInt("ChestCount") : -1;
            Fire(
            [
                ("id", captain.CaptainId), ("source", source), ("prev_count", oldXp), ("cur_count", currentXp),
                ("chest_Id", chest), ("location", Map),
            ], true, false);
        });
}
