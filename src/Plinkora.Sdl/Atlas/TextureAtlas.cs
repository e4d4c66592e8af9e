using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Plinkora.Sdl;

/// <summary>
/// Keeps the pixels of pictures and glyphs in textures. Painting happens on the lanes and a frame only uploads what is
/// ready, so drawing never waits. Memory is bounded: idle large pictures go, and pages that pile up are packed afresh.
/// </summary>
internal sealed class TextureAtlas(Renderer renderer, ILogger log) : IDisposable
{
    private const int UploadPixelsPerFrame = 512 * 1024;
    private const int IdleLargePicturesKept = 2;
    private const int SparePages = 1;
    private const int FramesToSettle = 12;

    private readonly AtlasPages pages = new(renderer);
    private readonly HashSet<AtlasEntry> entries = [];
    private readonly List<AtlasEntry> evictable = [];
    private readonly BlockingCollection<(AtlasEntry Entry, int Generation, Raster? Raster)> finished = [];
    private volatile int generation = 1;
    private int awaitedCount;
    private int? pageBudget;
    private (float Density, long Since) asked;

    public RasterLane GlyphLane { get; } = new("Glyphs");

    public RasterLane PictureLane { get; } = new("Pictures");

    public RasterLane BackdropLane { get; } = new("Backdrops");

    public float PixelsPerUnit { get; private set; }

    public long Frame { get; private set; }

    /// <summary>Whether everything asked for so far has arrived.</summary>
    public bool IsComplete => awaitedCount == 0;

    /// <summary>The last frame that wanted something for which there were no pixels at all.</summary>
    public long LastMissedFrame { get; set; }

    /// <summary>Notes that this frame wants the entry, orders it if need be, and says whether it can be drawn.</summary>
    public bool Use(AtlasEntry entry)
    {
        var wasIdle = entry.LastDrawnFrame < Frame - 1;
        entry.LastDrawnFrame = Frame;
        if (entry.Ordered != generation || (entry.IsAwaited && wasIdle))
            Order(entry, isUrgent: true);
        return entry.Page is not null;
    }

    /// <summary>Has the entry painted ahead of its first use, and keeps it.</summary>
    public void Warm(AtlasEntry entry)
    {
        entry.IsResident = true;
        if (entry.Ordered != generation)
            Order(entry, isUrgent: false);
    }

    /// <summary>
    /// Call it in every frame. A new density is taken up once it has held for a moment: painting everything again at
    /// each size of a window that is being dragged would fill page after page.
    /// </summary>
    public void SetDensity(float pixelsPerUnit)
    {
        if (pixelsPerUnit != asked.Density)
            asked = (pixelsPerUnit, Frame);
        if (pixelsPerUnit == PixelsPerUnit || (PixelsPerUnit > 0 && Frame < asked.Since + FramesToSettle))
            return;
        PixelsPerUnit = pixelsPerUnit;
        Renew();
    }

    public void BeginFrame()
    {
        for (var uploaded = 0; uploaded < UploadPixelsPerFrame && finished.TryTake(out var result);)
            uploaded += Receive(result.Entry, result.Generation, result.Raster);
        EvictIdleLargePictures();
        if (IsComplete && entries.Count > 0 && pages.OpenCount > (pageBudget ??= pages.OpenCount + SparePages))
            Renew();
        Frame++;
    }

    /// <summary>Blocks until everything asked for has arrived. For pictures of the screen, never for play.</summary>
    public void Complete()
    {
        while (!IsComplete)
        {
            var result = finished.Take();
            Receive(result.Entry, result.Generation, result.Raster);
        }
    }

    public void Dispose()
    {
        GlyphLane.Dispose();
        PictureLane.Dispose();
        BackdropLane.Dispose();
        while (finished.TryTake(out var result))
            result.Raster?.Dispose();
    }

    private void Order(AtlasEntry entry, bool isUrgent)
    {
        var (wanted, density) = (generation, PixelsPerUnit);
        entry.Ordered = wanted;
        entries.Add(entry);
        SetAwaited(entry, true);
        entry.Lane.Add(() =>
        {
            // A warming order is repeated as an urgent one when the entry comes on screen; the later of the two is void.
            if (wanted == generation && entry.IsAwaited)
                finished.Add((entry, wanted, Paint(entry, density)));
        }, isUrgent);
    }

    private Raster? Paint(AtlasEntry entry, float density)
    {
        try
        {
            return entry.Paint(density);
        }
        catch (InvalidDataException failure)
        {
            log.LogError(failure, "A picture could not be painted and is left out.");
            return null;
        }
    }

    /// <returns>The number of pixels uploaded.</returns>
    private int Receive(AtlasEntry entry, int madeFor, Raster? raster)
    {
        using var owned = raster;
        if (madeFor != entry.Ordered || !entry.IsAwaited)
            return 0;
        SetAwaited(entry, false);
        if (raster is null)
            return 0;

        pages.Place(entry, raster);
        if (entry is { IsResident: false, Page.IsShared: false } && !evictable.Contains(entry))
            evictable.Add(entry);
        return raster.Bitmap.Width * raster.Bitmap.Height;
    }

    private void EvictIdleLargePictures()
    {
        var idleCount = 0;
        AtlasEntry? oldest = null;
        foreach (var entry in evictable)
        {
            if (entry.LastDrawnFrame == Frame)
                continue;
            idleCount++;
            if (oldest is null || entry.LastDrawnFrame < oldest.LastDrawnFrame)
                oldest = entry;
        }
        if (idleCount <= IdleLargePicturesKept)
            return;
        Drop(oldest!);
        EvictIdleLargePictures();
    }

    /// <summary>Starts new pages with what is resident or on screen, and forgets the rest.</summary>
    private void Renew()
    {
        generation++;
        pageBudget = null;
        pages.Close();
        foreach (var entry in entries.ToArray())
        {
            var isOnScreen = entry.LastDrawnFrame == Frame;
            if (isOnScreen || entry.IsResident)
                Order(entry, isOnScreen);
            else
                Drop(entry);
        }
    }

    private void Drop(AtlasEntry entry)
    {
        SetAwaited(entry, false);
        entry.Ordered = 0;
        pages.Remove(entry);
        entries.Remove(entry);
        evictable.Remove(entry);
    }

    private void SetAwaited(AtlasEntry entry, bool isAwaited)
    {
        if (entry.IsAwaited != isAwaited)
            awaitedCount += isAwaited ? 1 : -1;
        entry.IsAwaited = isAwaited;
    }
}
