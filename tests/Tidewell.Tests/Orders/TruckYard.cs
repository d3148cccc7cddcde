/*
 * Sets up a truck manager of its own in the scene and adds trucks with chosen loads to it. The
 * manager builds each truck's object from BeltTruck, and Add and AnimatorOf then find that object
 * through the manager.
 */
using Tidewell.Content;

namespace Tidewell.Tests;

/// <summary>Belt trucks with their drivers, on a yard of their own, for maps that have no belts yet.</summary>
internal sealed class TruckYard
{
    public TruckYard()
    {
        var yard = Scenes.Spawn(new SceneObject("Truck yard"));
        var (cab, cargo, door) = Lorry.Blue;
        Trucks = yard.Add(new TruckGameObjectManager
        {
            Template = BeltTruck,
            TruckPosition = yard,
            BlueTruckGeo = cab,
            BlueCargoGeo = cargo,
            BlueDoorGeo = door,
        });
    }

    public TruckGameObjectManager Trucks { get; }

    /// <summary>
    /// OnCreateTruck must come first, as the lookup after it finds the object made there. The boxes
    /// are added to whatever the new truck already holds, and to PackagesInside as well so that the
    /// figures agree.
    /// </summary>
    public Truck Add(bool isIncoming, int beltIndex = 1, int common = 0, int rare = 0)
    {
        var truck = new Truck(isIncoming);
        Trucks.OnCreateTruck(truck, beltIndex);
        Trucks.GetTruckGameObject(truck)!.Object.Active = true;
        truck.Content[PackageRarity.Common] += common;
        truck.Content[PackageRarity.Rare] += rare;
        truck.PackagesInside += common + rare;
        return truck;
    }

    public Animator AnimatorOf(Truck truck) => Trucks.GetTruckGameObject(truck)!.TruckAnimation.Animator;

    private static TruckGameObject BeltTruck()
    {
        var truck = TruckTemplate.Build(pile: default, accessRoadX: 10, mainRoadZ: -20, isIncoming: false);
        var parts = truck.TruckPileWorkerGameObject!;
        // The template comes with a pile worker, so the driver is placed on the worker's object
        // and shares its mesh, animator and package.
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
}
