namespace Plinkora.UI;

/// <summary>Blurs and tints everything that has been drawn behind it. It fades with its node.</summary>
public sealed class GrabPass : Visual
{
    /// <summary>A length, in screen units, that spans any screen.</summary>
    public const float Reach = 4096;

    private const float RadiusPerDistortion = 8;

    public float Distortion { get; set; } = 1.25f;
    public Color color { get => Color; set => Color = value; }

    protected override void Draw(ICanvas canvas, in Matrix3x2 transform, Color tint) =>
        canvas.Blur(Rect.Around(Vector2.Zero, World.ScreenSize), Distortion * RadiusPerDistortion, color * tint);
}
