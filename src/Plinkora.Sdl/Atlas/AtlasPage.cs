using System.Drawing;
using SDL;

namespace Plinkora.Sdl;

/// <summary>A texture filled with rasters shelf by shelf. Room is never reused: a page goes when its last entry does.</summary>
internal sealed class AtlasPage(Texture texture, bool isShared)
{
    private const int ShelfStep = 8;

    private readonly List<Rectangle> freeShelves = [];
    private int shelvedHeight;

    public Texture Texture => texture;

    /// <summary>False for the page that a single large picture has to itself.</summary>
    public bool IsShared => isShared;

    public int EntryCount { get; set; }

    /// <summary>Uploads the raster and returns its texture coordinates, or null when there is no room.</summary>
    public RectangleF? Add(Raster raster)
    {
        var (width, height) = (raster.Bitmap.Width, raster.Bitmap.Height);
        if ((isShared ? Reserve(width, height) : Point.Empty) is not { } corner)
            return null;

        texture.Upload(new SDL_Rect { x = corner.X, y = corner.Y, w = width, h = height }, raster.Bitmap);
        EntryCount++;
        var inner = RectangleF.Inflate(new RectangleF(corner.X, corner.Y, width, height), -Raster.Margin, -Raster.Margin);
        return new RectangleF(
            inner.X / texture.Width, inner.Y / texture.Height, inner.Width / texture.Width, inner.Height / texture.Height);
    }

    private Point? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = freeShelves.FindIndex(
            free => free.Width >= width && free.Height >= height && free.Height <= shelfHeight * 5 / 4);
        if (index < 0)
        {
            if (shelvedHeight + shelfHeight > texture.Height)
                return null;
            index = freeShelves.Count;
            freeShelves.Add(new Rectangle(0, shelvedHeight, texture.Width, shelfHeight));
            shelvedHeight += shelfHeight;
        }

        var shelf = freeShelves[index];
        freeShelves[index] = shelf with { X = shelf.X + width, Width = shelf.Width - width };
        return shelf.Location;
    }
}
