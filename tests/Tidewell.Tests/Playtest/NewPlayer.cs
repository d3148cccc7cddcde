using Tidewell.Playtest;

namespace Tidewell.Tests;

/// <summary>
/// A new player's way from an empty folder through the last level, with nothing set, played once per test run when a
/// test first asks for it. Tests that need the same way with something changed compare with its figures, and tests
/// that go further start from a copy of where it ends.
/// </summary>
public static class NewPlayer
{
    private static readonly Lazy<Task<Journey>> Played = new(() => Task.Run(Play));

    public static Task<Journey> ThroughLevel5 => Played.Value;

    private static Journey Play()
    {
        var folder = Directory.CreateTempSubdirectory("tidewell-new-player-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        return new(Playthrough.Run(new(MapIdentifier.Level5) { DataFolder = folder.FullName }), folder);
    }

    /// <param name="Report">How the way went; its problems are for the tests that use it to judge.</param>
    public sealed record Journey(PlayReport Report, DirectoryInfo Folder)
    {
        /// <summary>A new folder holding the saves of the finished last level; the caller deletes it.</summary>
        public DirectoryInfo CopyOfSave()
        {
            var copy = Directory.CreateTempSubdirectory("tidewell-");
            foreach (var file in Folder.EnumerateFiles("*", SearchOption.AllDirectories))
            {
                var target = new FileInfo(Path.Combine(copy.FullName, Path.GetRelativePath(Folder.FullName, file.FullName)));
                target.Directory!.Create();
                file.CopyTo(target.FullName);
            }

            return copy;
        }
    }
}
