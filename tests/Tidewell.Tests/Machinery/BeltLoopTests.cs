namespace Tidewell.Tests;

public sealed class BeltLoopTests
{
    private const int Slots = 8;
    private const float Round = 8;
    private const int Rounds = 3;

    /// <param name="stride">How far the loop goes in a step; the slots stand 1 apart.</param>
    [Theory]
    [InlineData(0.027f)]
    [InlineData(0.45f)]
    [InlineData(0.9f)]
    public void Every_slot_comes_to_each_station_once_a_round_and_a_loaded_one_stands_where_the_loop_brought_it(float stride)
    {
        using var rig = new EngineRig();
        var root = new SceneObject("Loop");
        var joints = Enumerable.Range(0, Slots).Select(i => root.AddChild(new SceneObject($"{i}")).Add(new BeltJoint())).ToList();
        var loop = root.Add(new BeltLoop { Joints = joints, Length = Round, PointAt = distance => new(distance, 0, 0) });
        float[] stations = [0, 2.5f, 3, 7.99f];
        var came = stations.ToDictionary(at => at, _ => new List<int>());
        foreach (float at in stations)
            loop.AddStation(at, slot => came[at].Add(int.Parse(slot.Name)));
        joints[3].IsEmpty = false;

        int steps = (int)((Rounds * Round + 0.5f) / stride);
        for (int step = 1; step <= steps; step++)
            loop.MoveTo(step * stride);

        // The first to come is the slot just behind the station; one that starts on it comes only once round.
        foreach (float at in stations)
        {
            int first = ((int)MathF.Ceiling(at) - 1 + Slots) % Slots;
            Assert.Equal(Enumerable.Range(0, Rounds * Slots).Select(turn => ((first - turn) % Slots + Slots) % Slots), came[at]);
        }
        Assert.Equal((3 + steps * stride) % Round, joints[3].Object.LocalPosition.X, 0.01f);
    }
}
