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

    /// <summary>White pieces for the game to colour: "Stroke", "Background" (the lip), "Face" with its gradient, and "Highlight".</summary>
    public static RectObject Pieces() => Box(
        Theme.Flat(Color.White, 34),
        Box(Theme.Flat(Color.White, 30)).Fill(4.5f).Named("Background"),
        Box(Theme.Flat(Color.White, 30)).Fill(new(4.5f, 4.5f, 4.5f, 4.5f + Theme.Lip)).With(new Gradient()).Named("Face"),
        Box(new BoxStyle { Radius = 24, Top = Color.White.WithAlpha(0.6f), Bottom = Color.White.WithAlpha(0) })
            .AlongTop(52, inset: 10).Named("Highlight")).Sized(ButtonSize.X, ButtonSize.Y).Named("Stroke");

    /// <summary>A button of <see cref="Pieces"/> with its <see cref="UI.PiecedButton"/>, whose text is the content's first label.</summary>
    public static RectObject PiecedButton(Action? onClick, params SceneObject[] content)
    {
        var pieces = Pieces().As(out Image stroke).As("Background", out Image lip).As(out Gradient face).As("Highlight", out Image light);
        return Pressable(onClick, pieces, Group(content).Fill(new(0, 0, 0, Theme.Lip)).Named("Content").As(out Label text))
            .As(out Button button)
            .With(new PiecedButton { Stroke = stroke, Background = lip, UIGradient = face, Highlight = light, Button = button, Text = text });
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
