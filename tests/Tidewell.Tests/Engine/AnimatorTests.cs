/*
 * Checks the engine's Animator, along with world scales and the FollowConstraint, by spawning
 * small scenes and advancing them step by step. The constructor builds the boat's machine, which
 * leads from Berthed through Leave to Away and back; the first five tests share it, and the later
 * ones build their own objects. A trigger is acted on when the rig steps, not when it is set, so
 * the tests set up their input, call Step or Run, and then read the state, the progress or the
 * event log. xUnit makes a new instance for each test case, so rig, boat and log start fresh.
 */
using Tidewell.Content;

namespace Tidewell.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly List<string> _events = [];
    private readonly SceneObject _boat = new("Boat");
    private readonly Animator _animator;
    /// <summary>
    /// Read when the event fires and not when the clip is built, so a test can still set it after
    /// the constructor has wired Halfway in.
    /// </summary>
    private bool _freezeHalfway;

    /// <summary>
    /// The rig's field initializer has already run, so a runtime exists before the boat is spawned.
    /// The callbacks of Leave are listed out of time order, end before start before halfway, so the
    /// expected order can only come from clip time. Berthed stands first in States and is the state
    /// the machine starts in.
    /// </summary>
    public AnimatorTests()
    {
        _animator = _boat.Add(new Animator
        {
            States =
            [
                new Clip("Berthed"),
                new Clip("Leave", 1)
                    .Move(_boat, (0, Vector3.Zero), (1, new Vector3(0, 0, 9.7f)))
                    .AtEnd(() => _events.Add("end"))
                    .Event(0, () => _events.Add("start"))
                    .Event(0.5f, Halfway),
                new Clip("Away", 2) { DropsTriggers = ["Stale"] },
                new Clip("Circle", 0.1f) { Loops = true }.AtEnd(() => _events.Add("lap")),
            ],
            Transitions =
            [
                Transition.On("Depart", "Leave", from: "Berthed"),
                Transition.AtEnd("Leave", "Away"),
                Transition.On("Come back", "Berthed", from: "Away"),
                Transition.On("Stale", "Berthed", from: "Away"),
            ],
        });
        Scenes.Spawn(_boat);
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// At speed 500 one step carries the one-second clip past its three events and its end, while
    /// speed 1 spreads them over many steps; both must give the same log.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(500)]
    public void Each_event_fires_once_in_order_and_the_clip_lands_on_its_last_key(float speed)
    {
        _animator.Speed = speed;
        _animator.SetTrigger("Depart");
        _rig.Run(3);

        Assert.Equal(["start", "halfway", "end"], _events);
        // The comparison is exact, so the clip has to land on its last key itself and not on a
        // sample taken just before the end.
        Assert.Equal(9.7f, _boat.Position.Z);
    }

    [Fact]
    public void A_loop_fires_its_event_on_every_lap_however_fast_it_runs()
    {
        // Thirty seconds of clip time pass in one second, and 30 / 0.1 makes 300 laps. Several
        // laps fall inside one step, so the end event must fire once for each lap crossed, not
        // once for each step.
        _animator.Speed = 30;
        _animator.Play("Circle");
        _rig.Run(1);

        Assert.Equal(300, _events.Count);
    }

    [Fact]
    public void A_trigger_stays_set_until_a_transition_takes_it_unless_a_state_drops_it()
    {
        // Stale has no way out of Berthed, so it is still set when the boat reaches Away, where
        // its transition would lead straight back to Berthed. Away drops it on the way in, which
        // is why the state is still Away after 1.5 seconds.
        _animator.SetTrigger("Stale");
        _animator.SetTrigger("Depart");
        Assert.Equal("Berthed", _animator.StateName);
        _rig.Step();
        Assert.Equal(1, _animator.StateLength);
        _rig.Run(1.5);
        Assert.Equal("Away", _animator.StateName);

        // One step takes both transitions, Away to Berthed and on to Leave, so a step must go on
        // looking for ways out after it has changed state.
        _animator.SetTrigger("Come back");
        _animator.SetTrigger("Depart");
        _rig.Step();
        Assert.Equal("Leave", _animator.StateName);

        // Set during Leave, which has no way out for it, the trigger waits for Away and is taken
        // there. Depart was used up by the previous step, so the boat stays in Berthed.
        _animator.SetTrigger("Come back");
        _rig.Run(1.1);
        Assert.Equal("Berthed", _animator.StateName);
    }

    [Fact]
    public void The_event_that_froze_a_clip_does_not_fire_again()
    {
        _freezeHalfway = true;
        _animator.SetTrigger("Depart");
        _rig.Run(2);
        // The clip stops at the time of the event itself, exactly 0.5, and not at the end of the
        // step in which the event fired.
        Assert.Equal(0.5f, _animator.Progress);

        // The clip resumes from the very time at which the halfway event sits, so the animator
        // must remember that this event has already fired.
        _animator.Speed = 1;
        _rig.Run(2);
        Assert.Equal(["start", "halfway", "end"], _events);
    }

    [Fact]
    public void Activation_restarts_the_default_state_and_keeps_values_but_not_triggers()
    {
        _animator.SetInteger("Crew", 4);
        _animator.Play("Away");
        _boat.Active = false;
        // Set while the boat is inactive. If activation kept it, the next step would lead from
        // Berthed to Leave and the assertion on the state would fail.
        _animator.SetTrigger("Depart");
        _boat.Active = true;
        _rig.Step();
        Assert.Equal(("Berthed", 4), (_animator.StateName, _animator.GetInteger("Crew")));

        _boat.Active = false;
        _boat.Active = true;
        // Set after activation this time, so the trigger counts and the restarted machine leaves
        // Berthed in the next step.
        _animator.SetTrigger("Depart");
        _rig.Step();
        Assert.Equal("Leave", _animator.StateName);
    }

    [Fact]
    public void A_trigger_that_no_way_of_the_state_takes_waits_for_one_that_does()
    {
        // Captured by the condition of the Push transition, so changing it later changes the
        // answer without telling the animator.
        bool open = false;
        var gate = new SceneObject("Gate");
        var animator = gate.Add(new Animator
        {
            States = [new Clip("Shut"), new Clip("Swing", 1), new Clip("Open"), new Clip("Held")],
            Transitions =
            [
                Transition.On("Push", "Swing", from: "Shut").OnlyIf(_ => open),
                Transition.On("Pull", "Held", from: "Swing").OnlyAtEnd(),
                Transition.AtEnd("Swing", "Open"),
                Transition.On("Pull", "Shut", from: "Open"),
            ],
        });
        Scenes.Spawn(gate);

        // Pulling a shut gate does nothing until it stands open, without being pulled again.
        animator.SetTrigger("Pull");
        _rig.Step(3);
        Assert.Equal("Shut", animator.StateName);
        animator.Play("Open");
        _rig.Step();
        Assert.Equal("Shut", animator.StateName);

        // A way that waits for its condition, or for the clip's end, keeps the trigger in view.
        animator.SetTrigger("Push");
        _rig.Step(3);
        Assert.Equal("Shut", animator.StateName);
        open = true;
        _rig.Step();
        Assert.Equal("Swing", animator.StateName);
        // When Swing ends, both the Pull transition and the plain AtEnd to Open could be taken.
        // Held is expected, the transition listed first, so swapping the two would put this result
        // at risk.
        animator.SetTrigger("Pull");
        _rig.Run(0.5);
        Assert.Equal("Swing", animator.StateName);
        _rig.Run(0.6);
        Assert.Equal("Held", animator.StateName);
    }

    [Fact]
    public void A_pose_that_writes_nothing_keeps_the_same_time_laps_and_ways_out_as_one_that_does()
    {
        // People at their props play poses that only a picture reads; their steps take a shorter way.
        bool called = false;
        // Builds two machines that differ in one thing: with writes set, the looping and the
        // closing clip carry an empty track. Gliding and Stepping must then agree in everything
        // that can be observed.
        Animator Person(string name, bool writes)
        {
            var busy = new Clip("Busy", 0.37f) { Loops = true };
            var done = new Clip("Done", 0.2f);
            if (writes)
                (busy, done) = (busy.Track(_ => { }), done.Track(_ => { }));
            var person = new SceneObject(name);
            var animator = person.Add(new Animator
            {
                States = [new Clip("Idle"), busy, done, new Clip("Away")],
                Transitions =
                [
                    Transition.On("Start", "Busy"),
                    Transition.When(_ => called, "Idle", from: "Busy"),
                    Transition.On("End", "Done"),
                    Transition.AtEnd("Done", "Away"),
                ],
            });
            Scenes.Spawn(person);
            return animator;
        }

        var gliding = Person("Gliding", writes: false);
        var stepping = Person("Stepping", writes: true);
        void Both(Action<Animator> act)
        {
            act(gliding);
            act(stepping);
        }

        // State and progress are compared after each step and without a tolerance, so the shorter
        // way may not even round differently.
        List<(string, float)> Seen(Animator animator) => [(animator.StateName, animator.Progress)];
        Both(animator => animator.SetTrigger("Start"));
        // The changes are spread out so that they meet a machine in the middle of a lap. Done
        // lasts 0.2 / 2.5 = 0.08 seconds at the raised speed, so both machines reach Away well
        // before step 200.
        for (int step = 0; step < 200; step++)
        {
            if (step == 20)
                Both(animator => animator.Speed = 2.5f);
            if (step == 90)
                Both(animator => animator.SetTrigger("Nothing leads out with this"));
            // Nothing wakes the animators here, so both have to ask this condition of their own
            // accord. It stays true, so the Start at step 130 brings them into Busy only for a
            // moment.
            if (step == 120)
                called = true;
            if (step == 130)
                Both(animator => animator.SetTrigger("Start"));
            if (step == 150)
                Both(animator => animator.SetTrigger("End"));
            _rig.Step();
            Assert.Equal(Seen(stepping), Seen(gliding));
        }
        Assert.Equal("Away", gliding.StateName);
    }

    [Fact]
    public void A_resting_animator_woken_in_a_step_takes_its_trigger_in_that_step_when_its_turn_is_still_to_come()
    {
        // Two machines hand work to each other at the end of each round; each rests while the other works.
        int step = 0;
        List<(string, int)> starts = [];
        var machines = new Animator[2];
        for (int i = 0; i < 2; i++)
        {
            // Declared inside the loop, so the callbacks of each machine capture their own name
            // and partner. The partner is looked up when the clip ends, by which time both array
            // places are filled.
            var (name, other) = ($"Machine {i}", 1 - i);
            var machine = new SceneObject(name);
            machines[i] = machine.Add(new Animator
            {
                States =
                [
                    new Clip("Waiting"),
                    new Clip("Working", 0.25f).Event(0, () => starts.Add((name, step))).AtEnd(() => machines[other].SetTrigger("Go")),
                ],
                Transitions = [Transition.On("Go", "Working")],
            });
            Scenes.Spawn(machine);
        }
        // Gives both machines time to come to rest in Waiting before the first trigger.
        _rig.Run(1);

        machines[0].SetTrigger("Go");
        // The loop variable is the one the start events record. A quarter of a second takes 15
        // steps, counting the one it starts in: the first round covers steps 1 to 15 and the
        // second 15 to 29, so the third begins in step 30.
        for (step = 1; step <= 31; step++)
            _rig.Step();

        // The second steps after the first in a walk, so it starts in the step in which the first ends; the first,
        // whose turn is over by then, starts on the next one.
        Assert.Equal([("Machine 0", 1), ("Machine 1", 15), ("Machine 0", 30)], starts);
    }

    [Fact]
    public void A_resting_condition_is_asked_again_in_the_step_in_which_its_owner_says_so_or_a_value_changes()
    {
        bool arrived = false;
        var person = new SceneObject("Person");
        var animator = person.Add(new Animator
        {
            States = [new Clip("Walk", 0.44f) { Loops = true }, new Clip("Stand"), new Clip("Sit")],
            Transitions =
            [
                Transition.When(_ => arrived, "Stand", from: "Walk").OnlyWhenWoken(),
                Transition.When(it => it.GetBool("Tired"), "Sit", from: "Stand").OnlyWhenWoken(),
            ],
        });
        Scenes.Spawn(person);
        _rig.Run(1);
        // Progress counts laps and does not wrap at 1: after one second of a 0.44 second loop it
        // stands near 2.27.
        Assert.Equal(1 / 0.44f, animator.Progress, 4);

        // The animator cannot see this variable change, and a condition marked OnlyWhenWoken is
        // not polled, so Recheck has to announce it.
        arrived = true;
        animator.Recheck();
        _rig.Step();
        Assert.Equal("Stand", animator.StateName);
        _rig.Run(1);
        // The condition reads the animator's own value, so setting that value is enough and no
        // Recheck is needed.
        animator.SetBool("Tired", true);
        _rig.Step();
        Assert.Equal("Sit", animator.StateName);
    }

    [Fact]
    public void A_world_scale_read_while_its_parents_move_is_the_one_their_matrices_give()
    {
        var ship = Scenes.Spawn(new SceneObject("Ship") { LocalScale = new(0.7f, 0.7f, 0.7f) });
        var deck = ship.AddChild(new SceneObject("Deck") { LocalScale = new(1.3f, 0.9f, 1.1f) });
        var seat = deck.AddChild(new SceneObject("Seat") { LocalScale = new(0.3f, 3, 1) });
        foreach (var shrink in new[] { 0.9f, 0.61f, 0.33f, 0.07f })
        {
            ship.LocalScale *= shrink;
            // Read before the matrix is asked for, while the ship's new scale has just been set.
            // Asking for LocalToWorld and reading again must give the identical value, so the
            // result may not depend on which is read first.
            var read = seat.WorldScale;
            _ = seat.LocalToWorld;
            Assert.Equal(seat.WorldScale, read);
            // Float products depend on their order, so this exact comparison holds the engine to
            // multiplying from the root down.
            Assert.Equal(ship.LocalScale * deck.LocalScale * seat.LocalScale, read);
        }
    }

    [Fact]
    public void A_follower_keeps_to_its_source_through_every_move_of_either_and_of_their_parents()
    {
        var crane = Scenes.Spawn(new SceneObject("Crane"));
        var hook = crane.AddChild(new SceneObject("Hook") { LocalPosition = new(0, 5, 0) });
        var deck = Scenes.Spawn(new SceneObject("Deck") { LocalPosition = new(9, 0, 0) });
        var box = deck.AddChild(new SceneObject("Box"));
        var follow = box.Add(new FollowConstraint { Sources = [hook] });
        follow.SetWeight(0, 1);
        _rig.Step(2);
        Assert.Equal(new Vector3(0, 5, 0), box.Position);

        // The rows build on each other, so their order matters. With the crane at (2, 0, 0), the
        // hook's (1, 7, 0) gives (3, 7, 0); turned by 90 degrees the same offset becomes (0, 7,
        // -1), giving (2, 7, -1). Adding the deck at (-3, 0, 0) with equal weight gives the
        // midpoint (-0.5, 3.5, -0.5).
        List<(string Move, Action Make, Func<Vector3> Expected)> moves =
        [
            ("the source's parent", () => crane.LocalPosition = new(2, 0, 0), () => new(2, 5, 0)),
            ("the source", () => hook.LocalPosition = new(1, 7, 0), () => new(3, 7, 0)),
            ("the follower", () => box.LocalPosition = Vector3.Zero, () => new(3, 7, 0)),
            ("the follower's parent", () => deck.LocalPosition = new(-3, 0, 0), () => new(3, 7, 0)),
            ("the source's parent, turned", () => crane.LocalRotation = Rotations.Heading(90), () => new(2, 7, -1)),
            ("the source, turned", () => hook.LocalRotation = Rotations.Heading(30), () => new(2, 7, -1)),
            ("another source", () => follow.AddSource(deck, 1), () => new(-0.5f, 3.5f, -0.5f)),
            ("back to the first", () => follow.FollowOnly(0), () => new(2, 7, -1)),
            ("the source, to another parent", () => hook.SetParent(deck, keepWorldPlacement: false), () => new(-2, 7, 0)),
            ("the source, while the follower is off", () =>
            {
                // The source moves while the constraint is off, so enabling it must make it look
                // at its source again and not rely on having noticed the move.
                follow.Enabled = false;
                hook.LocalPosition = new(2, 7, 0);
                follow.Enabled = true;
            }, () => new(-1, 7, 0)),
        ];
        foreach (var (move, make, expected) in moves)
        {
            make();
            _rig.Step(2);
            Assert.True(Vector3.Distance(expected(), box.Position) < 1e-4f, $"After a move of {move} the box is at {box.Position}, not {expected()}.");
        }
        // The hook's own turn of 30 degrees is what remains, because it now hangs from the deck,
        // which is not turned, and no longer from the crane.
        Assert.True(Quaternion.Dot(Rotations.Heading(30), box.Rotation) > 0.9999f, $"The box is turned {box.EulerAngles}.");
    }

    [Fact]
    public void A_track_that_fails_is_logged_and_the_clip_still_lands_and_fires_its_events()
    {
        var crane = new SceneObject("Crane");
        var hook = crane.AddChild(new SceneObject("Hook"));
        var animator = crane.Add(new Animator
        {
            States =
            [
                new Clip("Idle"),
                new Clip("Lift", 0.5f)
                    .Track(_ => throw new InvalidOperationException("jammed"))
                    .Move(hook, (0, Vector3.Zero), (0.5f, new Vector3(0, 4, 0)))
                    .AtEnd(() => _events.Add("lifted")),
            ],
            Transitions = [Transition.On("Lift", "Lift", from: "Idle")],
        });
        Scenes.Spawn(crane);

        animator.SetTrigger("Lift");
        _rig.Run(1);

        Assert.Equal(["lifted"], _events);
        Assert.Equal(4, hook.LocalPosition.Y);
        Assert.Contains(_rig.Errors, error => error.Contains("jammed"));
    }

    /// <summary>
    /// Changes the speed from inside the clip's own event, so the animator has to take up the new
    /// speed in the middle of a step.
    /// </summary>
    private void Halfway()
    {
        _events.Add("halfway");
        if (_freezeHalfway)
            _animator.Speed = 0;
    }
}
