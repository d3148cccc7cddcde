namespace Tidewell.Desktop;

/// <summary>
/// Lays the shadows of moving things over the kept picture of the still world, in those tiles that they can reach.
/// </summary>
internal sealed class MovingShade(Gpu gpu, Quads quads)
{
    private const int Tiles = 64;

    private readonly ShaderProgram _shade = new(gpu, "flat", "shade");
    private readonly ulong[] _rows = new ulong[Tiles];

    /// <summary>Marks a part of the view, which runs from -1 to 1.</summary>
    public void Mark(Bounds onScreen)
    {
        (int left, int right) = (TileAt(onScreen.Min.X), TileAt(onScreen.Max.X));
        ulong columns = ulong.MaxValue >> (Tiles - 1 - (right - left)) << left;
        for (int row = TileAt(onScreen.Min.Y); row <= TileAt(onScreen.Max.Y); row++)
            _rows[row] |= columns;
    }

    public void Draw(Projection view)
    {
        for (int row = 0; row < Tiles; row++)
        {
            while (_rows[row] != 0)
            {
                int from = BitOperations.TrailingZeroCount(_rows[row]);
                int to = from + BitOperations.TrailingZeroCount(~(_rows[row] >> from));
                quads.AddFlat(Corner(from, row), Corner(to, row + 1));
                _rows[row] &= to == Tiles ? 0 : ulong.MaxValue << to;
            }
        }

        gpu.Use(Surfaces.Filter);
        _shade.Use(view.Inverse());
        quads.Flush();
    }

    private static int TileAt(float place) => Math.Clamp((int)((place + 1) / 2 * Tiles), 0, Tiles - 1);

    private static Vector2 Corner(int column, int row) => new Vector2(column, row) * 2 / Tiles - Vector2.One;
}
