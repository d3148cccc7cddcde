using Tidewell.Content;

namespace Tidewell.Tests;

public class BeltCargoTests
{
    [Fact]
    public void A_belt_box_counts_as_what_it_shows_and_its_one_object_is_used_again()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var boxes = Scenes.Spawn(new SceneObject()).Add(new PackageGameObjectManager { IncomingTemplate = BeltBox, OutgoingTemplate = BeltBox });
        var truck = new Truck(isIncoming: true);

        foreach (var rarity in new[] { PackageRarity.Rare, PackageRarity.Common, PackageRarity.Rare })
        {
            var box = boxes.GetPackage(rarity);
            Assert.Equal((PackageManager.Instance.GetPackageMesh(rarity), 2), (box.MeshFilter.Mesh, box.NavMeshAgent!.Speed));
            Assert.Same(box, boxes.GetPackageGameObject(box.Package!));
            box.NavMeshAgent.Speed *= 3;
            truck.PackageTransaction(box.Package!);
            box.Object.Active = false;
        }

        Assert.Equal((1, 2), (truck.Content[PackageRarity.Common], truck.Content[PackageRarity.Rare]));
        Assert.Single(boxes.Object.Children);
    }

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
