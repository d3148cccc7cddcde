/*
 * Opens a real window on a one-scene game whose log goes to the console, so that input and window
 * events can be read as text. The first argument names the data folder and must be given.
 */
using Tidewell.Content;
using Tidewell.Desktop;
using Tidewell.WindowFixture;

var data = new DataFolder(args[0]);
// Every sound is filled with silence.
return new GameHost { Data = data, StartGame = Start, SoundOf = _ => samples => samples.Clear() }.Run();

Runtime Start(TimeProvider clock)
{
    var game = new Runtime(new()
    {
        Data = data,
        Clock = clock,
        Scenes = new Dictionary<int, Func<SceneObject>> { [0] = Island },
        Log = (_, message) => Console.WriteLine(message),
    });
    game.Start();
    return game;
}

static SceneObject Island()
{
    Mesh land = Shapes.Build(shapes => shapes.Box(new(0, -2, 0), new(8, 2, 8), Palette.Sand));
    // Captured by the click handler, so the count goes up with each click and starts again at zero
    // if the scene is rebuilt.
    int level = 0;
    var buy = new Button { OnClick = () => Log.Info($"level {++level}") };
    var upperLeft = new RectObject("Button") { Components = [new Image(), buy] };
    return new SceneObject("Island")
    {
        Components = [new Camera(), new Sea(), new MeshRenderer { Mesh = land, Still = true }, new Reporter()],
        Children = [Kit.ScreenCanvas("Interface", 0, upperLeft.Sized(600, 600).At(Anchor.TopLeft, 0, 0))],
    };
}
