/*
 * Builds the node tree of the reward popup with neutral contents. RewardObj.Open later fills in
 * the icon, amount and sentence, places the buttons and plays the entrance clip. RewardObj finds
 * the nodes by path, such as "item/Icon" and "Button_ad", so a name changed here must change there
 * too.
 */
namespace Plinkora.UI;

/// <summary>The template of <see cref="RewardObj"/>.</summary>
internal static class RewardLayout
{
    public const string Entrance = "entrance";

    /// <summary>
    /// The steps overlap: the fade ends at 0.15 s, just as the confetti appears, while the item
    /// grows from 0.1 s to 0.45 s.
    /// </summary>
    private static readonly Clip EntranceClip = new(
        Entrance,
        Track.Alpha("", (0, 0), (0.15f, 1)),
        Track.Scale("", (0, 0.85f), (0.2f, 1, Ease.OutBack)),
        Track.Scale("item", (0.1f, 0), (0.45f, 1, Ease.OutBack)),
        Track.ShowAt("Confetti", 0.15f));

    /// <summary>
    /// Button_x is centred for a popup without doubling. With it, RewardObj.Open moves the button
    /// to 176, where it starts at 88, 16 to the right of Button_ad's edge at 72.
    /// </summary>
    public static Node Build()
    {
        var popup = new RewardObj();
        return new Node(RewardObj.Template)
        {
            popup,
            new ClipPlayer(EntranceClip) { RealTime = true },
            Kit.Backdrop(),
            Kit.Frame(624, 640),
            Kit.Rays("Rays", 0, 88, 440, Palette.Gold),
            Kit.Title("reward_title", 312),
            Celebration.Twinkles(0, 88, 360, 260),
            new Node("item", 0, 88)
            {
                Kit.Image("bg", "ui_card_gold", 0, 0, 184, 184),
                Kit.Icon("Icon", RewardObj.CaratIcon, 0, 0, 180).With(Kit.Pulse(1.06f)),
                Kit.Text("Label", "", 64, -76, 120, Fonts.Outlined(52), Palette.Gold),
            },
            Kit.Paragraph("Label", null, 0, -96, 528, 96, Fonts.Heading),
            Controls.Button("Button_ad", "reward_double", -96, -216, 336, popup.MoreAdBtn, Tone.Gold, "icon_video")
                .With(Controls.Cover(336, 96)),
            Controls.Button("Button_x", "reward_close", 0, -216, 176, popup.CloseRewardObj),
            Celebration.Confetti(0, 88),
        };
    }
}
