namespace Plinkora.Sdl;

/// <summary>Draws labels glyph by glyph from the atlas, so a changing number needs nothing painted.</summary>
internal sealed class TextPainter(TextureAtlas atlas, DrawList list) : IDisposable
{
    // Every letter is painted ahead in this one style, and stands in for its other styles until they have been painted.
    private const float StandInSize = 28;
    /// <summary>
    /// In ems, not units. AddArtwork compares against this exact value, so warming and lookup must
    /// share the constant.
    /// </summary>
    private const float StandInOutline = 0.09f;

    private const int TextsWarmedPerFrame = 3;

    private readonly Typesetter typesetter = new();
    private readonly Queue<string> textsToWarm = [];
    private readonly Dictionary<(FontFace Face, ushort Id, float Outline), Artwork> artworks = [];
    private readonly HashSet<(TextWeight Weight, float Size, float Outline)> stylesWithDigits = [];
    /// <summary>
    /// Scratch space for one label: Draw empties it, Gather appends and AddPieces reads. What an
    /// incomplete label leaves behind is cleared by the next one.
    /// </summary>
    private readonly List<(AtlasEntry Entry, Vector2 Pen, Color Color)> pieces = [];
    private string? warmedLanguage;

    /// <summary>Has some more of the current language's letters painted ahead. To be called once a frame.</summary>
    public void Warm(TextTable texts)
    {
        if (warmedLanguage != texts.Language)
            BeginWarming(texts);
        // Spreads the work over frames; once the queue is empty the loop ends at once.
        for (var i = 0; i < TextsWarmedPerFrame && textsToWarm.TryDequeue(out var text); i++)
        {
            WarmStandIns(text, TextWeight.Bold, texts.Language, StandInOutline);
            WarmStandIns(text, TextWeight.Medium, texts.Language, outline: 0);
        }
    }

    public void Draw(Label label, in Matrix3x2 transform, in Matrix3x2 toPixels, Color tint)
    {
        var block = typesetter.Set(label);
        var place = transform * toPixels;
        if (!list.Shows(Quad.Of(block.Bounds, place)))
            return;

        // As a share of the font size, so an outline of 3 at size 30 is 0.1 and shares artwork
        // with 6 at size 60.
        var outline = label.Style.Outline / label.Style.Size;
        // Add is true only the first time a style appears, so its digits are ordered once, before
        // a changing number needs them.
        if (stylesWithDigits.Add((label.Style.Weight, block.Size, outline)))
            WarmDigits(label.Style.Weight, block.Size, outline);

        // All outlines lie behind all letters, and a label shows whole or not at all.
        var scale = transform.AxisScales;
        // In pixels per em. The larger axis decides, so a label stretched one way is not painted
        // too coarse for it.
        var zoom = block.Size * Artwork.ZoomFor(Math.Max(scale.X, scale.Y));
        pieces.Clear();
        // Outlines are gathered first because pieces are drawn in order. The letters' Gather
        // stands left of the && below so that it runs even when an outline is missing, and asks
        // for both in the same frame.
        var isWhole = outline == 0 || Gather(block, zoom, outline, label.Style.OutlineColor.Faded(label.Alpha));
        if (Gather(block, zoom, outline: 0, label.Color) && isWhole)
            AddPieces(block.Size, place, tint, snaps: scale == Vector2.One && transform.M12 == 0);
    }

    public void Dispose() => typesetter.Dispose();

    private bool Gather(TextBlock block, float zoom, float outline, Color color)
    {
        var isWhole = true;
        foreach (var glyph in block.Glyphs)
        {
            // A missing glyph does not end the loop, so the rest are asked for too. A glyph's own
            // colour applies to letters only, and takes its alpha from the label's colour.
            if (ArtworkOf(glyph.Face, glyph.Id, outline).Use(zoom) is { } entry)
                pieces.Add((entry, glyph.Pen, outline == 0 && glyph.Color is { } marked ? marked.Faded(color.A) : color));
            else
                isWhole = false;
        }
        return isWhole;
    }

    private void AddPieces(float size, in Matrix3x2 place, Color tint, bool snaps)
    {
        // These are one em along each axis in pixels. With 20 pixels to the em, bounds starting at
        // 0.1 and 0.5 wide put the quad 2 pixels right of the pen and make it 10 wide.
        var across = Vector2.TransformNormal(new Vector2(size, 0), place);
        var down = Vector2.TransformNormal(new Vector2(0, -size), place);
        foreach (var (entry, pen, color) in pieces)
        {
            var origin = Vector2.Transform(pen, place);
            // Only the baseline moves to a whole pixel; rounding X as well would make the gaps
            // between letters uneven.
            if (snaps)
                origin.Y = MathF.Round(origin.Y);
            var ems = entry.Bounds;
            var quad = new Quad(origin + across * ems.X + down * ems.Y, across * ems.Width, down * ems.Height);
            list.Add(entry.Page!.Texture, quad, entry.Source, (color * tint).Premultiplied(Blend.Normal));
        }
    }

    private void BeginWarming(TextTable texts)
    {
        warmedLanguage = texts.Language;
        textsToWarm.Clear();
        // The 94 printable ASCII characters from ! to ~ go first, so digits and punctuation are
        // covered even if no text contains them.
        textsToWarm.Enqueue(string.Join(' ', Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code)));
        foreach (var text in texts.Entries(texts.Language).Values)
            textsToWarm.Enqueue(text);
    }

    private void WarmStandIns(string text, TextWeight weight, string language, float outline)
    {
        foreach (var glyph in typesetter.GlyphsOf(text, weight, language))
            Warm(glyph.Face, glyph.Id, StandInSize, outline);
    }

    private void WarmDigits(TextWeight weight, float size, float outline)
    {
        foreach (var digit in typesetter.Digits(weight))
            Warm(digit.Face, digit.Id, size, outline);
    }

    private void Warm(FontFace face, ushort id, float size, float outline)
    {
        // An outlined label needs the plain letter as well. With outline 0 both lines reach the
        // same artwork.
        ArtworkOf(face, id, outline: 0).Warm(size);
        ArtworkOf(face, id, outline).Warm(size);
    }

    private Artwork ArtworkOf(FontFace face, ushort id, float outline) =>
        artworks.TryGetValue((face, id, outline), out var artwork) ? artwork : AddArtwork(face, id, outline);

    /// <summary>
    /// An outline of 0.05, say, gets the 0.09 artwork as its likeness. That nested call passes a
    /// null likeness, so the recursion stops after one step.
    /// </summary>
    private Artwork AddArtwork(FontFace face, ushort id, float outline) => artworks[(face, id, outline)] = new Artwork(
        atlas,
        atlas.GlyphLane,
        pixelsPerEm => Rasteriser.Paint(face.Typeface, id, outline, pixelsPerEm),
        likeness: outline is 0 or StandInOutline ? null : ArtworkOf(face, id, StandInOutline));
}
