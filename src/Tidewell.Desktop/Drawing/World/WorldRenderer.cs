using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>
/// Draws the world. The picture of all still things is kept while the camera rests, smoothed once; each frame starts from it
/// and adds only the moving shadows, the swaying plants, the movers and the sea where it shows.
/// </summary>
internal sealed partial class WorldRenderer
{
    private static readonly Color Backdrop = Color.Hex(0xCFE6EE, alpha: 0);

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
    private RenderTarget _picture;
    private (Projection View, int Version)? _keptView;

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
        _picture = RenderTarget.Multisampled(gpu, 1, 1);
    }

    /// <summary>Fills the window, which has the size of the <see cref="Screen"/>.</summary>
    public void Draw()
    {
        _gpu.BeginFrame();
        Resize((int)Screen.Size.X, (int)Screen.Size.Y);
        if (Camera.Main is { } camera)
            Draw(camera, Projection.Of(camera));
        else
            _picture.BindAndClear(Backdrop);
        _picture.CopyToWindow();
    }

    private void Draw(Camera camera, Projection view)
    {
        Gather(view);
        _daylight.Follow(camera);
        if (_sea is not null)
            _water.Survey(_sea, _still, camera);
        SendUniforms(camera);

        _daylight.DrawStill(_still);
        _daylight.DrawMoving(_movers);
        _daylight.Bind();
        _water.Bind();
        if (_keptView != (view, _still.Version))
            DrawStillPicture(view);

        _picture.Bind();
        DrawLife(view);
        if (_isDarkened)
            _spotlight.Draw(_window, view);
    }

    /// <summary>Draws the still world into the frame's own picture, which the frame then covers with what it keeps of it.</summary>
    private void DrawStillPicture(Projection view)
    {
        _picture.BindAndClear(Backdrop);
        _gpu.Use(Surfaces.Solid);
        _rigidShader.Use(view);
        _still.Draw(StillPart.Rigid, view);
        _kept.Bind();
        _picture.Color!.Bind(TextureSlot.StillColor);
        _picture.Depth!.Bind(TextureSlot.StillDepth);
        _movingShade.Settle();
        _keptView = (view, _still.Version);
        if (_sea is not null)
        {
            _kept.Depth!.Bind(TextureSlot.StillDepth);
            _water.FindOpenWater(_sea, view);
        }
    }

    private void DrawLife(Projection view)
    {
        _kept.Color!.Bind(TextureSlot.StillColor);
        _kept.Depth!.Bind(TextureSlot.StillDepth);
        _movingShade.Draw(view, _sea is null ? null : _water.Covered);

        // Laying the picture fills every pixel. Sent off now, it can be filled in while the movers are still being set up.
        _gpu.Gl.Flush();

        _gpu.Use(Surfaces.Solid);
        _swayingShader.Use(view);
        _still.Draw(StillPart.Swaying, view);
        _smallMoverShader.Use(view);
        _movers.DrawSmall();
        _moverShader.Use(view);
        _movers.DrawLarge();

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
        _picture.Dispose();
        _kept = Kept(_gpu, width, height);
        _picture = RenderTarget.Multisampled(_gpu, width, height);
        _keptView = null;
    }

    /// <summary>The still picture, smoothed, with the nearest depth of each pixel.</summary>
    private static RenderTarget Kept(Gpu gpu, int width, int height) =>
        new(gpu, Texture.Sized(gpu, width, height), Texture.Depths(gpu, width, height));
}
