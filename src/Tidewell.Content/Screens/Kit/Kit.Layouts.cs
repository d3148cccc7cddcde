namespace Tidewell.Content;

public static partial class Kit
{
    private const float DefaultColumnWidth = 860;

    /// <summary>Holds children that place themselves. It fills its parent until it is given a size.</summary>
    public static RectObject Group(params SceneObject[] children) => new RectObject("Group") { Children = children }.Fill();

    /// <summary>Children side by side, centred. It hugs them until it is given a size or stands in a column.</summary>
    public static RectObject Row(params SceneObject[] children) => new("Row")
    {
        Components = [new HorizontalLayout { Spacing = Theme.Gap }, new ContentFitter { Horizontal = true, Vertical = true }],
        Children = children,
    };

    /// <summary>Children under one another, as wide as the column unless they have a width. It hugs their height.</summary>
    public static RectObject Column(params SceneObject[] children) => new("Column")
    {
        Width = DefaultColumnWidth,
        Components = [new VerticalLayout { Spacing = Theme.Gap, Stretch = true }, new ContentFitter { Vertical = true }],
        Children = children,
    };

    public static RectObject Grid(int columns, Vector2 cell, params SceneObject[] children) => new("Grid")
    {
        Components =
        [
            new GridLayout { Columns = columns, CellSize = cell, Spacing = Theme.Gap, Alignment = Anchor.Top },
            new ContentFitter { Horizontal = true, Vertical = true },
        ],
        Children = children,
    };

    /// <summary>Empty room in a row or column.</summary>
    public static RectObject Space(float size) => new("Space") { Size = new(size) };

    /// <summary>Takes all the room that is left in a row or column.</summary>
    public static RectObject Spring() => Space(0).Flexible();

    public static RectObject Divider() => Box(Theme.Flat(Theme.Rule, Theme.Round)).High(4);

    /// <summary>A column of items that scrolls. Give it a size; its scroll view's content is the column.</summary>
    public static RectObject ScrollList(params SceneObject[] items) =>
        Scroller(Column(items).Padded(new(20, 12)).Named("Content"));

    /// <summary>Scrolls any content up and down. The content hangs from the top and takes the view's width.</summary>
    public static RectObject Scroller(RectObject content)
    {
        float height = content.Height;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        (content.SizeDelta, content.AnchoredPosition) = (new(0, height), Vector2.Zero);

        var view = new ScrollView { Content = content };
        var thumb = Box(Theme.Flat(Theme.Ink.WithAlpha(0.3f), Theme.Round)).Sized(10, 0).At(Anchor.TopRight, -2, 0);
        return new("Scroller")
        {
            Size = new(DefaultColumnWidth, 800),
            Components = [new Image { Color = Color.Clear }, new RectMask(), view],
            Children = [content, thumb.With(new ScrollThumb { View = view })],
        };
    }
}
