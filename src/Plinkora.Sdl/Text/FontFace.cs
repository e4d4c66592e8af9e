using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Plinkora.Sdl;

/// <summary>One font, for shaping on the caller's thread and for painting its glyphs on another.</summary>
internal sealed class FontFace : IDisposable
{
    private readonly Font font;
    private readonly Buffer buffer = new();
    private readonly float unitsPerEm;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        unitsPerEm = face.UnitsPerEm;
        font = new Font(face);
        font.SetFunctionsOpenType();
        for (var digit = 0; digit < 10; digit++)
            Shape(Numerals.Plain[digit], 0, 1, rightToLeft: false, Digits);
    }

    public SKTypeface Typeface { get; }

    /// <summary>The glyphs of 0 to 9.</summary>
    public List<ShapedGlyph> Digits { get; } = [];

    public bool Has(int codePoint) => font.TryGetGlyph(codePoint, out _);

    /// <summary>Appends a run's glyphs from left to right. The rest of the text is context, for joining.</summary>
    public void Shape(string text, int start, int length, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        font.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / unitsPerEm;
            glyphs.Add(new(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, offset, positions[i].XAdvance / unitsPerEm));
        }
    }

    public void Dispose()
    {
        buffer.Dispose();
        font.Dispose();
    }
}
