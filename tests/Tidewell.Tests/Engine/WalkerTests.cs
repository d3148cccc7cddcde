namespace Tidewell.Tests;

/// <summary>A yard 20 m square with a wall along x = 0 that leaves a gap at its far end, and an island beside it.</summary>
public sealed class WalkerTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly SceneObject _wall = new() { Components = [new Obstacle { Size = new(0.2f, 16), Center = new(0, -2) }] };
    private readonly SceneObject _person = new() { LocalPosition = new(-5, 0, 0), Components = [new TriggerVisitor()] };
    private readonly Walker _walker;

    public WalkerTests()
    {
        _walker = _person.Add(new Walker { Speed = 5 });
        Scenes.Spawn(new SceneObject
        {
            Components = [new WalkableGround { Size = new(20) }, new WalkableGround { Size = new(4), Center = new(30, 0) }],
            Children = [_wall, _person],
        });
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_walker_goes_round_a_wall_and_straight_once_it_is_gone()
    {
        _walker.SetDestination(new(5, 0, 0));
        Assert.InRange(_walker.RemainingDistance, 15.6, 17.5);
        for (int step = 0; step < 300; step++)
        {
            _rig.Step();
            Assert.False(MathF.Abs(_person.Position.X) < 0.3f && _person.Position.Z < 6.2f, $"In the wall at {_person.Position}");
        }
        Assert.Equal(new(5, 0, 0), _person.Position);

        _walker.SetDestination(new(-5, 0, 0));
        _wall.Active = false;
        Assert.Equal(10, _walker.RemainingDistance, 0.01);
    }

    [Theory]
    [InlineData(-5, -5, -5)] // where it stands
    [InlineData(-14, -5, -5)] // from off the ground
    [InlineData(-5, 30, 10)] // to the island: as near as it can get
    [InlineData(-5, 0, 0)] // into furniture, as for a seat
    public void Every_walk_ends_in_an_arrival(float fromX, float toX, float endX)
    {
        _person.Position = new(fromX, 0, 0);
        _walker.IsStopped = true;
        _walker.SetDestination(new(toX, 0, 0));
        _rig.Run(10);

        Assert.Equal((0, Vector3.Zero, false), (_walker.RemainingDistance, _walker.Velocity, _walker.HasPath));
        Assert.Equal(endX, _person.Position.X, 0.2);
    }

    // The lengths are those of the first search written. A faster search may take other turns of the same cost, which
    // pulled straight come out a little longer or shorter, but never by more than a cell.
    [Theory]
    [InlineData(-5, 0, 5, 0, 17.45996)] // round the wall's end
    [InlineData(-9, -9, 9, 9, 27.57660)] // past the bench and through the gap
    [InlineData(2, -8, 4, 8, 16.33569)] // squeezing by the bench
    [InlineData(8, 8, -8, 8, 16)] // across open ground
    public void A_remembered_route_is_the_one_that_a_fresh_search_finds(float fromX, float fromZ, float toX, float toZ, double length)
    {
        var crate = Furnish();
        float fresh = Planned(fromX, fromZ, toX, toZ);
        float remembered = Planned(fromX, fromZ, toX, toZ);
        crate.Active = false;
        _rig.Step();
        crate.Active = true;
        float foundAgain = Planned(fromX, fromZ, toX, toZ);

        Assert.Equal((fresh, fresh), (remembered, foundAgain));
        Assert.InRange(fresh, length - CellSize, length + CellSize);
    }

    // Routes to one place are searched from the place outwards and kept, so the walks from near and far that come after
    // the first set off along what it found, or grow it further.
    [Fact]
    public void Routes_to_a_place_from_many_starts_are_no_longer_than_each_found_alone()
    {
        (float X, float Z)[] starts = [(-9, -9), (-5, 0), (-9, 9), (2, -8), (-4.3f, -7.9f), (9, -9), (-5.1f, 0.1f), (8, 8)];
        var crate = Furnish();
        float[] together = [.. starts.Select(start => Planned(start.X, start.Z, 5, 0))];
        float[] alone = [.. starts.Select(start =>
        {
            crate.Active = false;
            _rig.Step();
            crate.Active = true;
            return Planned(start.X, start.Z, 5, 0);
        })];

        for (int i = 0; i < starts.Length; i++)
            Assert.InRange(together[i], 0, alone[i] + CellSize);
    }

    // Only so many places keep their searches, and those given up for newer ones are searched afresh when walked to again.
    [Fact]
    public void Places_walked_to_long_ago_are_walked_to_as_a_fresh_search_finds()
    {
        var crate = Furnish();
        var places = (from x in Enumerable.Range(0, 46) from z in Enumerable.Range(0, 46) select (X: -9 + 0.4f * x, Z: -9 + 0.4f * z)).ToList();
        foreach (var (x, z) in places)
            Planned(-5, 0, x, z);
        float[] again = [.. places.Take(5).Select(place => Planned(5, 0, place.X, place.Z))];
        crate.Active = false;
        _rig.Step();
        crate.Active = true;
        float[] fresh = [.. places.Take(5).Select(place => Planned(5, 0, place.X, place.Z))];

        Assert.Equal(fresh, again);
    }

    // A walk into a post from right beside it may start and end on the same open cell: the routes to the post from afar
    // still grow on from there.
    [Fact]
    public void A_post_walked_to_from_beside_it_is_still_walked_to_from_afar()
    {
        var crate = Furnish();
        Scenes.Spawn(new SceneObject { LocalPosition = new(-3, 0, 3), Components = [new Obstacle { Size = new(0.01f) }] });
        foreach (int x in Enumerable.Range(-2, 5))
        {
            foreach (int z in Enumerable.Range(-2, 5))
            {
                // Fresh ground, with the walker held so that it plans nothing before the walk from beside the post.
                _walker.IsStopped = true;
                crate.Active = !crate.Active;
                _rig.Step();
                Planned(-3 + x * CellSize, 3 + z * CellSize, -3, 3);

                Assert.InRange(Planned(-9, 9, -3, 3), 8.48, 9.5);
            }
        }
    }

    private const float CellSize = 0.2f;

    /// <summary>A bench to squeeze by and a crate, which can be taken away to make the ground new.</summary>
    private static SceneObject Furnish()
    {
        Scenes.Spawn(new SceneObject { LocalPosition = new(3, 0, 2), Components = [new Obstacle { Size = new(1.6f, 0.5f) }] });
        return Scenes.Spawn(new SceneObject { LocalPosition = new(-8, 0, -2), Components = [new Obstacle { Size = new(1) }] });
    }

    private float Planned(float fromX, float fromZ, float toX, float toZ)
    {
        _person.Position = new(fromX, 0, fromZ);
        _walker.SetDestination(new(toX, 0, toZ));
        return _walker.RemainingDistance;
    }

    // As a queue moves up while someone is still walking to their place in it.
    [Fact]
    public void A_walker_sent_on_mid_walk_keeps_its_way_and_goes_on_to_the_new_place()
    {
        _walker.SetDestination(new(5, 0, 0));
        _rig.Run(1);
        float left = _walker.RemainingDistance;
        _walker.SetDestination(new(5, 0, 0));
        Assert.Equal(left, _walker.RemainingDistance);

        _walker.SetDestination(new(5, 0, -0.85f));
        Assert.InRange(_walker.RemainingDistance, left - 0.85, left + 0.85);
        for (int step = 0; step < 240 && _walker.HasPath; step++)
        {
            _rig.Step();
            Assert.False(MathF.Abs(_person.Position.X) < 0.3f && _person.Position.Z < 6.2f, $"In the wall at {_person.Position}");
        }
        Assert.Equal(new(5, 0, -0.85f), _person.Position);
    }

    [Fact]
    public void A_walker_held_or_at_rest_walks_again_when_let_go_or_sent()
    {
        _walker.SetDestination(new(-5, 0, 6));
        _rig.Step(10);
        _walker.IsStopped = true;
        _rig.Step(30);
        var held = _person.Position;
        Assert.Equal((Vector3.Zero, true), (_walker.Velocity, _walker.HasPath));

        _walker.IsStopped = false;
        _rig.Step();
        Assert.NotEqual(held, _person.Position);
        Assert.NotEqual(Vector3.Zero, _walker.Velocity);
        _rig.Run(5);
        Assert.Equal(new(-5, 0, 6), _person.Position);

        _rig.Step(30);
        _walker.SetDestination(new(-5, 0, 2));
        _rig.Run(5);
        Assert.Equal(new(-5, 0, 2), _person.Position);
    }

    [Fact]
    public void A_constraint_overrides_the_walker_only_while_a_source_has_weight()
    {
        var seat = Scenes.Spawn(new SceneObject { LocalPosition = new(-8, 1, 8) });
        var constraint = _person.Add(new FollowConstraint { Sources = [seat] });
        _walker.SetDestination(new(-2, 0, 0));
        _rig.Step(12);
        Assert.Equal(-4, _person.Position.X, 0.01);

        constraint.SetWeight(0, 1);
        _rig.Step();
        Assert.Equal(seat.Position, _person.Position);
    }

    [Fact]
    public void A_thin_trigger_sees_each_crossing_once_and_lets_go_of_those_who_vanish()
    {
        List<string> seen = [];
        var door = Scenes.Spawn(new SceneObject { LocalPosition = new(-3, 0, 0) }).Add(new BoxTrigger { Size = new(0.02f, 2, 2) });
        door.Entered += _ => seen.Add("in");
        door.Exited += _ => seen.Add("out");
        _rig.Step();

        _walker.Speed = 47;
        _walker.SetDestination(new(-1, 0, 0));
        _rig.Run(1);
        Assert.Equal(["in", "out"], seen);

        _person.Position = new(-9, 0, 0);
        _rig.Step();
        Assert.Equal(2, seen.Count);

        _person.Position = door.Object.Position;
        _rig.Step(5);
        _person.Active = false;
        _rig.Step(5);
        Assert.Equal(["in", "out", "in", "out"], seen);
    }

    [Fact]
    public void Someone_standing_still_is_seen_by_a_box_that_comes_to_them_or_by_any_move_that_takes_them_in()
    {
        List<string> seen = [];
        var cart = Scenes.Spawn(new SceneObject { LocalPosition = new(-9, 0, -9) });
        var rider = cart.AddChild(new SceneObject { Components = [new TriggerVisitor()] });
        var box = Scenes.Spawn(new SceneObject { LocalPosition = new(0, 0, 8) });
        void Watch(BoxTrigger trigger)
        {
            trigger.Entered += visitor => seen.Add(visitor == _person ? "person in" : "rider in");
            trigger.Exited += visitor => seen.Add(visitor == _person ? "person out" : "rider out");
        }
        Watch(box.Add(new BoxTrigger { Size = new(2, 2, 2) }));
        _rig.Step(5);

        List<(string Move, Action Make, string[] Heard)> moves =
        [
            ("the box, onto the person", () => box.LocalPosition = _person.Position, ["person in"]),
            ("the box, away", () => box.LocalPosition = new(0, 0, 8), ["person out"]),
            ("the person, warped in", () => _person.Position = new(0, 0, 8), ["person in"]),
            ("the person, turned", () => _person.LocalRotation = Rotations.Heading(90), []),
            ("the rider's cart, in", () => cart.LocalPosition = new(0, 0, 8), ["rider in"]),
            ("the box, turned over both", () => box.LocalRotation = Rotations.Heading(45), []),
            ("the cart, out", () => cart.LocalPosition = new(-9, 0, -9), ["rider out"]),
            ("a new box, over the person", () => Watch(Scenes.Spawn(new SceneObject { LocalPosition = new(0, 0, 8) })
                .Add(new BoxTrigger { Size = new(1, 1, 1) })), ["person in"]),
        ];
        foreach (var (move, make, heard) in moves)
        {
            seen.Clear();
            make();
            _rig.Step(5);
            Assert.True(heard.SequenceEqual(seen), $"{move}: heard {string.Join(", ", seen)}");
        }
    }
}
