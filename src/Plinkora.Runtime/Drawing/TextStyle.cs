namespace Plinkora.Runtime;

public enum TextWeight
{
    Regular,
    Medium,
    Bold,
}

public enum TextAlign
{
    Centre,
    Left,
    Right,

    /// <summary>As <see cref="Left"/>, but a text that runs right to left stands against the right edge of its box.</summary>
    Start,
}

/// <summary>How a label's text is set. Lengths are in screen units.</summary>
public sealed record TextStyle(float Size, TextWeight Weight = TextWeight.Bold)
{
    /// <summary>Text shrinks to fit its box, but never below this size.</summary>
    public float MinSize { get; init; } = Math.Min(Size, 22);

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
