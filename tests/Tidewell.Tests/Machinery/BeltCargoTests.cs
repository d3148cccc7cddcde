/*
 * Checks how boxes and trucks of the belts are counted, reused and sent off, mostly with objects
 * built by hand in place of a map's own. BeltBox and BeltTruck are passed as templates, which the
 * managers call when they need a new object. A box handed out by the package manager carries a
 * Package, and giving that to a Truck's PackageTransaction is what fills the truck. The last test
 * uses a real map's belt and overfills its pile.
 */
using Tidewell.Content;

namespace Tidewell.Tests;

public class BeltCargoTests
{
    [Fact]
    public void A_belt_box_counts_as_what_it_shows_and_its_one_object_is_used_again()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var boxes = Scenes.Spawn(new SceneObject())
            .Add(new PackageGameObjectManager { IncomingTemplate = BeltBox, OutgoingTemplate = BeltBox });
        var truck = new Truck(isIncoming: true);

        // Rare, common, rare: the kind changes each time, so a reused box must take on a new mesh,
        // and the truck must end with one common and two rare.
        foreach (var rarity in new[] { PackageRarity.Rare, PackageRarity.Common, PackageRarity.Rare })
        {
            var box = boxes.GetPackage(rarity);
            Assert.Equal((PackageManager.Instance.GetPackageMesh(rarity), 2), (box.MeshFilter.Mesh, box.NavMeshAgent!.Speed));
            Assert.Same(box, boxes.GetPackageGameObject(box.Package!));
            // Spoils the speed on purpose. The next round expects 2 again, so a box that is handed
            // out once more must have been reset.
            box.NavMeshAgent.Speed *= 3;
            truck.PackageTransaction(box.Package!);
            // Switching the box off is what frees it for the next call, and the single child at
            // the end shows that one object served all three packages.
            box.Object.Active = false;
        }

        Assert.Equal((1, 2), (truck.Content[PackageRarity.Common], truck.Content[PackageRarity.Rare]));
        Assert.Single(boxes.Object.Children);
    }

    [Fact]
    public void A_belt_truck_leaves_with_its_sixteenth_box_and_on_the_first_maps_is_paid_for_at_once()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var port = new PortWatch(game);
        var yard = Scenes.Spawn(new SceneObject());
        var boxes = yard.Add(new PackageGameObjectManager { IncomingTemplate = BeltBox, OutgoingTemplate = BeltBox });
        var (cab, cargo, door) = Lorry.Blue;
        var trucks = yard.Add(new TruckGameObjectManager
        {
            Template = BeltTruck,
            TruckPosition = yard,
            BlueTruckGeo = cab,
            BlueCargoGeo = cargo,
            BlueDoorGeo = door,
        });
        // The truck is put in position by hand, as no arrival is played here, and its game object
        // is made before the first box is loaded.
        var truck = new Truck(isIncoming: true) { IsInPosition = true };
        trucks.OnCreateTruck(truck, beltIndex: 0);

        for (int box = 0; box < 16; box++)
        {
            // Checked before each box, so fifteen boxes leave the truck standing and it is the
            // sixteenth that sends it off.
            Assert.True(truck.IsInPosition);
            truck.PackageTransaction(boxes.GetPackage(PackageRarity.Common).Package!);
        }
        game.Step(3);

        // Leaving empties the truck's count and reports one loaded truck, all within three steps
        // of the last box.
        Assert.Equal((false, 0, 1), (truck.IsInPosition, truck.PackagesInside, port.TrucksLoaded));
        Assert.Equal(1, trucks.GetTruckGameObject(truck)!.TruckAnimation.GetAnimatorSpeed());
        Assert.Equal(64, new Truck(isIncoming: false).Content[PackageRarity.Outgoıng]);
    }

    [Fact]
    public void A_lane_that_brings_more_boxes_than_its_belt_can_take_keeps_two_truckloads_waiting()
    {
        using var game = TestGame.On(MapIdentifier.Level4);
        game.Run(1);
        var pile = LaneGameObjectManager.Instance.BeltGameObjects[1].IncomingPileComponents[1].IncomingPackagePile;

        // Three times the limit is offered, with every third box rare, and the pile must stop at
        // MostWaiting without logging an error.
        for (int box = 0; box < 3 * IncomingPackagePile.MostWaiting; box++)
            pile.PreparePackage(box % 3 == 0 ? PackageRarity.Rare : PackageRarity.Common);

        Assert.Equal(IncomingPackagePile.MostWaiting, pile.PackageGameObjects.Count);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The driver borrows the mesh, animator, package and other parts of the template's pile
    /// worker, so both components act on the same figure.
    /// </summary>
    private static TruckGameObject BeltTruck()
    {
        var truck = TruckTemplate.Build(pile: default, accessRoadX: 10, mainRoadZ: -20, isIncoming: false);
        var parts = truck.TruckPileWorkerGameObject!;
        truck.DriverGameObject = parts.Object.Add(new TruckDriverGameObject
        {
            TruckGameObject = truck,
            CharacterMesh = parts.CharacterMesh,
            ParentConstraint = parts.ParentConstraint,
            MeshRoot = parts.MeshRoot,
            Animator = parts.Animator,
            Package = parts.Package,
        });
        return truck;
    }

    /// <summary>
    /// Each call builds a separate box, so the number of children tells how often a manager needed
    /// a new one. The speed of 2 is the value the reuse test expects back.
    /// </summary>
    private static PackageGameObject BeltBox()
    {
        var box = new SceneObject("Belt box");
        return box.Add(new PackageGameObject
        {
            MeshFilter = box.Add(new MeshRenderer { Mesh = Boxes.Outgoing }),
            NavMeshAgent = box.Add(new Walker { Speed = 2 }),
        });
    }
}
