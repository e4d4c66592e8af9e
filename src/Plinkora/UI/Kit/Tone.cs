namespace Plinkora.UI;

/// <summary>The colour of a button. Gold is for the one main action of a screen.</summary>
public sealed record Tone(string Picture, Color Outline)
{
    public static Tone Blue { get; } = new("ui_button_blue", Color.Hex(0x16246B));
    public static Tone Gold { get; } = new("ui_button_gold", Color.Hex(0x8A4300));
    public static Tone Green { get; } = new("ui_button_green", Color.Hex(0x0C5220));
    public static Tone Red { get; } = new("ui_button_red", Color.Hex(0x751027));
    public static Tone Grey { get; } = new("ui_button_grey", Color.Hex(0x181E40));

    /// <summary>A text style that stands out on this colour.</summary>
    public TextStyle Font(float size) => Fonts.Outlined(size) with { OutlineColor = Outline };
}
