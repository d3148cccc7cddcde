namespace Tidewell.Engine;

/// <summary>A box that reports one entry and one exit for each crossing by a <see cref="TriggerVisitor"/>, however fast.</summary>
public sealed class BoxTrigger : Component
{
    private readonly List<TriggerVisitor> _inside = [];

    // Where the box stood when it last looked at the visitors. While it stands there still, a visitor that stood still
    // too is where it was when the box last looked at it, and what the box found then holds.
    private Matrix4x4 _lookedFrom;
    private bool _hasLooked;
    private Vector3 _center;
    private float _radius;

    public event Action<SceneObject>? Entered;

    public event Action<SceneObject>? Exited;

    /// <summary>In the object's own space. A visitor is a point, so the box must reach down to its feet.</summary>
    public required Vector3 Size { get; init; }

    public Vector3 Center { get; init; }

    internal static void StepAll()
    {
        var visitors = LiveList<TriggerVisitor>.Current;
        var sweep = Runtime.Current.State<Sweep>();
        sweep.Step++;

        // Each visitor keeps its entry, by its place in the list, while it rests; when one came or went since the last
        // step, the entries are laid out afresh from all of them.
        bool afresh = sweep.Version != visitors.Version;
        sweep.ForgetMoves();
        using (var walk = afresh ? visitors.WalkAll() : visitors.GetEnumerator())
        {
            if (afresh)
                sweep.LayOut(walk.End);
            while (walk.MoveNext())
            {
                var visitor = walk.Current;
                if (visitor.IsResting)
                {
                    sweep.Visits[walk.Slot] = new(visitor, visitor.To, 0, walk.Slot);
                    continue;
                }
                visitor.Track();
                float stride = Vector3.DistanceSquared(visitor.From, visitor.To);
                var visit = new Visit(visitor, visitor.To, stride, walk.Slot);
                sweep.Visits[walk.Slot] = visit;
                if (visitor.Moved)
                    sweep.AddMove(visit);
                visitor.RestIfStill(visitors);
            }
        }
        sweep.Version = visitors.Version;
        foreach (var trigger in LiveList<BoxTrigger>.Current)
            trigger.Watch(visitors, sweep);
    }

    protected override void OnEnabled()
    {
        _hasLooked = false;
        LiveList<BoxTrigger>.Current.Add(this);
    }

    protected override void OnDisabled() => LiveList<BoxTrigger>.Current.Remove(this);

    private void Watch(LiveList<TriggerVisitor> visitors, Sweep sweep)
    {
        for (int i = _inside.Count - 1; i >= 0; i--)
        {
            if (!_inside[i].IsRunning || !Holds(_inside[i].To))
                Leave(i);
        }

        ref readonly var placement = ref Object.LocalToWorld;
        bool stoodStill = _hasLooked && placement == _lookedFrom;
        if (!stoodStill)
        {
            (_lookedFrom, _hasLooked) = (placement, true);
            _center = Object.ToWorld(Center);
            _radius = (Size * Object.WorldScale).Length() / 2;
        }
        var center = _center;
        float radius = _radius;
        if (visitors.Version != sweep.Version)
        {
            // Something came or went since the visitors were tracked: go through them as they stand now.
            using var walk = visitors.WalkAll();
            while (walk.MoveNext())
            {
                var visitor = walk.Current;
                float reachSquared = 2 * (radius * radius + Vector3.DistanceSquared(visitor.From, visitor.To));
                if (Vector3.DistanceSquared(visitor.To, center) <= reachSquared && !_inside.Contains(visitor))
                    Examine(visitor);
            }
            return;
        }

        // The visitors as tracked in this step, read from one array rather than from each of them; while none comes or
        // goes they are the very ones, in the very order, that a walk through the list would give. A box that stood still
        // reads only those that moved, from an array of their own in the same order.
        using var hold = visitors.GetEnumerator();
        if (stoodStill)
            LookAt(sweep.Moves.AsSpan(0, sweep.MoveCount), visitors, sweep, center, radius);
        else
            LookAt(sweep.Visits.AsSpan(0, sweep.Count), visitors, sweep, center, radius);
    }

    private void LookAt(ReadOnlySpan<Visit> visits, LiveList<TriggerVisitor> visitors, Sweep sweep, Vector3 center, float radius)
    {
        bool changed = false;
        float radiusSquared = radius * radius;
        for (int i = 0; i < visits.Length; i++)
        {
            ref readonly var visit = ref visits[i];
            if (visit.Visitor is null || (changed && !visitors.IsAt(visit.Visitor, visit.Slot)))
                continue;
            float reachSquared = 2 * (radiusSquared + visit.Stride);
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
        if (!endsInside && _inside.LastIndexOf(visitor) is int place and >= 0)
            Leave(place);
    }

    /// <summary>Those inside keep the order in which they came, and the one leaving is taken out where it stands.</summary>
    private void Leave(int place)
    {
        var visitor = _inside[place];
        _inside.RemoveAt(place);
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

    /// <summary>Where a visitor stood in this step, how far it came, and its place in the list of visitors.</summary>
    private readonly record struct Visit(TriggerVisitor? Visitor, Vector3 To, float Stride, int Slot);

    /// <summary>The visitors by their places in the list of visitors; a place that holds none has an empty entry.</summary>
    private sealed class Sweep
    {
        public Visit[] Visits = [];
        public int Count;
        public Visit[] Moves = [];
        public int MoveCount;
        public int Version = -1;
        public int Step;

        public void LayOut(int places)
        {
            if (Visits.Length < places)
                Visits = new Visit[Math.Max(places, 2 * Visits.Length)];
            Array.Clear(Visits, 0, Math.Max(places, Count));
            Count = places;
        }

        public void AddMove(Visit visit)
        {
            if (MoveCount == Moves.Length)
                Array.Resize(ref Moves, Math.Max(16, 2 * Moves.Length));
            Moves[MoveCount++] = visit;
        }

        public void ForgetMoves()
        {
            Array.Clear(Moves, 0, MoveCount);
            MoveCount = 0;
        }
    }
}
