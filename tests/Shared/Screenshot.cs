using System.Buffers.Binary;

namespace Plinkora.Testing;

/// <summary>A virtual screen's pixels at one moment, addressed in the screen units of a window on it.</summary>
/// <param name="dump">An X window dump with 32 bits to a pixel.</param>
internal sealed class Screenshot(byte[] dump, Matrix3x2 toPixels)
{
    private const int HeaderSizeField = 0, BytesPerLineField = 12, ColorCountField = 19;
    private const int BytesPerColor = 12;

    public Color this[Vector2 point]
    {
        get
        {
            var pixel = Vector2.Transform(point, toPixels);
            var first = Field(HeaderSizeField) + Field(ColorCountField) * BytesPerColor;
            var at = first + (int)pixel.Y * Field(BytesPerLineField) + (int)pixel.X * sizeof(int);
            return Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(at)));
        }
    }

    /// <summary>The largest difference between two colours in red, green or blue.</summary>
    public static float Distance(Color a, Color b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    /// <summary>A grid of points over an area.</summary>
    public static IEnumerable<Vector2> Points(Rect area, float spacing = 4)
    {
        for (var y = area.Min.Y + spacing / 2; y < area.Max.Y; y += spacing)
        {
            for (var x = area.Min.X + spacing / 2; x < area.Max.X; x += spacing)
                yield return new Vector2(x, y);
        }
    }

    /// <summary>How much of an area, from 0 to 1, has about this colour.</summary>
    public float ShareOf(Color color, Rect area, float tolerance = 0.15f) =>
        Points(area).Average(point => Distance(this[point], color) <= tolerance ? 1f : 0);

    /// <summary>How many of these spots, from 0 to 1, show about the colour that each should have.</summary>
    public float ShareOf(IReadOnlyList<(Vector2 Point, Color Color)> spots, float tolerance = 0.2f) =>
        spots.Average(spot => Distance(this[spot.Point], spot.Color) < tolerance ? 1f : 0);

    private int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
}
