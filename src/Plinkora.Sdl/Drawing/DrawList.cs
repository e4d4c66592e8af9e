using System.Drawing;
using System.Runtime.InteropServices;
using SDL;

namespace Plinkora.Sdl;

/// <summary>
/// One frame's quads, gathered into as few batches as their order allows. Colours are premultiplied, so a quad with
/// alpha 0 adds its light and glows share a batch with everything else.
/// </summary>
internal sealed class DrawList(Renderer renderer, Vector2 screenSize)
{
    private readonly List<Batch> batches = [];
    private SDL_Vertex[] vertices = new SDL_Vertex[4096];
    private int vertexCount;
    private Rectangle screen;

    /// <summary>The pixels that quads added from now on may touch.</summary>
    public Rectangle Clip { get; set; }

    public IReadOnlyList<Batch> Batches => batches;

    public ReadOnlySpan<SDL_Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    private Blur Blur => field ??= new Blur(renderer, screenSize);

    public void Begin(Size pixels)
    {
        batches.Clear();
        vertexCount = 0;
        Clip = screen = new Rectangle(Point.Empty, pixels);
    }

    public bool Shows(in Quad quad) => quad.Bounds.IntersectsWith(Clip);

    public void Add(Texture? texture, in Quad quad, RectangleF source, Vector4 color) => Add(texture, quad, source, color, 0);

    /// <summary>Covers an area with a blurred copy of what has been added so far; the radius is in screen units.</summary>
    public void AddBlur(RectangleF area, float radius, Vector4 color)
    {
        var source = new RectangleF(
            area.X / screen.Width, area.Y / screen.Height, area.Width / screen.Width, area.Height / screen.Height);
        Add(Blur.Result, new Quad(area), source, color, radius);
    }

    /// <summary>Draws the frame into <paramref name="viewport"/> of a texture, or with null of the window.</summary>
    public void Submit(Texture? target, Rectangle viewport)
    {
        // Whatever lies under a blur that hides the whole screen is only ever drawn small.
        var first = 0;
        for (var i = 0; i < batches.Count; i++)
        {
            if (!batches[i].HidesScreen)
                continue;
            DrawBlurSource(first, i);
            first = i;
        }

        renderer.SetTarget(target);
        renderer.Clear();
        renderer.SetViewport(viewport);
        for (var i = first; i < batches.Count; i++)
        {
            if (batches[i] is { BlurRadius: > 0, HidesScreen: false })
            {
                DrawBlurSource(first, i);
                renderer.SetTarget(target);
            }
            Draw(batches[i]);
        }
    }

    private void Add(Texture? texture, in Quad quad, RectangleF source, Vector4 color, float blurRadius)
    {
        if (!Shows(quad))
            return;
        if (vertexCount == vertices.Length)
            Array.Resize(ref vertices, 2 * vertexCount);
        quad.Write(vertices.AsSpan(vertexCount, 4), source, color);

        var blends = color.W < 1 || texture is { IsOpaque: false };
        var open = CollectionsMarshal.AsSpan(batches);
        if (blurRadius == 0 && open is [.., var last] && last.Texture == texture && last.Clip == Clip && last.Blends == blends)
        {
            open[^1].Count += 4;
        }
        else
        {
            var hidesScreen = blurRadius > 0 && !blends && Clip == screen && quad.Bounds.Contains(screen);
            batches.Add(new Batch(texture, Clip, blends, blurRadius, hidesScreen, vertexCount, 4));
        }
        vertexCount += 4;
    }

    private void DrawBlurSource(int first, int blurIndex)
    {
        Blur.Begin(screen.Width);
        for (var i = first; i < blurIndex; i++)
            Draw(batches[i]);
        Blur.End(batches[blurIndex].BlurRadius);
    }

    private void Draw(in Batch batch)
    {
        renderer.SetClip(batch.Clip == screen ? null : batch.Clip);
        renderer.DrawQuads(batch.Texture, vertices.AsSpan(batch.First, batch.Count), batch.Blends);
    }

    public record struct Batch(
        Texture? Texture, Rectangle Clip, bool Blends, float BlurRadius, bool HidesScreen, int First, int Count);
}
