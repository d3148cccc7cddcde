/*
 * Talks to an X server through Xlib to do what a window manager would do, and to look at windows
 * as one would. Each public method opens a connection of its own by display name. Most close it
 * before returning, but OpenPlainWindow and HoldEachPress hand back an object that owns the
 * connection, and their effect lasts until it is disposed of. Windows and atoms are passed as
 * long, as they are C longs of 8 bytes on 64-bit Linux.
 */
using System.Runtime.InteropServices;

namespace Tidewell.Tests;

/// <summary>What a test needs of a window manager on a bare virtual screen.</summary>
public static class WindowManager
{
    private const string Xlib = "libX11.so.6";

    /// <summary>The close button of a window's frame.</summary>
    public static void AskToClose(string displayName, long window)
    {
        const long ClientMessage = 33;
        const long LongsFormat = 32;
        nint display = XOpenDisplay(displayName);
        // An X event is a union padded to 24 longs. In a client message the type is at 0, the
        // window at 4, the message's name at 5, the format at 6 and the data from 7 on. The time
        // at 8 stays 0, which means the current time.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, LongsFormat);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        // With an empty mask the event goes to the client that created the window, which is how a
        // program hears of its close button.
        XSendEvent(display, window, 0, 0, message);
        // Closing also sends out what is still buffered, so the message needs no flush of its own.
        XCloseDisplay(display);
    }

    /// <summary>The smallest size that the window asks its frame to keep, or none.</summary>
    public static (int Width, int Height)? MinimumSize(string displayName, long window)
    {
        const long MinimumSizeGiven = 1 << 4;
        nint display = XOpenDisplay(displayName);
        try
        {
            // The hints begin with a long of flags, followed by ints: place, size, then the smallest size.
            var hints = new int[24];
            // The flags take up ints 0 and 1, the place 2 and 3, and the size 4 and 5, so the
            // smallest size is at 6 and 7. Those two count only if their flag is set, whatever
            // they hold.
            if (XGetWMNormalHints(display, window, hints, out _) == 0 || (hints[0] & MinimumSizeGiven) == 0)
                return null;
            return (hints[6], hints[7]);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>The top windows whose title, as a frame would show it, is so.</summary>
    public static long[] Titled(string displayName, string title)
    {
        nint display = XOpenDisplay(displayName);
        try
        {
            long nameAtom = XInternAtom(display, "_NET_WM_NAME", 0);
            // Gives the direct children of the root. With no window manager to put frames around
            // them, these are the programs' own windows.
            XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint children, out uint count);
            // The ids are copied out of Xlib's memory, 8 bytes apiece, before that memory is
            // freed.
            var windows = new long[count];
            for (int i = 0; i < count; i++)
                windows[i] = Marshal.ReadInt64(children, i * sizeof(long));
            if (children != 0)
                XFree(children);
            // A window without a title gives null here and so matches no title.
            return [.. windows.Where(window => TextOf(display, window, nameAtom) == title)];
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>
    /// Gives the property as UTF-8 text, or null if the call fails or the window has no such
    /// property.
    /// </summary>
    private static string? TextOf(nint display, long window, long property)
    {
        const long AnyType = 0;
        // The length is counted in units of 4 bytes, so up to 4096 bytes are read. The 0 after it
        // leaves the property in place.
        if (XGetWindowProperty(display, window, property, 0, 1024, 0, AnyType, out _, out _, out ulong length, out _, out nint text) != 0)
            return null;
        try
        {
            // The length is a number of items, which are single bytes for UTF-8 text. The string
            // is a copy, so the buffer can be freed below.
            return text == 0 ? null : Marshal.PtrToStringUTF8(text, (int)length);
        }
        finally
        {
            if (text != 0)
                XFree(text);
        }
    }

    /// <summary>
    /// Holds each press of the left button on the window, as a manager does that raises a window on a click, and then
    /// lets the press through to it. A release that comes while the press is held waits behind it.
    /// </summary>
    public static IDisposable HoldEachPress(string displayName, long window) => new PressHolder(displayName, window);

    /// <summary>Another program's window, as plain as a window can be, that is there until it is disposed of.</summary>
    public static (long Window, IDisposable Closer) OpenPlainWindow(string displayName)
    {
        nint display = XOpenDisplay(displayName);
        long root = XDefaultRootWindow(display);
        long window = XCreateSimpleWindow(display, root, 600, 0, 300, 300, 0, 0, 0xffffff);
        XMapWindow(display, window);
        // Waits until the server has handled the requests, so the window exists for other
        // connections when its id is returned.
        XSync(display, 0);
        return (window, new Closer(display));
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern long XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern int XQueryTree(
        nint display, long window, out long root, out long parent, out nint children, out uint count);

    [DllImport(Xlib)]
    private static extern int XGetWindowProperty(nint display, long window, long property, long offset, long length,
        int delete, long type, out long actualType, out int format, out ulong items, out ulong bytesAfter, out nint value);

    [DllImport(Xlib)]
    private static extern int XFree(nint data);

    /// <summary>
    /// An array of ints is pinned for the call, not copied, so what Xlib writes into it is there
    /// afterwards.
    /// </summary>
    [DllImport(Xlib)]
    private static extern int XGetWMNormalHints(nint display, long window, int[] hints, out long supplied);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern int XGrabButton(
        nint display, uint button, uint modifiers, long window, int ownerEvents, uint mask, int pointerMode, int keyboardMode,
        long confineTo, long cursor);

    [DllImport(Xlib)]
    private static extern int XPending(nint display);

    [DllImport(Xlib)]
    private static extern int XNextEvent(nint display, long[] happened);

    [DllImport(Xlib)]
    private static extern int XAllowEvents(nint display, int mode, long time);

    [DllImport(Xlib)]
    private static extern int XSync(nint display, int discard);

    [DllImport(Xlib)]
    private static extern long XCreateSimpleWindow(
        nint display, long parent, int x, int y, uint width, uint height, uint borderWidth, ulong border, ulong background);

    [DllImport(Xlib)]
    private static extern int XMapWindow(nint display, long window);

    /// <summary>
    /// The server destroys a client's windows when its connection closes, so closing the display is
    /// enough to remove the window.
    /// </summary>
    private sealed class Closer(nint display) : IDisposable
    {
        public void Dispose() => XCloseDisplay(display);
    }

    /// <summary>
    /// Holds a grab on the left button and a thread that answers it. The connection is used by one
    /// thread at a time: the constructor until the thread starts, then the listener, and Dispose
    /// once the listener has ended.
    /// </summary>
    private sealed class PressHolder : IDisposable
    {
        private readonly nint _display;
        private readonly ManualResetEventSlim _stop = new();
        private readonly Thread _listener;

        public PressHolder(string displayName, long window)
        {
            const uint LeftButton = 1, AnyModifier = 1 << 15, ButtonPressMask = 1 << 2;
            const int Synchronous = 0, Asynchronous = 1;
            _display = XOpenDisplay(displayName);
            // The synchronous pointer mode makes the server freeze the pointer at a press until
            // XAllowEvents is called, which is what holds a release back. AnyModifier makes the
            // grab work whichever keys are down.
            XGrabButton(_display, LeftButton, AnyModifier, window, 0, ButtonPressMask, Synchronous, Asynchronous, 0, 0);
            // The grab must be in force before the constructor returns, or a press made straight
            // afterwards could slip past it.
            XSync(_display, 0);
            _listener = new Thread(LetPressesThrough) { IsBackground = true };
            _listener.Start();
        }

        public void Dispose()
        {
            // The order matters: the listener is told to stop and waited for before the connection
            // and the event that it uses are taken away.
            _stop.Set();
            _listener.Join();
            XCloseDisplay(_display);
            _stop.Dispose();
        }

        private void LetPressesThrough()
        {
            const long ButtonPress = 4;
            const int ReplayPointer = 2;
            var happened = new long[24];
            // Wait gives false after a millisecond without a stop, so this both paces the loop and
            // ends it.
            while (!_stop.Wait(1))
            {
                // XNextEvent blocks on an empty queue, and the thread would then not notice the
                // stop. It is called only when an event is waiting.
                while (XPending(_display) > 0)
                {
                    XNextEvent(_display, happened);
                    // Replaying ends the grab for this press and has the server handle the press
                    // again as if it had not been caught, so the window gets it. The grab on the
                    // button stays for the next one.
                    if (happened[0] == ButtonPress)
                        XAllowEvents(_display, ReplayPointer, 0);
                }

                // Makes sure the server has handled the replay before the next wait. The 0 keeps
                // events that arrive meanwhile in the queue.
                XSync(_display, 0);
            }
        }
    }
}
