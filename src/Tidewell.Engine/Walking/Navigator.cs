namespace Tidewell.Engine;

/// <summary>Plans walks over the ground as it is now. Walks run between the same few spots, so routes are remembered.</summary>
internal sealed class Navigator
{
    /// <summary>How many routes a generation holds. The routes of the one before stay at hand until it is full again.</summary>
    private const int RoutesPerGeneration = 8192;

    /// <summary>A seat lies inside its furniture; a destination this near to open ground is still walked to exactly.</summary>
    private const float LongestStepOffGround = 1;

    private readonly LiveList<GroundPatch> _patches = LiveList<GroundPatch>.Current;
    private Dictionary<(int From, int To), Route> _routes = [];
    private Dictionary<(int From, int To), Route> _olderRoutes = [];
    private GroundGrid? _grid;
    private PathSearch? _search;

    // The blocks of ground that route trees hold, kept when the ground changes, as it does with each expansion.
    private readonly Stack<byte[]> _spareBlocks = [];
    private int _builtVersion = -1;
    private readonly List<Vector2> _routePoints = [];

    public static Navigator Current => Runtime.Current.State<Navigator>();

    /// <summary>Changes whenever the ground does.</summary>
    public int Version => _patches.Version;

    public float? HeightAt(Vector2 point) => _grid?.HeightAt(point);

    /// <summary>Fills in the points to pass, ending at the destination or as near to it as one can get.</summary>
    public void Plan(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        AddRoute(from, to, path);
    }

    /// <summary>Adds the points of the route on to a walk that has got as far as <paramref name="from"/>.</summary>
    public void AddRoute(Vector2 from, Vector2 to, List<Vector2> path)
    {
        if (_builtVersion != Version)
            Rebuild();
        if (_grid is null || _grid.CellAt(from) == _grid.CellAt(to))
        {
            path.Add(to);
            return;
        }

        var route = RouteBetween(_grid, _grid.CellAt(from), _grid.CellAt(to));
        path.AddRange(route.Points);
        if (route.Arrives)
            path.Add(to);
    }

    /// <summary>Whether the ground round the straight line between the points is free of anything, so that it can be walked.</summary>
    public bool IsOpenBetween(Vector2 from, Vector2 to) => _grid is not { } grid || grid.IsFreeBetween(grid.PlaceAt(from), grid.PlaceAt(to));

    /// <summary>A remembered route, or a new one. Routes still walked outlive those walked once, and the memory stays bounded.</summary>
    private Route RouteBetween(GroundGrid grid, int from, int to)
    {
        if (_routes.TryGetValue((from, to), out var route))
            return route;

        if (!_olderRoutes.Remove((from, to), out route))
            route = FindRoute(grid, from, to);
        if (_routes.Count == RoutesPerGeneration)
        {
            (_olderRoutes, _routes) = (_routes, _olderRoutes);
            _routes.Clear();
        }
        _routes[(from, to)] = route;
        return route;
    }

    private Route FindRoute(GroundGrid grid, int from, int to)
    {
        if (grid.NearestOpen(grid.CenterOf(from)) is not { } start || grid.NearestOpen(grid.CenterOf(to), start) is not { } goal)
            return new([], Arrives: true);

        var points = _routePoints;
        points.Clear();
        if (start != from)
            points.Add(grid.CenterOf(start));
        _search!.AddCorners(start, goal, points);
        if (goal != to)
            points.Add(grid.CenterOf(goal));

        bool nearby = Vector2.Distance(grid.CenterOf(goal), grid.CenterOf(to)) <= LongestStepOffGround;
        return new([.. points], goal == to || (nearby && grid[to] == GroundGrid.Footing.Blocked));
    }

    private void Rebuild()
    {
        List<GroundPatch> patches = [.. _patches];
        List<WalkableGround> grounds = [.. patches.OfType<WalkableGround>()];
        _grid = grounds.Count == 0 ? null : new(grounds, [.. patches.OfType<Obstacle>()]);
        _search?.GiveBack();
        _search = _grid is null ? null : new(_grid, _spareBlocks);
        _routes.Clear();
        _olderRoutes.Clear();
        _builtVersion = Version;
    }

    private readonly record struct Route(Vector2[] Points, bool Arrives);
}
