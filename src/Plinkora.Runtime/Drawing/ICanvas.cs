namespace Plinkora.Runtime;

public enum Blend
{
    Normal,

    /// <summary>Adds light, for glows and sparks.</summary>
    Additive,
}

/// <summary>What a host draws on, from back to front. Each transform leads to screen units: centred, y up.</summary>
public interface ICanvas
{
    /// <summary>Stretches a <paramref name="part"/> of the picture's bounds over <paramref name="target"/>.</summary>
    void DrawPicture(Picture picture, in Rect part, in Rect target, in Matrix3x2 transform, Color color, Blend blend);

    void Fill(in Rect target, in Matrix3x2 transform, Color color, Blend blend);

    /// <summary>Lays a label out and draws it, its own colours multiplied by <paramref name="tint"/>.</summary>
    void DrawText(Label label, in Matrix3x2 transform, Color tint);

    /// <summary>
    /// Covers an area of the screen with a blurred copy of what has been drawn there, multiplied by
    /// <paramref name="tint"/>. The radius is in screen units.
    /// </summary>
    void Blur(in Rect area, float radius, Color tint);

    /// <summary>Confines further drawing to an area of the screen; null lifts the limit.</summary>
    void SetClip(Rect? area);
}
