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
/// after them: two clicks. So the pointer's copies are dropped before SDL sees them, and each click comes once, as the
/// mouse made it: a window manager may keep back some of the pointer's, never the mouse's. But SDL lets the mouse's
/// copy go while the window is behind, and a click that brings the window to the front comes just before it is in
/// front: of that click the pointer's copy, which comes after the window manager has brought the window forward, is
/// the one that counts.
/// </summary>
internal static unsafe partial class DoubledButtons
{
    private const string Xlib = "libX11.so.6";
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int FocusIn = 9;
    private const int FocusOut = 10;

    private static int _inputExtension = -1;
    private static long _window;
    private static bool _isInFront;
    private static nuint _lostPress, _lostRelease;

    public static void Drop(GlWindow window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;

        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        int opcode, firstEvent, firstError;
        if (display == 0 || !XQueryExtension(display, "XInputExtension", &opcode, &firstEvent, &firstError))
            return;

        _inputExtension = opcode;
        _window = SDL_GetNumberProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        _isInFront = window.IsInFront;
        SDL_SetX11EventHook(&Pass, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Pass(nint userData, nint happened)
    {
        var cookie = (EventCookie*)happened;
        if (cookie->Type is FocusIn or FocusOut)
        {
            NoteFocus((FocusChange*)happened);
            return true;
        }

        var button = cookie->Data;
        if (cookie->Type != GenericEvent || cookie->Extension != _inputExtension || cookie->Kind is not (ButtonPress or ButtonRelease)
            || button == null)
            return true;

        // A press and its release are both in before the pointer's copy of either comes, so each kind has its own mark.
        ref nuint lost = ref cookie->Kind == ButtonPress ? ref _lostPress : ref _lostRelease;
        nuint time = button->Time.Value;
        if (button->DeviceId != button->SourceId)
            return time == lost;

        if (!_isInFront)
            lost = time;
        return true;
    }

    // SDL says that the window has lost its keyboard a while after it has, in case it comes straight back.
    private static void NoteFocus(FocusChange* change)
    {
        const int Normal = 0, WhileGrabbed = 3, FromAChild = 2;
        if (change->Window == _window && change->Mode is Normal or WhileGrabbed && change->Detail != FromAChild)
            _isInFront = change->Type == FocusIn;
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, int* opcode, int* firstEvent, int* firstError);

    /// <summary>The window that gained or lost the keyboard, how and from where.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct FocusChange
    {
        public int Type;
        public CULong Serial;
        public int SendEvent;
        public nint Display;
        public long Window;
        public int Mode;
        public int Detail;
    }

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
