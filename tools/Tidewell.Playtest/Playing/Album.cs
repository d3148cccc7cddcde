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
        Vector2 ownSize = game.ScreenSize;
        foreach (var (name, photographer) in _shapes)
        {
            // A step at the picture's size lets what places itself each step (the HUD, the finger) settle there, as in a window of that shape.
            game.ScreenSize = photographer.Size;
            game.Step();
            photographer.Save(game.Runtime, Path.Combine(folder, $"{_count:000}-{scene.Replace(' ', '-')}-{name}.png"));
        }

        game.ScreenSize = ownSize;
        game.Step();
    }

    public void Dispose()
    {
        foreach (var (_, photographer) in _shapes)
            photographer.Dispose();
    }
}
