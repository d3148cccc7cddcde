/*
 * Checks how the camera maps between world and screen, and how zoom, panning and the chaser move
 * it. The window is 1200 by 900, so the middle of the view is pixel (600, 450), and panning is
 * limited to 10 units either way from the origin.
 */
namespace Tidewell.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly Camera _camera;

    public CameraTests()
    {
        Screen.Size = new(1200, 900);
        _camera = Scenes.Spawn(new SceneObject())
            .Add(new Camera { Zoom = 20, PanLimits = Bounds.Around(default, new(10, 0, 10)) });
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_raised_point_covers_the_ground_behind_it_and_the_sea_side_is_lower_left()
    {
        // The line of sight falls 10.5 units while it moves 9.85 along x and -9.85 along z, which
        // takes this point to (0.14, 0, 1.76) on the ground.
        Vector2 pixel = _camera.WorldToScreen(new(-9.71f, 10.5f, 11.61f));

        Assert.Equal(0, Vector3.Distance(new(0.14f, 0, 1.76f), _camera.ScreenToGround(pixel)), 0.01);
        Assert.Equal(0, Vector2.Distance(pixel, _camera.WorldToScreen(_camera.ScreenToRay(pixel).At(30))), 0.01);
        Assert.True(_camera.WorldToScreen(Vector3.UnitZ) is { X: < 600, Y: < 450 });
    }

    /// <summary>
    /// A zoom of 12 shows 18 units, a factor of 1.5, so the outer cases correspond to zooms held at
    /// 9 and 29.
    /// </summary>
    [Theory]
    [InlineData(0, 13.5f)]
    [InlineData(12, 18)]
    [InlineData(99, 43.5f)]
    public void Zoom_keeps_its_range_and_the_view_comes_to_rest_on_it(float zoom, float visibleHeight)
    {
        _rig.Step();
        _camera.Zoom = zoom;
        _rig.Run(1);

        Assert.Equal(visibleHeight, _camera.VisibleHeight);
    }

    [Fact]
    public void The_ground_follows_a_pan_as_far_as_the_limits()
    {
        _camera.Pan(new(90, -40));
        Assert.Equal(0, Vector2.Distance(new(690, 410), _camera.WorldToScreen(default)), 0.01);

        _camera.Pan(new(5000, 0));
        Assert.Equal(0, Vector3.Distance(new(10, 0, 10), _camera.Center), 0.01);
    }

    [Fact]
    public void A_view_beyond_the_limits_does_not_jump_back()
    {
        _camera.Object.Position = new(30, 0, 30);

        _camera.Pan(new(50, 0));
        Assert.Equal(30, _camera.Center.X, 0.01);

        // At zoom 20, 900 pixels show 30 units, so 30 pixels are one unit. Split between x and z
        // that is about 0.71 each, giving 29.29 and no snap to 10.
        _camera.Pan(new(-30, 0));
        Assert.InRange(_camera.Center.X, 29, 29.5);
    }

    [Fact]
    public void The_chaser_arrives_exactly_although_time_stands_still()
    {
        var chaser = _camera.Object.Add(new CameraChaser { DestinationOffset = new(0, -8, 0), Offset = new(0, 3, 0) });
        chaser.Destination = Scenes.Spawn(new SceneObject { LocalPosition = new(20, 0, 5) });
        GameTime.Scale = 0;

        _rig.Step(3);
        Assert.InRange(_camera.Object.Position.X, 1, 19);

        _rig.Run(1);
        // Destination and both offsets add up: (20, 0, 5) + (0, -8, 0) + (0, 3, 0).
        Assert.Equal(new(20, -5, 5), _camera.Object.Position);
    }
}
