/*
 * Draws small scenes into a picture and judges the renderer by the colours read back, by the
 * number of draw calls, or by the memory the interface holds. The constructor sets up what the
 * tests share: a camera, a slab of still land and the sea around it. A test then typically reads a
 * colour or a count as its baseline, spawns or changes something, and draws again. ColorAt ties
 * the two sides together, as it takes a new picture and finds the pixel where the camera puts a
 * point of the world. Baselines must be read before the change they are compared with.
 */
using SkiaSharp;
using Tidewell.Content;
using Tidewell.Desktop;

namespace Tidewell.Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// A box stands on the place it is given, centred in x and z, so the land's top is at y = 0 and
    /// its edge towards positive z is at -20 + 52 / 2 = 6. The sea tests measure from that edge.
    /// </summary>
    private static readonly Mesh Land = Shapes.Build(shapes => shapes.Box(new(0, -2, -20), new(100, 2, 52), Palette.Quay));
    private static readonly Mesh Crate = Shapes.Build(shapes => shapes.Box(default, new(2, 3, 2), Palette.Coral));
    private static readonly Vector3 CrateTop = new(0, 3, 0);
    /// <summary>
    /// Lies on the ground outside the crate's foot, which ends at z = -1. By the slant used for the
    /// tall pole below, the middle of the crate's top, 3 up, throws its shadow to about (-0.73, 0,
    /// -2.05), close to this point.
    /// </summary>
    private static readonly Vector3 CrateShadow = new(-0.8f, 0, -2);

    private readonly Photographer _photographer = Machine.Photographer(480, 300);
    private readonly EngineRig _rig = new();
    private readonly Camera _camera;

    public RendererTests()
    {
        // Must equal the photographer's size, since ColorAt uses the camera's screen position as a
        // pixel of the picture.
        Screen.Size = new(480, 300);
        _camera = Scenes.Spawn(new SceneObject()).Add(new Camera { Zoom = 14 });
        Scenes.Spawn(new SceneObject { Components = [new Sea(), new MeshRenderer { Mesh = Land, Still = true }] });
    }

    public void Dispose()
    {
        _photographer.Dispose();
        _rig.Dispose();
    }

    /// <summary>
    /// A mirror of -1 turns the mesh inside out without changing its outline, as the crate is the
    /// same on both sides of x = 0. The same colours are therefore expected in all four cases.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    [InlineData(false, -1)]
    public void A_thing_and_its_shadow_come_and_go_and_take_new_colours_at_once(bool isStill, int mirror)
    {
        SKColor ground = ColorAt(CrateShadow);
        var crate = Scenes.Spawn(new SceneObject { LocalScale = new(mirror, 1, 1) })
            .Add(new MeshRenderer { Mesh = Crate, Still = isStill });
        Assert.True(ColorAt(CrateTop) is { Red: > 220, Green: < 130 });
        Assert.True(ColorAt(CrateShadow).Red < ground.Red - 30);

        // The paint is changed on a renderer that has already been drawn, so a still crate kept
        // from the earlier picture would fail here by staying coral.
        crate.Material = new Material { Paint = Palette.Money };
        Assert.True(ColorAt(CrateTop) is { Red: < 120, Green: > 170 });

        // With the crate gone both points must match the bare ground exactly, so neither a
        // leftover crate nor a trace of its shadow can pass.
        crate.Object.Active = false;
        Assert.Equal(ground, ColorAt(CrateTop));
        Assert.Equal(ground, ColorAt(CrateShadow));
    }

    [Fact]
    public void A_moving_thing_casts_as_dark_a_shadow_from_afar_as_close_up()
    {
        int ground = ColorAt(CrateShadow).Red;
        Scenes.Spawn(new SceneObject()).Add(new MeshRenderer { Mesh = Crate });
        int close = ColorAt(CrateShadow).Red;

        _camera.Zoom = 26;

        Assert.True(close < ground - 30);
        // The shadow must stay within 6 levels of the close one, while the line above has shown it
        // to be more than 30 darker than the ground. A shadow that faded with distance would leave
        // this range.
        Assert.InRange(ColorAt(CrateShadow).Red, close - 6, close + 6);
    }

    /// <summary>
    /// One pan is in whole pixels and one in fractions, so a kept picture that is shifted only by
    /// whole pixels is tried as well.
    /// </summary>
    [Theory]
    [InlineData(120, -60)]
    [InlineData(17.3f, -9.6f)]
    public void The_kept_picture_follows_the_camera(float right, float up)
    {
        Scenes.Spawn(new SceneObject()).Add(new MeshRenderer { Mesh = Crate, Still = true });
        // This first picture is taken before the pan, so that there is something kept to follow
        // the camera. ColorAt works out the pixel anew afterwards, and the same point must still
        // show the same colour.
        SKColor top = ColorAt(CrateTop);

        _camera.Pan(new(right, up));

        Assert.Equal(top, ColorAt(CrateTop));
    }

    [Fact]
    public void Within_the_kept_margin_a_pan_keeps_moving_things_and_their_shadows_in_place()
    {
        // The wall reaches from z = -6 to z = -5 and is 6 high, so it hides the crate of height 3
        // that is put behind it.
        var wall = Shapes.Build(shapes => shapes.Box(new(0, 0, -5.5f), new(6, 6, 1), Palette.Quay));
        Scenes.Spawn(new SceneObject()).Add(new MeshRenderer { Mesh = wall, Still = true });
        SKColor ground = ColorAt(CrateShadow);
        var wallFront = new Vector3(0, 1, -5);
        SKColor wallColor = ColorAt(wallFront);
        _camera.Pan(new(6.4f, 27.7f));

        // One crate stands in the open, and one just behind the wall, where the line of sight through it leaves the wall.
        Scenes.Spawn(new SceneObject()).Add(new MeshRenderer { Mesh = Crate });
        // Only the x of this point is used, as y and z are replaced below. The crate then spans z
        // = -8 to -6 and touches the wall's back, so a small error in depth between still and
        // moving things would let coral show through.
        Vector3 behind = wallFront + Camera.Forward * 1.41f;
        Scenes.Spawn(new SceneObject { LocalPosition = behind with { Y = 0, Z = -7 } }).Add(new MeshRenderer { Mesh = Crate });

        Assert.True(ColorAt(CrateTop) is { Red: > 220, Green: < 130 });
        Assert.True(ColorAt(CrateShadow).Red < ground.Red - 30);
        Assert.Equal(wallColor, ColorAt(wallFront));
    }

    [Fact]
    public void A_tall_thing_just_off_the_screen_still_casts_its_shadow_onto_it()
    {
        _camera.Object.Position = new(0, 0, -20);
        float halfWidth = Screen.Width / 2 / _camera.PixelsPerUnit;
        // One unit beyond the left edge of the view. The pole is 0.6 wide, so no part of its foot
        // reaches the screen.
        Vector3 foot = _camera.Center - Camera.Right * (halfWidth + 1);
        // The slant is the shadow's shift for one unit of height, so this is where the pole's
        // point 5 up casts, about (-1.22, 0, -3.41) from its foot.
        Vector3 shadow = foot + new Vector3(-0.2f, 0, -0.56f) / 0.82f * 5;
        SKColor ground = ColorAt(shadow);

        Mesh pole = Shapes.Build(shapes => shapes.Box(default, new(0.6f, 10, 0.6f), Palette.Coral));
        Scenes.Spawn(new SceneObject { LocalPosition = foot }).Add(new MeshRenderer { Mesh = pole });

        Assert.True(_camera.WorldToScreen(foot).X < 0);
        Assert.True(ColorAt(shadow).Red < ground.Red - 30);
    }

    [Fact]
    public void A_crowd_is_drawn_in_a_few_calls_with_each_limb_at_its_joint()
    {
        Mesh person = Shapes.Build(shapes =>
        {
            shapes.Box(default, Vector3.One, Palette.Navy);
            // What is built inside this scope belongs to limb 1 and follows the second entry of
            // Limbs, the head. The navy box outside it follows the body.
            using (shapes.Limb(1))
                shapes.Box(default, Vector3.One, Palette.Coral);
        });
        int callsWhenEmpty = _photographer.Draw(_rig.Runtime).DrawCalls;
        SceneObject head = null!;
        for (int i = 0; i < 200; i++)
        {
            var body = Scenes.Spawn(new SceneObject { LocalPosition = new(6, 0, 0) });
            head = body.AddChild(new SceneObject { LocalPosition = Vector3.UnitY });
            body.Add(new MeshRenderer { Mesh = person, Limbs = [body, head] });
        }

        // Only the last head is moved. Its box is 1 high, so standing at (0, 2, 0) it has its top
        // at CrateTop, while its body stays at x = 6. Coral shows here only if the limb follows
        // its own joint.
        head.Position = CrateTop - Vector3.UnitY;

        Assert.True(ColorAt(CrateTop) is { Red: > 220, Green: < 130 });
        // 200 people of two limbs may add no more than 5 calls to the empty scene, so drawing them
        // one by one would fail at once.
        Assert.InRange(_photographer.Draw(_rig.Runtime).DrawCalls, 1, callsWhenEmpty + 5);
    }

    [Fact]
    public void Moving_things_cast_their_shadows_together_whatever_their_shape_and_paint()
    {
        // The shapes are 4 and 3.5 high beside the crate's 3, and all stand at the origin, so the
        // shadow point is dark whichever of them are present.
        Mesh taller = Shapes.Build(shapes => shapes.Box(default, new(2, 4, 2), Palette.Sky));
        Mesh mirrored = Shapes.Build(shapes => shapes.Box(default, new(2, 3.5f, 2), Palette.Teal));
        SKColor ground = ColorAt(CrateShadow);
        int CallsFor(params Mesh[] meshes)
        {
            // The third mesh is mirrored by its scale, so that a turned-over shape is also held to
            // the shared shadow call.
            var crates = meshes.Select((mesh, i) => Scenes.Spawn(new SceneObject { LocalScale = new(i == 2 ? -1 : 1, 1, 1) })
                .Add(new MeshRenderer { Mesh = mesh })).ToList();
            int calls = _photographer.Draw(_rig.Runtime).DrawCalls;
            Assert.True(ColorAt(CrateShadow).Red < ground.Red - 30);
            // Switched off before returning, or these crates would be counted in the next
            // measurement.
            crates.ForEach(crate => crate.Object.Active = false);
            return calls;
        }

        // Each other shape is drawn in a call of its own, and casts in the same call as the rest.
        Assert.Equal(CallsFor(Crate) + 2, CallsFor(Crate, taller, mirrored));
    }

    [Fact]
    public void The_still_world_is_drawn_in_as_many_calls_however_many_patches_of_ground_it_spans()
    {
        int CallsWhenLaidAnew(params Vector3[] places)
        {
            var crates = places.Select(place => Scenes.Spawn(new SceneObject { LocalPosition = place })
                .Add(new MeshRenderer { Mesh = Crate, Still = true })).ToList();
            int calls = _photographer.Draw(_rig.Runtime).DrawCalls;
            crates.ForEach(crate => crate.Object.Active = false);
            // This draw without the crates lets the renderer take note that they are gone, so the
            // next measurement starts from the bare land again.
            _photographer.Draw(_rig.Runtime);
            return calls;
        }

        // Nine crates, 20 apart, from -20 to 20 both ways. Laying them must cost as many calls as
        // laying a single one.
        Vector3[] spread = [.. from x in new[] { -20f, 0, 20 } from z in new[] { -20f, 0, 20 } select new Vector3(x, 0, z)];
        Assert.Equal(CallsWhenLaidAnew(Vector3.Zero), CallsWhenLaidAnew(spread));
    }

    [Fact]
    public void Small_copies_of_one_shape_in_other_colours_are_drawn_together_each_in_its_own()
    {
        Mesh BoxIn(Color color) => Shapes.Build(shapes => shapes.Box(default, Vector3.One, color));
        Mesh coral = BoxIn(Palette.Coral), money = BoxIn(Palette.Money), sky = BoxIn(Palette.Sky);
        Vector3 left = new(-6, 0, 0), right = new(6, 0, 0);
        int CallsFor(Mesh onTheLeft, Mesh onTheRight)
        {
            var boxes = new[] { (onTheLeft, left), (onTheRight, right) }
                .Select(box => Scenes.Spawn(new SceneObject { LocalPosition = box.Item2 }).Add(new MeshRenderer { Mesh = box.Item1 }))
                .ToList();
            int calls = _photographer.Draw(_rig.Runtime).DrawCalls;
            boxes.ForEach(box => box.Object.Active = false);
            return calls;
        }

        // One frame is drawn before counting, so that work done only for the first one does not
        // swell the number the others are compared with.
        _photographer.Draw(_rig.Runtime);
        int sameColour = CallsFor(coral, coral);
        Assert.Equal(sameColour, CallsFor(coral, money));
        Assert.Equal(sameColour, CallsFor(sky, money));

        // The counts alone would also pass if the shared call gave all boxes one colour, so three
        // boxes are now left standing and the top of each, at y = 1, is read.
        Scenes.Spawn(new SceneObject { LocalPosition = left }).Add(new MeshRenderer { Mesh = coral });
        Scenes.Spawn(new SceneObject { LocalPosition = right }).Add(new MeshRenderer { Mesh = money });
        Scenes.Spawn(new SceneObject { LocalPosition = default }).Add(new MeshRenderer { Mesh = sky });
        Assert.True(ColorAt(left + Vector3.UnitY) is { Red: > 200, Green: < 150 });
        Assert.True(ColorAt(right + Vector3.UnitY) is { Red: < 150, Green: > 150 });
        Assert.True(ColorAt(Vector3.UnitY) is { Blue: > 180, Red: < 200 });
    }

    [Fact]
    public void The_sea_foams_at_the_land_and_deepens_away_from_it()
    {
        _camera.Object.Position = new(0, 0, 14);

        // The land ends at z = 6, so these points lie 0.15, 3.5 and 18 units out: in the foam, in
        // the shallows and in deep water.
        SKColor[] outwards = [.. ((float[])[6.15f, 9.5f, 24]).Select(z => ColorAt(new(0, -1.1f, z)))];

        Assert.True(outwards[0].Red > 200);
        Assert.True(outwards[1].Green > outwards[2].Green + 20);
    }

    [Theory]
    [InlineData(14)]
    [InlineData(30)]
    public void The_sea_is_shaded_wherever_it_shows_and_nothing_behind_it_peeps_through(float cameraZ)
    {
        // The backdrop lies behind the sea, so any sea left out would let it show.
        var backdrop = new SKColor(0xCF, 0xE6, 0xEE);
        _camera.Object.Position = new(0, 0, cameraZ);
        // The crate stands on y = -2 and rises to 1, so it breaks the surface and gives the sea a
        // second outline to be shaded around.
        Scenes.Spawn(new SceneObject { LocalPosition = new(4, -2, 11) }).Add(new MeshRenderer { Mesh = Crate, Still = true });

        // Then panned within the kept margin, by pixels and parts of them, and back.
        foreach (Vector2 pan in (ReadOnlySpan<Vector2>)[default, default, new(-21.5f, 13.2f), new(40, -25), new(-18.5f, 11.8f)])
        {
            // The first two pans are zero and draw the same view twice. The other three add up to
            // zero, so the last picture is taken from where the first was.
            _camera.Pan(pan);
            using SKBitmap picture = _photographer.Take(_rig.Runtime, out _);
            Assert.DoesNotContain(backdrop, picture.Pixels);
        }
    }

    [Fact]
    public void A_spotlight_darkens_all_but_its_window()
    {
        Vector3 outside = new(0, 0, -8);
        SKColor bright = ColorAt(default);

        Scenes.Spawn(new SceneObject
        {
            LocalPosition = new(-9.38f, 10, 9.38f),
            LocalEulerAngles = new(90, 0, 0),
            Components = [new DarkeningQuad(), new LighteningQuad()],
        });

        // The window falls on the origin in the picture, so the colour there must be untouched,
        // not merely bright.
        Assert.Equal(bright, ColorAt(default));
        Assert.True(ColorAt(outside).Red < bright.Red / 2);
    }

    [Fact]
    public void The_interface_painted_while_moving_shadows_are_cast_leaves_the_world_as_it_was()
    {
        Scenes.Spawn(new SceneObject()).Add(new MeshRenderer { Mesh = Crate });
        (SKColor top, SKColor shadow) = (ColorAt(CrateTop), ColorAt(CrateShadow));
        using SKBitmap world = _photographer.Take(_rig.Runtime, out _);

        _rig.Runtime.Provide(InterTypeface.Shared);
        var label = new Label { Text = "Cargo", FontSize = 60 };
        Scenes.Spawn(new RectObject
        {
            Components = [new Canvas()],
            Children = [new RectObject { AnchorMin = Vector2.Zero, AnchorMax = new(0.3f, 0.3f), Components = [label] }],
        });
        _rig.Step();

        Assert.Equal((top, shadow), (ColorAt(CrateTop), ColorAt(CrateShadow)));
        using SKBitmap withInterface = _photographer.Take(_rig.Runtime, out _);
        // Shows that the label was really painted. Without this the equal colours above would
        // prove nothing.
        Assert.NotEqual(world.Pixels, withInterface.Pixels);
    }

    [Fact]
    public void A_count_that_changes_every_frame_leaves_no_pile_of_old_pictures_on_the_card()
    {
        _rig.Runtime.Provide(InterTypeface.Shared);
        var count = new Label { Text = "0", FontSize = 200 };
        Scenes.Spawn(new RectObject
        {
            Components = [new Canvas()],
            Children = [new RectObject { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Components = [count] }],
        });
        int shown = 0;
        long KeptAfter(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // The number runs on between the two calls, from 137 to 16,440 and then to 82,200,
                // so no text comes twice and no earlier picture can be used again.
                count.Text = $"{++shown * 137:N0}";
                _rig.Step();
                _photographer.Draw(_rig.Runtime);
            }

            return _photographer.InterfaceBytes;
        }

        // A count's picture is let go of a second after it was last shown, and what it took on the card with it.
        long settled = KeptAfter(120);
        // Four times as many frames may take at most a quarter more memory. The allowance also
        // covers the wider numbers of the second run, which all have five digits.
        Assert.InRange(KeptAfter(480), 0, settled * 5 / 4);
    }

    /// <summary>
    /// Draws a whole frame at each call, so it also brings the renderer up to date with changes
    /// made since the last one.
    /// </summary>
    private SKColor ColorAt(Vector3 point)
    {
        using SKBitmap picture = _photographer.Take(_rig.Runtime, out _);
        Vector2 pixel = _camera.WorldToScreen(point);
        // The camera counts y from the bottom and the picture counts rows from the top, so y = 100
        // is row 200 of 300. The point must be in view.
        return picture.GetPixel((int)pixel.X, (int)(Screen.Height - pixel.Y));
    }
}
