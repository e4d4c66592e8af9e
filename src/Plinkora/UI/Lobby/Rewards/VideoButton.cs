/*
 * Lays out a video emblem, an amount with a plus sign and a carat side by side on a green button,
 * all placed from the button's width.
 */
namespace Plinkora.UI;

/// <summary>A green button that offers carats for a video.</summary>
internal static class VideoButton
{
    public static Node Build(string name, int carats, float x, float y, float width, float height, Action clicked)
    {
        // A width of 176 gives pictures of about 37, set about 51 to either side of the centre.
        var (size, step) = (width * 0.21f, width * 0.29f);
        return Controls.Blank(name, x, y, width, height, clicked, Tone.Green).With(
            Controls.Emblem("icon_video", -step, size, Tone.Green),
            Kit.Text("Label", "+" + Numerals.Plain[carats], 0, Controls.FaceY, width * 0.32f, Tone.Green.Font(height / 3)),
            Kit.Icon("Carat", "carat", step, Controls.FaceY, size),
            Controls.Cover(width, height));
    }
}
