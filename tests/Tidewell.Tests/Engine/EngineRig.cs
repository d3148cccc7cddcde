/*
 * Runs a runtime on a temporary data folder, advances it by hand and collects its error messages
 * for the tests to inspect.
 */
namespace Tidewell.Tests;

/// <summary>A bare runtime with no game in it, for tests of the engine's own rules.</summary>
public sealed class EngineRig : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tidewell-");

    public EngineRig(params Func<SceneObject>[] scenes)
    {
        // Scenes are keyed by their position, from 0. Messages below error level are dropped.
        Runtime = new(new()
        {
            Data = new(_folder.FullName),
            Scenes = scenes.Index().ToDictionary(scene => scene.Index, scene => scene.Item),
            Log = (level, message) => (level == LogLevel.Error ? Errors : null)?.Add(message),
        });
        if (scenes.Length > 0)
            Runtime.Start();
    }

    public Runtime Runtime { get; }
    public List<string> Errors { get; } = [];

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Runtime.Step();
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * Runtime.StepsPerSecond));

    public void Dispose()
    {
        // The runtime goes first, since its data lies in the folder deleted next.
        Runtime.Dispose();
        _folder.Delete(recursive: true);
    }
}
