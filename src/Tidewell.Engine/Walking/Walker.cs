namespace Tidewell.Engine;

/// <summary>Walks its object to a destination, round walls and furniture. Every walk ends in an arrival, and walkers never block each other.</summary>
public sealed class Walker : Component
{
    private const float ClimbPerMetre = 0.8f;

    /// <summary>How near to the old destination a new one must lie for a walk to go on past the old one's way.</summary>
    private const float FurthestSentOn = 2;

    private readonly List<Vector2> _path = [];

    // The length of the path, kept here so that a look at an idle walker in each step goes no further than the walker.
    private int _legs;
    private int _next;
    private int _groundVersion;
    private float _remaining;
    private Vector3 _lastPosition;
    private bool _resting;

    // The object's rotation when it was last looked at, and its heading: on a straight leg it is the same step after step.
    private Quaternion _turnedTo;
    private float _heading;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720;

    public float StoppingDistance { get; set; }

    /// <summary>How far above the ground the object is held while it walks.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Whether the walker turns the object to face its way.</summary>
    public bool SteersRotation { get; set; } = true;

    /// <summary>Holds the walk. A new destination clears it.</summary>
    public bool IsStopped
    {
        get;
        set
        {
            field = value;
            if (!value)
                Wake();
        }
    }

    public Vector3 Destination { get; private set; }

    /// <summary>Told whenever a walk may begin or end: a new destination, a new route, or none.</summary>
    public Action? RouteChanged { get; set; }
    public Vector3 Velocity { get; private set; }
    public bool HasPath => _next < _legs;

    public float RemainingDistance
    {
        get
        {
            ReplanIfDisturbed();
            return HasPath ? _remaining : 0;
        }
    }

    /// <summary>
    /// Plans a walk there. A walker sent on while it walks, as people waiting their turn are whenever someone ahead of them
    /// moves up, keeps to its route when it is going there already, and when the new destination lies a step or two beyond
    /// the old one it goes on from the old one's way, much as a new search would take it.
    /// </summary>
    public void SetDestination(Vector3 destination)
    {
        RouteChanged?.Invoke();
        var navigator = Navigator.Current;
        var before = Destination;
        bool onItsWay = HasPath && _groundVersion == navigator.Version && Flat(Object.Position) == Flat(_lastPosition)
            && _path[^1] == Flat(before);
        Destination = destination;
        IsStopped = false;
        if (onItsWay && destination == before)
            return;
        if (onItsWay && Vector2.Distance(Flat(before), Flat(destination)) <= FurthestSentOn)
            GoOn(navigator, Flat(before));
        else
            Plan();
    }

    public void ClearPath()
    {
        _path.Clear();
        _legs = 0;
        Velocity = Vector3.Zero;
        RouteChanged?.Invoke();
    }

    internal static void StepAll(StepClock time)
    {
        if (time.Delta <= 0)
            return;
        // Looked up once for all: each look-up goes through the running game's thread.
        var navigator = Navigator.Current;
        var walkers = LiveList<Walker>.Current;
        foreach (var walker in walkers)
        {
            if (walker.HasPath && !walker.IsStopped)
            {
                walker.Walk((float)time.Delta, navigator);
                continue;
            }

            // Most people stand still at any moment. One that has come to a halt is passed by until a route or a walk
            // begins, since standing still it has nothing to do in a step.
            walker.Velocity = Vector3.Zero;
            walker._resting = true;
            walkers.Rest(walker);
        }
    }

    protected override void OnEnabled()
    {
        _resting = false;
        LiveList<Walker>.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        LiveList<Walker>.Current.Remove(this);
        Velocity = Vector3.Zero;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private void Plan()
    {
        var navigator = Navigator.Current;
        _lastPosition = Object.Position;
        _groundVersion = navigator.Version;
        navigator.Plan(Flat(_lastPosition), Flat(Destination), _path);
        Measure();
    }

    private void Wake()
    {
        if (!_resting)
            return;
        _resting = false;
        LiveList<Walker>.Current.Wake(this);
    }

    private void Measure()
    {
        Wake();
        (_next, _legs, _remaining) = (0, _path.Count, 0);
        for (int i = 0; i < _path.Count; i++)
            _remaining += Vector2.Distance(i == 0 ? Flat(_lastPosition) : _path[i - 1], _path[i]);
        RouteChanged?.Invoke();
    }

    /// <summary>Follows the rest of the route to the old destination and the route from there to the new one.</summary>
    private void GoOn(Navigator navigator, Vector2 from)
    {
        _path.RemoveRange(0, _next);
        int old = _path.Count - 1;
        navigator.AddRoute(from, Flat(Destination), _path);
        // The old destination need not be stepped on where the ground between the points either side of it is open.
        if (old + 1 < _path.Count && navigator.IsOpenBetween(old > 0 ? _path[old - 1] : Flat(_lastPosition), _path[old + 1]))
            _path.RemoveAt(old);
        Measure();
    }

    private void ReplanIfDisturbed()
    {
        if (HasPath && (Flat(Object.Position) != Flat(_lastPosition) || _groundVersion != Navigator.Current.Version))
            Plan();
    }

    private void Walk(float seconds, Navigator navigator)
    {
        var start = Object.Position;
        if (Flat(start) != Flat(_lastPosition) || _groundVersion != navigator.Version)
        {
            Plan();
            start = Object.Position;
        }
        float stride = Speed * seconds;
        var spot = Follow(Flat(start), stride);
        _remaining = MathF.Max(_remaining - stride, 0);

        float height = navigator.HeightAt(spot) + BaseOffset ?? start.Y;
        float climb = Math.Clamp(height - start.Y, -stride * ClimbPerMetre, stride * ClimbPerMetre);
        Object.Position = new(spot.X, start.Y + climb, spot.Y);
        _lastPosition = Object.Position;
        Velocity = (_lastPosition - start) / seconds;

        if (SteersRotation && spot != Flat(start))
            Turn(Rotations.HeadingOf(Velocity), TurnSpeed * seconds);
        if (!HasPath || (StoppingDistance > 0 && _remaining <= StoppingDistance))
            ClearPath();
    }

    private Vector2 Follow(Vector2 spot, float stride)
    {
        for (; HasPath; spot = _path[_next++])
        {
            float leg = Vector2.Distance(spot, _path[_next]);
            if (leg > stride)
                return Vector2.Lerp(spot, _path[_next], stride / leg);
            stride -= leg;
        }
        return spot;
    }

    private void Turn(float wanted, float mostDegrees)
    {
        var rotation = Object.Rotation;
        if (rotation != _turnedTo)
            (_turnedTo, _heading) = (rotation, Rotations.HeadingOf(Vector3.Transform(Vector3.UnitZ, rotation)));
        float heading = _heading;
        float turn = Rotations.Between(heading, wanted);
        if (MathF.Abs(turn) > 0.05f)
            Object.Rotation = Rotations.Heading(heading + Math.Clamp(turn, -mostDegrees, mostDegrees));
    }
}
