/*
 * Checks, on objects built by hand and without a running game, which drop point a package is sent
 * to and which State number the harbor ship's animator is given.
 */
namespace Tidewell.Tests;

/// <summary>The parts of the operation center and the harbor that serve the orders.</summary>
public class BuildingAreaTests
{
    [Fact]
    public void Packages_go_to_the_first_pile_with_room()
    {
        OperationPackagePile[] piles = [new() { Packages = [new()] }, new() { Packages = [new()] }];
        var center = new OperationCenterGameObject { PackagePiles = [.. piles], PackageDropPoints = [new(), new()] };

        // Each pile holds one package, and giving that package a rarity fills the pile. So the
        // calls yield drop point 0, then 1, and a third one throws.
        foreach (var (index, pile) in piles.Index())
        {
            Assert.Same(center.PackageDropPoints[index], center.GetPileWaypoint());
            pile.PackageRarities[pile.Packages[0]] = PackageRarity.Common;
        }

        Assert.Throws<InvalidOperationException>(center.GetPileWaypoint);
    }

    /// <summary>
    /// In these rows 0 and 1 read as Arrived, 2 and 3 as Departed. Asking for Arrived at 1 keeps 1,
    /// or gives 0 when instant; asking for it at 3 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, HarborShipState.Arrived, false, 1)]
    [InlineData(1, HarborShipState.Arrived, true, 0)]
    [InlineData(0, HarborShipState.Arrived, false, 0)]
    [InlineData(0, HarborShipState.Departed, false, 2)]
    [InlineData(3, HarborShipState.Departed, false, 3)]
    [InlineData(3, HarborShipState.Arrived, false, 1)]
    public void The_harbor_ship_sails_only_when_its_state_changes(int before, HarborShipState asked, bool instant, int after)
    {
        var ship = new HarborShip { Animator = new() { States = [new Clip("Rest")] } };
        ship.Animator.SetInteger("State", before);

        ship.SetState(asked, instant);

        Assert.Equal((after, asked), (ship.Animator.GetInteger("State"), ship.GetState()));
    }
}
