namespace Tidewell.Content;

public static partial class Kit
{
    /// <summary>How far a dialog's content stands in from its sides.</summary>
    public const float DialogInset = 48;

    private const float RibbonHeight = 124;
    private const float CloseSize = 104;

    /// <summary>A box that lets clicks through, with children that place themselves.</summary>
    public static RectObject Box(BoxStyle style, params SceneObject[] children) =>
        new("Box") { Components = [new Image { Box = style, BlocksPointer = false }], Children = children };

    /// <summary>A sprite fitted into a square. Without a path it waits for the game to fill it.</summary>
    public static RectObject Icon(string? path, float size) => Picture(path, size, size);

    public static RectObject Picture(string? path, float width, float height) =>
        new RectObject(Path.GetFileName(path) ?? "Picture")
            .With(new Image { Sprite = path is null ? null : Assets.Sprite(path), BlocksPointer = false })
            .Sized(width, height);

    /// <summary>A cream card that is a column.</summary>
    public static RectObject Card(params SceneObject[] children) =>
        Column(children).On(Theme.Card).Padded(new(44, 44, 44, 56)).Blocking().Named("Card");

    /// <summary>A sunken part of a card that is a column.</summary>
    public static RectObject Well(params SceneObject[] children) => Column(children).On(Theme.Well).Padded(28).Named("Well");

    /// <summary>A speech bubble that is a row, with a tail that points down.</summary>
    public static RectObject Bubble(params SceneObject[] children) =>
        Row(children).On(Theme.Bubble).Padded(new(28, 20, 28, 30)).Spaced(14).Named("Bubble")
            .Holding(Picture(Icons.BubbleTail, 56, 44).At(Anchor.Bottom, 0, -27).Floating());

    /// <summary>A headline on a band with folded ends. Its label is named "Title".</summary>
    public static RectObject Ribbon(string? titleKey, float width = 620, Role role = Role.Info)
    {
        RectObject Tail(Vector2 side, float direction) => Picture(Icons.RibbonTail, 110, 92).Tinted(Theme.Of(role).Bottom)
            .At(side, direction * 58, -36).Pivoted(Anchor.Center).Scaled(-direction, 1);

        return Group(
            Tail(Anchor.Left, -1),
            Tail(Anchor.Right, 1),
            Box(Theme.Face(role, radius: 30)).Fill(),
            Outlined(titleKey, Theme.TitleSize, role).Fill(new(32, 8, 32, 8 + Theme.Lip)).OneLine().Named("Title"))
            .Sized(width, RibbonHeight).Named("Ribbon");
    }

    /// <summary>A card in the middle, as high as its content, with a ribbon and, if it can be closed, a "CloseButton".</summary>
    public static RectObject Dialog(string? titleKey, Action? onClose, params SceneObject[] content)
    {
        var dialog = Card(content).Wide(Theme.DialogWidth).Padded(new(DialogInset, 110, DialogInset, 62)).Spaced(28).Named("Dialog")
            .Holding(Ribbon(titleKey).At(Anchor.Top, 0, RibbonHeight / 2 - 6).Floating());
        return onClose is null ? dialog : dialog.Holding(CloseButton(onClose).At(Anchor.TopRight, 22, 30).Floating());
    }

    /// <summary>
    /// A card that stands on the window's bottom edge, with a ribbon and a "CloseButton", and its content in a column.
    /// The height includes the ribbon, so the sheet can be the container of a sliding panel.
    /// </summary>
    public static RectObject Sheet(string? titleKey, Action onClose, float height, params SceneObject[] content) => Group(
        Box(Theme.Card).Fill(new(20, RibbonHeight / 2 - 6, 20, -80)).Blocking(),
        Column(content).Fill(new(56, RibbonHeight + 36, 56, 28)).Aligned(Anchor.Top).Named("Content"),
        Ribbon(titleKey).At(Anchor.Top, 0, 0),
        CloseButton(onClose).At(Anchor.TopRight, -28, -14))
        .Sized(Theme.ColumnWidth, height).At(Anchor.Bottom, 0, 0).Pivoted(Anchor.Center).Named("Sheet");

    /// <summary>Rays that turn slowly behind a prize.</summary>
    public static RectObject Rays(float size) => Icon(Icons.Rays, size).Tinted(Theme.Gold).With(new Spinner());
}
