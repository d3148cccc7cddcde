using System.Buffers;
using System.Text;

namespace Tidewell.Engine;

/// <summary>The folder that holds a player's files. Names are relative to it and use forward slashes.</summary>
public sealed class DataFolder(string path)
{
    private Task _durableWrites = Task.CompletedTask;

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>Replaces the file in one move, so that a kill at any moment leaves the old text or the new.</summary>
    public void WriteText(string name, string text) => Replace(name, text, flushToDisk: false);

    /// <summary>Replaces the file so that it also outlasts a power cut. Another thread waits for the disk.</summary>
    public Task WriteTextDurably(string name, string text) =>
        _durableWrites = _durableWrites.ContinueWith(_ => Replace(name, text, flushToDisk: true), TaskScheduler.Default);

    /// <summary>Blocks until every durable write has ended, well or badly.</summary>
    public void FinishWrites() => Task.WaitAny(_durableWrites);

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    // Files written every second or so swap places with their draft, which then keeps the text before as the next
    // draft: it is written over and cut to length rather than emptied first, as emptying a file, like renaming over one,
    // makes some file systems send it to the disk at once. The copies that must outlast a power cut are renamed.
    private void Replace(string name, string text, bool flushToDisk)
    {
        string target = PathOf(name);
        string draft = target + ".tmp";
        byte[] bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        try
        {
            int length = Encoding.UTF8.GetBytes(text, bytes);
            using (var file = OpenDraft(draft, flushToDisk ? FileMode.Create : FileMode.OpenOrCreate))
            {
                file.Write(bytes, 0, length);
                if (file.Length != length)
                    file.SetLength(length);
                file.Flush(flushToDisk);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }

        if (flushToDisk || !Exchange.TrySwap(draft, target))
            File.Move(draft, target, overwrite: true);
    }

    // Some files are written every second or so: their folder is made only when it is found missing.
    private static FileStream OpenDraft(string draft, FileMode mode)
    {
        try
        {
            return new FileStream(draft, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(draft)!);
            return new FileStream(draft, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
    }
}
