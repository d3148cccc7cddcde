using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>
/// Draws the world. The picture of all still things is kept, smoothed once, with a margin round the view, so that it also
/// serves while the camera pans within that margin; each frame starts from it and adds only the moving shadows, the swaying
/// plants, the movers and the sea where it shows. A view that pans is moved by whole pixels from the kept one, at most half
/// a pixel from where the camera is, so that the kept picture is laid as it was drawn.
/// </summary>
internal sealed partial class WorldRenderer
{
    private static readonly Color Backdrop = Color.Hex(0xCFE6EE, alpha: 0);

    /// <summary>The share of the view's width and height that the kept picture reaches beyond each of its edges.</summary>
    public const float KeptShare = 0.1f;

    /// <summary>The zoom from which on moving shadows are softened more cheaply, well short of the usual one.</summary>
    private const float FarZoom = 18;

    private readonly Gpu _gpu;
    private readonly StillWorld _still;
    private readonly Movers _movers;
    private readonly Daylight _daylight;
    private readonly MovingShade _movingShade;
    private readonly Water _water;
    private readonly SpotlightFilter _spotlight;
    private readonly ShaderProgram _rigidShader;
    private readonly ShaderProgram _swayingShader;
    private readonly ShaderProgram _smallMoverShader;
    private readonly ShaderProgram _moverShader;
    private readonly uint _uniforms;
    private RenderTarget _kept;
    private RenderTarget _keptSamples;
    private RenderTarget _picture;
    private KeptView? _keptView;

    public WorldRenderer(Gpu gpu)
    {
        var quads = new Quads(gpu);
        _gpu = gpu;
        _still = new StillWorld(gpu);
        _movers = new Movers(gpu);
        _daylight = new Daylight(gpu, quads);
        _movingShade = new MovingShade(gpu, quads);
        _water = new Water(gpu, quads);
        _spotlight = new SpotlightFilter(gpu, quads);
        _rigidShader = new ShaderProgram(gpu, "still", "kept");
        _swayingShader = new ShaderProgram(gpu, "still", "prelit", "SWAYING");
        _smallMoverShader = new ShaderProgram(gpu, "mover", "prelit", "SMALL");
        _moverShader = new ShaderProgram(gpu, "mover", "mover");
        _uniforms = gpu.Gl.GenBuffer();
        _kept = Kept(gpu, 1, 1);
        _keptSamples = RenderTarget.Multisampled(gpu, 1, 1);
        _picture = RenderTarget.Multisampled(gpu, 1, 1);
    }

    /// <summary>Draws the world in a picture of the <see cref="Screen"/>'s size, which <see cref="Show"/> then puts in the window.</summary>
    /// <param name="meanwhile">
    /// Work that draws nothing and may leave the context's state changed. It is done while the shadows of moving things are
    /// filled in, which the rest of the world waits for; or, in a frame that draws the still picture anew, which needs no
    /// moving shadows, once all has gone to be filled in.
    /// </param>
    public void Draw(Action meanwhile)
    {
        _gpu.BeginFrame();
        Resize((int)Screen.Size.X, (int)Screen.Size.Y);
        bool waited = Camera.Main is { } camera && Draw(camera, meanwhile);
        if (Camera.Main is null)
            _picture.BindAndClear(Backdrop);

        // All of it goes to be filled in now, so that the rest of the frame can be got ready meanwhile.
        _gpu.Gl.Flush();
        if (!waited)
            meanwhile();
    }

    /// <summary>Copies the world's picture into the window, once it has been filled in.</summary>
    public void Show()
    {
        _gpu.Gl.Disable(EnableCap.ScissorTest);
        _gpu.Gl.ColorMask(true, true, true, true);
        _picture.CopyToWindow();
    }

    /// <returns>Whether <paramref name="meanwhile"/> was done while the moving shadows were filled in.</returns>
    private bool Draw(Camera camera, Action meanwhile)
    {
        Vector2 margin = Vector2.Round(Screen.Size * KeptShare);
        Vector2 shift = ShiftFromKept(camera, out Vector3 center);
        bool inReach = Vector2.Abs(shift) is { X: var x, Y: var y } && x <= margin.X && y <= margin.Y;
        if (!inReach)
            center = camera.Center;
        var view = Projection.Of(camera, center);
        Gather(view, camera.PixelsPerUnit);

        // Kept round the view of this frame, which lies on the whole pixels of the last kept one while it is in reach.
        bool keep = !inReach || _keptView?.Version != _still.Version;
        if (keep)
        {
            _keptView = new KeptView(Projection.Of(camera, center, margin), center, camera.PixelsPerUnit, _still.Version);
            shift = Vector2.Zero;
        }

        KeptView kept = _keptView!.Value;
        _daylight.Follow(kept.View);
        if (_sea is not null)
            _water.Survey(_sea, _still, camera);
        _daylight.DrawStill(_still);
        _daylight.DrawMoving(_movers);
        if (!keep)
        {
            _gpu.Gl.Flush();
            meanwhile();
            _gpu.TakeBackState();
        }

        SendUniforms(camera);
        _daylight.Bind();
        _water.Bind();
        if (keep)
            DrawStillPicture(kept.View);

        _picture.Bind();
        Vector2 corner = margin + shift;
        if (_sea is not null)
            _water.Place(_sea, corner, _picture.Width, _picture.Height);
        DrawLife(view, new Vector4(corner, -view.Map(kept.Center).Z / 2, 0), camera.VisibleHeight >= FarZoom * Camera.UnitsPerZoom);
        if (_isDarkened)
            _spotlight.Draw(_window, view);
        return !keep;
    }

    /// <summary>
    /// The whole pixels by which the camera's view lies off the kept one, and the centre of a view moved onto them; not a
    /// number if nothing is kept for the camera's zoom.
    /// </summary>
    private Vector2 ShiftFromKept(Camera camera, out Vector3 center)
    {
        center = camera.Center;
        if (_keptView is not { } kept || kept.PixelsPerUnit != camera.PixelsPerUnit)
            return new Vector2(float.NaN);

        Vector3 across = camera.Center - kept.Center;
        var pixels = new Vector2(Vector3.Dot(across, Camera.Right), Vector3.Dot(across, Camera.Up)) * camera.PixelsPerUnit;
        Vector2 whole = Vector2.Round(pixels);
        Vector2 rest = (pixels - whole) / camera.PixelsPerUnit;
        center -= Camera.Right * rest.X + Camera.Up * rest.Y;
        return whole;
    }

    /// <summary>Draws the still world into its own multisampled picture, and keeps that smoothed.</summary>
    private void DrawStillPicture(Projection view)
    {
        _keptSamples.BindAndClear(Backdrop);
        _gpu.Use(Surfaces.Solid);
        _rigidShader.Use(view);
        _still.Draw(StillPart.Rigid, view);
        _kept.Bind();
        _keptSamples.Color!.Bind(TextureSlot.StillColor);
        _keptSamples.Depth!.Bind(TextureSlot.StillDepth);
        _movingShade.Settle();
        if (_sea is not null)
        {
            _kept.Depth!.Bind(TextureSlot.StillDepth);
            _water.FindOpenWater(_sea, view, _kept.Width, _kept.Height);
        }
    }

    /// <param name="fromKept">Where the view's first pixel lies in the kept picture, and how much deeper all lies in it.</param>
    /// <param name="isFar">Whether the view is at least as far out as <see cref="FarZoom"/>.</param>
    private void DrawLife(Projection view, Vector4 fromKept, bool isFar)
    {
        _kept.Color!.Bind(TextureSlot.StillColor);
        _kept.Depth!.Bind(TextureSlot.StillDepth);
        _movingShade.Draw(view, fromKept, _sea is null ? null : _water.Covered, isFar);

        // Where the sea hides all of the still world, it is laid instead of the still picture, before anything stands in it.
        if (_sea is not null)
            _water.DrawOverStill(_sea, view);

        // Laying the picture fills every pixel. Sent off now, it can be filled in while the movers are still being set up.
        _gpu.Gl.Flush();

        // Large movers cost the most to fill and small ones to set up, so the large go first, to be filled in while the
        // small are set up.
        _gpu.Use(Surfaces.Solid);
        _moverShader.Use(view);
        _movers.DrawLarge();
        _gpu.Gl.Flush();
        _swayingShader.Use(view);
        _still.Draw(StillPart.Swaying, view);
        _smallMoverShader.Use(view);
        _movers.DrawSmall();

        if (_sea is not null)
            _water.Draw(_sea, _wakes, view);

        _gpu.Use(Surfaces.Translucent);
        _moverShader.Use(view);
        _movers.DrawTranslucent();
    }

    private void SendUniforms(Camera camera)
    {
        // Shaders count time in single precision. All their motions repeat within this period, so the wrap is not seen.
        const double PeriodSeconds = 1000;
        var uniforms = new FrameUniforms(
            _daylight.Sun.Matrix,
            _daylight.Sky.Matrix,
            Daylight.ToSun,
            (float)(GameTime.RealNow % PeriodSeconds),
            _sea?.Shallows ?? default,
            _sea?.Deep ?? default,
            _water.ChartCenter,
            CoastChart.Side,
            1 / camera.PixelsPerUnit);
        _gpu.Gl.BindBufferBase(GLEnum.UniformBuffer, ShaderProgram.FrameBlock, _uniforms);
        _gpu.Gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), GLEnum.StreamDraw);
    }

    private void Resize(int width, int height)
    {
        if ((_picture.Width, _picture.Height) == (width, height))
            return;

        _kept.Dispose();
        _keptSamples.Dispose();
        _picture.Dispose();
        Vector2 margin = Vector2.Round(new Vector2(width, height) * KeptShare);
        (int keptWidth, int keptHeight) = (width + 2 * (int)margin.X, height + 2 * (int)margin.Y);
        _kept = Kept(_gpu, keptWidth, keptHeight);
        _keptSamples = RenderTarget.Multisampled(_gpu, keptWidth, keptHeight);
        _picture = RenderTarget.Multisampled(_gpu, width, height);
        _keptView = null;
    }

    /// <summary>The still picture, smoothed, with the nearest depth of each pixel.</summary>
    private static RenderTarget Kept(Gpu gpu, int width, int height) =>
        new(gpu, Texture.Sized(gpu, width, height), Texture.Depths(gpu, width, height));

    /// <summary>The view of the kept still picture, margin and all, and the frame's view that it was kept round.</summary>
    private readonly record struct KeptView(Projection View, Vector3 Center, float PixelsPerUnit, int Version);
}
