/*
 * Compares how people look with what their movement state says, while a game from TestGame.On is
 * advanced a few steps at a time. Apart from the walking test, which samples everyone under way,
 * each test runs until somebody is in the wanted state and then stays with that one body.
 * IsAboard, IsUnderWay and Holds at the end decide who counts and what is in the way.
 */
namespace Tidewell.Tests;

public class FootingTests
{
    [Theory]
    [InlineData(MapIdentifier.Level1)]
    [InlineData(MapIdentifier.Level2)]
    public void Whoever_moves_ashore_is_seen_to_walk_on_the_ground_and_round_what_is_in_the_way(MapIdentifier map)
    {
        using var game = TestGame.On(map);
        var port = PortWatch.Open(game);
        foreach (var prop in ActivityAreaManager.Instance.GetActivityAreas().SelectMany(area => area?.Props ?? []))
            port.Raise(prop, prop.MinExpansionLevel == 0 ? 3 : 0);

        // A cubicle or a chair is stepped into on purpose.
        var obstacles = Scenes.FindAll<Obstacle>()
            .FindAll(obstacle => obstacle.Object.Find<ActivityAreaPropGameObject>()?.ActivityAreaPropWaypointGameObject is null);

        while (GameTime.Now < 240)
        {
            // Bodies and destinations are noted before the steps. Without ToList the query would
            // run after them, and each destination would be compared with itself.
            var walking = CharacterGameObjectManager.Instance.Bodies.Values.Where(IsUnderWay)
                .Select(body => (Body: body, Place: body.CharacterMovement.Destination)).ToList();
            game.Step(3);
            foreach (var (body, place) in walking.Where(walk => IsUnderWay(walk.Body)))
            {
                var feet = body.MeshRoot.Position;
                Assert.InRange(feet.Y, -0.06f, 0.06f);
                // Null means that no obstacle holds the feet; otherwise the failure names the one
                // that does.
                Assert.Null(obstacles.Find(obstacle => Holds(obstacle, feet))?.Object.ToString());
                // The legs hear of a walk a step or two after it has begun, and someone who arrived and was sent on in
                // these steps has only just set off again.
                if (body.CharacterMovement.Destination == place)
                    Assert.Equal(body.IsCarryingBox ? "BoxCarryWalk" : "Walk", body.Animator.StateName);
            }
        }
    }

    [Fact]
    public void The_crew_are_seen_to_leap_into_their_seats_and_back_onto_the_pier()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        _ = PortWatch.Open(game);
        var bodies = CharacterGameObjectManager.Instance.Bodies.Values;
        game.RunUntil(() => bodies.Any(IsAboard), seconds: 300);
        var crew = bodies.First(IsAboard);
        var figure = crew.MeshRoot.Children[0];

        foreach (bool aboard in (bool[])[true, false])
        {
            game.RunUntil(() => IsAboard(crew) == aboard, seconds: 600);
            game.Step();
            // The leap shows as a gap between the figure and its parent MeshRoot: over 0.3 one
            // step after the change of side, under 0.001 thirty steps later.
            Assert.True(Vector3.Distance(figure.Position, crew.MeshRoot.Position) > 0.3f, $"No leap {(aboard ? "aboard" : "ashore")}");
            game.Step(30);
            Assert.True(Vector3.Distance(figure.Position, crew.MeshRoot.Position) < 1e-3f, $"Not landed {(aboard ? "aboard" : "ashore")}");
        }
    }

    [Fact]
    public void The_crew_aboard_dwindle_and_grow_with_their_boat_and_with_anything_above_their_seat()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        _ = PortWatch.Open(game);
        var bodies = CharacterGameObjectManager.Instance.Bodies.Values;
        // The constraint needs a source, as the seat is read from it with GetSource(0) below.
        game.RunUntil(() => bodies.Any(body => IsAboard(body) && body.ParentConstraint.SourceCount > 0), seconds: 300);
        var crew = bodies.First(IsAboard);
        var figure = crew.MeshRoot.Children[0];
        // Lets the leap aboard end before scales are compared.
        game.Step(60);
        var seat = crew.ParentConstraint.GetSource(0);

        // The ship above the voyage, scaled by hand while the crew sit still.
        foreach (float scale in (float[])[0.5f, 1])
        {
            // Ends at 1, so the voyage below starts from the ordinary scale.
            seat.Parent!.Parent!.Parent!.LocalScale = new(scale);
            game.Step();
            Assert.Equal(new Vector3(scale), figure.LocalScale);
        }

        float smallest = 1;
        // The condition doubles as a check at each evaluation, up to the moment the crew member is
        // ashore.
        game.RunUntil(() =>
        {
            if (crew.Object.ActiveInHierarchy && IsAboard(crew))
                Assert.Equal(seat.WorldScale, figure.LocalScale);
            smallest = MathF.Min(smallest, seat.WorldScale.X);
            return !IsAboard(crew);
        }, seconds: 600);
        // Shows that the seat did shrink to half or less; otherwise the equality above could have
        // held at full size throughout.
        Assert.InRange(smallest, 0, 0.5f);
        Assert.Equal(Vector3.One, figure.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_person_long_ashore_or_aboard_still_hides_and_shows_with_their_clothes(bool aboard)
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        _ = PortWatch.Open(game);
        var bodies = CharacterGameObjectManager.Instance.Bodies.Values;
        bool Settled(CharacterGameObject body) => body.Object.ActiveInHierarchy && IsAboard(body) == aboard && body.CharacterMesh.Enabled;
        game.RunUntil(() => bodies.Any(Settled), seconds: 300);
        var body = bodies.First(Settled);
        game.Step(30);
        Assert.True(Settled(body));

        // A settled body starts with its mesh enabled, so hiding comes first and both rounds are
        // real changes.
        foreach (bool shown in (bool[])[false, true])
        {
            body.CharacterMesh.Enabled = shown;
            game.Step();
            Assert.Equal(shown, body.Package.Enabled);
        }
    }

    /// <summary>
    /// A body without movement counts as ashore.
    /// </summary>
    private static bool IsAboard(CharacterGameObject body) => body.CharacterMovement?.IsAboard == true;

    /// <summary>
    /// The pattern comes first, so the path is asked for only on active bodies with this tag.
    /// </summary>
    private static bool IsUnderWay(CharacterGameObject body) =>
        body.Object is { Active: true, Tag: CharacterGameObject.Tag } && body.CharacterMovement.NavMeshAgent.HasPath;

    /// <summary>
    /// Works in the obstacle's own space, on X and Z alone, so height is ignored. The comparison is
    /// strict: with centre (0, 0) and size (2, 1), a local point (0.9, 0.4) is inside, while (1, 0)
    /// on the edge is not.
    /// </summary>
    private static bool Holds(Obstacle obstacle, Vector3 point)
    {
        var local = obstacle.Object.ToLocal(point);
        return Vector2.LessThanAll(Vector2.Abs(new Vector2(local.X, local.Z) - obstacle.Center), obstacle.Size / 2);
    }
}
