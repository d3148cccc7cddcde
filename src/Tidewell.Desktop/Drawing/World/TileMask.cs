namespace Tidewell.Desktop;

/// <summary>A grid of tiles over the view, some of them marked, and the runs of like tiles along each row.</summary>
internal sealed class TileMask
{
    public const int Tiles = 64;

    private readonly ulong[] _rows = new ulong[Tiles];

    /// <summary>Marks the tiles under a part of the view, which runs from -1 to 1.</summary>
    public void Mark(Bounds onScreen)
    {
        (int left, int right) = (TileAt(onScreen.Min.X), TileAt(onScreen.Max.X));
        ulong columns = ulong.MaxValue >> (Tiles - 1 - (right - left)) << left;
        for (int row = TileAt(onScreen.Min.Y); row <= TileAt(onScreen.Max.Y); row++)
            _rows[row] |= columns;
    }

    /// <summary>Marks the tiles whose byte is not zero, a row of bytes after another from the bottom of the view.</summary>
    public void Mark(ReadOnlySpan<byte> tiles)
    {
        for (int row = 0; row < Tiles; row++)
        {
            for (int column = 0; column < Tiles; column++)
                _rows[row] |= tiles[row * Tiles + column] != 0 ? 1UL << column : 0;
        }
    }

    /// <summary>Marks the tiles that another mask marks.</summary>
    public void Mark(TileMask other)
    {
        for (int row = 0; row < Tiles; row++)
            _rows[row] |= other._rows[row];
    }

    /// <summary>Unmarks the tiles that another mask marks.</summary>
    public void Unmark(TileMask other)
    {
        for (int row = 0; row < Tiles; row++)
            _rows[row] &= ~other._rows[row];
    }

    public void Clear() => Array.Clear(_rows);

    /// <summary>Adds a rectangle of the view for each run of marked tiles, or of unmarked ones.</summary>
    public void AddRuns(Quads quads, bool marked, Vector4 data = default)
    {
        for (int row = 0; row < Tiles; row++)
        {
            ulong left = marked ? _rows[row] : ~_rows[row];
            while (left != 0)
            {
                int from = BitOperations.TrailingZeroCount(left);
                int to = from + BitOperations.TrailingZeroCount(~(left >> from));
                quads.AddFlat(Corner(from, row), Corner(to, row + 1), data);
                left &= to == Tiles ? 0 : ulong.MaxValue << to;
            }
        }
    }

    private static int TileAt(float place) => Math.Clamp((int)((place + 1) / 2 * Tiles), 0, Tiles - 1);

    private static Vector2 Corner(int column, int row) => new Vector2(column, row) * 2 / Tiles - Vector2.One;
}
