namespace Tidewell.Content;

public static partial class Kit
{
    /// <summary>At this scale a world canvas looks as large as the screen's at the camera's usual zoom.</summary>
    public const float WorldUnitsPerCanvasUnit = 1 / 64f;

    /// <summary>A canvas over the whole window, for what holds to its edges.</summary>
    public static RectObject ScreenCanvas(string name, int order, params SceneObject[] children) =>
        new(name) { Components = [new Canvas { SortingOrder = order }, new HitTester()], Children = children };

    /// <summary>A canvas that floats at its place in the world and faces the camera.</summary>
    public static RectObject WorldCanvas(string name, params SceneObject[] children) => new(name)
    {
        LocalScale = new Vector3(WorldUnitsPerCanvasUnit),
        Components = [new Canvas { IsWorldSpace = true }, new HitTester()],
        Children = children,
    };

    /// <summary>
    /// The inactive canvas of a panel that grows from the middle. Its container covers the window with a clear image and holds
    /// the content in the centre column; the window behind darkens as the container grows.
    /// </summary>
    public static RectObject Panel(string name, out RectObject container, params SceneObject[] content)
    {
        // Panels fade this image to nearly solid black; a thin veil lets the port show through all the same.
        var veil = Theme.Flat(Color.White.WithAlpha(0.25f), radius: 0);
        container = Blocker().On(veil).Named("Container").Holding(CentreColumn(content));
        return PanelCanvas(name, Backdrop().With(new BackdropFade { Container = container }), container);
    }

    /// <summary>The inactive canvas of a panel that arranges its own backdrop and container, as one with a sheet does.</summary>
    public static RectObject PanelCanvas(string name, params SceneObject[] children) =>
        new(name) { Active = false, Components = [new Canvas { IsBlocker = true }, new HitTester()], Children = children };

    /// <summary>The column, 1080 wide and as high as the window, in which panels live. It clips them.</summary>
    public static RectObject CentreColumn(params SceneObject[] children) => new("Column")
    {
        AnchorMin = Anchor.Bottom,
        AnchorMax = Anchor.Top,
        SizeDelta = new(Theme.ColumnWidth, 0),
        Components = [new RectMask()],
        Children = children,
    };

    /// <summary>Darkens its whole parent and takes the clicks.</summary>
    public static RectObject Backdrop() => new RectObject("Backdrop") { Components = [new Image { Color = Theme.Dim }] }.Fill();

    /// <summary>Takes the clicks on its whole parent unseen, and can answer them.</summary>
    public static RectObject Blocker(Action? onClick = null)
    {
        var blocker = Backdrop().Named("Blocker").Tinted(Color.Clear);
        return onClick is null ? blocker : blocker.With(new Button { OnClick = onClick, Tints = null });
    }
}
