namespace Plinkora.Sdl;

/// <summary>One picture or glyph at each zoom it is shown in. Until a zoom has been painted, the nearest other serves.</summary>
/// <param name="paint">Runs on the lane's thread and is given the pixels per unit of the subject.</param>
/// <param name="likeness">Serves while this has no pixels at any zoom.</param>
internal sealed class Artwork(TextureAtlas atlas, RasterLane lane, Func<float, Raster> paint, Artwork? likeness = null)
{
    private readonly List<(float Zoom, AtlasEntry Entry)> levels = [];

    /// <summary>The last frame that wanted this and had to leave it out.</summary>
    public long LastMissedFrame { get; private set; }

    /// <summary>
    /// The zoom to paint for a scale on the screen: the next half octave up, so that an animation needs only a few.
    /// A slight swelling, as of a hovered button, makes do with the zoom below.
    /// </summary>
    public static float ZoomFor(float scale) => scale is > 0.76f and < 1.07f
        ? 1
        : MathF.Pow(2, Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale) - 0.2f), -4, 4) / 2);

    public void Warm(float zoom) => atlas.Warm(At(zoom));

    /// <summary>The best pixels that this frame can have, or null when there are none yet.</summary>
    public AtlasEntry? Use(float zoom)
    {
        var wanted = At(zoom);
        if (atlas.Use(wanted))
            return wanted;

        var standIn = Nearest(zoom) ?? likeness?.Nearest(zoom);
        if (standIn is not null)
            atlas.Use(standIn);
        else if (wanted.IsAwaited)
            atlas.LastMissedFrame = LastMissedFrame = atlas.Frame;
        return standIn;
    }

    private AtlasEntry At(float zoom)
    {
        foreach (var level in levels)
        {
            if (level.Zoom == zoom)
                return level.Entry;
        }
        return AddLevel(zoom);
    }

    private AtlasEntry AddLevel(float zoom)
    {
        levels.Add((zoom, new AtlasEntry(lane, pixelsPerUnit => paint(pixelsPerUnit * zoom))));
        return levels[^1].Entry;
    }

    private AtlasEntry? Nearest(float zoom)
    {
        (float Distance, AtlasEntry? Entry) best = (float.MaxValue, null);
        foreach (var level in levels)
        {
            var distance = Math.Max(level.Zoom / zoom, zoom / level.Zoom);
            if (level.Entry.Page is not null && distance < best.Distance)
                best = (distance, level.Entry);
        }
        return best.Entry;
    }
}
