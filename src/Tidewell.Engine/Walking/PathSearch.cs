using static Tidewell.Engine.GroundGrid;

namespace Tidewell.Engine;

/// <summary>
/// A* over a grid, pulled straight and with its corners rounded. Walks end at a few hundred spots but start wherever a
/// walker stands, so each search is rooted at the goal and kept: a start that an earlier search settled on the way is
/// answered at once, and one beyond it grows the same tree further.
/// </summary>
internal sealed class PathSearch
{
    private const float TightCost = 5;
    private const float CornerRadius = 0.3f;

    /// <summary>
    /// How many goals keep their trees, and how many bytes the trees may hold between them, before the tree asked for
    /// longest ago gives its room to a new goal. A big map has some 300 goals, each of whose trees holds some 20 kB.
    /// </summary>
    private const int TreesKept = 1024;
    private const int BytesKept = 16 << 20;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly GroundGrid _grid;

    // Each step as an offset in the grid, to the cell it reaches.
    private readonly int[] _moves;

    // For each cell, a bit for each of its steps that neither lands on nor brushes past anything blocked. The ground stays as
    // it is for the life of a search, so this is worked out once rather than on every expansion. A step open one way is
    // open the other, so a tree grown out from its goal may take the steps backwards.
    private readonly byte[] _openSteps;

    // What a step costs onto free and onto tight ground.
    private readonly (float Free, float Tight)[] _stepCosts =
        [.. Steps.Select(step => step.X != 0 && step.Z != 0 ? MathF.Sqrt(2) : 1).Select(length => (length * 1, length * TightCost))];

    private readonly Dictionary<int, RouteTree> _trees = [];
    private readonly Stack<RouteTree> _spareTrees = [];
    private readonly Stack<byte[]> _spareBlocks;
    private long _uses;

    // The best cost yet of each cell at the edge of the tree being grown. Settled cells need none, and a tree's edge holds
    // the costs of its own cells, so this is shared by all trees and filled in again from the edge at each growth.
    private readonly Visit[] _visits;

    // Where each cell at the edge of the tree being grown lies in the edge's heap.
    private readonly int[] _edgePlaces;
    private int _stamp;
    private (int Row, int Column) _target;
    private RouteTree? _growing;
    private readonly Func<int, float, float> _towardsTarget;

    // Kept from one search to the next, as searches are many and each would otherwise grow lists of its own.
    private readonly List<int> _cells = [];
    private readonly List<Vector2> _points = [];

    public PathSearch(GroundGrid grid, Stack<byte[]> spareBlocks)
    {
        _grid = grid;
        _spareBlocks = spareBlocks;
        _moves = [.. Steps.Select(step => step.X + step.Z * grid.Width)];
        _openSteps = OpenSteps(grid);
        _visits = new Visit[grid.Width * grid.Depth];
        _edgePlaces = new int[grid.Width * grid.Depth];
        _towardsTarget = EdgePriority;
    }

    /// <summary>Adds the turning points strictly between two cells that are connected.</summary>
    public void AddCorners(int start, int goal, List<Vector2> corners)
    {
        // Pulled from the goal's end, where the tree's ways to it join.
        var points = PullStraight(Search(start, goal));
        points.Reverse();
        for (int i = 1; i + 1 < points.Count; i++)
        {
            corners.Add(Towards(points[i], points[i - 1]));
            corners.Add(Towards(points[i], points[i + 1]));
        }
    }

    private Vector2 Towards(Vector2 corner, Vector2 neighbour)
    {
        float radius = _grid[_grid.CellAt(corner)] == Footing.Free ? CornerRadius : 0;
        return Vector2.Lerp(corner, neighbour, MathF.Min(0.4f, radius / Vector2.Distance(corner, neighbour)));
    }

    /// <summary>Gives the blocks of every tree back to the stock, for the search over the ground as it is next.</summary>
    public void GiveBack()
    {
        foreach (var tree in _trees.Values)
            tree.GiveBack();
        _trees.Clear();
    }

    private List<int> Search(int start, int goal)
    {
        var tree = TreeAt(goal);
        (int row, int column) = Math.DivRem(start, _grid.Width);
        if ((tree[row, column] & RouteTree.Settled) == 0)
            Grow(tree, start);

        var cells = _cells;
        cells.Clear();
        cells.Add(start);
        for (int cell = start; cell != goal; cells.Add(cell))
        {
            int step = (tree[row, column] & RouteTree.StepBits) - 1;
            (cell, row, column) = (cell - _moves[step], row - Steps[step].Z, column - Steps[step].X);
        }
        cells.Reverse();
        return cells;
    }

    /// <summary>The goal's tree, planted afresh if it has none, in the room of the trees used longest ago if need be.</summary>
    private RouteTree TreeAt(int goal)
    {
        if (!_trees.TryGetValue(goal, out var tree))
        {
            while (_trees.Count >= TreesKept || (_trees.Count > 0 && _trees.Values.Sum(kept => kept.BytesHeld) > BytesKept))
            {
                var oldest = _trees.Values.MinBy(kept => kept.LastUsed)!;
                _trees.Remove(oldest.Goal);
                oldest.GiveBack();
                _spareTrees.Push(oldest);
            }
            tree = _spareTrees.TryPop(out var spare) ? spare : new(_grid.Width, _grid.Depth, _spareBlocks);
            (int row, int column) = Math.DivRem(goal, _grid.Width);
            tree.Plant(goal, row, column);
            _trees[goal] = tree;
        }
        tree.LastUsed = ++_uses;
        return tree;
    }

    /// <summary>Settles cells of the tree, nearest the start first, until the start is one of them.</summary>
    private void Grow(RouteTree tree, int start)
    {
        if (++_stamp == int.MaxValue)
        {
            Array.Clear(_visits);
            _stamp = 1;
        }
        (_growing, _target) = (tree, Math.DivRem(start, _grid.Width));
        tree.Edge.Reorder(_towardsTarget, _edgePlaces);

        while (tree.Edge.TryDequeue(out int cell, out float cost))
        {
            (int row, int column) = Math.DivRem(cell, _grid.Width);
            // The start is expanded as well, so that the tree can grow on past it for the starts that come after.
            tree.Settle(row, column);
            Expand(tree, cell, row, column, cost);
            if (cell == start)
                break;
        }
        _growing = null;
    }

    /// <summary>Takes a cell of the edge at the cost it was reached at, and ranks it by how near it lies to the new start.</summary>
    private float EdgePriority(int cell, float cost)
    {
        ref var visit = ref _visits[cell];
        (int row, int column) = Math.DivRem(cell, _grid.Width);
        if ((_growing![row, column] & RouteTree.Settled) != 0 || (visit.Stamp == _stamp && visit.Cost <= cost))
            return float.PositiveInfinity;
        visit = new(cost, _stamp);
        return cost + Estimate(row, column, _target);
    }

    private void Expand(RouteTree tree, int cell, int row, int column, float here)
    {
        // The visits are read straight from their array: this loop is most of a search. The steps are taken backwards,
        // towards the cell, so each costs what stepping onto this cell costs.
        var visits = _visits;
        int stamp = _stamp;
        bool tight = _grid.Footings[cell] == Footing.Tight;
        for (uint open = _openSteps[cell]; open != 0; open &= open - 1)
        {
            int i = BitOperations.TrailingZeroCount(open);
            var (x, z) = Steps[i];
            if ((tree[row + z, column + x] & RouteTree.Settled) != 0)
                continue;
            var (free, tightCost) = _stepCosts[i];
            float cost = here + (tight ? tightCost : free);
            int next = cell + _moves[i];
            ref var visit = ref visits[next];
            // A cell visited in this growth and not settled lies at the edge.
            bool atEdge = visit.Stamp == stamp;
            if (atEdge && cost >= visit.Cost)
                continue;
            visit = new(cost, stamp);
            // From the next cell, the goal lies the opposite way of the step that reached it.
            tree.Set(row + z, column + x, (byte)(i + 1));
            float priority = cost + Estimate(row + z, column + x, _target);
            if (atEdge)
                tree.Edge.Lower(next, cost, priority);
            else
                tree.Edge.Enqueue(next, cost, priority);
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

    // Slightly too high, which breaks the many ties of open ground in favour of the cell nearer the target.
    private static float Estimate(int row, int column, (int Row, int Column) target)
    {
        int across = Math.Abs(column - target.Column);
        int along = Math.Abs(row - target.Row);
        return 1.01f * (Math.Max(across, along) + (MathF.Sqrt(2) - 1) * Math.Min(across, along));
    }

    /// <summary>Cuts across wherever a straight line is open and squeezes past no more than the cells it replaces did.</summary>
    private List<Vector2> PullStraight(List<int> cells)
    {
        var points = _points;
        points.Clear();
        points.Add(_grid.CenterOf(cells[0]));
        int tightCells = 0;
        for (int i = 1; i < cells.Count; i++)
        {
            int tight = _grid[cells[i]] == Footing.Tight ? 1 : 0;
            tightCells += tight;
            if (i > 1 && TightCellsOnLine(points[^1], _grid.CenterOf(cells[i]), tightCells + 1) > tightCells + 1)
            {
                points.Add(_grid.CenterOf(cells[i - 1]));
                tightCells = tight;
            }
        }
        points.Add(_grid.CenterOf(cells[^1]));
        return points;
    }

    /// <summary>The tight cells that the line crosses, counted only until there are more than <paramref name="most"/>.</summary>
    private float TightCellsOnLine(Vector2 from, Vector2 to, int most)
    {
        // Paths are pulled straight over open ground mostly, where no cell near the line needs looking at one by one.
        if (_grid.IsFreeBetween(_grid.PlaceAt(from), _grid.PlaceAt(to)))
            return 0;

        const int SamplesPerCell = 3;
        const int SamplesPerStretch = 8;
        int samples = (int)(Vector2.Distance(from, to) / CellSize * SamplesPerCell);
        int tight = 0;
        for (int first = 1; first <= samples; first += SamplesPerStretch)
        {
            // Where the ground round a stretch of the line is free, none of its samples can be tight or blocked.
            int last = Math.Min(first + SamplesPerStretch - 1, samples);
            if (_grid.IsFreeBetween(PlaceOnLine(from, to, first, samples), PlaceOnLine(from, to, last, samples)))
                continue;
            for (int i = first; i <= last; i++)
            {
                var footing = _grid[CellOnLine(from, to, i, samples)];
                if (footing == Footing.Blocked)
                    return float.MaxValue;
                tight += footing == Footing.Tight ? 1 : 0;
                if (tight > most * SamplesPerCell)
                    return (float)tight / SamplesPerCell;
            }
        }
        return (float)tight / SamplesPerCell;
    }

    private int CellOnLine(Vector2 from, Vector2 to, int sample, int samples) => _grid.CellAt(Vector2.Lerp(from, to, (float)sample / samples));

    private (int Row, int Column) PlaceOnLine(Vector2 from, Vector2 to, int sample, int samples) =>
        _grid.PlaceAt(Vector2.Lerp(from, to, (float)sample / samples));

    /// <summary>A cost counts only in the growth that stamped it, so that a growth need not clear the whole grid first.</summary>
    private readonly record struct Visit(float Cost, int Stamp);
}
