namespace Tidewell.Content;

/// <summary>The parts that the panels of offers and prizes share.</summary>
internal static class OfferKit
{
    public const float MenuButtonSize = 170;

    private const float SceneRadius = 34;

    /// <summary>How far a side-bar button's caption keeps from each side, so that its outline stays on the button.</summary>
    private const float CaptionInset = 6;

    /// <summary>The name along the foot of a side-bar button, shrunk to stand inside the button's edge.</summary>
    public static RectObject MenuCaption(string key, Role role) =>
        Kit.Outlined(key, Theme.SmallSize, role).Sized(MenuButtonSize - 2 * CaptionInset, 44).At(Anchor.Bottom, 0, 4).OneLine();

    /// <summary>A coloured window with turning rays, in which a panel shows off its subject.</summary>
    public static RectObject Showcase(Role role, float height, params SceneObject[] subject) => Kit.Box(
        new BoxStyle { Radius = SceneRadius, Top = Theme.Of(role).Bottom, Bottom = Theme.Of(role).Top },
        [
            Kit.Rays(1100).Tinted(Color.White.WithAlpha(0.75f)),
            Flourishes.Twinkle(64, 2.2f).At(-300, 90),
            Flourishes.Twinkle(48, 2.9f).At(320, -70),
            Flourishes.Twinkle(40, 1.7f).At(260, 130),
            .. subject,
        ]).High(height).Clipped(SceneRadius).Named("Showcase");

    /// <summary>A sum of money, large, on a sunken part of the card. Its label is named "Sum".</summary>
    public static RectObject Sum(string captionKey) => Kit.Well(
        Kit.Note(captionKey),
        Kit.Row(Kit.Icon(Icons.Money, 116), Kit.Text(size: 96).Tinted(Theme.Gain).Named("Sum"))).Spaced(0).Padded(new(28, 18));

    /// <summary>A green button that takes an offer. It spins for as long as no ad could be played.</summary>
    public static RectObject TakeButton(Action onClick, RectObject face)
    {
        var spinner = Kit.Group(Kit.Icon(RewardArt.Spinner, 100).With(new Spinner { DegreesPerSecond = 360 })).Hidden();
        var take = Kit.Button(Role.Buy, onClick, face, spinner).Sized(620, 150).Shining()
            .As(out Button button).Named("TakeButton");
        return take.With(new LoadingButton { Button = button, Content = take, Spinner = spinner, ObjectsToDisable = [face] });
    }

    /// <summary>An icon and a sentence, on a white tile.</summary>
    public static RectObject Perk(string icon, string key) =>
        Kit.Row(Kit.Icon(icon, 92), Kit.Body(key).Sized(600, 100).Flexible().Aligned(Anchor.Left)).On(Theme.Tile)
            .Padded(new(24, 14, 24, 22));

    /// <summary>Dark enough that a prize is all there is to see.</summary>
    public static RectObject Curtain(float opacity = 0.94f) => Kit.Backdrop().Tinted(Theme.Ink.WithAlpha(opacity));

    /// <summary>Takes a click anywhere in the window, and says so near its bottom edge.</summary>
    public static RectObject ClickAnywhere(string hintKey, Action onClick) =>
        Kit.Blocker(onClick).Holding(Kit.Outlined(hintKey, Theme.HeadingSize).At(0, -680).Pulsing()).Named("ClickAnywhere");

    public static GradientColors Colors(Role role) => new(Theme.Of(role).Top, Theme.Of(role).Bottom);

    /// <summary>The slim bar along the bottom of a menu button.</summary>
    public static RectObject MenuBar(Role role) =>
        Kit.ProgressBar(role, 46).Wide(MenuButtonSize + 8).At(Anchor.Bottom, 0, -20).As("Caption", out RectObject caption)
            .Configured((RectObject _) => caption.Fill(new(6, 0)));
}
