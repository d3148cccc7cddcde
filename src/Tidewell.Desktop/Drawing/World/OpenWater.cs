using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>
/// The tiles of the view in which the sea shows in front of the kept still world, so that it is shaded nowhere else, and
/// those that it covers, where nothing of the still world shows. They are found on the graphics card whenever the still
/// picture is kept anew, and read back once that work is done, without waiting for it; until then the sea covers the whole
/// view, and no tile is known to be covered.
/// </summary>
internal sealed unsafe class OpenWater(Gpu gpu, Quads quads)
{
    private const int TileCount = TileMask.Tiles * TileMask.Tiles;

    private readonly RenderTarget _found = new(gpu, Texture.Sized(gpu, TileMask.Tiles, TileMask.Tiles), null);
    private readonly ShaderProgram _finder = new(gpu, "flat", "openwater");
    private readonly uint _readBack = gpu.Gl.GenBuffer();
    private readonly TileMask _tiles = new();
    private nint _done;
    private float? _level;

    /// <summary>The tiles in which the sea hides all of the still world, as far as they are known.</summary>
    public TileMask Covered { get; } = new();

    /// <summary>Needs the kept depths bound.</summary>
    public void Find(Projection view, float level)
    {
        GL gl = gpu.Gl;
        _found.Bind();
        gpu.Use(Surfaces.Cover);
        _finder.Use(view.Inverse());
        quads.AddFlat(-Vector2.One, Vector2.One, new Vector4(level, TileMask.Tiles, 0, 0));
        quads.Flush();

        gl.BindBuffer(GLEnum.PixelPackBuffer, _readBack);
        gl.BufferData(GLEnum.PixelPackBuffer, 2 * TileCount, null, GLEnum.StreamRead);
        gl.ReadPixels(0, 0, TileMask.Tiles, TileMask.Tiles, GLEnum.Red, GLEnum.UnsignedByte, null);
        gl.ReadPixels(0, 0, TileMask.Tiles, TileMask.Tiles, GLEnum.Green, GLEnum.UnsignedByte, (void*)TileCount);
        gl.BindBuffer(GLEnum.PixelPackBuffer, 0);

        Forget();
        Covered.Clear();
        _done = gl.FenceSync(GLEnum.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        _level = level;
    }

    /// <summary>Adds the tiles where the sea of that level shows, or the whole view while they are not known.</summary>
    public void AddTiles(float level)
    {
        var data = new Vector4(level, 0, 0, 0);
        if (_level == level && (_done == 0 || TryReadBack()))
            _tiles.AddRuns(quads, marked: true, data);
        else
            quads.AddFlat(-Vector2.One, Vector2.One, data);
    }

    private bool TryReadBack()
    {
        GL gl = gpu.Gl;
        if (gl.ClientWaitSync(_done, (uint)GLEnum.SyncFlushCommandsBit, 0) is not (GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied))
            return false;

        gl.BindBuffer(GLEnum.PixelPackBuffer, _readBack);
        byte* tiles = (byte*)gl.MapBufferRange(GLEnum.PixelPackBuffer, 0, 2 * TileCount, (uint)GLEnum.MapReadBit);
        _tiles.Clear();
        if (tiles is not null)
        {
            _tiles.Mark(new ReadOnlySpan<byte>(tiles, TileCount));
            Covered.Mark(new ReadOnlySpan<byte>(tiles + TileCount, TileCount));
        }
        else
        {
            _level = null;
        }
        gl.UnmapBuffer(GLEnum.PixelPackBuffer);
        gl.BindBuffer(GLEnum.PixelPackBuffer, 0);
        Forget();
        return tiles is not null;
    }

    private void Forget()
    {
        if (_done != 0)
            gpu.Gl.DeleteSync(_done);
        _done = 0;
    }
}
