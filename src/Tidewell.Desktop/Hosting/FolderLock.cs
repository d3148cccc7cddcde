namespace Tidewell.Desktop;

/// <summary>Keeps a second copy of the game off the same saves. The system lets go of the lock however the game ends.</summary>
internal static class FolderLock
{
    public static IDisposable Take(DataFolder data)
    {
        string path = data.PathOf("tidewell.lock");
        try
        {
            Directory.CreateDirectory(data.Path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new CannotStartException($"Tidewell is already running with the saves in {data.Path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Tidewell cannot keep its saves in {data.Path}: {error.Message}");
        }
    }
}
