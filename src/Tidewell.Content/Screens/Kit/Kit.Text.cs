namespace Tidewell.Content;

public static partial class Kit
{
    private const float OutlineThickness = 0.11f;
    private const float WidestText = 900;

    /// <summary>Navy text that hugs its words until it is given a size. Without a key it waits for the game to fill it.</summary>
    public static RectObject Text(string? key = null, float size = Theme.BodySize)
    {
        var label = new Label
        {
            FontSize = size,
            Color = Theme.Ink,
            InlineSprites = Icons.Inline,
            InlineColors = Theme.InlineColors,
        };
        var fitter = new ContentFitter { Horizontal = true, Vertical = true, MaxWidth = WidestText };
        var text = new RectObject(key ?? "Text") { Components = [label, fitter] };
        if (key != null)
            ShowText(label, key);
        return text;
    }

    public static RectObject Heading(string? key = null) => Text(key, Theme.HeadingSize);

    /// <summary>Sentences, in a lighter cut.</summary>
    public static RectObject Body(string? key = null, float size = Theme.BodySize)
    {
        var text = Text(key, size);
        text.Get<Label>().Weight = FontWeight.Medium;
        return text;
    }

    /// <summary>Small, quiet text.</summary>
    public static RectObject Note(string? key = null) => Body(key, Theme.SmallSize).Tinted(Theme.SoftInk);

    /// <summary>White text with a dark line round it, for the world, for dark backdrops and for coloured faces.</summary>
    public static RectObject Outlined(string? key = null, float size = Theme.ButtonSize, Role on = Role.Plain)
    {
        var text = Text(key, size).As(out Label label);
        (label.Color, label.Outline, label.OutlineColor) = (Color.White, OutlineThickness, Theme.Of(on).Dark);
        return text;
    }

    /// <summary>A one-line field to type in.</summary>
    public static RectObject Field(string placeholderKey, bool masked = false, int maxLength = 32)
    {
        var inset = new Edges(28, 0);
        var placeholder = Note(placeholderKey).Fill(inset).Aligned(Anchor.Left);
        var text = Text().Fill(inset).Aligned(Anchor.Left).OneLine().As(out Label label);
        return Box(Theme.Well, placeholder, text).Sized(640, 104).Blocking().Named("Field")
            .With(new TextField { Label = label, Placeholder = placeholder, IsMasked = masked, MaxLength = maxLength });
    }
}
