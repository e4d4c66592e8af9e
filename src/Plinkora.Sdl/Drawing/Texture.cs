using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plinkora.Sdl;

/// <summary>Premultiplied RGBA pixels held by the renderer, which frees whatever textures are left when it goes.</summary>
internal sealed unsafe class Texture(Renderer renderer, int width, int height, SDL_TextureAccess access) : IDisposable
{
    public SDL_Texture* Handle { get; } = SdlException.ThrowIfNull(
        SDL_CreateTexture(renderer.Handle, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, access, width, height),
        "Cannot create a texture");

    public int Width => width;

    public int Height => height;

    /// <summary>An opaque texture is drawn without blending, which software rendering does much faster.</summary>
    public bool IsOpaque { get; set; }

    public void Upload(SDL_Rect area, SKBitmap pixels) => SDL_UpdateTexture(Handle, &area, pixels.GetPixels(), pixels.RowBytes);

    public void Dispose() => SDL_DestroyTexture(Handle);
}
