/*
 * Turns the stages of a ship's voyage into foam changes and events, and starts the return trip
 * after a delay. The methods rely on being called in voyage order, with OnShipDeparture setting
 * off the wait that ends in StartReturn.
 */
namespace Tidewell.Ships;

/// <summary>Hears a ship's voyage clips: casting off, going out of sight, and berthing again.</summary>
public class ShipAnimation : Component
{
    private const int TutorialReturnDelayMs = 1;

    public required ShipGameObject ShipGameObject { get; init; }

    protected Animator Animator => ShipGameObject.ShipAnimator;

    private Ship Ship => ShipGameObjectManager.Instance.GetShip(ShipGameObject)!;

    public void RaiseShipArrival()
    {
        EventBaseManager.Instance.ShipArrivalEvent.Send(Ship);
        ShipGameObject.FoamInUse.Active = false;
        Animator.SetTrigger("IsSwinging");
    }

    public void OnShipLeave()
    {
        ShipGameObject.FoamInUse.Active = true;
        EventBaseManager.Instance.ShipLeaveEvent.Send(Ship);
    }

    public void OnShipDeparture()
    {
        ShipGameObject.ShipCrewCount.EnableBlueBox();
        bool isFreePlay = TutorialManager.Instance.IsTutorialFinished();
        // During the tutorial the ship turns round after 1 ms; afterwards the wait is the lane
        // layout's departure delay.
        BringShipBack(isFreePlay ? LaneGameObjectManager.Instance.ShipDepartureDelay : TutorialReturnDelayMs).Forget();
    }

    /// <summary>
    /// Overridden where the return must also be announced, as the first maps' ship does with
    /// ShipComebackEvent.
    /// </summary>
    protected virtual void StartReturn() => Animator.SetTrigger("Start");

    private async Task BringShipBack(int delayMs)
    {
        await Wait.Milliseconds(delayMs, DestroyToken);
        StartReturn();
    }
}
