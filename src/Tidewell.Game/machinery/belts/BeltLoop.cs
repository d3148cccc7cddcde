using System.Runtime.InteropServices;

namespace Tidewell.Belts;

/// <summary>
/// The slots of one of a belt's loops, spaced evenly round it, and the points of the loop where something waits for them.
/// The loop's clip moves them; a slot that passes a point enters it once on each round.
/// </summary>
public sealed class BeltLoop : Component
{
    private readonly List<(float At, Action<SceneObject> Entered)> _stations = [];
    private float _travelled;

    public required IReadOnlyList<BeltJoint> Joints { get; init; }

    /// <summary>Once round, in metres.</summary>
    public required float Length { get; init; }

    /// <summary>Where a slot is, in the loop's own space, at a distance round the loop from its start.</summary>
    public required Func<float, Vector3> PointAt { get; init; }

    private float Pitch => Length / Joints.Count;

    /// <summary>Something that acts on each slot that reaches this distance round the loop.</summary>
    public void AddStation(float at, Action<SceneObject> entered) => _stations.Add((Wrap(at), entered));

    /// <summary>Moves every slot to the given distance round the loop from where it started.</summary>
    public void MoveTo(float travelled)
    {
        float from = _travelled;
        _travelled = Wrap(travelled);
        float step = Wrap(_travelled - from);
        bool passes = step > 0 && step < Length / 2;
        var joints = Joints;
        int count = joints.Count;
        float pitch = Pitch;
        for (int i = 0; i < count; i++)
        {
            var joint = joints[i];
            float before = Wrap(i * pitch + from);

            // An empty slot shows nothing, so it is put in its place only when something may look at it.
            if (passes)
                Pass(joint, before, step);
            if (!joint.IsEmpty)
                joint.Object.LocalPosition = PointAt(Wrap(before + step));
        }
    }

    private void Pass(BeltJoint joint, float before, float step)
    {
        // Read in place: no station is added while the loop runs.
        foreach (ref readonly var station in CollectionsMarshal.AsSpan(_stations))
        {
            float ahead = Wrap(station.At - before);
            if (ahead <= 0 || ahead > step)
                continue;

            joint.Object.LocalPosition = PointAt(Wrap(before + step));
            station.Entered(joint.Object);
        }
    }

    /// <summary>The distance brought into one round, from 0 up to the loop's length.</summary>
    private float Wrap(float distance)
    {
        // Nearly every distance here lies within a round of the loop. For those the remainders come out of a subtraction,
        // which gives exactly what the remainders would, at a fraction of their cost; it is worked out for every slot and
        // station in every step.
        float length = Length;
        if (!(distance > -length && distance < 2 * length))
            return ((distance % length) + length) % length;
        float once = (distance >= length ? distance - length : distance) + length;
        if (once < length)
            return once;
        float over = once - length;
        return over < length ? over : 0;
    }
}
