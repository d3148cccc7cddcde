using System.Security.Cryptography;
using System.Text;

namespace Tidewell.Services;

/// <summary>Who is playing, and on what.</summary>
public interface IPlayerService
{
    string DeviceId { get; }

    string? PlayerId { get; }

    bool IsSignedIn { get; }

    void SignIn(Action<bool> completed);
}

/// <summary>A player known by a random id that is made at the first start and kept in the data folder.</summary>
public sealed class LocalPlayer : IPlayerService
{
    public const string FileName = "device-id";

    public string DeviceId => field ??= ReadOrMakeId(Runtime.Current.Data);

    public string? PlayerId => IsSignedIn ? Derive(DeviceId, "player") : null;

    public bool IsSignedIn { get; private set; }

    /// <summary>An id that is as steady as the device's, without giving it away.</summary>
    public static string Derive(string deviceId, string purpose) =>
        new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(purpose + deviceId)).AsSpan(0, 16)).ToString();

    public void SignIn(Action<bool> completed)
    {
        IsSignedIn = true;
        completed(true);
    }

    private static string ReadOrMakeId(DataFolder data)
    {
        string made = Guid.NewGuid().ToString();
        try
        {
            if (data.Exists(FileName) && Guid.TryParse(data.ReadText(FileName), out var stored))
                return stored.ToString();

            data.WriteText(FileName, made);
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(data.PathOf(FileName), UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep {FileName}, so this device's id lasts for this run only. {error.Message}");
        }

        return made;
    }
}
