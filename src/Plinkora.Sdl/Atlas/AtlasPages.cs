using SDL;

namespace Plinkora.Sdl;

/// <summary>Finds each raster a place: small ones share pages, so they draw in one batch; large ones get their own.</summary>
internal sealed class AtlasPages(Renderer renderer)
{
    // One page holds a whole game at common window sizes. On two, every brick and its number would be two batches.
    private const int PageWidth = 2048;
    private const int PageHeight = 4096;

    private const int LargestSharedArea = 512 * 512;
    private const int LongestSharedSide = PageWidth / 2;

    private readonly List<AtlasPage> open = [];

    /// <summary>Shared pages begun since they were last closed.</summary>
    public int OpenCount => open.Count;

    public void Place(AtlasEntry entry, Raster raster)
    {
        Remove(entry);
        entry.Bounds = raster.Bounds;
        var (width, height) = (raster.Bitmap.Width, raster.Bitmap.Height);
        if (width * height > LargestSharedArea || Math.Max(width, height) > LongestSharedSide)
        {
            var texture = new Texture(renderer, width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC);
            TryPlace(new AtlasPage(texture, isShared: false));
            texture.IsOpaque = raster.IsOpaque;
        }
        else if (!open.Exists(TryPlace))
        {
            var texture = new Texture(renderer, PageWidth, PageHeight, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC);
            open.Add(new AtlasPage(texture, isShared: true));
            TryPlace(open[^1]);
        }

        bool TryPlace(AtlasPage page)
        {
            if (page.Add(raster) is not { } source)
                return false;
            (entry.Page, entry.Source) = (page, source);
            return true;
        }
    }

    public void Remove(AtlasEntry entry)
    {
        if (entry.Page is { } page && --page.EntryCount == 0)
        {
            open.Remove(page);
            page.Texture.Dispose();
        }
        entry.Page = null;
    }

    /// <summary>Nothing more goes onto the present pages, so they empty as their entries are made again.</summary>
    public void Close() => open.Clear();
}
