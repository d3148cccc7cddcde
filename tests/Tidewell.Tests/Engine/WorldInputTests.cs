/*
 * Feeds simulated clicks, drags, wheel turns and pinches to a camera with controls, and checks
 * which of them reach the world. The constructor spawns that camera and a box named room at the
 * origin, so every test starts with a target to hit. Boxes write their names to Heard when tapped,
 * and the tests compare that list, or the camera's position and zoom, after the input.
 */
namespace Tidewell.Tests;

public sealed class WorldInputTests : InterfaceFixture
{
    private readonly Camera _camera = new();
    private readonly CameraControls _controls = new();
    private readonly BoxCollider _room;

    public WorldInputTests()
    {
        Scenes.Spawn(new SceneObject { Components = [_camera, _controls] });
        _room = SpawnBox("room", Vector3.Zero);
    }

    [Fact]
    public void A_tap_goes_to_the_nearest_collider_that_is_switched_on()
    {
        // Moving against the view direction sets the crane before the room on one line of sight,
        // so a click in the middle could meet either.
        var crane = SpawnBox("crane", -Camera.Forward * 10);

        Click(Middle);
        crane.Enabled = false;
        Click(Middle);
        Click(Middle + new Vector2(400, 0));
        _controls.SelectEnabled = false;
        Click(Middle);

        // Four clicks leave two names: the crane, then the room once the crane is off. The click
        // 400 to the side meets no box, and the last finds selecting off.
        Assert.Equal(["crane", "room"], Heard);
    }

    [Fact]
    public void A_drag_carries_the_ground_along_and_is_no_tap()
    {
        var by = new Vector2(60, -40);

        Drag(Middle, by);

        Assert.Equal(0, Vector2.Distance(Middle + by, _camera.WorldToScreen(_room.WorldCenter)), tolerance: 0.1);
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_press_on_the_interface_never_reaches_the_world_even_if_the_interface_goes_away()
    {
        var panel = ShowCanvas(2, Cover());
        float zoom = _camera.Zoom;
        Drag(Middle, new Vector2(200, 0));
        Input.TurnWheel(1);
        // The press starts on the panel and ends after the panel is gone; the release must not
        // then count as a tap on the room.
        Input.PressPointer(Middle);
        Rig.Step();

        panel.Active = false;
        Input.ReleasePointer(Middle);
        Rig.Step();

        Assert.Empty(Heard);
        Assert.Equal((Vector3.Zero, zoom), (_camera.Object.Position, _camera.Zoom));
    }

    [Fact]
    public void Wheel_pinch_and_drag_are_switched_separately()
    {
        (_controls.WheelEnabled, _controls.DragEnabled, _camera.Zoom) = (false, false, 20);

        Drag(Middle, new Vector2(200, 0));
        Input.TurnWheel(3);
        Input.Pinch(2);
        Rig.Step();

        // The pinch of 2 halves the zoom from 20 to 10; the wheel's three notches would shift that
        // number if they still counted.
        Assert.Equal((Vector3.Zero, 10f), (_camera.Object.Position, _camera.Zoom));
    }

    [Fact]
    public void The_wheel_zooms_in_on_what_lies_under_the_pointer()
    {
        var pointer = new Vector2(800, 1500);
        var ground = _camera.ScreenToGround(pointer);
        float zoom = _camera.Zoom;
        Rig.Step();

        Input.MovePointer(pointer);
        for (int notch = 0; notch < 3; notch++)
        {
            Input.TurnWheel(1);
            Rig.Step(2);
            Assert.Equal(0, Vector2.Distance(pointer, _camera.WorldToScreen(ground)), tolerance: 2);
        }

        Rig.Run(2);
        Assert.True(_camera.Zoom < zoom);
        Assert.Equal(0, Vector2.Distance(pointer, _camera.WorldToScreen(ground)), tolerance: 2);
    }

    [Fact]
    public void A_button_in_the_world_works_with_the_controls_off_but_lies_under_the_screen_even_when_lifted()
    {
        var button = NewButton("collect", y: 200);
        Scenes.Spawn(new RectObject
        {
            LocalPosition = new(3, 2, -1),
            LocalScale = new(0.02f),
            Components = [new Canvas { IsWorldSpace = true, SortingOrder = 50 }, new HitTester()],
            Children = [button],
        });
        _controls.Enabled = false;
        // The button's 200 canvas units at scale 0.02 are 4 world units, measured along the
        // camera's up.
        var point = _camera.WorldToScreen(new Vector3(3, 2, -1) + Camera.Up * 4);

        Click(point);
        ShowCanvas(0, Cover());
        Click(point);
        Assert.Equal(["collect"], Heard);

        Canvas.Lift(button, 100);
        Click(point);
        Assert.Equal(["collect"], Heard);
    }

    private BoxCollider SpawnBox(string name, Vector3 position) =>
        Scenes.Spawn(new SceneObject(name) { LocalPosition = position })
            .Add(new BoxCollider { Size = new(4), OnTap = () => Heard.Add(name) });
}
