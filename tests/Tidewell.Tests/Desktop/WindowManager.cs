using System.Runtime.InteropServices;

namespace Tidewell.Tests;

/// <summary>The one thing that a bare virtual screen lacks: the close button of a window's frame.</summary>
public static class WindowManager
{
    private const string Xlib = "libX11.so.6";

    public static void AskToClose(string displayName, long window)
    {
        const long ClientMessage = 33;
        const long LongsFormat = 32;
        nint display = XOpenDisplay(displayName);
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, LongsFormat);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
