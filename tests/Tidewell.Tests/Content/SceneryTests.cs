/*
 * Checks the land around a port: that its scenery leaves rooms and box piles in view, and that the
 * track changes with the operation center. The first test works on geometry, projecting scenery
 * built by Lay onto the ground as the camera sees it. The second plays the expansion and restarts
 * the game to see that the change lasts.
 */
using Tidewell.Content;

namespace Tidewell.Tests;

public class SceneryTests
{
    private const float KneeHeight = 0.5f;

    [Theory]
    [InlineData(MapIdentifier.Level1)]
    [InlineData(MapIdentifier.Level2)]
    [InlineData(MapIdentifier.Level3)]
    [InlineData(MapIdentifier.Level4)]
    [InlineData(MapIdentifier.Level5)]
    [InlineData(MapIdentifier.Port)]
    [InlineData(MapIdentifier.Egypt)]
    [InlineData(MapIdentifier.Hawaii)]
    public void No_scenery_hides_a_room_or_a_box_pile(MapIdentifier map)
    {
        using var game = TestGame.On(map);
        var plan = SitePlans.Of(map);
        var quay = plan.Quay;
        // OfType drops the rooms a map lacks. A quay without an incoming pile watches its outgoing
        // pile twice, which does no harm.
        Plot[] watched =
        [
            .. new[] { plan.ChangingRoom, plan.Bathroom, plan.FoodCourt, plan.Lounge, plan.NapRoom }.OfType<RoomPlan>().Select(room => room.Plot),
            Plot.Around(quay.OutgoingPile, 1),
            Plot.Around(quay.IncomingPile ?? quay.OutgoingPile, 1),
        ];

        // A corner hides the ground point that the camera sees behind it. Corners up to 0.5 high
        // are let through, and so are pieces that are not still.
        var hidden =
            from piece in Lay(plan).AllInChildren<MeshRenderer>()
            where piece.Still
            from vertex in piece.Mesh!.Vertices.ToArray()
            let corner = piece.Object.ToWorld(vertex.Position)
            let behind = Camera.OntoGround(corner)
            where corner.Y > KneeHeight && watched.Any(plot => plot.Contains(new(behind.X, behind.Z)))
            select piece.Object.Position;

        Assert.Empty(hidden.Distinct());
    }

    [Fact]
    public void The_dirt_track_becomes_a_road_with_the_operation_center()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var center = ActivityAreaManager.Instance.GetActivityArea("OperationCenter")!;
        IEnumerable<string> Shown() => Scenes.FindAll<MeshRenderer>()
            .Select(piece => piece.Object.Parent!.Name).Where(name => name.EndsWith(" land")).Distinct();
        Assert.Equal(["Undeveloped land"], Shown());

        ActivityAreaExpansionManager.Instance.StartExpansion(center);
        game.Finish(ActivityAreaExpansionManager.Instance.CompleteExpansion(center));
        Assert.Equal(["Developed land"], Shown());

        // After the restart the road can only come from what was saved.
        game.CloseAndRestart();
        Assert.Equal(["Developed land"], Shown());
    }

    private static SceneObject Lay(SitePlan plan)
    {
        var land = new Landscape(plan.Camera.PanLimits);
        plan.Scenery(land);
        return Scenes.Spawn(land.Build());
    }
}
