/*
 * Links a truck's animation clips to the game: clip events become messages on the event hub,
 * sounds or effects. Arrival and departure look up the truck's record in TruckGameObjectManager,
 * so they need a truck registered by its OnCreateTruck. The scripted stops halt the animator until
 * something starts it again.
 */
namespace Tidewell.Trucks;

/// <summary>Starts and holds a truck's drive, and hears the events of its clips.</summary>
public sealed class TruckAnimation : Component
{
    public required TruckGameObject TruckGameObject { get; init; }
    public required int Color { get; init; }
    public required Animator Animator { get; init; }

    private static EventBaseManager Hub => EventBaseManager.Instance;
    private static OperationCenterGameObject? OperationCenter => ActivityAreaGameObjectManager.Instance.OperationCenterGameObject;

    private Truck Truck => TruckGameObjectManager.Instance.GetTruck(TruckGameObject);

    public void StartAnimator() => SetSpeed(1);

    public void StopAnimator() => SetSpeed(0);

    /// <summary>
    /// Reads the animator's parameter, not its playback rate; SetSpeed writes both, but
    /// TruckGameObjectManager.Drive sets only the rate.
    /// </summary>
    public float GetAnimatorSpeed() => Animator.GetFloat("Speed");

    public void Horn() => AudioManager.Instance.PlaySound(OrderAudios.TruckHorn);

    /// <summary>Sounds the horn the first time ever that a truck of this colour comes to this map.</summary>
    public void FirstHorn()
    {
        string key = $"{GeneralManager.Instance.MapIdentifier}_truck_{Color}";
        if (Preferences.GetInt(key) == 1)
            return;

        Horn();
        Preferences.SetInt(key, 1);
    }

    public void OnTruckArrival()
    {
        // The event goes out before the truck is marked as in position.
        Hub.TruckArrivalEvent.Send(Truck);
        Truck.IsInPosition = true;
    }

    /// <summary>
    /// TruckManager listens for this to refill or unload the truck and send it back.
    /// </summary>
    public void OnTruckDeparture() => Hub.TruckDepartureEvent.Send(Truck);

    public void DumpPackages() => OperationCenter?.TruckDumpParticle?.Play();

    public void BubbleAndPackages() => OperationCenter?.BubblesAndPackages?.SetTrigger("Play");

    public void OnFTUETruckPullOver() => StopAndRaise(Hub.FTUEIncomingPulledOverEvent);

    public void OnFTUETruckGoAway() => StopAndRaise(Hub.FTUEIncomingTruckDoneEvent);

    public void OnFTUEOutgoingTruckPullOver() => StopAndRaise(Hub.FTUEOutgoingPulledOverEvent);

    public void OnFTUEOutgoingTruckGoAway() => StopAndRaise(Hub.FTUEOutgoingTruckDoneEvent);

    private void SetSpeed(float speed)
    {
        Animator.SetFloat("Speed", speed);
        Animator.Speed = speed;
    }

    /// <summary>
    /// Stops before sending, so that a listener that restarts the animator is not undone by the
    /// stop.
    /// </summary>
    private void StopAndRaise(IEvent stop)
    {
        StopAnimator();
        stop.Send();
    }
}
