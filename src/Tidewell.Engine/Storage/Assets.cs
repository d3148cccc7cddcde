namespace Tidewell.Engine;

/// <summary>The running game's packaged files, by path without the extension.</summary>
public static class Assets
{
    public static string Text(string path) => FindText(path) ?? throw new FileNotFoundException($"There is no packaged text {path}.");

    public static string? FindText(string path) => Runtime.Current.Assets.Text(path);

    /// <summary>A missing sprite is none.</summary>
    public static Sprite? Sprite(string path) => Runtime.Current.Assets.Sprite(path);
}
