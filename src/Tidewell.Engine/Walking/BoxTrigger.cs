using System.Runtime.InteropServices;

namespace Tidewell.Engine;

/// <summary>A box that reports one entry and one exit for each crossing by a <see cref="TriggerVisitor"/>, however fast.</summary>
public sealed class BoxTrigger : Component
{
    private readonly List<TriggerVisitor> _inside = [];

    public event Action<SceneObject>? Entered;

    public event Action<SceneObject>? Exited;

    /// <summary>In the object's own space. A visitor is a point, so the box must reach down to its feet.</summary>
    public required Vector3 Size { get; init; }

    public Vector3 Center { get; init; }

    internal static void StepAll()
    {
        var visitors = LiveList<TriggerVisitor>.Current;
        var sweep = Runtime.Current.State<Sweep>();
        sweep.Visits.Clear();
        using (var walk = visitors.GetEnumerator())
        {
            while (walk.MoveNext())
            {
                var visitor = walk.Current;
                visitor.Track();
                sweep.Visits.Add(new(visitor, walk.Slot, visitor.To, Vector3.DistanceSquared(visitor.From, visitor.To)));
            }
        }
        sweep.Version = visitors.Version;
        foreach (var trigger in LiveList<BoxTrigger>.Current)
            trigger.Watch(visitors, sweep);
    }

    protected override void OnEnabled() => LiveList<BoxTrigger>.Current.Add(this);

    protected override void OnDisabled() => LiveList<BoxTrigger>.Current.Remove(this);

    private void Watch(LiveList<TriggerVisitor> visitors, Sweep sweep)
    {
        for (int i = _inside.Count - 1; i >= 0; i--)
        {
            if (!_inside[i].IsRunning || !Holds(_inside[i].To))
                Leave(_inside[i]);
        }

        var center = Object.ToWorld(Center);
        float radius = (Size * Object.WorldScale).Length() / 2;
        if (visitors.Version != sweep.Version)
        {
            // Something came or went since the visitors were tracked: go through them as they stand now.
            foreach (var visitor in visitors)
            {
                float reachSquared = 2 * (radius * radius + Vector3.DistanceSquared(visitor.From, visitor.To));
                if (Vector3.DistanceSquared(visitor.To, center) <= reachSquared && !_inside.Contains(visitor))
                    Examine(visitor);
            }
            return;
        }

        // The visitors as tracked in this step, read from one array rather than from each of them; while none comes or
        // goes they are the very ones, in the very order, that a walk through the list would give.
        using var hold = visitors.GetEnumerator();
        bool changed = false;
        foreach (ref readonly var visit in CollectionsMarshal.AsSpan(sweep.Visits))
        {
            if (changed && !visitors.IsAt(visit.Visitor, visit.Slot))
                continue;
            float reachSquared = 2 * (radius * radius + visit.Stride);
            if (Vector3.DistanceSquared(visit.To, center) <= reachSquared && !_inside.Contains(visit.Visitor))
            {
                Examine(visit.Visitor);
                changed |= visitors.Version != sweep.Version;
            }
        }
    }

    private void Examine(TriggerVisitor visitor)
    {
        bool endsInside = Holds(visitor.To);
        if (!endsInside && (Holds(visitor.From) || !Crosses(visitor.From, visitor.To)))
            return;
        _inside.Add(visitor);
        Guard.Run(visitor.Object, Entered);
        if (!endsInside)
            Leave(visitor);
    }

    private void Leave(TriggerVisitor visitor)
    {
        _inside.Remove(visitor);
        Guard.Run(visitor.Object, Exited);
    }

    private bool Holds(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(Object.ToLocal(point) - Center), Size / 2);

    private bool Crosses(Vector3 from, Vector3 to)
    {
        var start = Object.ToLocal(from) - Center;
        var way = Object.ToLocal(to) - Center - start;
        var (first, second) = ((-Size / 2 - start) / way, (Size / 2 - start) / way);
        var (enters, leaves) = (Vector3.MinNumber(first, second), Vector3.MaxNumber(first, second));
        return MathF.Max(0, MathF.Max(enters.X, MathF.Max(enters.Y, enters.Z))) <= MathF.Min(1, MathF.Min(leaves.X, MathF.Min(leaves.Y, leaves.Z)));
    }

    /// <summary>Where each visitor stood in this step and how far it came, with its place in the list of visitors.</summary>
    private readonly record struct Visit(TriggerVisitor Visitor, int Slot, Vector3 To, float Stride);

    private sealed class Sweep
    {
        public readonly List<Visit> Visits = [];
        public int Version;
    }
}
