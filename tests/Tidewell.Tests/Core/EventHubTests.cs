/*
 * Exercises the event hub on a rig that the test steps by hand. Each test registers listeners or
 * prerequisites on an event, raises it and then steps the rig, because delivery happens during a
 * step and not inside the call that raises. Listeners write what they hear to _heard, which starts
 * empty because xUnit builds a new instance for each test.
 */
namespace Tidewell.Tests;

public sealed class EventHubTests : IDisposable
{
    private readonly EngineRig _rig = new(() => new("Map"));
    private readonly List<string> _heard = [];

    private static EventBaseManager Hub => EventBaseManager.Instance;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Raises_arrive_at_the_next_pass_in_order_and_a_listeners_raise_one_pass_later()
    {
        Hub.UIPanelOpenEvent.AddFunction(panel => _heard.Add($"A {panel}"));
        // Sits between A and B on purpose: its raise of the close event happens in the middle of a
        // delivery, so it must neither cut in before B nor arrive within the same step.
        Hub.UIPanelOpenEvent.AddFunction(panel => Hub.UIPanelCloseEvent.Raise(panel));
        Hub.UIPanelOpenEvent.AddFunction(panel => _heard.Add($"B {panel}"));
        Hub.UIPanelCloseEvent.AddFunction(panel => _heard.Add($"closed {panel}"));

        var raise = Hub.UIPanelOpenEvent.Raise("1");
        Hub.UIPanelOpenEvent.Send("2");
        Assert.Empty(_heard);

        _rig.Step();
        Assert.Equal(["A 1", "B 1", "A 2", "B 2"], _heard);
        Assert.True(raise.IsCompletedSuccessfully);

        _rig.Step();
        Assert.Equal(["closed 1", "closed 2"], _heard[4..]);
    }

    [Fact]
    public void Prerequisites_hold_a_raise_back_and_are_fixed_by_the_first_delivery()
    {
        bool ready = false;
        var raise = Hub.IncomeChangeEvent.Raise();
        // Added after the raise, yet it still counts, because nothing is delivered before the
        // first step.
        Hub.IncomeChangeEvent.AddPrerequisite(() => ready);

        _rig.Step(5);
        Assert.False(raise.IsCompleted);
        Assert.Throws<InvalidOperationException>(Hub.IncomeChangeEvent.TryRaise);

        ready = true;
        _rig.Step();
        Assert.True(raise.IsCompletedSuccessfully);
        // Refused even though this check would pass: once the event has been delivered, its
        // prerequisites are fixed.
        Assert.Throws<InvalidOperationException>(() => Hub.IncomeChangeEvent.AddPrerequisite(() => true));
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_hear()
    {
        static void Fail() => throw new InvalidOperationException("broken listener");
        Hub.StoreOpenEvent.AddFunction(Fail);
        Hub.StoreOpenEvent.AddFunction(() => _heard.Add("heard"));

        Hub.StoreOpenEvent.Raise().Forget();
        _rig.Step();

        Assert.Equal(["heard"], _heard);
        Assert.Contains("broken listener", Assert.Single(_rig.Errors));
    }

    [Fact]
    public void A_raise_that_cannot_be_delivered_is_logged_once_when_let_run_and_fails_whoever_awaits_it()
    {
        Hub.StoreOpenEvent.AddPrerequisite(() => throw new InvalidOperationException("broken check"));
        Hub.StoreOpenEvent.Raise().Forget();
        Hub.StoreOpenEvent.Send();
        var awaited = Hub.StoreOpenEvent.Raise();
        _rig.Step(3);

        // Three raises meet the broken check. The forgotten one and the sent one are logged once
        // each, while the third keeps its failure in the task, which makes 2 and not 3, even over
        // three steps.
        Assert.Equal(2, _rig.Errors.Count(error => error.Contains("broken check")));
        Assert.Equal(2, _rig.Errors.Count);
        Assert.True(awaited.IsFaulted);
    }

    [Fact]
    public void A_raise_still_waiting_goes_with_its_map()
    {
        bool ready = false;
        Hub.StoreOpenEvent.AddPrerequisite(() => ready);
        Hub.StoreOpenEvent.AddFunction(() => _heard.Add("heard"));
        Hub.StoreOpenEvent.Raise().Forget();
        Hub.StoreOpenEvent.Send();

        Scenes.Load(0);
        _rig.Run(1);
        // The condition comes true only after the map has been replaced, so a raise that had
        // outlived its map would be heard in the following step.
        ready = true;
        _rig.Step();

        Assert.Empty(_heard);
    }
}
