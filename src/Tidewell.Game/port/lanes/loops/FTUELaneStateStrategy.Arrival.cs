/*
 * Handles a ship's arrival on the maps without dock machines, with one course for each map. On
 * Level1 the crew just go ashore, on Level2 each of them carries a box off, and on Level3 port
 * workers take over the load with hand carriers. The first two then give waiting crew to the lanes
 * in the queue. The lane state is reset before any of this, and only the Level3 course moves it
 * out of Halt here.
 */
namespace Tidewell.Lanes.LaneStateStrategy;

public sealed partial class FTUELaneStateStrategy
{
    /// <summary>
    /// Multiplied by the crew index and waited for in turn, so the gaps add up: indexes 0 to 3 set
    /// off at about 0, 50, 150 and 300 ms.
    /// </summary>
    private const int UnloadStaggerMs = 50;

    private async Task OnShipArrival(Ship ship)
    {
        var lane = LaneManager.Instance.GetLane(ship)!;
        var view = ShipGameObjectManager.Instance.GetShipGameObject(ship);
        LaneStates[lane].Reset();

        switch (Map)
        {
            case MapIdentifier.Level1:
                SendCrewAshore(lane, view);
                // The lane is queued again by a later listener of this same arrival.
                await Wait.Step();
                CallWaitingCrew(HandleCharacter);
                break;
            case MapIdentifier.Level2:
                // Awaited, so waiting crew are called only after the last carrier has left the
                // ship.
                await CarryBoxesAshore(lane, view);
                CallWaitingCrew((next, character) => SendCharacterToShip(character, next, Quay.GetLaneGameObject(next)));
                break;
            case MapIdentifier.Level3:
                SendCrewAshore(lane, view);
                HandOverToPortWorkers(lane, view);
                await StartHandCarriers(lane);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(ship), Map, "Ships on this map are worked by machines.");
        }
    }

    private static void SendCrewAshore(Lane lane, ShipGameObject ship)
    {
        // Must come before CrewFinishedWorking, which empties this list.
        foreach (var character in Manager.LaneCharacters[lane])
            Disembark(character, ship);

        Manager.CrewFinishedWorking(lane).Forget();
    }

    private static async Task CarryBoxesAshore(Lane lane, ShipGameObject ship)
    {
        // Takes the crew without sending them to the rooms; they still have a box to deliver, and
        // DropBox sends them on.
        foreach (var character in Manager.TakeCrew(lane))
        {
            var body = Bodies[character];
            body.PackageRarity = PackageRarity.Common;
            PackageManager.Instance.SetIncomingPackage(body.Package, body.PackageRarity);
            await Wait.Milliseconds(character.Index * UnloadStaggerMs, Manager.DestroyToken);

            body.CharacterMovement.Move(Quay.IncomingPackageDropPoint, isCarryingBox: true);
            ship.ShipPile.GetShipPile();
            Disembark(character, ship);
        }
    }

    private void HandOverToPortWorkers(Lane lane, ShipGameObject ship)
    {
        // Clears what is left on the deck, since the carts bring the load from here on. The loop
        // ends only because GetShipPile lowers BoxCount.
        while (ship.ShipPile.BoxCount > 0)
            ship.ShipPile.GetShipPile();
        foreach (var worker in lane.PortWorkers)
        {
            Bodies[worker].Animator.SetTrigger(PickupCarrier);
            // The worker's index picks the cart, so a lane needs a cart for each port worker
            // index.
            lane.HandCarriers[worker.Index].HandCarrierAnimation.Pickup();
        }

        // The larger load starts above BigLoadLevel; a dock exactly at that level still gets
        // CartLoad.
        int inbound = lane.GetDockAreaPropLevel() > BigLoadLevel ? BigLoad : CartLoad;
        foreach (var cart in lane.HandCarriers)
            cart.PackagesToTake = inbound;
        LaneStates[lane].OperationState = OperationState.UnloadingContainers;
    }

    /// <summary>Hands those who wait at the ship area to the lanes that need crew, whichever ship has just come in.</summary>
    private void CallWaitingCrew(Action<Lane, Character> send)
    {
        // A lane leaves the queue with its last place, so none is given more than it needs.
        while (ShipAreaQueue.Count > 0 && Manager.GetNextLaneToOperate() is { } lane)
            send(lane, ShipAreaQueue.Dequeue());

        // Whoever is left over closes up to the front places.
        Manager.ResetShipAreaQueue();
    }

    private static void DropBox(Character character)
    {
        var body = Bodies[character];
        body.HideBox();
        // Puts down the rarity that was stored on the body when the box was picked up.
        Quay.IncomingBoxPile.PutBox(body.PackageRarity, isCreation: false);
        ActivityAreaQueueManager.Instance.SendCharacterToFacilities(character);
    }

    /// <summary>
    /// Only announces the landing; the crew list and the next walk are left to the caller.
    /// </summary>
    private static void Disembark(Character character, ShipGameObject ship) =>
        EventBaseManager.Instance.CharacterDisembarkEvent.Send(Bodies[character], true, ship);
}
