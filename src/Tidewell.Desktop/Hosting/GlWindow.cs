using SDL;
using static SDL.SDL3;

namespace Tidewell.Desktop;

/// <summary>A window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const int StencilBits = 8;
    public const string NeedsOpenGl = "Tidewell needs OpenGL 3.3, which this display does not offer.";
    private const string NeedsDisplay = "Tidewell needs a display to open its window, and found none.";
    private const string Title = "Tidewell";

    // Games that run side by side may each be photographed, and SDL's list of windows is not made for that.
    private static readonly Lock WindowList = new();

    private static bool _driverKept;

    private readonly SDL_GLContextState* _context;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
            throw new CannotStartException(NeedsOpenGl);
        KeepDriver();
    }

    public SDL_Window* Handle { get; }

    public Vector2 SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsInFront => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    public static GlWindow Open()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Looking for a Wayland that is not there makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        StartVideo();

        // With no display SDL falls back on a driver that shows nothing, which is only right if it was asked for.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new CannotStartException(NeedsDisplay);

        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen))
            screen = new SDL_Rect { w = 1280, h = 800 };
        var (width, height) = WindowSize.First(screen.w, screen.h);
        var (smallestWidth, smallestHeight) = WindowSize.Smallest(screen.w, screen.h);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GlWindow(width, height, flags);
        SDL_SetWindowMinimumSize(window.Handle, smallestWidth, smallestHeight);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    public static GlWindow OpenUnseen(int width, int height)
    {
        lock (WindowList)
        {
            if (OperatingSystem.IsLinux())
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
            StartVideo();
            return new GlWindow(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, _context);

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>From SDL's points, which start at the top, to the game's pixels, which start at the bottom.</summary>
    public Vector2 ToPixel(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, SizeInPixels.Y - y * density);
    }

    public void Dispose()
    {
        lock (WindowList)
        {
            SDL_GL_DestroyContext(_context);
            SDL_DestroyWindow(Handle);
        }
    }

    /// <summary>
    /// SDL unloads the OpenGL driver when its last window closes, but every thread that made a context current keeps
    /// state in the driver, and the driver's clean-up for it runs when that thread ends. Were the driver gone by then,
    /// the thread would jump into unmapped code, so it is loaded once more and stays until the process ends.
    /// </summary>
    private static void KeepDriver()
    {
        lock (WindowList)
        {
            if (_driverKept)
                return;
            _driverKept = SDL_GL_LoadLibrary((byte*)null);
        }
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0 && !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException(NeedsDisplay);
    }
}
