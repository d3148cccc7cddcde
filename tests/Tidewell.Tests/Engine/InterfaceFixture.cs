namespace Tidewell.Tests;

/// <summary>A bare game with a screen of 1080 by 1920, so that a canvas unit is a pixel, and a few parts to put on it.</summary>
public abstract class InterfaceFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(540, 960);

    protected InterfaceFixture() => Screen.Size = Screen.ReferenceSize;

    protected EngineRig Rig { get; } = new();

    /// <summary>What the parts have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static RectObject ShowCanvas(int order, params SceneObject[] children) =>
        Scenes.Spawn(new RectObject { Components = [new Canvas { SortingOrder = order }, new HitTester()], Children = children });

    protected static RectObject Cover() =>
        new("Cover") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Components = [new Image { Color = Color.Clear }] };

    protected RectObject NewButton(string name, float x = 0, float y = 0) => new(name)
    {
        AnchoredPosition = new(x, y),
        Components = [new Image(), new Button { OnClick = () => Heard.Add(name) }],
    };

    protected void Click(Vector2 point)
    {
        Input.Click(point);
        Rig.Step();
    }

    protected void Drag(Vector2 from, Vector2 by)
    {
        Input.PressPointer(from);
        Input.MovePointer(from + by);
        Rig.Step(30);
        Input.ReleasePointer(from + by);
        Rig.Step();
    }
}
