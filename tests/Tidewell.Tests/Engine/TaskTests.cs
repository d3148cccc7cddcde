/*
 * Checks when waits, delayed calls, tweens and sequences end, in what order, on which thread and
 * at what cost in memory. Note starts Noting without awaiting it, and Noting writes a name into
 * _trace once its wait is over. The tests then step the rig and compare _trace after chosen steps.
 * A step is 1/60 s, so delays in seconds can be counted in steps.
 */
namespace Tidewell.Tests;

public sealed class TaskTests
{
    private readonly List<string> _trace = [];

    [Fact]
    public void No_wait_ends_inside_the_call_and_those_of_one_pass_end_in_order()
    {
        using var rig = new EngineRig();
        // The wait made while the pass runs is left for the next one, although its condition is
        // already true.
        Note("zero", Wait.Milliseconds(0), then: () => Note("made in the pass", Wait.Until(() => true)));
        Note("true", Wait.Until(() => true));
        Note("step", Wait.Step());
        Assert.Empty(_trace);

        rig.Step();
        Assert.Equal(["zero", "true", "step"], _trace);
        rig.Step();
        Assert.Equal("made in the pass", _trace[^1]);
    }

    [Fact]
    public void Many_waits_made_in_a_pass_follow_the_ones_it_kept_in_the_order_they_were_made()
    {
        using var rig = new EngineRig();
        Note("first", Wait.Step(), then: () =>
        {
            for (int i = 0; i < 200; i++)
                Note($"made {i}", Wait.Step());
        });
        // Due in the second step like the 200 waits made during the first, but made earlier, so it
        // must end ahead of them.
        Note("kept", Wait.Steps(2));
        Note("second", Wait.Step());

        rig.Step();
        Assert.Equal(["first", "second"], _trace);
        rig.Step();
        Assert.Equal(["kept", .. Enumerable.Range(0, 200).Select(i => $"made {i}")], _trace[2..]);
    }

    [Fact]
    public void A_delayed_call_keeps_its_place_among_the_waits_of_its_pass_and_a_cancelled_one_is_not_made()
    {
        using var rig = new EngineRig();
        using var stop = new CancellationTokenSource();
        Note("before", Wait.Seconds(0.5));
        Wait.AfterSeconds(0.5, static self => self.Call("call", then: () => self.Call("made in the pass")), this);
        Wait.AfterSeconds(0.5, static self => self.Call("cancelled"), this, stop.Token);
        Wait.AfterStep(static self => self.Call("step"), this);
        Note("after", Wait.Seconds(0.5));
        stop.Cancel();

        rig.Step();
        Assert.Equal(["step"], _trace);
        // With the step above this makes 30, which is 0.5 s. The delayed call ends between the two
        // waits because it was made between them.
        rig.Step(29);
        Assert.Equal(["step", "before", "call", "after"], _trace);
        rig.Step();
        Assert.Equal("made in the pass", _trace[^1]);
    }

    [Fact]
    public void A_long_delay_cancelled_half_way_ends_in_the_next_pass_in_its_place()
    {
        using var rig = new EngineRig();
        using var stop = new CancellationTokenSource();
        // WasCancelled lets the await finish normally after a cancellation; without it the await
        // would throw and the name would not be noted.
        Note("cancelled", Wait.Seconds(100, stop.Token).WasCancelled());
        Note("step", Wait.Steps(2));

        rig.Step();
        stop.Cancel();
        // Cancelling does not resume the waiter inside the call; that is left to the next pass.
        Assert.Empty(_trace);
        rig.Step();

        Assert.Equal(["cancelled", "step"], _trace);
    }

    [Fact]
    public void A_failing_delayed_call_is_logged_and_calls_made_again_and_again_allocate_nothing()
    {
        using var rig = new EngineRig();
        Wait.AfterStep(static _ => throw new IOException("boom"), 0);
        rig.Step();
        Assert.Contains("boom", Assert.Single(rig.Errors));

        int calls = 0;
        // Assigned first because the lambda refers to itself. One delegate is used for all calls,
        // with the count as its state, so the test itself creates nothing per step.
        Action<int> again = null!;
        again = _ => Wait.AfterStep(again, ++calls);
        again(0);
        rig.Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Step(1000);

        // One call is made by hand, then one in each of 10 + 1000 steps.
        Assert.Equal(1011, calls);
        // Less than a byte a step, so an allocation made in each step could not hide in it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 999);
    }

    [Fact]
    public void Time_scale_zero_stops_delays_and_scaled_tweens_only()
    {
        using var rig = new EngineRig();
        GameTime.Scale = 0;
        Note("delay", Wait.Seconds(1));
        Note("tween", Tween.To(null, 0f, 1f, 1, _ => { }).AsTask());
        Note("real delay", Wait.RealSeconds(1));
        Note("real tween", Tween.To(null, 0f, 1f, 1, _ => { }).InRealTime().AsTask());

        rig.Run(2);
        Assert.Equal(["real delay", "real tween"], _trace);

        GameTime.Scale = 1;
        // One step short of a second, counted from when the scale went back to 1: the 2 s at scale
        // zero have not counted.
        rig.Step(59);
        Assert.Equal(2, _trace.Count);
        rig.Step(2);
        Assert.Equal(["delay", "tween"], _trace[2..]);
    }

    [Fact]
    public void A_forgotten_failure_is_logged_and_a_cancellation_is_silent()
    {
        using var rig = new EngineRig();
        // The probe gets a list of its own, so its hooks stay out of _trace.
        var owner = Scenes.Spawn(new SceneObject()).Add(new Probe("owner", []));
        Note("destroyed", Wait.Seconds(1, owner.DestroyToken));
        owner.StartRoutine(token => Noting("routine", Wait.Seconds(1, token), null));
        Note("failing", Wait.Step(), then: () => throw new IOException("boom"));
        Note("failing later", Wait.Seconds(1), then: () => throw new IOException("bang"));

        owner.Object.Destroy();
        rig.Run(2);

        Assert.Equal(["failing", "failing later"], _trace);
        // Exactly two errors: the two waits cancelled by destroying their owner add none.
        Assert.Collection(rig.Errors, error => Assert.Contains("boom", error), error => Assert.Contains("bang", error));
    }

    [Fact]
    public void An_answer_from_another_thread_resumes_on_the_stepping_thread()
    {
        using var rig = new EngineRig();
        var answer = new TaskCompletionSource();
        int resumedOn = 0;
        Note("answer", answer.Task, then: () => resumedOn = Environment.CurrentManagedThreadId);
        var other = new Thread(answer.SetResult);
        other.Start();
        // After the join the answer is surely set, so an empty trace means that the other thread
        // did not run the continuation.
        other.Join();
        Assert.Empty(_trace);

        rig.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void Pending_waits_allocate_nothing()
    {
        using var rig = new EngineRig();
        Wait.Until(() => false).Forget();
        // 1000 s is 60000 steps, so this wait is still pending throughout the 2010 steps taken
        // here.
        Wait.Seconds(1000).Forget();
        rig.Step(10);

        // A cost per step shows in every stretch; a one-off of the runtime's own, such as a type first met, in one only.
        long AllocatedIn1000Steps()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            rig.Step(1000);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.InRange(Math.Min(AllocatedIn1000Steps(), AllocatedIn1000Steps()), 0, 999);
    }

    [Fact]
    public void The_later_of_two_tweens_writes_last_and_length_zero_lands_at_once()
    {
        using var rig = new EngineRig();
        var thing = Scenes.Spawn(new SceneObject());
        thing.MoveTo(Vector3.UnitX, 1);
        thing.MoveTo(Vector3.UnitY, 1);
        thing.RotateLocalTo(new Vector3(0, 360, 0), 2).Eased(Ease.Linear);
        thing.ScaleTo(3, 0);
        Assert.Equal(new(3), thing.LocalScale);

        rig.Run(1);

        // Both moves write the position in each step, and the one made later has the last word. A
        // full turn in 2 s is half done after 1 s, so forward has gone from +z to -z.
        Assert.Equal(Vector3.UnitY, thing.Position);
        Assert.Equal(-1, thing.Forward.Z, 0.001);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_order_on_every_loop_and_ends_with_its_target()
    {
        using var rig = new EngineRig();
        var thing = Scenes.Spawn(new SceneObject());
        Tween.Sequence(thing)
            .Then(thing.MoveTo(Vector3.UnitX, 0.5))
            .Call(() => _trace.Add($"out {thing.Position.X}"))
            .Pause(0.25)
            .Then(thing.MoveTo(Vector3.Zero, 0.25))
            .Call(() => _trace.Add($"back {thing.Position.X}"))
            .Looped();

        // A loop lasts 0.5 + 0.25 + 0.25 = 1 s, so two are complete. The third would call "out" at
        // 2.5 s, but its target is destroyed before that.
        rig.Run(2.1);
        thing.Destroy();
        rig.Run(2);

        Assert.Equal(["out 1", "back 0", "out 1", "back 0"], _trace);
    }

    private void Note(string name, Task wait, Action? then = null) => Noting(name, wait, then).Forget();

    private void Call(string name, Action? then = null)
    {
        _trace.Add(name);
        // Made from inside a running pass, so the follow-up comes one step later.
        if (then is not null)
            Wait.AfterStep(static next => next(), then);
    }

    private async Task Noting(string name, Task wait, Action? then)
    {
        await wait;
        // Noted before the follow-up runs, so one that throws still leaves its name in the trace.
        _trace.Add(name);
        then?.Invoke();
    }
}
