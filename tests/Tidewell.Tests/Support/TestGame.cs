using System.Runtime.CompilerServices;
using Tidewell.Content;
using Tidewell.Desktop;

namespace Tidewell.Tests;

/// <summary>The real game with no window, on a data folder of its own. Each feature adds its helpers in a partial file.</summary>
public sealed partial class TestGame : HeadlessGame
{
    private TestGame(Func<GameOptions, GameOptions>? configure, DateTimeOffset? now = null)
        : base(Directory.CreateTempSubdirectory("tidewell-").FullName, configure, now)
    {
    }

    /// <summary>Every line logged, at any level.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>The lines logged as warnings.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>A game that has never been launched, as a new player has it.</summary>
    public static TestGame Installed(Func<GameOptions, GameOptions>? configure = null) => new(configure);

    /// <summary>A first visit to the map, with the notice accepted and the clouds parted.</summary>
    /// <param name="prepare">Runs before the launch, to put files into the data folder.</param>
    /// <param name="now">Where the wall clock, and with it the backend's time, starts.</param>
    /// <param name="screen">The window's size in pixels from the launch on, so that the map's first view is seen at it.</param>
    public static TestGame On(
        MapIdentifier map,
        bool tutorial = false,
        Func<GameOptions, GameOptions>? configure = null,
        Action<DataFolder>? prepare = null,
        DateTimeOffset? now = null,
        Vector2? screen = null)
    {
        var game = new TestGame(options => (configure?.Invoke(options) ?? options) with { HasTutorial = tutorial }, now);
        if (screen is { } size)
            game.ScreenSize = size;
        game.Data.WriteText("persistent.json", $$"""{"LastAchievedMap":{{(int)map}}}""");
        game.Data.WriteText(Preferences.FileName, $$"""{"{{ConsentManager.Preference}}":1}""");
        prepare?.Invoke(game.Data);
        game.Launch();
        game.RunUntilOnMap();
        return game;
    }

    /// <summary>Steps until the condition holds, and fails the test if it does not in time.</summary>
    public void RunUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            Assert.Fail($"After {seconds} s still not: {what}\n{string.Join('\n', Errors.Take(5))}");
    }

    /// <summary>Steps until the task has ended, and passes on its failure.</summary>
    public void Finish(Task task, double seconds = 30)
    {
        RunUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    /// <summary>The first of its kind in the scene, shown or hidden.</summary>
    public T Find<T>() where T : class =>
        Scenes.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    /// <summary>Clicks the middle of a control. Whatever covers it gets the click, as it would a player's.</summary>
    public void Click(RectComponent control) => Click(control.Rect);

    public void Click(RectObject control)
    {
        Assert.True(control.ActiveInHierarchy, $"{control} is not shown.");
        Click(control.ScreenBounds.Center);
    }

    /// <summary>Clicks the place on the screen where a point of the world shows.</summary>
    public void ClickWorld(Vector3 point) => Click(Camera.Main!.WorldToScreen(point));

    public void Click(Vector2 pixel)
    {
        Input.Click(pixel);
        Step();
    }

    public void Press(Key key)
    {
        Input.PressKey(key);
        Step();
    }

    /// <summary>Saves a PNG from the real renderer, at the game's screen size.</summary>
    public void SavePicture(string path) => Photographer.Save(Runtime, (int)ScreenSize.X, (int)ScreenSize.Y, path);

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Data.Path, recursive: true);
    }

    protected override void OnLogged(LogLevel level, string message)
    {
        base.OnLogged(level, message);
        LogLines.Add(message);
        if (level == LogLevel.Warning)
            Warnings.Add(message);
    }
}
