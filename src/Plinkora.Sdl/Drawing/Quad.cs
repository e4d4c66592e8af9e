using System.Drawing;
using SDL;

namespace Plinkora.Sdl;

/// <summary>A parallelogram in pixels, y down: the corner that shows the source's top left, and the two edges from it.</summary>
internal readonly record struct Quad(Vector2 Corner, Vector2 Across, Vector2 Down)
{
    public Quad(RectangleF area) : this(new Vector2(area.X, area.Y), new Vector2(area.Width, 0), new Vector2(0, area.Height))
    {
    }

    public RectangleF Bounds
    {
        get
        {
            var least = Corner + Vector2.Min(Across, default) + Vector2.Min(Down, default);
            var size = Vector2.Abs(Across) + Vector2.Abs(Down);
            return new RectangleF(least.X, least.Y, size.X, size.Y);
        }
    }

    public bool IsUpright => Across.Y == 0 && Down.X == 0;

    /// <summary>The quad that a rectangle with y up covers.</summary>
    public static Quad Of(in Rect area, in Matrix3x2 toPixels) => new(
        Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), toPixels),
        Vector2.TransformNormal(new Vector2(area.Size.X, 0), toPixels),
        Vector2.TransformNormal(new Vector2(0, -area.Size.Y), toPixels));

    /// <summary>An upright quad with its edges on whole pixels, where a raster made for its size is at its sharpest.</summary>
    public Quad Snapped()
    {
        // Not quite a half, so that two quads which share an edge at exactly half a pixel agree despite rounding errors.
        var bias = new Vector2(0.49f);
        var corner = Vector2.Round(Corner + bias, MidpointRounding.ToNegativeInfinity);
        var size = Vector2.Round(Corner + Across + Down + bias, MidpointRounding.ToNegativeInfinity) - corner;
        return size.X == 0 || size.Y == 0 ? this : new Quad(corner, size with { Y = 0 }, size with { X = 0 });
    }

    public void Write(Span<SDL_Vertex> vertices, RectangleF source, Vector4 color)
    {
        var tint = new SDL_FColor { r = color.X, g = color.Y, b = color.Z, a = color.W };
        vertices[0] = Vertex(Corner, source.Left, source.Top, tint);
        vertices[1] = Vertex(Corner + Across, source.Right, source.Top, tint);
        vertices[2] = Vertex(Corner + Across + Down, source.Right, source.Bottom, tint);
        vertices[3] = Vertex(Corner + Down, source.Left, source.Bottom, tint);
    }

    private static SDL_Vertex Vertex(Vector2 position, float u, float v, SDL_FColor color) => new()
    {
        position = new SDL_FPoint { x = position.X, y = position.Y },
        tex_coord = new SDL_FPoint { x = u, y = v },
        color = color,
    };
}
