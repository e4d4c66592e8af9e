namespace Plinkora.Tools;

/// <summary>Shows nothing. Drawing a world on it makes the world ask for every picture and text that it would show.</summary>
internal sealed class BlankCanvas : ICanvas
{
    public void DrawPicture(Picture picture, in Rect part, in Rect target, in Matrix3x2 transform, Color color, Blend blend) { }

    public void Fill(in Rect target, in Matrix3x2 transform, Color color, Blend blend) { }

    public void DrawText(Label label, in Matrix3x2 transform, Color tint) { }

    public void Blur(in Rect area, float radius, Color tint) { }

    public void SetClip(Rect? area) { }
}
