using System.Drawing;
using SkiaSharp;

namespace Plinkora.Sdl;

/// <summary>Premultiplied RGBA pixels inside a one-pixel margin, which keeps neighbours on a page from bleeding in.</summary>
internal sealed class Raster : IDisposable
{
    public const int Margin = 1;

    /// <summary>Paints <paramref name="width"/> by <paramref name="height"/> pixels; the margin repeats their edges.</summary>
    public Raster(int width, int height, Action<SKCanvas> paint)
    {
        Bitmap = new SKBitmap(width + 2 * Margin, height + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(Bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        paint(canvas);
        RepeatEdges();
    }

    public SKBitmap Bitmap { get; }

    /// <summary>What the pixels cover, in the subject's own units and from its origin, y down.</summary>
    public RectangleF Bounds { get; init; }

    public bool IsOpaque { get; private set; }

    public void Dispose() => Bitmap.Dispose();

    private unsafe void RepeatEdges()
    {
        var (width, height) = (Bitmap.Width, Bitmap.Height);
        var pixels = new Span<uint>((void*)Bitmap.GetPixels(), width * height);
        for (var row = 0; row < pixels.Length; row += width)
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
        IsOpaque = !pixels.ContainsAnyExceptInRange(0xFF000000, uint.MaxValue);
    }
}
