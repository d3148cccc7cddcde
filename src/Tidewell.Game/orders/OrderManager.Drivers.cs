/*
 * Carries boxes from truck to warehouse in a loop driven by arrivals: each step ends by sending
 * the driver to a waypoint, and reaching it raises the next step. The pickup moves boxes from the
 * truck's content into his slots, and the drop hands them to ReceiveCargo. He goes round again
 * while the truck holds boxes and the warehouse has room, and otherwise walks to
 * DriverGetOffPoint. A slot's second value is its box's rarity, or Outgoıng when it is empty.
 */
namespace Tidewell.Orders;

public sealed partial class OrderManager
{
    /// <summary>Walks a truck's driver between his truck and the piles, a few boxes at a time.</summary>
    private void OnDriverArrived(Character character, WaypointGameObject waypoint)
    {
        if (CharacterGameObjectManager.Instance.GetCharacterGameObject(character) is not TruckDriverGameObject driver)
            return;

        var truckView = driver.TruckGameObject;
        var truck = TruckGameObjectManager.Instance.GetTruck(truckView);
        switch (waypoint.Waypoint)
        {
            case Waypoint.OperationCenterPackageDrop:
                DropBoxes(driver, truck, truckView);
                break;
            case Waypoint.TruckPackagePickup:
                PickUpBoxes(driver, truck, truckView);
                break;
        }
    }

    private void DropBoxes(TruckDriverGameObject driver, Truck truck, TruckGameObject truckView)
    {
        foreach (var slot in driver.PackageMeshFilters.Where(slot => slot.Second != PackageRarity.Outgoıng))
        {
            // Only the mesh is hidden. The slot keeps its rarity until the next pickup overwrites
            // or empties it.
            slot.First.Object.Active = false;
            ReceiveCargo(slot.Second);
        }

        bool fetchMore = truck.PackagesInside > 0 && CanCargoBeDropped();
        driver.CharacterMovement.Move(fetchMore ? truckView.Waypoint! : truckView.DriverGetOffPoint!);
    }

    private void PickUpBoxes(TruckDriverGameObject driver, Truck truck, TruckGameObject truckView)
    {
        // Two drivers may fill the last room between them: the later one goes back to his cab.
        var center = Center;
        int pile = center?.PackagePiles.FindIndex(candidate => !candidate.IsFull) ?? -1;
        if (center is null || pile < 0 || !CanCargoBeDropped())
        {
            driver.CharacterMovement.Move(truckView.DriverGetOffPoint!);
            return;
        }

        var drop = center.GetPileWaypoint();
        var slots = driver.PackageMeshFilters;
        // With 2 rare and 5 common boxes and three slots, he takes rare, rare, common.
        for (int index = 0; index < slots.Count; index++)
        {
            // The scarcer rarity of the load is carried first.
            var rarity = truck.Content.Where(content => content.Value > 0).OrderBy(content => content.Value)
                .Select(content => (PackageRarity?)content.Key).FirstOrDefault();
            // The cast to a nullable makes an empty truck give null instead of the enum's default
            // value.
            if (rarity is not { } taken)
            {
                // Slots left over from the last trip would otherwise be delivered a second time.
                EmptySlots(slots, index);
                if (index == 0)
                {
                    driver.CharacterMovement.Move(truckView.DriverGetOffPoint!);
                    return;
                }

                break;
            }

            // Both counts must fall together: the pickup goes by Content, the drop by
            // PackagesInside.
            truck.Content[taken]--;
            truck.PackagesInside--;
            slots[index].Second = taken;
            var mesh = slots[index].First;
            (mesh.Mesh, mesh.Material) = (PackageManager.Instance.GetPackageMesh(taken), PackageManager.Instance.GetPackageMaterial(taken));
            mesh.Object.Active = true;
        }

        driver.CharacterMovement.Move(drop, isCarryingBox: true);
    }

    private static void EmptySlots(List<Pair<MeshRenderer, PackageRarity>> slots, int from)
    {
        for (int index = from; index < slots.Count; index++)
        {
            slots[index].First.Object.Active = false;
            slots[index].Second = PackageRarity.Outgoıng;
        }
    }
}
