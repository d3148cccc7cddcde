using System.Runtime.InteropServices;

namespace Tidewell.Belts;

/// <summary>
/// The slots of one of a belt's loops, spaced evenly round it, and the points of the loop where something waits for them.
/// The loop's clip moves them; a slot that passes a point enters it once on each round.
/// </summary>
public sealed class BeltLoop : Component
{
    private const int NearestSlots = 3;

    private readonly List<(float At, Action<SceneObject> Entered)> _stations = [];
    private (int Joint, int Station)[] _passes = [];
    private bool[] _loaded = [];
    private float _travelled;

    public required IReadOnlyList<BeltJoint> Joints
    {
        get;
        init
        {
            field = value;
            _loaded = new bool[value.Count];
            for (int i = 0; i < value.Count; i++)
                value[i].JoinLoop(_loaded, i);
        }
    }

    /// <summary>Once round, in metres.</summary>
    public required float Length { get; init; }

    /// <summary>Where a slot is, in the loop's own space, at a distance round the loop from its start.</summary>
    public required Func<float, Vector3> PointAt { get; init; }

    private float Pitch => Length / Joints.Count;

    /// <summary>Something that acts on each slot that reaches this distance round the loop.</summary>
    public void AddStation(float at, Action<SceneObject> entered)
    {
        _stations.Add((Wrap(at), entered));
        _passes = new (int, int)[_stations.Count * NearestSlots];
    }

    /// <summary>Moves every slot to the given distance round the loop from where it started.</summary>
    public void MoveTo(float travelled)
    {
        float from = _travelled;
        _travelled = Wrap(travelled);
        float step = Wrap(_travelled - from);
        bool passes = step > 0 && step < Length / 2;
        if (passes && step < Pitch / 2 && Joints.Count >= NearestSlots)
            MoveByPasses(from, step, FindPasses(from, step));
        else
            MoveOneByOne(from, step, passes);
    }

    private void MoveOneByOne(float from, float step, bool passes)
    {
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
                Place(joint, Wrap(before + step));
        }
    }

    private void Pass(BeltJoint joint, float before, float step)
    {
        // Read in place: no station is added while the loop runs.
        foreach (ref readonly var station in CollectionsMarshal.AsSpan(_stations))
        {
            if (Reaches(station.At, before, step))
                Enter(joint, before, step, station.Entered);
        }
    }

    /// <summary>
    /// The slots go round a step far shorter than the gap between them, so only the slot just behind a station can reach
    /// it: the slots and stations that meet are found from the stations, a few each, rather than from every slot. They
    /// meet in the order in which the slots would have been walked.
    /// </summary>
    private void MoveByPasses(float from, float step, int passes)
    {
        var joints = Joints;
        int count = joints.Count;
        float pitch = Pitch;
        int next = 0;
        var loaded = _loaded;
        for (int i = 0; i < count; i++)
        {
            bool passing = next < passes && _passes[next].Joint == i;
            if (!passing && !loaded[i])
                continue;
            var joint = joints[i];
            float before = Wrap(i * pitch + from);
            for (; next < passes && _passes[next].Joint == i; next++)
                Enter(joint, before, step, _stations[_passes[next].Station].Entered);
            if (loaded[i])
                Place(joint, Wrap(before + step));
        }
    }

    /// <summary>Which slot reaches which station in this step, by slot and then by station; answers how many do.</summary>
    private int FindPasses(float from, float step)
    {
        int count = Joints.Count;
        float pitch = Pitch;
        int found = 0;
        for (int station = 0; station < _stations.Count; station++)
        {
            float at = _stations[station].At;

            // The slot that is just behind the station, and its neighbours, in case rounding put it on the other side.
            int behind = (int)(Wrap(at - from) / pitch);
            for (int near = behind - 1; near <= behind + 1; near++)
            {
                int joint = (near % count + count) % count;
                if (!Reaches(at, Wrap(joint * pitch + from), step))
                    continue;
                int place = found++;
                for (; place > 0 && _passes[place - 1].Joint > joint; place--)
                    _passes[place] = _passes[place - 1];
                _passes[place] = (joint, station);
            }
        }
        return found;
    }

    private void Place(BeltJoint joint, float at)
    {
        joint.Object.LocalPosition = PointAt(at);
        joint.Moved();
    }

    private bool Reaches(float station, float before, float step)
    {
        float ahead = Wrap(station - before);
        return ahead > 0 && ahead <= step;
    }

    private void Enter(BeltJoint joint, float before, float step, Action<SceneObject> entered)
    {
        joint.Object.LocalPosition = PointAt(Wrap(before + step));
        entered(joint.Object);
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
