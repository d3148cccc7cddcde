using SDL;
using static SDL.SDL3;

namespace Tidewell.Desktop;

/// <summary>
/// Tells why the game cannot start: on the console, and in a message box for a player who started it from a menu and
/// sees no console. With no display the box cannot show, and the console line is all there is.
/// </summary>
public static unsafe class StartFault
{
    /// <summary>Returns the exit code of a start that failed.</summary>
    public static int Tell(string line)
    {
        Console.Error.WriteLine(line);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tidewell cannot start", line, null);
        return 1;
    }
}
