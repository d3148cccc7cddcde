/*
 * Parses a text as an absolute URI and passes it to the platform only when its scheme is http or
 * https.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tidewell.Services;

/// <summary>Opens web pages in the player's browser, and nothing but web pages.</summary>
public static class Links
{
    public static bool CanOpen(string? url) => IsWebAddress(url, out _);

    public static void Open(string? url)
    {
        if (IsWebAddress(url, out var address))
            PlatformServices.Current.OpenLink(address);
        else
            Log.Warning($"\"{url}\" is not a web address, so it was not opened.");
    }

    /// <summary>
    /// Null and blank texts fail to parse. Uri lower-cases the scheme, so HTTPS passes too, while
    /// file or mailto is refused.
    /// </summary>
    private static bool IsWebAddress(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
