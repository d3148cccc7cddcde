using Tidewell.Belts;

namespace Tidewell.Tests;

public sealed class BeltLoopTests
{
    private const int Slots = 8;
    private const float Round = 8;
    private const int Rounds = 3;
    private const int SevenSlots = 7;
    private const float LoopLength = 10;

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

    // Slow, about a slot a step, more than a slot a step, and steps that end on the stations themselves.
    [Theory]
    [InlineData(0.013f)]
    [InlineData(1.3f)]
    [InlineData(2.9f)]
    [InlineData(1.25f)]
    public void Each_slot_reaches_each_station_once_a_round_at_any_speed(float stride)
    {
        BeltJoint[] joints = [.. Enumerable.Range(0, SevenSlots).Select(_ => new SceneObject().Add(new BeltJoint()))];
        joints[3].IsEmpty = false;
        var loop = new BeltLoop { Joints = joints, Length = LoopLength, PointAt = at => new(at, 0, 0) };
        float[] stations = [0, 2.5f, 7.5f];
        List<(int Slot, int Station, float At)> entries = [];
        foreach (int station in Enumerable.Range(0, stations.Length))
            loop.AddStation(stations[station], slot => entries.Add((Array.FindIndex(joints, j => j.Object == slot), station, slot.LocalPosition.X)));

        float travelled = 0;
        while (travelled + stride <= 3 * LoopLength)
        {
            travelled += stride;
            int before = entries.Count;
            loop.MoveTo(travelled);

            // Within a step the slots are told in their order, each where it stands at the end of the step.
            var step = entries[before..];
            Assert.Equal(step.OrderBy(entry => entry.Slot), step);
            foreach (var entry in step)
                Assert.Equal((entry.Slot * LoopLength / SevenSlots + travelled) % LoopLength, entry.At, 0.01);
            Assert.Equal((3 * LoopLength / SevenSlots + travelled) % LoopLength, joints[3].Object.LocalPosition.X, 0.01);
        }

        // A slot first reaches a station as far ahead of it as the station lies, or a round on where it starts at one.
        foreach (int slot in Enumerable.Range(0, SevenSlots))
        {
            foreach (int station in Enumerable.Range(0, stations.Length))
            {
                double first = ((stations[station] - (double)slot * LoopLength / SevenSlots) % LoopLength + LoopLength) % LoopLength;
                first = first == 0 ? LoopLength : first;
                int expected = first > travelled ? 0 : 1 + (int)Math.Floor((travelled - first) / LoopLength);
                Assert.Equal(expected, entries.Count(entry => entry.Slot == slot && entry.Station == station));
            }
        }
    }
}
