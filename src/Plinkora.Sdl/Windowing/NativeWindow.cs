using System.Drawing;
using SDL;
using static SDL.SDL3;

namespace Plinkora.Sdl;

/// <summary>SDL's resizable window, in the shape of a logical screen and as large as fits the desktop.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    // Of the desktop's free area; the rest leaves room for the title bar and the frame.
    private const float OpeningShare = 0.92f;
    private const float LeastPointsPerUnit = 0.25f;

    private readonly Vector2 screenSize;

    /// <exception cref="NoDisplayException"/>
    public NativeWindow(string title, Vector2 screenSize)
    {
        this.screenSize = screenSize;
        SDL_SetAppMetadataProperty(SDL_PROP_APP_METADATA_NAME_STRING, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Under some window managers XInput 2 reports every click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Outside a Wayland session the search for one prints errors, and a text console is no display.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException();

        var size = OpeningSize();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SdlException.ThrowIfNull(SDL_CreateWindow(title, size.Width, size.Height, flags), "Cannot open a window");
        SDL_SetWindowMinimumSize(Handle, (int)(screenSize.X * LeastPointsPerUnit), (int)(screenSize.Y * LeastPointsPerUnit));
    }

    public SDL_Window* Handle { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Letterbox(screenSize, new Size(width, height));
        }
    }

    /// <summary>From the window's points, in which the pointer is reported, to screen units.</summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    public void Show() => SDL_ShowWindow(Handle);

    public void StartTextInput() => SDL_StartTextInput(Handle);

    public void SetIcon(Raster icon)
    {
        var bitmap = icon.Bitmap;
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private Size OpeningSize()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new Vector2(desktop.w, desktop.h) * OpeningShare
            : screenSize / 2;
        return new Letterbox(screenSize, Size.Truncate(new SizeF(room))).Viewport.Size;
    }
}
