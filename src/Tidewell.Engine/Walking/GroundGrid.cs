namespace Tidewell.Engine;

/// <summary>The walkable ground, cut into square cells.</summary>
internal sealed class GroundGrid
{
    public const float CellSize = 0.2f;

    /// <summary>Walkers prefer to stay this many cells away from anything solid, but squeeze through where they must.</summary>
    private const int ElbowRoom = 2;

    private readonly Vector2 _origin;
    private readonly Footing[] _footing;
    private readonly float[] _heights;
    private readonly int[] _islands;

    // The cells that are not free in each rectangle from the corner, one row and column wider than the grid.
    private readonly int[] _unfreeSums;

    public GroundGrid(IReadOnlyList<WalkableGround> grounds, IReadOnlyList<Obstacle> obstacles)
    {
        // A blocked border all round spares every neighbour look-up a bounds test.
        var border = new Vector2((ElbowRoom + 1) * CellSize);
        _origin = grounds.Select(ground => ground.Footprint().Min).Aggregate(Vector2.Min) - border;
        var extent = grounds.Select(ground => ground.Footprint().Max).Aggregate(Vector2.Max) + border - _origin;
        Width = (int)(extent.X / CellSize) + 1;
        Depth = (int)(extent.Y / CellSize) + 1;
        _footing = new Footing[Width * Depth];
        _heights = new float[Width * Depth];
        _islands = new int[Width * Depth];

        foreach (var ground in grounds.OrderBy(ground => ground.Object.Position.Y))
            Paint(ground.Footprint().Grown(0.001f), Footing.Free, ground.Object.Position.Y);
        foreach (var obstacle in obstacles)
            Paint(obstacle.Footprint().Grown(CellSize / 2), Footing.Blocked, height: null);
        MarkTightCells();
        NumberIslands();
        _unfreeSums = SumUnfreeCells();
    }

    public enum Footing : byte
    {
        Blocked,
        Tight,
        Free,
    }

    public int Width { get; }
    public int Depth { get; }

    public Footing this[int cell] => _footing[cell];

    /// <summary>Every cell's footing, for the path search's inner loop.</summary>
    public ReadOnlySpan<Footing> Footings => _footing;

    public int CellAt(Vector2 point)
    {
        (int row, int column) = PlaceAt(point);
        return column + row * Width;
    }

    /// <summary>The row and column of the cell under a point.</summary>
    public (int Row, int Column) PlaceAt(Vector2 point)
    {
        var cells = (point - _origin) / CellSize;
        return (Math.Clamp((int)cells.Y, 0, Depth - 1), Math.Clamp((int)cells.X, 0, Width - 1));
    }

    public Vector2 CenterOf(int cell) => _origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    public float? HeightAt(Vector2 point) => CellAt(point) is var cell && _footing[cell] != Footing.Blocked ? _heights[cell] : null;

    /// <summary>Whether every cell of the rectangle that the two cells span, and of a cell's margin round it, is free.</summary>
    public bool IsFreeBetween(int cell, int other) => IsFreeBetween(Math.DivRem(cell, Width), Math.DivRem(other, Width));

    /// <inheritdoc cref="IsFreeBetween(int, int)"/>
    public bool IsFreeBetween((int Row, int Column) place, (int Row, int Column) other)
    {
        (int row, int column) = place;
        (int otherRow, int otherColumn) = other;
        int top = Math.Max(Math.Min(row, otherRow) - 1, 0);
        int left = Math.Max(Math.Min(column, otherColumn) - 1, 0);
        int bottom = Math.Min(Math.Max(row, otherRow) + 1, Depth - 1) + 1;
        int right = Math.Min(Math.Max(column, otherColumn) + 1, Width - 1) + 1;
        int stride = Width + 1;
        return _unfreeSums[bottom * stride + right] - _unfreeSums[top * stride + right]
            - _unfreeSums[bottom * stride + left] + _unfreeSums[top * stride + left] == 0;
    }

    /// <summary>The open cell nearest to a point; with <paramref name="reachableFrom"/>, one that can be walked to from there.</summary>
    public int? NearestOpen(Vector2 point, int? reachableFrom = null)
    {
        int home = CellAt(point);
        int? best = null;
        float bestDistance = float.MaxValue;
        (int row, int column) = Math.DivRem(home, Width);
        for (int ring = 0; ring < Math.Max(Width, Depth) && (ring - 1) * CellSize < bestDistance; ring++)
        {
            // The cells of the square ring round the home cell, row by row: whole rows at its top and bottom, the two
            // ends of the rows between.
            for (int z = Math.Max(row - ring, 0); z <= Math.Min(row + ring, Depth - 1); z++)
            {
                int stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (int x = column - ring; x <= column + ring; x += stride)
                {
                    int cell = x + z * Width;
                    if (x >= 0 && x < Width && Fits(cell, reachableFrom)
                        && Vector2.Distance(CenterOf(cell), point) is var distance && distance < bestDistance)
                        (best, bestDistance) = (cell, distance);
                }
            }
        }
        return best;
    }

    private bool Fits(int cell, int? reachableFrom) =>
        _islands[cell] != 0 && (reachableFrom is not { } from || _islands[cell] == _islands[from]);

    private void Paint(Footprint footprint, Footing footing, float? height)
    {
        (int firstRow, int firstColumn) = Math.DivRem(CellAt(footprint.Min), Width);
        (int lastRow, int lastColumn) = Math.DivRem(CellAt(footprint.Max), Width);
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int cell = row * Width + firstColumn; cell <= row * Width + lastColumn; cell++)
            {
                if (footprint.Contains(CenterOf(cell)))
                    (_footing[cell], _heights[cell]) = (footing, height ?? _heights[cell]);
            }
        }
    }

    private void MarkTightCells()
    {
        int[] nearby = [.. from z in Enumerable.Range(-ElbowRoom, 2 * ElbowRoom + 1)
                           from x in Enumerable.Range(-ElbowRoom, 2 * ElbowRoom + 1)
                           select x + z * Width];
        for (int cell = 0; cell < _footing.Length; cell++)
        {
            for (int i = 0; i < nearby.Length && _footing[cell] == Footing.Free; i++)
            {
                if (_footing[cell + nearby[i]] == Footing.Blocked)
                    _footing[cell] = Footing.Tight;
            }
        }
    }

    private int[] SumUnfreeCells()
    {
        int stride = Width + 1;
        var sums = new int[stride * (Depth + 1)];
        for (int row = 0; row < Depth; row++)
        {
            for (int column = 0; column < Width; column++)
            {
                int unfree = _footing[row * Width + column] == Footing.Free ? 0 : 1;
                sums[(row + 1) * stride + column + 1] =
                    unfree + sums[row * stride + column + 1] + sums[(row + 1) * stride + column] - sums[row * stride + column];
            }
        }
        return sums;
    }

    private void NumberIslands()
    {
        var frontier = new Stack<int>();
        for (int seed = 0; seed < _footing.Length; seed++)
        {
            frontier.Push(seed);
            while (frontier.TryPop(out int cell))
            {
                if (_footing[cell] == Footing.Blocked || _islands[cell] != 0)
                    continue;
                _islands[cell] = seed;
                foreach (int step in (ReadOnlySpan<int>)[1, -1, Width, -Width])
                    frontier.Push(cell + step);
            }
        }
    }
}
