using System.Drawing;

namespace Plinkora.Sdl;

/// <summary>One picture or glyph at one zoom: how to paint it, and where its pixels are once they have arrived.</summary>
/// <param name="paint">Runs on the lane's thread and is given the screen's pixels per unit.</param>
internal sealed class AtlasEntry(RasterLane lane, Func<float, Raster> paint)
{
    public RasterLane Lane => lane;

    /// <summary>A resident entry is kept, and made again after a resize, whether it is being drawn or not.</summary>
    public bool IsResident { get; set; }

    /// <summary>Null until the first pixels arrive. After a resize the old ones serve until the new ones do.</summary>
    public AtlasPage? Page { get; set; }

    /// <summary>Texture coordinates on <see cref="Page"/>.</summary>
    public RectangleF Source { get; set; }

    /// <inheritdoc cref="Raster.Bounds"/>
    public RectangleF Bounds { get; set; }

    /// <summary>The atlas generation that was last asked of the lane, 0 for none.</summary>
    public int Ordered { get; set; }

    public bool IsAwaited { get; set; }

    public long LastDrawnFrame { get; set; } = long.MinValue;

    public Raster Paint(float pixelsPerUnit) => paint(pixelsPerUnit);
}
