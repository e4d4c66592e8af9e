/*
 * Switches a hidden node on, waits out the length of its clip and switches it off again. The
 * node's active flag is the one state here, and WarnNeedRuby_playon reads it back.
 */
using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>Says for two seconds that the carats are short. The volley goes on behind it.</summary>
public sealed class CaratWarning(Node m_warningobj)
{
    /// <summary>
    /// Alpha is full from 0.12 s to 1.75 s and back at 0 at 2 s, the latest key of the three
    /// tracks.
    /// </summary>
    private static readonly Clip WarningRuby = new(
        "WarningRuby",
        Track.Alpha("", (0, 0), (0.12f, 1), (1.75f, 1), (2, 0)),
        Track.Scale("", (0, 0.7f), (0.2f, 1, Ease.OutBack)),
        Track.X("Sprite_Background", (0.2f, 0), (0.26f, -12), (0.34f, 10), (0.42f, -6), (0.5f, 0)));

    public bool WarnNeedRuby_playon => m_warningobj.Active;

    public static Node Build() => new("Warning", active: false)
    {
        new ClipPlayer(WarningRuby) { AutoPlay = true },
        Kit.Frame(592, 144).With(
            Kit.Icon("Icon", "carat", -220, 0, 80),
            Kit.Paragraph("Label", "needcarat", 48, 0, 416, 104, Fonts.Heading, Palette.Danger)),
    };

    public IEnumerable<Wait> BallReturning_WarnNeedRuby()
    {
        m_warningobj.Active = true;
        yield return Wait.Seconds(WarningRuby.Length);

        m_warningobj.Active = false;
    }
}
