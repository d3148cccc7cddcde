namespace Tidewell.Playtest;

/// <summary>Saves numbered pictures from the real renderer, each wide and tall.</summary>
internal sealed class Album(HeadlessGame game, string folder) : IDisposable
{
    /// <summary>Long enough for a panel to open and the camera to arrive.</summary>
    private const double SettleSeconds = 0.9;

    private readonly (string Name, Photographer Camera)[] _shapes = [("wide", new(1280, 800)), ("tall", new(540, 960))];
    private int _count;

    public void Take(string scene)
    {
        game.Run(SettleSeconds);
        Directory.CreateDirectory(folder);
        _count++;
        foreach (var (name, photographer) in _shapes)
            photographer.Save(game.Runtime, Path.Combine(folder, $"{_count:000}-{scene.Replace(' ', '-')}-{name}.png"));
    }

    public void Dispose()
    {
        foreach (var (_, photographer) in _shapes)
            photographer.Dispose();
    }
}
