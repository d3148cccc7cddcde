/*
 * Checks the order of scene and component hooks, what outlives a scene load, and how placements
 * follow the hierarchy. The hook tests build a rig from scene factories, put probes into the
 * scenes and compare the lines that these write into _trace. The placement tests need no probes:
 * they move or re-parent objects and compare world positions with values worked out by hand.
 */
namespace Tidewell.Tests;

public sealed class SceneTests
{
    private readonly List<string> _trace = [];

    [Fact]
    public void A_load_ends_the_old_scene_wholly_then_creates_notifies_and_starts_before_the_first_pass()
    {
        using var rig = new EngineRig(() => Holding("old"), () => new() { Children = [Holding("a", NoteAtFirstPass), Holding("b")] });
        Scenes.Loaded += _ => _trace.Add("loaded");
        // Building the rig has already run the old scene through its first hooks, so they are
        // cleared to leave only those of the load.
        _trace.Clear();

        var load = Scenes.Load(1);
        load.AllowActivation = false;
        rig.Run(1);
        // A held load stops at HeldProgress and leaves the old scene untouched: even after a
        // second no hook has been called.
        Assert.Equal((SceneLoad.HeldProgress, 0), (load.Progress, _trace.Count));

        load.AllowActivation = true;
        rig.Step(2);
        Assert.Equal(
            "old leaving, old disabled, old destroyed, a created, a enabled, b created, b enabled, loaded, a started, b started, pass",
            string.Join(", ", _trace));
    }

    [Fact]
    public void An_inactive_object_is_created_inside_the_call_that_shows_it_and_started_before_the_next_pass()
    {
        using var rig = new EngineRig();
        var parent = Scenes.Spawn(new SceneObject { Active = false, Children = [Holding("child", NoteAtFirstPass)] });
        rig.Step();
        // Under an inactive parent the child is spawned but not yet created, so its probe has
        // written nothing.
        Assert.Empty(_trace);

        parent.Active = true;
        Assert.True(parent.Children[0].ActiveInHierarchy);
        Assert.Equal(["child created", "child enabled"], _trace);

        rig.Step();
        parent.Active = false;
        Assert.Equal(["child started", "pass", "child disabled"], _trace[2..]);
    }

    [Fact]
    public void Waits_and_tweens_go_with_the_scene_unless_their_object_survives_it()
    {
        using var rig = new EngineRig(() => new());
        var (kept, lost) = (Scenes.Spawn(Holding("kept")), Scenes.Spawn(Holding("lost")));
        kept.KeepAcrossLoads();
        kept.Get<Probe>().NoteAfter(1).Forget();
        lost.Get<Probe>().NoteAfter(1).Forget();
        foreach (var (owner, name) in new[] { (kept, "kept"), (lost, "lost") })
        {
            // The state is handed over as a tuple because the static lambdas below cannot capture
            // locals.
            var of = (Trace: _trace, Name: name);
            Wait.Through(owner).AfterSeconds(1, static call => Noted(call.Trace, $"{call.Name} call waited"), of);
            // Returning true ends the repeat. Before 1 s the comparison gives false and nothing is
            // noted; from then on Noted writes its line and returns true, so the line comes once.
            Wait.Through(owner).Repeat(static call => GameTime.Now >= 1 && Noted(call.Trace, $"{call.Name} repeat waited"), of);
        }
        kept.MoveTo(Vector3.One, 1);
        // With null for an owner the tween belongs to the scene, so the load must drop it and its
        // completion is never noted.
        Tween.To(null, 0f, 1f, 1, _ => { }).OnComplete(() => _trace.Add("lost tween waited"));

        Scenes.Load(0);
        rig.Run(2);

        string[] waited = ["kept call waited", "kept repeat waited", "kept waited"];
        // Sorted, since the test is about which waits survive and not about the order in which
        // they end.
        Assert.Equal(waited, _trace.Where(line => line.EndsWith("waited")).Order());
        Assert.Equal(Vector3.One, kept.Position);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Closing_loses_focus_then_settles_in_order_then_quits()
    {
        using var rig = new EngineRig(() => new() { Components = [new Probe("save", _trace) { LeavingOrder = 1 }, new Probe("pay", _trace)] });
        _trace.Clear();

        rig.Runtime.Close();

        // Focus and quit follow the order of the components, while leaving follows LeavingOrder
        // upwards: pay, left at 0, goes before save at 1.
        Assert.Equal(["save blur", "pay blur", "pay leaving", "save leaving", "save quit", "pay quit", "save disabled"], _trace[..7]);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_others_still_run()
    {
        using var rig = new EngineRig(() => new() { Children = [Holding("a", _ => throw new IOException("boom")), Holding("b")] });

        // No step is needed, as building the rig takes its first scene as far as the started
        // hooks.
        Assert.Contains("boom", Assert.Single(rig.Errors));
        Assert.Contains("b started", _trace);
    }

    [Fact]
    public void Re_parenting_can_keep_the_world_placement_and_heading_90_is_plus_x()
    {
        using var rig = new EngineRig();
        var parent = Scenes.Spawn(new SceneObject { LocalPosition = new(5, 0, 0), LocalEulerAngles = new(0, 90, 0), LocalScale = new(2) });
        var child = parent.AddChild(new SceneObject { LocalPosition = Vector3.UnitZ, LocalEulerAngles = new(37, 45, 10) });

        // The child's offset (0, 0, 1) is doubled by the parent's scale and turned to +x by
        // heading 90, giving (2, 0, 0); added to (5, 0, 0) that is (7, 0, 0). The headings add up
        // to 90 + 45 = 135.
        child.SetParent(null);

        Assert.Equal(0, Vector3.Distance(new(7, 0, 0), child.Position), 0.001);
        Assert.Equal(0, Vector3.Distance(new(37, 135, 10), child.EulerAngles), 0.01);
        Assert.Equal(new(2), child.LocalScale);
    }

    [Fact]
    public void A_world_placement_once_asked_for_follows_every_move_above_it()
    {
        using var rig = new EngineRig();
        var ship = Scenes.Spawn(new SceneObject { LocalPosition = new(10, 0, 0) });
        var deck = ship.AddChild(new SceneObject { LocalPosition = new(0, 1, 0) });
        var seat = deck.AddChild(new SceneObject { LocalPosition = new(0, 0, 2) });
        var pier = Scenes.Spawn(new SceneObject { LocalPosition = new(-10, 0, 0) });
        Assert.Equal(new(10, 1, 2), seat.Position);

        // The moves build on one another, so their order matters. Turning the ship at x = 30
        // swings the seat's offset of 2 from z to x, giving (32, 2, 0). Under the pier the seat
        // keeps its local (0, 0, 2), and so lands at (-10, 0, 2) and no longer follows the ship.
        List<(string Move, Action Make, Vector3 Expected)> moves =
        [
            ("the ship", () => ship.LocalPosition = new(20, 0, 0), new(20, 1, 2)),
            ("the ship twice, unasked in between", () => (ship.LocalPosition, ship.LocalPosition) = (new(25, 0, 0), new(30, 0, 0)), new(30, 1, 2)),
            ("the deck", () => deck.LocalPosition = new(0, 2, 0), new(30, 2, 2)),
            ("the ship, turned", () => ship.LocalRotation = Rotations.Heading(90), new(32, 2, 0)),
            ("the seat, to the pier", () => seat.SetParent(pier, keepWorldPlacement: false), new(-10, 0, 2)),
            ("the ship, with the seat gone", () => ship.LocalPosition = Vector3.Zero, new(-10, 0, 2)),
            ("the pier", () => pier.LocalScale = new(2), new(-10, 0, 4)),
        ];
        foreach (var (move, make, expected) in moves)
        {
            make();
            Assert.True(Vector3.Distance(expected, seat.Position) < 0.001f, $"{move}: {seat.Position}");
        }
    }

    private SceneObject Holding(string name, Action<Probe>? whenCreated = null) =>
        new(name) { Components = [new Probe(name, _trace) { WhenCreated = whenCreated }] };

    /// <summary>
    /// Called while the probe is being created, so the wait it begins ends in the first pass after
    /// that.
    /// </summary>
    private void NoteAtFirstPass(Probe probe) => Note().Forget();

    private async Task Note()
    {
        await Wait.Step();
        _trace.Add("pass");
    }

    private static bool Noted(List<string> trace, string line)
    {
        trace.Add(line);
        return true;
    }
}
