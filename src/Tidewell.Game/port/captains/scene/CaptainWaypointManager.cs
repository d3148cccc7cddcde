/*
 * Subscribes to arrivals as it is created and lets a captain waypoint handle the character that
 * has reached it.
 */
namespace Tidewell.Captains;

/// <summary>Starts a captain's stay at each route point it reaches.</summary>
public sealed class CaptainWaypointManager : Singleton<CaptainWaypointManager>
{
    public void OnCharacterReachedDestination(Character character, WaypointGameObject waypoint)
    {
        // The exact type is compared, so a class derived from CaptainWaypoint is passed over.
        if (waypoint.GetType() == typeof(CaptainWaypoint))
            ((CaptainWaypoint)waypoint).OnCaptainReached(character);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        EventBaseManager.Instance.CharacterReachedDestinationEvent.AddFunction(OnCharacterReachedDestination);
    }
}
