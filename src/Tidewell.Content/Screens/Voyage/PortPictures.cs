namespace Tidewell.Content;

/// <summary>The pictures of the ports, and the sea that they lie in.</summary>
public static class PortPictures
{
    public const int Count = 6;

    public static readonly BoxStyle Water = new() { Top = Color.Hex(0x2E9FE3), Bottom = Color.Hex(0x45C4E6) };

    public static string Of(int level) => Chart($"Port{level}");

    public static string Chart(string name) => $"Icons/Chart/{name}";

    /// <summary>A piece of the chart at its own size, placed from the middle of its parent.</summary>
    public static RectObject Piece(string name, float x, float y, float scale = 1)
    {
        var size = Assets.Sprite(Chart(name))!.Size * scale;
        return Kit.Picture(Chart(name), size.X, size.Y).At(x, y);
    }

    public static RectObject Waves(float x, float y) => Piece("Waves", x, y).With(new Bobbing { Reach = new(12, 0) });

    public static RectObject Cloud(float x, float y, float scale = 1) =>
        Piece("Cloud", x, y, scale).With(new Bobbing { Reach = new(26, 0), Seconds = 9 });

    /// <summary>A tag for a port's picture, shown only while the game has no scene for that port.</summary>
    public static RectObject ComingSoon(int level)
    {
        var tag = Kit.Tag(Role.Selected, "chart_soon").Turned(-6);
        return LevelLoadingManager.Instance.HasScene(MapIdentifier.Level1 + (level - 1)) ? tag.Hidden() : tag;
    }

    /// <summary>A framed view of one port, for a dialog.</summary>
    public static RectObject Postcard(string picture, float height) => Kit.Box(
        Water with { Radius = 36, Outline = 5, OutlineColor = Theme.Ink },
        Waves(-325, 60 - height / 2),
        Waves(330, 84 - height / 2),
        Waves(-330, height / 2 - 130),
        Kit.Picture(picture, height * 1.4f, height * 1.06f).At(0, -10).Named("Port"),
        Cloud(300, height / 2 - 70, 0.55f)).High(height).Named("Postcard");
}
