/*
 * Builds the game-over window with both versions of its offer, paid and by video, and a looping
 * sketch of what a continue does. Label_paid and Label_info share one place, and the continue
 * button carries two sets of icon and label, because GameResultPanel switches one set on and the
 * other off when it opens. The carat icon hangs under the price label, so it hides with it.
 */
namespace Plinkora.UI;

/// <summary>The template of <see cref="GameResultPanel"/>.</summary>
internal static class GameResultLayout
{
    public static Node Build()
    {
        var panel = new GameResultPanel();
        var window = Kit.Window("result_title", 608, 880, -24);
        // GameResultPanel starts its lookups from this name.
        window.Name = "Group_Fail";
        return new Node(GameResultPanel.Template)
        {
            panel,
            Kit.Backdrop(),
            window.With(
                Controls.CaratCounter(0, 328, () => panel.OnClickStore(btnclick: true)),
                Offer(),
                Kit.Caption("Label_ask", "result_ask", 0, -58, 520, Fonts.Title, Palette.Gold),
                Kit.Paragraph("Label_paid", "result_paid", 0, -128, 520, 64, Fonts.Body with { Size = 26 }, Palette.Quiet),
                Kit.Paragraph("Label_info", "adtoretry", 0, -128, 520, 64, Fonts.Body with { Size = 26 }, Palette.Quiet),
                Controls.Blank("Button_Continue", 0, -244, 440, 112, panel.OnClickContinue, Tone.Gold).With(Kit.Pulse()).With(
                    Controls.Emblem("icon_play", -128, 64, Tone.Gold, "img_play"),
                    Controls.Emblem("icon_video", -128, 72, Tone.Gold, "img_ad"),
                    Kit.Text("Label", "", 72, Controls.FaceY, 150, Tone.Gold.Font(52))
                        .With(Kit.Icon("carat", "carat", -104, 0, 68)),
                    Kit.Text("Label_sale", "FREE", 40, Controls.FaceY, 240, Tone.Gold.Font(52))),
                Controls.Button("Button_Close", "result_giveup", 0, -360, 320, panel.OnClickClose, Tone.Grey, height: 80)),
        };
    }

    /// <summary>What a continue does, over and over: beams wipe the three lowest rows away.</summary>
    private static Node Offer()
    {
        // Rows count from 0 at the top and the loop below starts at 1, so the top row stays
        // untouched.
        var rows = Sketch.Bricks(0, 100, 0.66f, "776.88.67", "55.6556.5", ".4334.443", "21.221.12");
        var sky = Kit.Image("Offer", "ui_sky", 0, 128, 520, 288).With(rows, Sketch.DeadLine(-100, 500));
        List<Track> tracks = [];
        for (var row = 1; row <= 3; row++)
        {
            // Lower rows start earlier, row 3 at 1.1 seconds, row 2 at 1.3 and row 1 at 1.5, so
            // the beams climb from the bottom. A row's bricks begin to fade when its beam reaches
            // full strength, 0.1 seconds in. They stay at 0.12 until 2.8, and the three rows
            // return together by 3.1, ready for the next round.
            var start = 1.7f - 0.2f * row;
            sky.Add(Sketch.Beam($"Beam{row}", 0, 100 - row * 51.5f, 504, Palette.Carat));
            tracks.Add(Track.Alpha($"Beam{row}", (start, 0), (start + 0.1f, 1), (start + 0.5f, 0)));
            tracks.Add(Track.Alpha($"Bricks/{row}", (start + 0.1f, 1), (start + 0.25f, 0.12f), (2.8f, 0.12f), (3.1f, 1)));
        }
        return sky.With(Sketch.Loop([.. tracks]));
    }
}
