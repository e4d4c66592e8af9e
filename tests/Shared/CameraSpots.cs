namespace Plinkora.Testing;

internal static class CameraSpots
{
    /// <summary>Every pixel that the camera takes of a world, at its point in screen units.</summary>
    public static List<(Vector2 Point, Color Color)> Spots(this Camera camera, World world)
    {
        using var picture = camera.Capture(world);
        var pixels = picture.Pixels;
        var size = camera.ScreenSize;
        var pixelsPerUnit = picture.Width / size.X;
        return [.. Screenshot.Points(Rect.Around(Vector2.Zero, size), spacing: 1 / pixelsPerUnit).Select(point =>
        {
            var place = (size / 2 + point with { Y = -point.Y }) * pixelsPerUnit;
            var pixel = pixels[(int)place.Y * picture.Width + (int)place.X];
            return (point, Color.Bytes(pixel.Red, pixel.Green, pixel.Blue));
        })];
    }
}
