/*
 * Holds the shared colours as get-only static properties, each set once when the type initialises.
 * Code that names the same entry reads the same value, so a change here reaches every use of that
 * name together.
 */
namespace Plinkora.UI;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static Color Gold { get; } = Color.Hex(0xFFE27A);
    public static Color DeepGold { get; } = Color.Hex(0xFFA826);
    public static Color Carat { get; } = Color.Hex(0x8FE3FF);
    public static Color Danger { get; } = Color.Hex(0xFF4D67);
    public static Color Success { get; } = Color.Hex(0x8CEB74);
    public static Color Quiet { get; } = Color.Hex(0xAFC0F5);
    public static Color Accent { get; } = Color.Hex(0x4668D9);
    public static Color PanelTop { get; } = Color.Hex(0x222E63);
    public static Color PanelBottom { get; } = Color.Hex(0x121A3F);
    public static Color Well { get; } = Color.Hex(0x0B1130);
}
