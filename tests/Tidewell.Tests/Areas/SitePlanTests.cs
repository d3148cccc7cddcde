/*
 * Sweeps over the maps to check that their layout works. One test compares planned props with
 * their bays by geometry alone, one builds everything and walks someone from the crew's spawn
 * point to each prop, and one measures the queues on screen and walks along them. RoomsOf supplies
 * the planned rooms to the first two, while the queue test takes its rooms from the scene. The
 * walks run in game time and are judged by where the walker stands when it stops.
 */
using Tidewell.Content;
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>Sweeps over every map, fully built.</summary>
public class SitePlanTests
{
    public static TheoryData<MapIdentifier> Maps => [.. TidewellGame.AllMaps];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_prop_stands_inside_its_bay_clear_of_the_others_and_grows_through_stages(MapIdentifier map)
    {
        using var game = TestGame.On(map);
        foreach (var (_, room) in RoomsOf(map))
        {
            AssertFurnished(room.Props, room.Plot.Size);
            foreach (var annex in room.Annexes)
            {
                // An annex has the room's depth and its own width, and its props are placed from
                // the centre of that bay.
                AssertFurnished(annex.Props, room.Plot.Size with { X = annex.Width });
                Assert.Contains(annex.Props, prop => prop.View.CreateActivityAreaProp().IsBaseProp);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Crew_reach_every_prop_on_a_circuit_and_pass_the_walls_only_at_the_doors(MapIdentifier map)
    {
        using var game = TestGame.On(map);
        BuildEverything(game);
        foreach (var (kind, plan) in RoomsOf(map))
            AssertOnlyTheDoorLeadsIn(game, kind, plan);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_queue_stands_on_free_ground_with_its_bubbles_side_by_side(MapIdentifier map)
    {
        using var game = TestGame.On(map);
        var camera = Camera.Main!;
        var bubble = Bubbles.OverPerson(out _, out _);
        // The box's width in pixels: 2 units at a scale of 0.5 and 40 pixels per unit make 40.
        float width = ((RectObject)bubble.FindChild("Box")!).Width * bubble.LocalScale.X * camera.PixelsPerUnit;

        foreach (var room in Scenes.FindAll<ActivityAreaGameObject>().Where(room => room.QueueWaypoints.Count > 1))
        {
            // Distances are taken on screen because that is where bubbles would overlap; places
            // well apart in the world can lie close together in the picture.
            var places = room.QueueWaypoints.Select(place => camera.WorldToScreen(place.Object.Position)).ToList();
            Assert.All(places.Zip(places.Skip(1), Vector2.Distance), apart => Assert.True(
                apart >= width - 0.01f, $"In {room.Object.Name}'s queue, bubbles {width:0.#} px wide are {apart:0.#} px apart."));

            // One walker does the whole queue, from the spawn point to the first place and on from
            // place to place.
            var walker = Scenes.Spawn(new SceneObject("Walker") { Components = [new Walker { Speed = 5 }] }).Get<Walker>();
            walker.Object.Position = CharacterGameObjectManager.Instance.CrewWorkerSpawnPoint.Position;
            foreach (var place in room.QueueWaypoints.Select(place => place.Object.Position))
            {
                walker.SetDestination(place);
                // The path also ends when there is no way on, so it is the distance below that
                // tells arrival from failure.
                game.RunUntil(() => !walker.HasPath);
                Assert.True(Vector3.Distance(walker.Object.Position, place) < 0.1f, $"{room.Object.Name} queues out of reach.");
            }
        }
    }

    private static void BuildEverything(TestGame game)
    {
        game.Run(1);
        foreach (var area in ActivityAreaManager.Instance.ActivityAreas)
        {
            // A map whose first expansions need no XP already shows their panels, which must not see the level jump.
            foreach (var panel in View(area.ActivityAreaEnum).ExpandPanels)
                panel.CloseExpandPanel();
            // The number of construction areas serves as the highest expansion level. The level is
            // set and handled before the props are granted, so the props of the later rooms find
            // their rooms open.
            area.ActivityAreaData.ExpansionLevel = View(area.ActivityAreaEnum).ConstructionAreas.Count;
            ActivityAreaExpansionManager.Instance.HandleActivityAreaExpansion(area);
            foreach (var prop in area.Props.Where(prop => !prop.IsBought && prop is not DockAreaProp))
                Till.Grant(prop);
        }

        game.Run(1);
    }

    /// <summary>Walks someone from the queue to each prop's spot and back.</summary>
    private static void AssertOnlyTheDoorLeadsIn(TestGame game, ActivityAreaEnum kind, RoomPlan plan)
    {
        // Widens the plot by its annexes, so that walking into one does not count as leaving the
        // room: with West at -5 and one western annex 3 wide, the wall is at -8.
        var walls = plan.Plot with
        {
            West = plan.Plot.West - plan.Annexes.Where(annex => annex.Side == Side.West).Sum(annex => annex.Width),
            East = plan.Plot.East + plan.Annexes.Where(annex => annex.Side == Side.East).Sum(annex => annex.Width),
        };
        var door = plan.Plot.Center with { Z = plan.Plot.Front };
        var walker = Scenes.Spawn(new SceneObject("Walker") { Components = [new Walker { Speed = 5 }] }).Get<Walker>();
        var spots = View(kind).ActivityAreaPropGameObjects.Select(prop => prop.ActivityAreaPropWaypointGameObject?.Object);
        // Props without a waypoint give null here, and OfType drops them.
        foreach (var spot in spots.OfType<SceneObject>())
        {
            // Going back to the spawn point for each spot makes each walk cross the walls anew.
            walker.Object.Position = CharacterGameObjectManager.Instance.CrewWorkerSpawnPoint.Position;
            walker.SetDestination(spot.Position);
            game.RunUntil(() => Holds(walls, walker.Object.Position));
            // The first position inside the walls must lie within half a door's width of the
            // middle of the door; entering through a wall elsewhere would be further off.
            Assert.InRange(Vector3.Distance(walker.Object.Position, door), 0, RoomModel.DoorWidth / 2);

            // Leaving the walls also stops the walk, so a route that goes out again fails the
            // distance check.
            game.RunUntil(() => !walker.HasPath || !Holds(walls, walker.Object.Position));
            Assert.True(Vector3.Distance(walker.Object.Position, spot.Position) < 0.1f, $"{spot} cannot be reached.");
        }
    }

    private static void AssertFurnished(IReadOnlyList<PropPlan> props, Vector2 bay)
    {
        const float Touching = 0.01f;
        foreach (var prop in props)
        {
            string name = prop.View.Identifier;
            // A prop may stand flush with a wall. In a bay 10 wide with walls of 0.2 the limit is
            // 5 - 0.19 = 4.81, so an edge at 4.8 passes.
            var room = bay / 2 - new Vector2(RoomModel.WallThickness - Touching);
            Assert.True(Vector2.LessThanAll(Vector2.Abs(prop.At) + Reach(prop), room), $"{name} is in a wall.");
            // A prop with two levels needs two stages, and one with five needs three.
            Assert.True(prop.Look.Stages.Count >= Math.Min(3, prop.View.MaxLevel), $"{name} has too few stages.");
            // Props overlap only if they do so on both axes by more than the tolerance. With
            // reaches of 1 and 1, a distance of 2 gives 2.01 and is clear, while 1.98 gives 1.99
            // and counts as an overlap.
            Assert.DoesNotContain(props, other => other != prop
                && Vector2.LessThanAll(Vector2.Abs(other.At - prop.At) + new Vector2(Touching), Reach(other) + Reach(prop)));
        }
    }

    /// <summary>
    /// Half the footprint as it lies on the ground. A quarter turn swaps the sides, so 2 by 1 at
    /// heading 90 reaches 0.5 and 1.
    /// </summary>
    private static Vector2 Reach(PropPlan prop) =>
        (prop.Heading % 180 == 0 ? prop.Look.Footprint : new(prop.Look.Footprint.Y, prop.Look.Footprint.X)) / 2;

    /// <summary>
    /// Front has the larger Z, and a point exactly on a wall line counts as outside.
    /// </summary>
    private static bool Holds(Plot plot, Vector3 point) =>
        point.X > plot.West && point.X < plot.East && point.Z > plot.Back && point.Z < plot.Front;

    private static IEnumerable<(ActivityAreaEnum, RoomPlan)> RoomsOf(MapIdentifier map) =>
        SitePlans.Of(map).Rooms.Where(room => room.Plan is not null).Select(room => (room.Kind, room.Plan!));
}
