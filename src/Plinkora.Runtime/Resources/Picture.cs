namespace Plinkora.Runtime;

/// <summary>A named drawing. Its space is in screen units, with the origin at its lower left corner and y up.</summary>
public sealed class Picture(string name, Vector2 size, Rect middle, Func<string> readSvg)
{
    public string Name => name;
    public Vector2 Size => size;
    public Rect Bounds => new(Vector2.Zero, size);

    /// <summary>The part that stretches when the picture is sliced; the whole of one without a border.</summary>
    public Rect Middle => middle;

    public string ReadSvg() => readSvg();
}
