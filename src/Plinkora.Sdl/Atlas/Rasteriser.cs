using System.Drawing;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Plinkora.Sdl;

/// <summary>Paints pictures and glyphs. Any thread may call it.</summary>
internal static class Rasteriser
{
    private const float LongestSide = 4094;

    // Twice the columns let a glyph stand between two pixels and stay sharp, which keeps small text evenly spaced.
    private const int GlyphColumnsPerPixel = 2;

    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1" height="1">
          <linearGradient id="a"><stop stop-color="#000"/><stop offset="1" stop-color="#fff"/></linearGradient>
          <filter id="b"><feGaussianBlur stdDeviation="1"/></filter>
          <path d="M0 0Q1 0 1 1Z" fill="url(#a)" stroke="#fff" filter="url(#b)"/>
        </svg>
        """;

    /// <exception cref="InvalidDataException">The picture is not valid SVG.</exception>
    public static Raster Paint(Picture picture, float pixelsPerUnit)
    {
        var pixels = Vector2.Clamp(Vector2.Round(picture.Size * pixelsPerUnit), Vector2.One, new Vector2(LongestSide));
        using var svg = new SKSvg();
        var drawing = Parse(svg, picture);
        return new Raster((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / picture.Size.X, pixels.Y / picture.Size.Y);
            canvas.DrawPicture(drawing);
        });
    }

    /// <summary>A white glyph, grown by <paramref name="outline"/> ems. Its bounds are in ems too.</summary>
    public static Raster Paint(SKTypeface typeface, ushort glyph, float outline, float pixelsPerEm)
    {
        using var font = new SKFont(typeface, pixelsPerEm) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(glyph) ?? new SKPath();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var reach = outline * pixelsPerEm;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, reach + 1, reach + 1), outwards: true);
        return new Raster(box.Width * GlyphColumnsPerPixel, box.Height, canvas =>
        {
            canvas.Scale(GlyphColumnsPerPixel, 1);
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * reach);
            if (reach > 0)
                canvas.DrawPath(path, paint);
        })
        {
            Bounds = new RectangleF(new Vector4(box.Left, box.Top, box.Width, box.Height) / pixelsPerEm),
        };
    }

    /// <summary>The first picture takes far longer than any other. This one needs no file, so it can come early.</summary>
    public static void WarmUp() => Paint(new Picture("sample", Vector2.One, default, () => Sample), pixelsPerUnit: 1).Dispose();

    public static Raster PaintWhite() => new(1, 1, canvas => canvas.Clear(SKColors.White));

    private static SKPicture Parse(SKSvg svg, Picture picture)
    {
        try
        {
            return svg.FromSvg(picture.ReadSvg()) ?? throw new InvalidDataException($"\"{picture.Name}\" draws nothing.");
        }
        catch (XmlException failure)
        {
            throw new InvalidDataException($"\"{picture.Name}\" is not valid SVG.", failure);
        }
    }
}
