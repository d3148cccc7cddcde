using Tidewell.Belts;

namespace Tidewell.Tests;

public sealed class BeltLoopTests
{
    private const int Slots = 7;
    private const float Length = 10;

    // Slow, about a slot a step, more than a slot a step, and steps that end on the stations themselves.
    [Theory]
    [InlineData(0.013f)]
    [InlineData(1.3f)]
    [InlineData(2.9f)]
    [InlineData(1.25f)]
    public void Each_slot_reaches_each_station_once_a_round_at_any_speed(float stride)
    {
        BeltJoint[] joints = [.. Enumerable.Range(0, Slots).Select(_ => new SceneObject().Add(new BeltJoint()))];
        joints[3].IsEmpty = false;
        var loop = new BeltLoop { Joints = joints, Length = Length, PointAt = at => new(at, 0, 0) };
        float[] stations = [0, 2.5f, 7.5f];
        List<(int Slot, int Station, float At)> entries = [];
        foreach (int station in Enumerable.Range(0, stations.Length))
            loop.AddStation(stations[station], slot => entries.Add((Array.FindIndex(joints, j => j.Object == slot), station, slot.LocalPosition.X)));

        float travelled = 0;
        while (travelled + stride <= 3 * Length)
        {
            travelled += stride;
            int before = entries.Count;
            loop.MoveTo(travelled);

            // Within a step the slots are told in their order, each where it stands at the end of the step.
            var step = entries[before..];
            Assert.Equal(step.OrderBy(entry => entry.Slot), step);
            foreach (var entry in step)
                Assert.Equal((entry.Slot * Length / Slots + travelled) % Length, entry.At, 0.01);
            Assert.Equal((3 * Length / Slots + travelled) % Length, joints[3].Object.LocalPosition.X, 0.01);
        }

        // A slot first reaches a station as far ahead of it as the station lies, or a round on where it starts at one.
        foreach (int slot in Enumerable.Range(0, Slots))
        {
            foreach (int station in Enumerable.Range(0, stations.Length))
            {
                double first = ((stations[station] - (double)slot * Length / Slots) % Length + Length) % Length;
                first = first == 0 ? Length : first;
                int expected = first > travelled ? 0 : 1 + (int)Math.Floor((travelled - first) / Length);
                Assert.Equal(expected, entries.Count(entry => entry.Slot == slot && entry.Station == station));
            }
        }
    }
}
