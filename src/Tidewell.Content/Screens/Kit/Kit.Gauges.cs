namespace Tidewell.Content;

public static partial class Kit
{
    /// <summary>
    /// A number on a dark pill with an "Icon" on its left end and, if it leads somewhere, a "PlusButton" on its right.
    /// </summary>
    public static RectObject Counter(string icon, float width = 300, Action? onPlus = null)
    {
        var amount = Outlined(size: 46).Fill(new(84, 0, onPlus is null ? 26 : 78, 0)).OneLine().Named("Amount");
        var counter = Box(Theme.Pill, amount, Icon(icon, 108).At(Anchor.Left, -26, 2).Pivoted(Anchor.Center).Named("Icon"));
        if (onPlus != null)
            counter.Holding(IconButton(Role.Buy, Icons.Plus, onPlus, 76).At(Anchor.Right, 6, 0));
        return counter.Sized(width, 78).Named("Counter");
    }

    /// <summary>A slider from 0 to 1 with an empty label over it. Its filled part is named "Fill".</summary>
    public static RectObject ProgressBar(Role role = Role.Buy, float height = 56)
    {
        var fill = Box(Theme.Bar(role)).Fill().Named("Fill");
        var caption = Outlined(size: Math.Max(30, height * 0.6f)).Fill(new(16, 0)).OneLine().Named("Caption");
        return Box(Theme.Track, Group(fill).Fill(6), caption).With(new Slider { Fill = fill }).High(height).Named("ProgressBar")
            .Configured((RectObject bar) => bar.Width = 500);
    }

    /// <summary>A small disc on its parent's top right corner that calls for attention, or counts.</summary>
    public static RectObject Badge(string text = "!", Role role = Role.Close) =>
        Box(Theme.Chip(role), Outlined(null, 36, role).Says(text).Fill().OneLine())
            .Sized(58, 58).At(Anchor.TopRight, 16, 16).Pivoted(Anchor.Center).Floating().Named("Badge");

    /// <summary>A few words on a coloured pill that hugs them.</summary>
    public static RectObject Tag(Role role, string? key = null) =>
        Row(Outlined(key, Theme.SmallSize, role)).On(Theme.Chip(role))
            .Padded(new(24, 8)).Hugging().Named("Tag");
}
