namespace Tidewell.Engine;

/// <summary>The folder that holds a player's files. Names are relative to it and use forward slashes.</summary>
public sealed class DataFolder(string path)
{
    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>Replaces the file in one move, so that a kill at any moment leaves the old text or the new.</summary>
    public void WriteText(string name, string text)
    {
        string target = PathOf(name);
        string draft = target + ".tmp";
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
        File.WriteAllText(draft, text);
        File.Move(draft, target, overwrite: true);
    }

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }
}
