/*
 * Draws a box placed around the node by its pivot, filled with a colour or a picture. Draw settles
 * colour and box, then picks one of four ways: a plain fill, repeated tiles, nine slices or a
 * single stretched picture. Tiling goes before slicing when both would apply. The picture is
 * looked up by name on first need and kept until the name changes.
 */
namespace Plinkora.Runtime;

/// <summary>
/// Shows a picture by name, or a plain rectangle without one. A picture with a border is sliced: its corners keep
/// their size and the rest stretches.
/// </summary>
public sealed class Sprite(string? pictureName) : Visual
{
    private Picture? picture;

    public Sprite(string? pictureName, float width, float height) : this(pictureName) => Size = new Vector2(width, height);

    public string? PictureName
    {
        get;
        set
        {
            if (field != value)
                picture = null;
            field = value;
        }
    } = pictureName;

    /// <summary>In screen units; null is the picture's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>
    /// Setting one side fixes the other at what is shown now: with no Size and a 40 by 30 picture,
    /// Width = 80 stores (80, 30), and later pictures no longer alter it.
    /// </summary>
    public float Width { get => ShownSize.X; set => Size = ShownSize with { X = value }; }
    public float Height { get => ShownSize.Y; set => Size = ShownSize with { Y = value }; }
    public Vector2 Pivot { get; set; } = Pivots.Centre;
    public Blend Blend { get; set; }

    /// <summary>When set, the picture repeats at this size from the lower left corner instead of stretching.</summary>
    public Vector2? Tile { get; set; }

    /// <summary>
    /// A lookup that yields null is not remembered, so the next read tries again.
    /// </summary>
    private Picture? Picture => PictureName is null ? null : picture ??= World.Resources.FindPicture(PictureName);
    private Vector2 ShownSize => Size ?? Picture?.Size ?? Vector2.Zero;

    public static Sprite Solid(float width, float height, Color color) => new(null, width, height) { Color = color };

    protected internal override void Draw(ICanvas canvas, in Matrix3x2 transform, Color tint)
    {
        var color = Color * tint;
        var box = Pivots.Box(ShownSize, Pivot);
        // Stopping at an empty box also keeps DrawSliced from dividing zero by zero.
        if (color.A <= 0 || box.Size.X <= 0 || box.Size.Y <= 0)
            return;
        if (PictureName is null)
            canvas.Fill(box, transform, color, Blend);
        else if (Picture is not { } shown)
            return;
        else if (Tile is { } tile)
            DrawTiled(canvas, shown, box, tile, transform, color);
        else if (shown.Middle != shown.Bounds)
            DrawSliced(canvas, shown, box, transform, color);
        else
            canvas.DrawPicture(shown, shown.Bounds, box, transform, color, Blend);
    }

    private void DrawTiled(ICanvas canvas, Picture shown, Rect box, Vector2 tile, in Matrix3x2 transform, Color color)
    {
        for (var y = box.Min.Y; y < box.Max.Y; y += tile.Y)
        {
            for (var x = box.Min.X; x < box.Max.X; x += tile.X)
            {
                var target = new Rect(x, y, x + tile.X, y + tile.Y).Intersect(box);
                // Tiles cut off by the box show a matching part of the picture instead of
                // squeezing it. In a box 100 wide with tiles of 40, the third starts at 80 and is
                // 20 wide, so it takes the first half of the picture's width.
                var part = new Rect(Vector2.Zero, target.Size / tile * shown.Size);
                canvas.DrawPicture(shown, part, target, transform, color, Blend);
            }
        }
    }

    private void DrawSliced(ICanvas canvas, Picture shown, Rect box, in Matrix3x2 transform, Color color)
    {
        // The borders shrink where the box is too small to hold them.
        var (near, far) = (shown.Middle.Min, shown.Size - shown.Middle.Max);
        // Worked out for each axis: borders of 20 and 20 in a box 30 wide give 30 / 40 = 0.75, so
        // each shrinks to 15 and the middle vanishes. A box with room enough gives 1.
        var fit = box.Size / Vector2.Max(box.Size, near + far);
        ReadOnlySpan<Vector2> from = [Vector2.Zero, shown.Middle.Min, shown.Middle.Max, shown.Size];
        ReadOnlySpan<Vector2> to = [box.Min, box.Min + near * fit, box.Max - far * fit, box.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var target = Slice(to, column, row);
                if (target.Size.X > 0 && target.Size.Y > 0)
                    canvas.DrawPicture(shown, Slice(from, column, row), target, transform, color, Blend);
            }
        }
    }

    /// <summary>
    /// Each cut holds a column edge in X and a row edge in Y, so four points describe the whole
    /// grid.
    /// </summary>
    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);
}
