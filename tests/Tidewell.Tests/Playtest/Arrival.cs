using Tidewell.Playtest;

namespace Tidewell.Tests;

/// <summary>A new player's arrival at the last port, played once for the tests that start there, and copied for each.</summary>
internal static class Arrival
{
    private static readonly Lazy<string> Saved = new(() =>
    {
        string folder = Directory.CreateTempSubdirectory("tidewell-arrival-").FullName;
        var report = Playthrough.Run(new(MapIdentifier.Level4) { DataFolder = folder });
        if (report.Errors > 0)
            throw new InvalidOperationException(string.Join('\n', report.Problems));
        return folder;
    });

    public static string Copy()
    {
        string copy = Directory.CreateTempSubdirectory("tidewell-level5-").FullName;
        foreach (string file in Directory.EnumerateFiles(Saved.Value, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(Saved.Value, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }
}
