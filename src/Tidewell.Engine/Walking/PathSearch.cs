using static Tidewell.Engine.GroundGrid;

namespace Tidewell.Engine;

/// <summary>A* over a grid, pulled straight and with its corners rounded.</summary>
internal sealed class PathSearch(GroundGrid grid)
{
    private const float TightCost = 5;
    private const float CornerRadius = 0.3f;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    // Each step as an offset in the grid, to the cell it reaches.
    private readonly int[] _moves = [.. Steps.Select(step => step.X + step.Z * grid.Width)];

    // For each cell, a bit for each of its steps that neither lands on nor brushes past anything blocked. The ground stays as
    // it is for the life of a search, so this is worked out once rather than on every expansion.
    private readonly byte[] _openSteps = OpenSteps(grid);

    // What each step costs onto free and onto tight ground.
    private readonly (float Free, float Tight)[] _stepCosts =
        [.. Steps.Select(step => step.X != 0 && step.Z != 0 ? MathF.Sqrt(2) : 1).Select(length => (length * 1, length * TightCost))];

    // What a search knows of each cell lies together, as a search reads it together.
    private readonly Visit[] _visits = new Visit[grid.Width * grid.Depth];
    private int _stamp;
    private readonly OpenCells _open = new();

    // Kept from one search to the next, as searches are many and each would otherwise grow lists of its own.
    private readonly List<int> _cells = [];
    private readonly List<Vector2> _points = [];

    /// <summary>Adds the turning points strictly between two cells that are connected.</summary>
    public void AddCorners(int start, int goal, List<Vector2> corners)
    {
        var points = PullStraight(Search(start, goal));
        for (int i = 1; i + 1 < points.Count; i++)
        {
            corners.Add(Towards(points[i], points[i - 1]));
            corners.Add(Towards(points[i], points[i + 1]));
        }
    }

    private Vector2 Towards(Vector2 corner, Vector2 neighbour)
    {
        float radius = grid[grid.CellAt(corner)] == Footing.Free ? CornerRadius : 0;
        return Vector2.Lerp(corner, neighbour, MathF.Min(0.4f, radius / Vector2.Distance(corner, neighbour)));
    }

    private List<int> Search(int start, int goal)
    {
        if (++_stamp == int.MaxValue)
        {
            Array.Clear(_visits);
            _stamp = 1;
        }
        _open.Clear();
        _visits[start] = new(0, _stamp, _visits[start].CameFrom);
        _open.Enqueue(start, 0, 0);
        var goalPlace = Math.DivRem(goal, grid.Width);
        while (_open.TryDequeue(out int cell, out float cost) && cell != goal)
        {
            if (cost <= CostOf(cell))
                Expand(cell, goalPlace);
        }

        var cells = _cells;
        cells.Clear();
        cells.Add(goal);
        while (cells[^1] != start)
            cells.Add(_visits[cells[^1]].CameFrom);
        cells.Reverse();
        return cells;
    }

    private void Expand(int cell, (int Row, int Column) goal)
    {
        // The grid's cells and the visits are read straight from their arrays: this loop is most of a search.
        var footings = grid.Footings;
        var visits = _visits;
        int stamp = _stamp;
        float here = visits[cell].Cost;
        (int row, int column) = Math.DivRem(cell, grid.Width);
        for (uint open = _openSteps[cell]; open != 0; open &= open - 1)
        {
            int i = BitOperations.TrailingZeroCount(open);
            int next = cell + _moves[i];
            var (free, tight) = _stepCosts[i];
            float cost = here + (footings[next] == Footing.Tight ? tight : free);
            ref var visit = ref visits[next];
            if (cost >= (visit.Stamp == stamp ? visit.Cost : float.MaxValue))
                continue;
            visit = new(cost, stamp, cell);
            _open.Enqueue(next, cost, cost + Estimate(row + Steps[i].Z, column + Steps[i].X, goal));
        }
    }

    private static byte[] OpenSteps(GroundGrid grid)
    {
        var footings = grid.Footings;
        var open = new byte[footings.Length];
        int width = grid.Width;
        // The border is blocked all round, so only inner cells have steps to look at.
        for (int row = 1; row < grid.Depth - 1; row++)
        {
            for (int cell = row * width + 1; cell < (row + 1) * width - 1; cell++)
            {
                for (int i = 0; i < Steps.Length; i++)
                {
                    var (x, z) = Steps[i];
                    if (footings[cell + x + z * width] != Footing.Blocked && footings[cell + x] != Footing.Blocked
                        && footings[cell + z * width] != Footing.Blocked)
                        open[cell] |= (byte)(1 << i);
                }
            }
        }
        return open;
    }

    private float CostOf(int cell) => _visits[cell].Stamp == _stamp ? _visits[cell].Cost : float.MaxValue;

    // Slightly too high, which breaks the many ties of open ground in favour of the cell nearer the goal.
    private static float Estimate(int row, int column, (int Row, int Column) goal)
    {
        int across = Math.Abs(column - goal.Column);
        int along = Math.Abs(row - goal.Row);
        return 1.01f * (Math.Max(across, along) + (MathF.Sqrt(2) - 1) * Math.Min(across, along));
    }

    /// <summary>Cuts across wherever a straight line is open and squeezes past no more than the cells it replaces did.</summary>
    private List<Vector2> PullStraight(List<int> cells)
    {
        var points = _points;
        points.Clear();
        points.Add(grid.CenterOf(cells[0]));
        int tightCells = 0;
        for (int i = 1; i < cells.Count; i++)
        {
            int tight = grid[cells[i]] == Footing.Tight ? 1 : 0;
            tightCells += tight;
            if (i > 1 && TightCellsOnLine(points[^1], grid.CenterOf(cells[i]), tightCells + 1) > tightCells + 1)
            {
                points.Add(grid.CenterOf(cells[i - 1]));
                tightCells = tight;
            }
        }
        points.Add(grid.CenterOf(cells[^1]));
        return points;
    }

    /// <summary>The tight cells that the line crosses, counted only until there are more than <paramref name="most"/>.</summary>
    private float TightCellsOnLine(Vector2 from, Vector2 to, int most)
    {
        // Paths are pulled straight over open ground mostly, where no cell near the line needs looking at one by one.
        if (grid.IsFreeBetween(grid.CellAt(from), grid.CellAt(to)))
            return 0;

        const int SamplesPerCell = 3;
        int samples = (int)(Vector2.Distance(from, to) / CellSize * SamplesPerCell);
        int tight = 0;
        for (int i = 1; i <= samples; i++)
        {
            var footing = grid[grid.CellAt(Vector2.Lerp(from, to, (float)i / samples))];
            if (footing == Footing.Blocked)
                return float.MaxValue;
            tight += footing == Footing.Tight ? 1 : 0;
            if (tight > most * SamplesPerCell)
                break;
        }
        return (float)tight / SamplesPerCell;
    }

    /// <summary>A cost counts only in the search that stamped it, so that a search need not clear the whole grid first.</summary>
    private readonly record struct Visit(float Cost, int Stamp, int CameFrom);
}
