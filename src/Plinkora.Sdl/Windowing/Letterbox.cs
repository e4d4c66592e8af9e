using System.Drawing;

namespace Plinkora.Sdl;

/// <summary>Where the logical screen lies in a window: as large as fits, centred, on whole pixels.</summary>
internal readonly struct Letterbox
{
    public Letterbox(Vector2 logicalSize, Size windowPixels)
    {
        var room = Vector2.Max(new Vector2(windowPixels.Width, windowPixels.Height), Vector2.One) / logicalSize;
        PixelsPerUnit = MathF.Min(room.X, room.Y);
        var size = Size.Round(new SizeF(Vector2.Max(logicalSize * PixelsPerUnit, Vector2.One)));
        Viewport = new Rectangle((Point)((windowPixels - size) / 2), size);
    }

    public Rectangle Viewport { get; }

    public float PixelsPerUnit { get; }

    /// <summary>From the window's pixels to screen units: origin in the centre, y up.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var centre = new Vector2(Viewport.X + Viewport.Width / 2f, Viewport.Y + Viewport.Height / 2f);
        return (pixel - centre) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
    }
}
