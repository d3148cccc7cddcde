using static SDL.SDL3;

namespace Tidewell.Desktop;

/// <summary>The player's web browser.</summary>
public static class Browser
{
    /// <summary>The system would run whatever handles an address, so only web pages are passed on.</summary>
    public static void Open(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            Log.Warning($"{address} is not a web address, so it was not opened.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }
}
