namespace Tidewell.Content;

public static partial class Kit
{
    private static readonly Vector2 ButtonSize = new(400, 136);

    /// <summary>A button with a text. Without a key its label waits for the game to fill it.</summary>
    public static RectObject Button(Role role, string? key, Action? onClick = null)
    {
        var caption = role == Role.Plain ? Text(key, Theme.ButtonSize) : Outlined(key, Theme.ButtonSize, role);
        return Button(role, onClick, caption.Fill(new(22, 6))).Named(key ?? "Button");
    }

    /// <summary>A button with any content, which places itself on the part above the lip. Its box is named "Face".</summary>
    public static RectObject Button(Role role, Action? onClick, params SceneObject[] content)
    {
        var face = Box(Theme.Face(role)).Fill().Named("Face");
        var button = Pressable(onClick, face, Group(content).Fill(new(0, 0, 0, Theme.Lip)).Named("Content"));
        button.Get<Button>().GreysOut = true;
        return button.Sized(ButtonSize.X, ButtonSize.Y);
    }

    /// <summary>A square button with an icon.</summary>
    public static RectObject IconButton(Role role, string icon, Action? onClick = null, float size = 140) =>
        Button(role, onClick, Icon(icon, size * 0.68f)).Sized(size, size + Theme.Lip / 2)
            .Named(Path.GetFileName(icon) + "Button");

    public static RectObject CloseButton(Action? onClick) => IconButton(Role.Close, Icons.Close, onClick, CloseSize);

    /// <summary>Makes a button of any picture or box: that is its face, and takes the clicks and the tint.</summary>
    public static RectObject Pressable(Action? onClick, RectObject face, params SceneObject[] content)
    {
        var button = NewButton();
        (button.OnClick, button.TargetGraphic) = (onClick, face.Get<Graphic>());
        (button.HoverScale, button.PressScale) = (1.04f, 0.93f);
        var size = face.Size;
        return new RectObject("Button") { Components = [button], Children = [face.Fill().Blocking(), .. content] }
            .Sized(size.X, size.Y);
    }

    /// <summary>
    /// A button whose face is three white pieces, for the game to colour: "Stroke", "Background" and "Highlight".
    /// </summary>
    public static RectObject PiecedButton(Action? onClick, params SceneObject[] content)
    {
        var stroke = Box(Theme.Flat(Color.White, 34)).Named("Stroke");
        var background = Box(Theme.Flat(Color.White, 30)).Fill(new(4, 4, 4, 4 + Theme.Lip))
            .With(new Gradient()).Named("Background");
        var light = new BoxStyle { Radius = 24, Top = Color.White.WithAlpha(0.6f), Bottom = Color.White.WithAlpha(0) };
        var highlight = Box(light).AlongTop(52, inset: 10).Named("Highlight");
        return Pressable(onClick, stroke, background, highlight, Group(content).Fill(new(0, 0, 0, Theme.Lip)).Named("Content"))
            .Sized(ButtonSize.X, ButtonSize.Y);
    }

    /// <summary>A button with two looks, of which the game shows one. It starts on.</summary>
    public static RectObject Switch(Action? onClick, out RectObject on, out RectObject off)
    {
        static RectObject Look(Role role, Vector2 side, float inset) => Box(
            Theme.Chip(role),
            Box(Theme.Face(Role.Plain, Theme.Round) with { Lip = 7 }).Sized(76, 76).At(side, inset, 0)).Fill();

        on = Look(Role.Buy, Anchor.Right, -8).Named("On");
        off = Look(Role.Unavailable, Anchor.Left, 8).Named("Off").Hidden();
        return Pressable(onClick, Box(Theme.Flat(Color.Clear, 0)), on, off).Sized(176, 92).Named("Switch");
    }
}
