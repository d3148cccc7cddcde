/*
 * Makes a temporary folder, empty or filled with another folder's JSON files, and deletes it with
 * all its contents on Dispose.
 */
namespace Tidewell.Playtest;

/// <summary>A temporary data folder.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tidewell-").FullName;

    public static ScratchFolder CopyOf(string folder)
    {
        var copy = new ScratchFolder();
        foreach (string file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders apart, so "a/x.json" and "b/x.json" do not
            // collide.
            var target = new FileInfo(System.IO.Path.Combine(copy.Path, System.IO.Path.GetRelativePath(folder, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }
        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
