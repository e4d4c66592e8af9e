using System.Drawing;
using SDL;

namespace Plinkora.Sdl;

/// <summary>
/// A Gaussian blur without shaders: the scene is drawn at half its logical size, halved twice more, and then smeared
/// across and down by blending shifted copies with binomial weights.
/// </summary>
internal sealed class Blur(Renderer renderer, Vector2 logicalSize)
{
    private const int UnitsPerTexel = 8;
    private const int MostPasses = 8;

    private static readonly RectangleF Whole = new(0, 0, 1, 1);

    // The weights 6, 4, 4, 1, 1 as a running mean: each copy's alpha is its share of the weights so far.
    private static readonly (int Steps, float Alpha)[] Copies = [(0, 1), (-1, 0.4f), (1, 4 / 14f), (-2, 1 / 15f), (2, 1 / 16f)];

    private readonly Texture half = Target(renderer, logicalSize / 2);
    private readonly Texture quarter = Target(renderer, logicalSize / 4);
    private readonly Texture scratch = Target(renderer, logicalSize / UnitsPerTexel);

    public Texture Result { get; } = Target(renderer, logicalSize / UnitsPerTexel);

    /// <summary>Redirects drawing, which stays in the pixels of a screen of the given width.</summary>
    public void Begin(int screenWidth)
    {
        renderer.SetTarget(half, (float)half.Width / screenWidth);
        renderer.Clear();
    }

    /// <summary>Blurs what was drawn into <see cref="Result"/>; the radius is the standard deviation in screen units.</summary>
    public void End(float radius)
    {
        Shrink(half, quarter);
        Shrink(quarter, Result);

        // One pass has a deviation of one step, variances add up, and a step over a texel would show as ghost images.
        var deviation = radius / UnitsPerTexel;
        var passes = Math.Clamp((int)MathF.Ceiling(deviation * deviation), 1, MostPasses);
        var step = deviation / MathF.Sqrt(passes);
        for (var pass = 0; pass < passes; pass++)
        {
            Smear(Result, scratch, new Vector2(step, 0));
            Smear(scratch, Result, new Vector2(0, step));
        }
    }

    private static Texture Target(Renderer renderer, Vector2 size) =>
        new(renderer, (int)size.X, (int)size.Y, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET) { IsOpaque = true };

    private void Shrink(Texture from, Texture to)
    {
        Span<SDL_Vertex> vertices = stackalloc SDL_Vertex[4];
        new Quad(new RectangleF(0, 0, to.Width, to.Height)).Write(vertices, Whole, Vector4.One);
        renderer.SetTarget(to);
        renderer.DrawQuads(from, vertices, blend: false);
    }

    private void Smear(Texture from, Texture to, Vector2 step)
    {
        Span<SDL_Vertex> vertices = stackalloc SDL_Vertex[4 * Copies.Length];
        var quad = new Quad(new RectangleF(0, 0, to.Width, to.Height));
        for (var i = 0; i < Copies.Length; i++)
            (quad with { Corner = step * Copies[i].Steps }).Write(vertices[(4 * i)..], Whole, new Vector4(Copies[i].Alpha));
        renderer.SetTarget(to);
        renderer.DrawQuads(from, vertices, blend: true);
    }
}
