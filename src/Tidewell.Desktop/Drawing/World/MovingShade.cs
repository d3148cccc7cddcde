namespace Tidewell.Desktop;

/// <summary>
/// Lays the kept picture of the still world at the start of a frame, and the shadows of moving things over it in those
/// tiles that they can reach.
/// </summary>
internal sealed class MovingShade(Gpu gpu, Quads quads)
{
    private const int Tiles = 64;

    private readonly ShaderProgram _settle = new(gpu, "flat", "settle");
    private readonly ShaderProgram _plain = new(gpu, "flat", "lay");
    private readonly ShaderProgram _shaded = new(gpu, "flat", "lay", "SHADED");
    private readonly ulong[] _rows = new ulong[Tiles];

    /// <summary>Marks a part of the view, which runs from -1 to 1.</summary>
    public void Mark(Bounds onScreen)
    {
        (int left, int right) = (TileAt(onScreen.Min.X), TileAt(onScreen.Max.X));
        ulong columns = ulong.MaxValue >> (Tiles - 1 - (right - left)) << left;
        for (int row = TileAt(onScreen.Min.Y); row <= TileAt(onScreen.Max.Y); row++)
            _rows[row] |= columns;
    }

    /// <summary>Smooths the multisampled still picture that is bound into the target that is bound, to be kept.</summary>
    public void Settle()
    {
        gpu.Use(Surfaces.Base);
        _settle.Use();
        quads.AddFlat(-Vector2.One, Vector2.One);
        quads.Flush();
    }

    /// <summary>Needs the kept colours and depths bound.</summary>
    public void Draw(Projection view)
    {
        gpu.Use(Surfaces.Base);
        AddSpans(marked: false);
        _plain.Use(view.Inverse());
        quads.Flush();

        AddSpans(marked: true);
        _shaded.Use(view.Inverse());
        quads.Flush();
        Array.Clear(_rows);
    }

    private static int TileAt(float place) => Math.Clamp((int)((place + 1) / 2 * Tiles), 0, Tiles - 1);

    private static Vector2 Corner(int column, int row) => new Vector2(column, row) * 2 / Tiles - Vector2.One;

    private void AddSpans(bool marked)
    {
        for (int row = 0; row < Tiles; row++)
        {
            ulong left = marked ? _rows[row] : ~_rows[row];
            while (left != 0)
            {
                int from = BitOperations.TrailingZeroCount(left);
                int to = from + BitOperations.TrailingZeroCount(~(left >> from));
                quads.AddFlat(Corner(from, row), Corner(to, row + 1));
                left &= to == Tiles ? 0 : ulong.MaxValue << to;
            }
        }
    }
}
