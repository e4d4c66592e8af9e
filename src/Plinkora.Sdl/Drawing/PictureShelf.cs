namespace Plinkora.Sdl;

/// <summary>The artwork of each picture. Small ones are painted ahead and kept; large ones come when they are drawn.</summary>
internal sealed class PictureShelf(TextureAtlas atlas)
{
    private const float LargestSmallArea = 512 * 512;
    private const float LongestMagnifiedSide = 1024;

    private readonly Dictionary<Picture, Artwork> artworks = [];

    public Artwork this[Picture picture] => artworks.TryGetValue(picture, out var artwork) ? artwork : Add(picture);

    /// <summary>The zoom at which to paint a picture that its node scales and its sprite stretches.</summary>
    public static float ZoomFor(Picture picture, Vector2 scale, Vector2 stretch)
    {
        // All slices of a picture share the zoom of its corners, and one drawn out along one axis gains no detail.
        var shown = picture.Middle == picture.Bounds ? scale * stretch : scale;
        var (least, most) = (Math.Min(shown.X, shown.Y), Math.Max(shown.X, shown.Y));
        var wanted = least > 1 ? least : Math.Min(most, 1);
        var limit = Math.Max(1, LongestMagnifiedSide / Math.Max(picture.Size.X, picture.Size.Y));
        return Math.Min(Artwork.ZoomFor(wanted), limit);
    }

    public void Warm(ArtCatalog art)
    {
        foreach (var picture in art.Names.Select(art.Find).OfType<Picture>().Where(IsSmall))
            this[picture].Warm(zoom: 1);
    }

    private static bool IsSmall(Picture picture) => picture.Size.X * picture.Size.Y <= LargestSmallArea;

    private Artwork Add(Picture picture) => artworks[picture] = new Artwork(
        atlas, IsSmall(picture) ? atlas.PictureLane : atlas.BackdropLane, density => Rasteriser.Paint(picture, density));
}
