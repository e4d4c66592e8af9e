/*
 * Renders worlds into an off-screen texture and gives the result back as a bitmap or a PNG file.
 * The constructor starts SDL, opens a renderer on a hidden window, and ties a canvas to a film
 * texture of the final pixel size. Each capture composes the world, submits it to the film and
 * reads the film back.
 */
using System.Drawing;
using Microsoft.Extensions.Logging.Abstractions;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plinkora.Sdl;

/// <summary>
/// Takes pictures of worlds with the window's own renderer, and needs no display. A process has one camera or window at
/// a time, and uses it on the thread that made it.
/// </summary>
public sealed unsafe class Camera : IDisposable
{
    private readonly SDL_Window* window;
    private readonly Renderer renderer;
    private readonly Canvas canvas;
    private readonly Texture film;

    public Camera(Vector2 screenSize, float pixelsPerUnit = 1)
    {
        // Override priority beats an environment variable that names another driver; the hint only
        // counts if set before SDL_Init.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException("Cannot draw off screen");
        // A 640 by 360 screen at 1.5 pixels per unit gives a 960 by 540 film.
        var pixels = Size.Round(new SizeF(screenSize * pixelsPerUnit));
        window = SdlException.ThrowIfNull(SDL_CreateWindow(""u8, 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN), "No hidden window");
        renderer = new Renderer(window);
        renderer.Open();
        film = new Texture(renderer, pixels.Width, pixels.Height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
        canvas = new Canvas(renderer, screenSize, NullLogger.Instance);
        canvas.Resize(new Letterbox(screenSize, pixels));
        ScreenSize = screenSize;
    }

    public Vector2 ScreenSize { get; }

    public SKBitmap Capture(World world)
    {
        canvas.ComposeExactly(world);
        canvas.Submit(film);
        // Reads whatever target is current, which Submit leaves set to the film, so nothing may
        // change the target in between.
        return renderer.ReadPixels();
    }

    public void Save(World world, string pngFile)
    {
        using var bitmap = Capture(world);
        using var file = File.Create(pngFile);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        // Undoes the constructor backwards: textures need their renderer, the renderer its window,
        // and the window SDL.
        canvas.Dispose();
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
