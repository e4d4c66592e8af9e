using System.Drawing;
using Microsoft.Extensions.Logging;

namespace Plinkora.Sdl;

/// <summary>Turns a world into a frame of quads on the atlas, and hands the frame to the renderer.</summary>
internal sealed class Canvas : ICanvas, IDisposable
{
    private const float FadeInFrames = 12;

    // A cover that has just begun to fade still hides everything from the eye.
    private const float CoverAlpha = 0.99f;

    // A turned picture never meets the pixel grid, and its thin lines only stay smooth if it has pixels to spare.
    private const float TurnedDetail = 1.3f;

    private readonly TextureAtlas atlas;
    private readonly DrawList list;
    private readonly PictureShelf pictures;
    private readonly TextPainter text;
    private readonly Dissolve dissolve;
    private readonly AtlasEntry white;
    private Rectangle viewport;
    private Matrix3x2 toPixels;
    private long cutFrame;
    private bool hidesAll;

    public Canvas(Renderer renderer, Vector2 screenSize, ILogger log)
    {
        atlas = new TextureAtlas(renderer, log);
        list = new DrawList(renderer, screenSize);
        pictures = new PictureShelf(atlas);
        text = new TextPainter(atlas, list);
        dissolve = new Dissolve(renderer, list);
        white = new AtlasEntry(atlas.GlyphLane, _ => Rasteriser.PaintWhite());
    }

    /// <summary>The frame last composed lacks no picture and no text.</summary>
    public bool IsWhole => atlas.LastMissedFrame < atlas.Frame;

    /// <summary>Whatever the frame last composed lacks would lie behind a plain cover over the whole screen.</summary>
    public bool LooksWhole => IsWhole || hidesAll;

    /// <summary>The frame last composed.</summary>
    public DrawList Frame => list;

    public void Resize(in Letterbox letterbox)
    {
        viewport = letterbox.Viewport;
        toPixels = new Matrix3x2(
            letterbox.PixelsPerUnit, 0, 0, -letterbox.PixelsPerUnit, viewport.Width / 2f, viewport.Height / 2f);
        atlas.SetDensity(letterbox.PixelsPerUnit);
    }

    /// <summary>Has the small pictures painted in the background, so that play finds them ready.</summary>
    public void Warm(ArtCatalog art) => pictures.Warm(art);

    /// <inheritdoc cref="TextPainter.Warm(TextTable)"/>
    public void Warm(TextTable texts) => text.Warm(texts);

    /// <summary>What earlier frames lacked will show at once. Otherwise a picture that comes late fades in.</summary>
    public void Cut() => cutFrame = atlas.Frame;

    /// <summary>The frame last composed will fade away over the world's next steps.</summary>
    public void DissolveInto(World world) => dissolve.Start(viewport.Size, world.Clock.Frame);

    /// <summary>Composes a frame from the pixels at hand, and orders those it would have liked.</summary>
    public void Compose(World world)
    {
        atlas.BeginFrame();
        hidesAll = false;
        list.Begin(viewport.Size);
        world.Draw(this);
        dissolve.Draw(viewport.Size, world.Clock.Frame);
    }

    /// <summary>Composes a frame with everything at its proper sharpness, however long that takes.</summary>
    public void ComposeExactly(World world)
    {
        do
        {
            atlas.Complete();
            Cut();
            Compose(world);
        }
        while (!atlas.IsComplete);
    }

    /// <summary>Draws the composed frame into a texture, or with null into the window.</summary>
    public void Submit(Texture? target) => list.Submit(target, viewport);

    public void DrawPicture(Picture picture, in Rect part, in Rect target, in Matrix3x2 transform, Color color, Blend blend)
    {
        var quad = Quad.Of(target, transform * toPixels);
        if (!list.Shows(quad))
            return;
        hidesAll = false;
        var scale = transform.AxisScales;
        var artwork = pictures[picture];
        var zoom = PictureShelf.ZoomFor(picture, quad.IsUpright ? scale : scale * TurnedDetail, target.Size / part.Size);
        if (artwork.Use(zoom) is not { Page: { } page } entry)
            return;
        if (artwork.LastMissedFrame > cutFrame)
            color = color.Faded(Math.Min((atlas.Frame - artwork.LastMissedFrame) / FadeInFrames, 1));

        var perUnit = entry.Source.Size.ToVector2() / picture.Size;
        var corner = entry.Source.Location.ToVector2() + new Vector2(part.Min.X, picture.Size.Y - part.Max.Y) * perUnit;
        var source = new RectangleF(new PointF(corner), new SizeF(part.Size * perUnit));

        // Whole pixels would make a backdrop's slow drift, or anything's swelling, jerky.
        var snaps = page.IsShared && quad.IsUpright && scale == Vector2.One;
        list.Add(page.Texture, snaps ? quad.Snapped() : quad, source, color.Premultiplied(blend));
    }

    public void Fill(in Rect target, in Matrix3x2 transform, Color color, Blend blend)
    {
        // Plain colour from a white texel stays in the batch of the pictures around it.
        var texture = atlas.Use(white) ? white.Page!.Texture : null;
        var quad = Quad.Of(target, transform * toPixels);
        list.Add(texture, quad.IsUpright ? quad.Snapped() : quad, white.Source, color.Premultiplied(blend));
        hidesAll |= quad.IsUpright && color.Premultiplied(blend).W > CoverAlpha && list.Clip.Size == viewport.Size
            && quad.Snapped().Bounds.Contains(list.Clip);
    }

    public void DrawText(Label label, in Matrix3x2 transform, Color tint)
    {
        hidesAll = false;
        text.Draw(label, transform, toPixels, tint);
    }

    public void Blur(in Rect area, float radius, Color tint) =>
        list.AddBlur(PixelsOf(area), radius, tint.Premultiplied(Blend.Normal));

    public void SetClip(Rect? area) => list.Clip = area is { } limit ? PixelsOf(limit) : viewport with { X = 0, Y = 0 };

    public void Dispose()
    {
        atlas.Dispose();
        text.Dispose();
    }

    private Rectangle PixelsOf(in Rect area) =>
        Rectangle.Intersect(Rectangle.Round(Quad.Of(area, toPixels).Snapped().Bounds), viewport with { X = 0, Y = 0 });
}
