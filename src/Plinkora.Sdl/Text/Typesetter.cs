namespace Plinkora.Sdl;

/// <summary>Sets labels in type, and remembers the recent ones. It needs no window, and serves one thread at a time.</summary>
public sealed class Typesetter : IDisposable
{
    private const int BlocksPerGeneration = 512;

    private readonly FontLibrary fonts = new();
    private Dictionary<TextRequest, TextBlock> recent = [];
    private Dictionary<TextRequest, TextBlock> older = [];

    /// <summary>Whether this system can draw the texts of an interface language, such as "KR".</summary>
    public static bool HasFontFor(string language) => FontLibrary.Covers(language);

    /// <summary>Whether a label of a world is larger than its box even at its style's least size.</summary>
    public bool Overflows(Label label) => Set(label).Overflows;

    public void Dispose() => fonts.Dispose();

    /// <summary>The block holds until the next call, which may put another label's digits into it.</summary>
    internal TextBlock Set(Label label)
    {
        var request = new TextRequest(label);
        var block = Recall(request);
        if (request.IgnoresDigits)
            block.FillInDigits(request.Text);
        return block;
    }

    internal List<ShapedGlyph> Digits(TextWeight weight) => fonts.Own(weight).Digits;

    /// <summary>The glyphs that a text is set with. It is not remembered.</summary>
    internal List<PlacedGlyph> GlyphsOf(string text, TextWeight weight, string language) =>
        new TextBlock(new TextRequest(text, new(1, weight), Box: null, Wraps: false, TextAlign.Left, language), fonts).Glyphs;

    private TextBlock Recall(in TextRequest request)
    {
        if (recent.TryGetValue(request, out var block))
            return block;
        block = older.GetValueOrDefault(request) ?? new TextBlock(request, fonts);
        if (recent.Count == BlocksPerGeneration)
        {
            (recent, older) = (older, recent);
            recent.Clear();
        }
        return recent[request] = block;
    }
}
