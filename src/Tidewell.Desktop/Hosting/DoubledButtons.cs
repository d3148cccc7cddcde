using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tidewell.Desktop;

/// <summary>
/// On X11 each press and release of a mouse button comes twice: from the mouse itself, and then from the pointer that
/// it moves. SDL drops the pointer's press because the button is already down, which holds while both presses come
/// before both releases. A window manager that holds a press to raise the window and then lets it through keeps a
/// quick release waiting behind it on the pointer, so the mouse's press and release come first and the pointer's pair
/// after them: two clicks. And a click that brings the window to the front comes to SDL while the window is still
/// behind, so it lets the mouse's copy go, and the pointer's copy is all that is left of it. The mouse's copies are
/// dropped before SDL sees them, and each click comes once, as the pointer carries it, after the window manager has
/// done with it.
/// </summary>
internal static unsafe partial class DoubledButtons
{
    private const string Xlib = "libX11.so.6";
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static int _inputExtension = -1;

    public static void Drop(GlWindow window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;

        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        int opcode, firstEvent, firstError;
        if (display == 0 || !XQueryExtension(display, "XInputExtension", &opcode, &firstEvent, &firstError))
            return;

        _inputExtension = opcode;
        SDL_SetX11EventHook(&Pass, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Pass(nint userData, nint happened) => !IsMousesCopy((EventCookie*)happened);

    private static bool IsMousesCopy(EventCookie* cookie) =>
        cookie->Type == GenericEvent && cookie->Extension == _inputExtension &&
        cookie->Kind is ButtonPress or ButtonRelease && cookie->Data != null &&
        cookie->Data->DeviceId == cookie->Data->SourceId;

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, int* opcode, int* firstEvent, int* firstError);

    /// <summary>The head of an event of an extension, with the data that SDL has fetched for it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public int Type;
        public CULong Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Kind;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    /// <summary>
    /// The head of an input extension's device event. The device is the one that it is delivered for, the source the
    /// one that made it: they are the same on the mouse's own copy and differ on the pointer's.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public int Type;
        public CULong Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Kind;
        public CULong Time;
        public int DeviceId;
        public int SourceId;
    }
}
