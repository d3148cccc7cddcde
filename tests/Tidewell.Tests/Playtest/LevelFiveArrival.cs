using Tidewell.Playtest;

namespace Tidewell.Tests;

/// <summary>
/// A player who has just arrived at the last port, played from an empty folder through the four ports before it once
/// per test run. Each caller gets a copy of its own to play on.
/// </summary>
public static class LevelFiveArrival
{
    private static readonly Lazy<DirectoryInfo> Saved = new(Play);

    /// <summary>A new folder holding the arrival's saves; the caller deletes it.</summary>
    public static DirectoryInfo Copy()
    {
        var copy = Directory.CreateTempSubdirectory("tidewell-");
        foreach (var file in Saved.Value.EnumerateFiles("*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy.FullName, Path.GetRelativePath(Saved.Value.FullName, file.FullName)));
            target.Directory!.Create();
            file.CopyTo(target.FullName);
        }

        return copy;
    }

    private static DirectoryInfo Play()
    {
        var folder = Directory.CreateTempSubdirectory("tidewell-arrival-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        var report = Playthrough.Run(new(MapIdentifier.Level4) { DataFolder = folder.FullName });
        if (report.Errors > 0)
            throw new InvalidOperationException("The way to the last port went wrong:\n" + string.Join('\n', report.Problems.Take(5)));
        return folder;
    }
}
