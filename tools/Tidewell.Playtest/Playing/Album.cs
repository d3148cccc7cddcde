namespace Tidewell.Playtest;

/// <summary>Saves numbered pictures from the real renderer, each wide and tall.</summary>
internal sealed class Album(HeadlessGame game, string folder) : IDisposable
{
    /// <summary>Long enough for a panel to open and the camera to arrive.</summary>
    private const double SettleSeconds = 0.9;

    private static readonly (string Name, Vector2 Size)[] Shapes = [("wide", new(1280, 800)), ("tall", new(540, 960))];

    private readonly Photographer[] _photographers = [.. Shapes.Select(shape => new Photographer((int)shape.Size.X, (int)shape.Size.Y))];
    private int _count;

    public void Take(string scene)
    {
        game.Run(SettleSeconds);
        Directory.CreateDirectory(folder);
        _count++;
        Vector2 ownSize = game.ScreenSize;
        for (int i = 0; i < Shapes.Length; i++)
        {
            // Some of the interface rearranges itself only in a step, so the game lives one step in each shape.
            game.ScreenSize = Shapes[i].Size;
            game.Step();
            _photographers[i].Save(game.Runtime, Path.Combine(folder, $"{_count:000}-{scene.Replace(' ', '-')}-{Shapes[i].Name}.png"));
        }

        game.ScreenSize = ownSize;
        game.Step();
    }

    public void Dispose()
    {
        foreach (var photographer in _photographers)
            photographer.Dispose();
    }
}
