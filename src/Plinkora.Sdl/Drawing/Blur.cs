using System.Drawing;
using SDL;

namespace Plinkora.Sdl;

/// <summary>
/// A Gaussian blur without shaders: the scene is drawn at half its logical size, halved twice more, and then smeared
/// across and down by adding shifted copies with binomial weights.
/// </summary>
internal sealed class Blur(Renderer renderer, Vector2 logicalSize)
{
    private const int UnitsPerTexel = 8;
    private const int MostPasses = 8;

    private static readonly RectangleF Whole = new(0, 0, 1, 1);
    private static readonly float[] Weights = [1 / 16f, 4 / 16f, 6 / 16f, 4 / 16f, 1 / 16f];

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
            Smear(Result, scratch, new Vector2(step / Result.Width, 0));
            Smear(scratch, Result, new Vector2(0, step / Result.Height));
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
        Span<SDL_Vertex> vertices = stackalloc SDL_Vertex[4 * Weights.Length];
        var quad = new Quad(new RectangleF(0, 0, to.Width, to.Height));
        for (var i = 0; i < Weights.Length; i++)
        {
            var shift = step * (i - Weights.Length / 2);
            quad.Write(vertices[(4 * i)..], Whole with { X = shift.X, Y = shift.Y }, new Vector4(new Vector3(Weights[i]), 0));
        }
        renderer.SetTarget(to);
        renderer.Clear();
        renderer.DrawQuads(from, vertices, blend: true);
    }
}
