using System.Net;
using System.Security.Cryptography;

namespace Tidewell.Services;

/// <summary>Checks the settings of the warehouse and the tracker before the game starts. A fault names the setting, never its value.</summary>
public static class ServiceSettings
{
    /// <summary>Whether rows are uploaded: all four warehouse settings are set.</summary>
    public static bool HasWarehouse(GameSettings settings) => WarehouseSettings(settings).All(setting => IsSet(setting.Value));

    /// <summary>Whether testers can report: both tracker settings are set.</summary>
    public static bool HasTracker(GameSettings settings) => IsSet(settings.TrackerUrl) && IsSet(settings.TrackerToken);

    public static string? Fault(GameSettings settings)
    {
        var warehouse = WarehouseSettings(settings);
        if (warehouse.Any(setting => IsSet(setting.Value)) && warehouse.FirstOrDefault(setting => !IsSet(setting.Value)) is { Name: { } missing })
            return $"{missing} is not set, and the warehouse needs it with the other three";

        if (IsSet(settings.WarehouseUrl) && !IsSafeRoot(settings.WarehouseUrl))
            return $"{nameof(GameSettings.WarehouseUrl)} must be an https address, or http on this computer";

        if (IsSet(settings.WarehouseKey) && !IsPrivateKey(settings.WarehouseKey))
            return $"{nameof(GameSettings.WarehouseKey)} must be an RSA private key in PKCS#8 form, as base64 text";

        if (IsSet(settings.TrackerUrl) && !IsSafeRoot(settings.TrackerUrl))
            return $"{nameof(GameSettings.TrackerUrl)} must be an https address, or http on this computer";

        return null;
    }

    /// <summary>An https address, or http to this computer alone, so that no key or token crosses a network in the clear.</summary>
    public static bool IsSafeRoot(string? url) =>
        Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp && IsLoopback(address));

    /// <summary>The key's bytes: base64 with or without line breaks.</summary>
    public static byte[] KeyBytes(string key) =>
        Convert.FromBase64String(string.Concat(key.Where(character => !char.IsWhiteSpace(character))));

    private static bool IsLoopback(Uri address) =>
        address.IsLoopback || IPAddress.TryParse(address.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip);

    private static bool IsPrivateKey(string key)
    {
        try
        {
            using var rsa = RSA.Create();
            rsa.ImportPkcs8PrivateKey(KeyBytes(key), out _);
            return true;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return false;
        }
    }

    private static bool IsSet([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? value) => !string.IsNullOrWhiteSpace(value);

    private static (string Name, string? Value)[] WarehouseSettings(GameSettings settings) =>
    [
        (nameof(GameSettings.WarehouseUrl), settings.WarehouseUrl),
        (nameof(GameSettings.WarehouseProject), settings.WarehouseProject),
        (nameof(GameSettings.WarehouseAccount), settings.WarehouseAccount),
        (nameof(GameSettings.WarehouseKey), settings.WarehouseKey),
    ];
}
