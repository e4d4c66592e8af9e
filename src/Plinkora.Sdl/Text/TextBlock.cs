namespace Plinkora.Sdl;

/// <summary>A glyph and its place on the baseline, in its label's space. It has a colour only where markup gives one.</summary>
internal readonly record struct PlacedGlyph(FontFace Face, ushort Id, int Character, Vector2 Pen, Color? Color);

/// <summary>A label's text as it is set: broken into lines, and at the largest size that fits its box.</summary>
internal sealed class TextBlock
{
    // In ems. Centring on the capitals puts numbers and captions in the optical middle of their box.
    private const float LinePitch = 1.2f;
    private const float CapitalHeight = 0.71f;

    public TextBlock(in TextRequest request, FontLibrary fonts)
    {
        var (text, colors) = Markup.Parse(request.Pattern);
        var paragraphs = Split(text, request.Style.Weight, request.Language, fonts);
        var box = request.Box ?? new Vector2(float.PositiveInfinity);

        List<TextLine> lines;
        Vector2 extent;
        for (Size = request.Style.Size; ; Size = Math.Max(MathF.Ceiling(Size) - 1, request.Style.MinSize))
        {
            var width = request.Wraps ? box.X / Size : float.PositiveInfinity;
            lines = [.. paragraphs.SelectMany(paragraph => paragraph.Break(width))];
            extent = new Vector2(lines.Max(line => line.Width), (lines.Count - 1) * LinePitch + 1) * Size;
            Overflows = extent.X > box.X || extent.Y > box.Y;
            if (!Overflows || Size <= request.Style.MinSize)
                break;
        }

        var (pivot, anchor) = request.Align switch
        {
            TextAlign.Start when request.Box is not null && paragraphs.Any(each => each.IsRightToLeft) => (Pivots.Right, box.X),
            TextAlign.Left or TextAlign.Start => (Pivots.Left, 0),
            TextAlign.Right => (Pivots.Right, 0),
            _ => (Pivots.Centre, 0f),
        };
        Bounds = Rect.Around(Pivots.Box(extent, pivot).Centre + new Vector2(anchor, 0), extent + new Vector2(Size));
        for (var i = 0; i < lines.Count; i++)
        {
            var baseline = ((lines.Count - 1) / 2f - i) * LinePitch - CapitalHeight / 2;
            Place(lines[i], new Vector2(anchor / Size - lines[i].Width * pivot.X, baseline), text, colors);
        }
    }

    public float Size { get; }

    /// <summary>Even at its style's least size the text is larger than its box.</summary>
    public bool Overflows { get; }

    /// <summary>Around all the ink, with room to spare.</summary>
    public Rect Bounds { get; }

    /// <summary>Line by line, from left to right, without the spaces.</summary>
    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>Takes over the digits of a text without markup that has this block's pattern.</summary>
    public void FillInDigits(string text)
    {
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (char.IsAsciiDigit(text[glyph.Character]))
                Glyphs[i] = glyph with { Id = glyph.Face.Digits[text[glyph.Character] - '0'].Id };
        }
    }

    private static List<Paragraph> Split(string text, TextWeight weight, string language, FontLibrary fonts)
    {
        List<Paragraph> paragraphs = [];
        foreach (var range in text.AsSpan().Split('\n'))
            paragraphs.Add(new(text[range].TrimEnd('\r'), range.Start.Value, rune => fonts.FaceFor(rune, weight, language)));
        return paragraphs;
    }

    private void Place(TextLine line, Vector2 pen, string text, List<Color?> colors)
    {
        foreach (var glyph in line.Paragraph.Shape(line.Start, line.End))
        {
            var character = line.Paragraph.Start + glyph.Character;
            if (!char.IsWhiteSpace(text[character]))
                Glyphs.Add(new PlacedGlyph(glyph.Face, glyph.Id, character, (pen + glyph.Offset) * Size, colors[character]));
            pen.X += glyph.Advance;
        }
    }
}
