using System.Text;

namespace Plinkora.Sdl;

/// <summary>Text without line feeds, split into runs of one font and direction, that can be broken into lines. In ems.</summary>
internal sealed class Paragraph
{
    private readonly string text;
    private readonly FontFace[] faces;
    private readonly bool[]? islands;

    // The width of the text before each character, and last that of the whole.
    private readonly float[] widthBefore;

    /// <param name="start">Where the paragraph begins in its label's text.</param>
    public Paragraph(string text, int start, Func<Rune, FontFace> faceFor)
    {
        (this.text, Start) = (text, start);
        islands = Bidi.IsRightToLeft(text) ? Bidi.FindIslands(text) : null;
        faces = new FontFace[text.Length];
        var index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            faces.AsSpan(index, rune.Utf16SequenceLength).Fill(faceFor(rune));
            index += rune.Utf16SequenceLength;
        }

        widthBefore = new float[text.Length + 1];
        foreach (var glyph in Shape(0, text.Length))
            widthBefore[glyph.Character + 1] += glyph.Advance;
        for (var i = 1; i < widthBefore.Length; i++)
            widthBefore[i] += widthBefore[i - 1];
    }

    public int Start { get; }

    public bool IsRightToLeft => islands is not null;

    /// <summary>
    /// Breaks the text into as few lines as fit, and those as even as can be, so that no word is left over on the last.
    /// A word wider than <paramref name="width"/> gets a line to itself, and overflows.
    /// </summary>
    public List<TextLine> Break(float width)
    {
        var lines = Fill(width).ToList();
        while (lines.Count > 1)
        {
            var narrower = Fill(Widest(lines) - 0.01f).ToList();
            if (narrower.Count > lines.Count || Widest(narrower) >= Widest(lines))
                break;
            lines = narrower;
        }
        return lines;

        static float Widest(List<TextLine> lines) => lines.Max(line => line.Width);
    }

    /// <summary>The glyphs of some of the characters, from left to right.</summary>
    public List<ShapedGlyph> Shape(int start, int end)
    {
        List<ShapedGlyph> line = [], run = [];
        var islandLength = 0;
        for (int from = start, to; from < end; from = to)
        {
            for (to = from + 1; to < end && faces[to] == faces[from] && RunsLeftward(to) == RunsLeftward(from);)
                to++;
            run.Clear();
            faces[from].Shape(text, from, to - from, RunsLeftward(from), run);

            // A leftward run goes to the left of all before it; any other continues the island that is being written.
            line.InsertRange(RunsLeftward(from) ? 0 : islandLength, run);
            islandLength = RunsLeftward(from) ? 0 : islandLength + run.Count;
        }
        return line;
    }

    private IEnumerable<TextLine> Fill(float width)
    {
        var (start, lastBreak) = (0, 0);
        for (var i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && !LineBreaks.IsAllowedBefore(text, i))
                continue;
            if (lastBreak > start && Line(start, i).Width > width)
            {
                yield return Line(start, lastBreak);
                start = lastBreak;
            }
            lastBreak = i;
        }
        yield return Line(start, text.Length);
    }

    private bool RunsLeftward(int index) => islands is not null && !islands[index];

    private TextLine Line(int start, int end)
    {
        while (end > start && end < text.Length && text[end - 1] == ' ')
            end--;
        return new TextLine(this, start, end, widthBefore[end] - widthBefore[start]);
    }
}
