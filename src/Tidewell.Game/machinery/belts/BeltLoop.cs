namespace Tidewell.Belts;

/// <summary>
/// The slots of one of a belt's loops, spaced evenly round it, and the points of the loop where something waits for them.
/// The loop's clip moves them; a slot that passes a point enters it once on each round.
/// </summary>
public sealed class BeltLoop : Component
{
    private readonly List<(float At, Action<SceneObject> Entered)> _stations = [];
    private readonly List<(int Joint, int Station)> _passes = [];
    private readonly BeltJoint[] _joints = [];
    private float _travelled;

    public required IReadOnlyList<BeltJoint> Joints
    {
        get => _joints;
        init => _joints = [.. value];
    }

    /// <summary>Once round, in metres.</summary>
    public required float Length { get; init; }

    /// <summary>Where a slot is, in the loop's own space, at a distance round the loop from its start.</summary>
    public required Func<float, Vector3> PointAt { get; init; }

    private float Pitch => Length / _joints.Length;

    /// <summary>Something that acts on each slot that reaches this distance round the loop.</summary>
    public void AddStation(float at, Action<SceneObject> entered) => _stations.Add((Wrap(at), entered));

    /// <summary>Moves every slot to the given distance round the loop from where it started.</summary>
    public void MoveTo(float travelled)
    {
        float from = _travelled;
        _travelled = Wrap(travelled);
        float step = Wrap(_travelled - from);
        float pitch = Pitch;
        _passes.Clear();
        if (step > 0 && step < Length / 2)
            FindPasses(from, step, pitch);

        // Slots are moved and stations told in the order of the slots, and of the stations at one slot.
        int next = 0;
        for (int i = 0; i < _joints.Length; i++)
        {
            var joint = _joints[i];
            bool passes = next < _passes.Count && _passes[next].Joint == i;

            // An empty slot shows nothing, so it is put in its place only when something may look at it.
            if (!passes && joint.IsEmpty)
                continue;
            float after = Wrap(Wrap(i * pitch + from) + step);
            for (; next < _passes.Count && _passes[next].Joint == i; next++)
            {
                joint.Object.LocalPosition = PointAt(after);
                _stations[_passes[next].Station].Entered(joint.Object);
            }
            if (!joint.IsEmpty)
                joint.Object.LocalPosition = PointAt(after);
        }
    }

    /// <summary>
    /// The slots that reach a station in this step, by slot. Slots are evenly spaced, so only the few that lie just short of a
    /// station can reach it: those are found by their spacing and then put to the very test that each slot would be.
    /// </summary>
    private void FindPasses(float from, float step, float pitch)
    {
        int count = _joints.Length;
        for (int station = 0; station < _stations.Count; station++)
        {
            float at = _stations[station].At;
            float slots = Wrap(at - from) / pitch;
            int first = (int)MathF.Floor(slots - step / pitch) - 1;
            int last = (int)MathF.Ceiling(slots) + 1;
            if (last - first + 1 >= count)
                (first, last) = (0, count - 1);
            for (int k = first; k <= last; k++)
            {
                int joint = ((k % count) + count) % count;
                float ahead = Wrap(at - Wrap(joint * pitch + from));
                if (ahead > 0 && ahead <= step)
                    Insert((joint, station));
            }
        }
    }

    private void Insert((int Joint, int Station) pass)
    {
        int place = _passes.Count;
        while (place > 0 && _passes[place - 1].Joint > pass.Joint)
            place--;
        _passes.Insert(place, pass);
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
