using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>
/// The tiles of the view in which the sea shows in front of the kept still world, so that it is shaded nowhere else, and
/// those that it covers, where nothing of the still world shows. They are found on the graphics card in small squares of
/// the kept picture whenever it is kept anew, and read back once that work is done, without waiting for it; until then the
/// sea covers the whole view, and no tile is known to be covered. A tile of the view takes in every square that it touches.
/// </summary>
internal sealed unsafe class OpenWater(Gpu gpu, Quads quads)
{
    private const int Side = 4;
    private const int Tiles = TileMask.Tiles;

    private readonly ShaderProgram _finder = new(gpu, "flat", "openwater");
    private readonly uint _readBack = gpu.Gl.GenBuffer();
    private readonly TileMask _tiles = new();
    private readonly byte[] _shownTiles = new byte[Tiles * Tiles];
    private readonly byte[] _coveredTiles = new byte[Tiles * Tiles];
    private RenderTarget? _found;
    private byte[] _squares = [];
    private nint _done;
    private float? _level;
    private bool _isKnown;
    private (Vector2 Corner, int Width, int Height)? _placed;

    /// <summary>The tiles in which the sea hides all of the still world, as far as they are known.</summary>
    public TileMask Covered { get; } = new();

    /// <summary>Needs the kept depths bound, which the view frames.</summary>
    public void Find(Projection view, float level, int width, int height)
    {
        // Rows of whole words, as pixels are read back.
        (int columns, int rows) = ((width + 4 * Side - 1) / (4 * Side) * 4, (height + Side - 1) / Side);
        if (_found is not { } found || (found.Width, found.Height) != (columns, rows))
        {
            _found?.Dispose();
            _found = found = new RenderTarget(gpu, Texture.Sized(gpu, columns, rows), null);
        }

        GL gl = gpu.Gl;
        found.Bind();
        gpu.Use(Surfaces.Cover);
        _finder.Use(view.Inverse());
        quads.AddFlat(-Vector2.One, Vector2.One, new Vector4(level, Side, 0, 0));
        quads.Flush();

        int count = columns * rows;
        gl.BindBuffer(GLEnum.PixelPackBuffer, _readBack);
        gl.BufferData(GLEnum.PixelPackBuffer, (nuint)(2 * count), null, GLEnum.StreamRead);
        gl.ReadPixels(0, 0, (uint)columns, (uint)rows, GLEnum.Red, GLEnum.UnsignedByte, null);
        gl.ReadPixels(0, 0, (uint)columns, (uint)rows, GLEnum.Green, GLEnum.UnsignedByte, (void*)count);
        gl.BindBuffer(GLEnum.PixelPackBuffer, 0);

        Forget();
        (_isKnown, _placed) = (false, null);
        Covered.Clear();
        _done = gl.FenceSync(GLEnum.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        _level = level;
    }

    /// <summary>
    /// Finds the tiles of a view whose first pixel lies at a corner of the kept picture, once they are known for the sea's
    /// level.
    /// </summary>
    public void Place(Vector2 corner, int width, int height, float level)
    {
        if (_level != level)
            (_placed, _level) = (null, null);
        if (_level is null)
            Covered.Clear();
        if (_level is null || (!_isKnown && (_done == 0 || !TryReadBack())))
            return;
        if (_placed == (corner, width, height))
            return;

        _placed = (corner, width, height);
        (int columns, int rows) = (_found!.Width, _found.Height);
        int count = columns * rows;
        for (int row = 0; row < Tiles; row++)
        {
            (int bottom, int top) = Squares(row, height, corner.Y, rows);
            for (int column = 0; column < Tiles; column++)
            {
                (int left, int right) = Squares(column, width, corner.X, columns);
                (bool shows, bool covers) = (false, true);
                for (int y = bottom; y <= top; y++)
                {
                    for (int x = left; x <= right; x++)
                    {
                        shows |= _squares[y * columns + x] != 0;
                        covers &= _squares[count + y * columns + x] != 0;
                    }
                }

                _shownTiles[row * Tiles + column] = shows ? byte.MaxValue : (byte)0;
                _coveredTiles[row * Tiles + column] = covers ? byte.MaxValue : (byte)0;
            }
        }

        Covered.Clear();
        Covered.Mark(_coveredTiles);
        _tiles.Clear();
        _tiles.Mark(_shownTiles);
        _tiles.Unmark(Covered);
    }

    /// <summary>
    /// Adds the tiles where the sea of that level shows and does not cover all of the still world, or the whole view while
    /// they are not known.
    /// </summary>
    public void AddTiles(float level)
    {
        var data = new Vector4(level, 0, 0, 0);
        if (_placed is not null)
            _tiles.AddRuns(quads, marked: true, data);
        else
            quads.AddFlat(-Vector2.One, Vector2.One, data);
    }

    /// <summary>Adds the tiles where the sea of that level covers all of the still world, as far as they are known.</summary>
    public void AddCoveringTiles(float level)
    {
        if (_placed is not null)
            Covered.AddRuns(quads, marked: true, new Vector4(level, 0, 0, 0));
    }

    /// <summary>The first and last square along one side that a tile of the view touches, a pixel more each way.</summary>
    private static (int First, int Last) Squares(int tile, int pixels, float corner, int squares)
    {
        int from = (int)MathF.Floor((float)tile * pixels / Tiles + corner) - 1;
        int to = (int)MathF.Ceiling((float)(tile + 1) * pixels / Tiles + corner);
        return (Math.Clamp(from / Side, 0, squares - 1), Math.Clamp(to / Side, 0, squares - 1));
    }

    private bool TryReadBack()
    {
        GL gl = gpu.Gl;
        if (gl.ClientWaitSync(_done, (uint)GLEnum.SyncFlushCommandsBit, 0) is not (GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied))
            return false;

        int length = 2 * _found!.Width * _found.Height;
        gl.BindBuffer(GLEnum.PixelPackBuffer, _readBack);
        byte* squares = (byte*)gl.MapBufferRange(GLEnum.PixelPackBuffer, 0, (nuint)length, (uint)GLEnum.MapReadBit);
        if (squares is not null)
        {
            if (_squares.Length != length)
                _squares = new byte[length];
            new ReadOnlySpan<byte>(squares, length).CopyTo(_squares);
        }
        else
        {
            _level = null;
        }
        gl.UnmapBuffer(GLEnum.PixelPackBuffer);
        gl.BindBuffer(GLEnum.PixelPackBuffer, 0);
        Forget();
        _isKnown = squares is not null;
        return _isKnown;
    }

    private void Forget()
    {
        if (_done != 0)
            gpu.Gl.DeleteSync(_done);
        _done = 0;
    }
}
