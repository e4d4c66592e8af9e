namespace Plinkora.UI;

/// <summary>The interface's text styles. The bold ones are outlined, so they also read over pictures.</summary>
public static class Fonts
{
    public static TextStyle Huge { get; } = Outlined(72);
    public static TextStyle Title { get; } = Outlined(44);
    public static TextStyle Heading { get; } = Outlined(36);
    public static TextStyle Strong { get; } = Outlined(30);
    public static TextStyle Small { get; } = Outlined(24);
    public static TextStyle Body { get; } = new(30, TextWeight.Medium);
    public static TextStyle Note { get; } = new(24, TextWeight.Medium);

    public static TextStyle Outlined(float size) => new(size) { Outline = 1 + size / 16, OutlineColor = Palette.Well };
}
