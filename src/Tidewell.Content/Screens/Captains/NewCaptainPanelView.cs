namespace Tidewell.Content;

/// <summary>The captain met for the first time in a reveal: a big picture on a card, which a click passes.</summary>
public static class NewCaptainPanelView
{
    public const float Width = 760;
    public const float Height = 940;

    /// <summary>The panel, to place in a reveal; the reveal slides it and waits for its click.</summary>
    public static NewManagerAnimPanel Build()
    {
        NewManagerAnimPanel panel = null!;
        var header = Kit.Ribbon("captain_introduce_new", 640, Role.Selected).At(Anchor.Top, 0, 40).As(out Label title);
        var picture = Kit.Picture(null, 520, 512).At(0, 60).Named("FullBody");
        var name = Kit.Heading().Sized(640, 70).At(Anchor.Bottom, 0, 150).OneLine().Named("Name");
        var hint = Kit.Note("piggy_click_to_continue").At(Anchor.Bottom, 0, 70).Named("Hint");
        var face = Kit.Box(Theme.Card,
            Kit.Icon(Icons.Glow, 760).Tinted(Theme.Gold.WithAlpha(0.6f)).At(0, 60),
            picture, name, hint, header).Sized(Width, Height);
        var root = Kit.Pressable(() => panel.OnPass(), face).Sized(Width, Height).Named("NewCaptain");
        return panel = root.Add(new NewManagerAnimPanel
        {
            RectTransform = root,
            HeaderText = title,
            FullBodyManagerImage = picture.Get<Image>(),
            NameText = name.Get<Label>(),
        });
    }
}
