using System.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plinkora.Sdl;

/// <summary>SDL's renderer, reduced to what the canvas needs: targets, clipping and runs of quads.</summary>
internal sealed unsafe class Renderer(SDL_Window* window) : IDisposable
{
    /// <summary>Night blue: the empty window, and the bars beside the screen.</summary>
    public static readonly Color Background = Color.Hex(0x0B1130);

    private SDL_BlendMode blending;
    private int[] quadIndices = [];

    public SDL_Renderer* Handle { get; private set; }

    /// <summary>Loads the graphics driver, which takes long. Until then nothing can be drawn and no texture made.</summary>
    public void Open()
    {
        Handle = SdlException.ThrowIfNull(SDL_CreateRenderer(window, (byte*)null), "Cannot draw in the window");
        const SDL_TextureAddressMode clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(Handle, clamp, clamp);

        // SDL's last resort, on a machine without OpenGL, paints turned quads in premultiplied colour as black squares.
        // Plain blending loses the glows and darkens what is translucent, but the game can be played.
        var isLastResort = SDL_GetRendererName(Handle) == "software";
        blending = (SDL_BlendMode)(isLastResort ? SDL_BLENDMODE_BLEND : SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    /// <summary>Sends drawing to a texture, or with null to the window.</summary>
    public void SetTarget(Texture? target, float scale = 1)
    {
        SDL_SetRenderTarget(Handle, target is null ? null : target.Handle);
        SDL_SetRenderScale(Handle, scale, scale);
    }

    public void SetViewport(Rectangle area)
    {
        var rect = ToSdl(area);
        SDL_SetRenderViewport(Handle, &rect);
    }

    public void SetClip(Rectangle? area)
    {
        var rect = ToSdl(area.GetValueOrDefault());
        SDL_SetRenderClipRect(Handle, area is null ? null : &rect);
    }

    public void Clear()
    {
        SDL_SetRenderDrawColorFloat(Handle, Background.R, Background.G, Background.B, 1);
        SDL_RenderClear(Handle);
    }

    /// <summary>Draws four vertices to a quad, in premultiplied colour; plain colour when there is no texture.</summary>
    public void DrawQuads(Texture? texture, ReadOnlySpan<SDL_Vertex> vertices, bool blend)
    {
        var mode = blend ? blending : (SDL_BlendMode)SDL_BLENDMODE_NONE;
        if (texture is null)
            SDL_SetRenderDrawBlendMode(Handle, mode);
        else
            SDL_SetTextureBlendMode(texture.Handle, mode);

        var indexCount = vertices.Length / 4 * 6;
        if (quadIndices.Length < indexCount)
            quadIndices = QuadIndices(2 * indexCount);
        fixed (SDL_Vertex* first = vertices)
        fixed (int* indices = quadIndices)
            SDL_RenderGeometry(Handle, texture is null ? null : texture.Handle, first, vertices.Length, indices, indexCount);
    }

    public void WaitForDisplayOnPresent() => SDL_SetRenderVSync(Handle, 1);

    public void Present() => SDL_RenderPresent(Handle);

    /// <summary>Copies the current target's pixels.</summary>
    public SKBitmap ReadPixels()
    {
        var surface = SdlException.ThrowIfNull(SDL_RenderReadPixels(Handle, null), "Cannot read the screen");
        var bitmap = new SKBitmap(surface->w, surface->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(surface->w, surface->h, surface->format, surface->pixels, surface->pitch,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(surface);
        return bitmap;
    }

    public void Dispose() => SDL_DestroyRenderer(Handle);

    private static SDL_Rect ToSdl(Rectangle area) => new() { x = area.X, y = area.Y, w = area.Width, h = area.Height };

    private static int[] QuadIndices(int count)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[count];
        for (var i = 0; i < count; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        return indices;
    }
}
