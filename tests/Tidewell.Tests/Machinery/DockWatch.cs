namespace Tidewell.Tests;

/// <summary>Writes down, step by step, where a lane's containers are, what its elevator does and what state it is in.</summary>
public sealed class DockWatch
{
    private readonly Lane _lane;
    private readonly string[] _held;
    private string _elevator = "Ground";
    private OperationState _state;

    public DockWatch(Lane lane)
    {
        _lane = lane;
        _held = new string[lane.Containers.Count];
        _state = PortWatch.StateOf(lane).OperationState;
        EventBaseManager.Instance.CraneWorkDoneEvent.AddFunction(done =>
        {
            if (done == lane)
                Trace.Add("done");
        });
    }

    /// <summary>"c2 Lifter" when container 2 is taken by the lifter, "below" and "up" for the elevator, and each new state.</summary>
    public List<string> Trace { get; } = [];

    public int Cycles => Trace.Count(entry => entry == "done");

    public void Poll()
    {
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(_lane);
        for (int i = 0; i < _held.Length; i++)
        {
            var view = laneView.ContainerGameObjects[i];
            var constraint = view.ParentConstraint;
            int source = Enumerable.Range(0, constraint.SourceCount).First(s => constraint.GetWeight(s) == 1);
            string held = ((ContainerConstraintSources)source).ToString();
            if (held != _held[i])
                Trace.Add($"c{i} {held}");
            _held[i] = held;
        }

        string elevator = laneView.ContainerElevator!.ContainerElevatorAnimation.Animator.StateName;
        if (elevator != _elevator && elevator != "Ground")
            Trace.Add(elevator == "Descending" ? "below" : "up");
        _elevator = elevator;

        var state = PortWatch.StateOf(_lane).OperationState;
        if (state != _state)
            Trace.Add(state.ToString());
        _state = state;
    }

    /// <summary>The entries of one cycle, from the first after a "done" (or the start) up to and with the next.</summary>
    public List<List<string>> CyclesOf() =>
        Trace.Aggregate(new List<List<string>> { new() }, (cycles, entry) =>
        {
            cycles[^1].Add(entry);
            if (entry == "done")
                cycles.Add([]);
            return cycles;
        });
}
