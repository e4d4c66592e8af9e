/*
 * Plays a film for a fixed number of frames and reports whether it ran to its end. Show creates
 * the card, which owns its overlay, and attaches it to the film's node so that OnFrame is called.
 * OnFrame counts up and closes the overlay at the full count; the close button and the back key
 * take the same path earlier. The overlay's callback then compares the count with the full length.
 */
using Plinkora.UI;

namespace Plinkora.Services;

/// <summary>The rewarded video: a film and a tip under a countdown of real time. It closes by itself at its end.</summary>
public sealed class VideoCard : Component
{
    public const string Name = "Video";
    public const int Seconds = 5;

    private const int Frames = Seconds * Clock.FramesPerSecond;

    private readonly Node progress = Kit.Gauge("Progress", -44, -76, 488, 28);
    private readonly Node countdown = Kit.Text("Countdown", Numerals.Plain[Seconds], 0, 0, 56, Fonts.Heading, Palette.Gold);
    private readonly Overlay overlay;
    private int framesShown;

    private VideoCard(Action<bool> closed) => overlay = new Overlay(() =>
    {
        // Stops the count before the result is read, so the gauge and the number stand still while
        // the overlay fades out.
        Enabled = false;
        closed(framesShown == Frames);
    });

    /// <param name="closed">Hears whether the video was watched to its end.</param>
    public static void Show(World world, Tip tip, Action<bool> closed)
    {
        var card = new VideoCard(closed);
        card.overlay.ShowWindow(
            world, Name, "video_title", 656, 900,
            VideoFilm.Build(0, 168).With(card),
            card.progress,
            Kit.Well("Timer", 252, -76, 72, 64).With(card.countdown),
            Kit.Card("Tip", 0, -220, 576, 176).With(
                Kit.Icon("Icon", tip.Picture, -216, 0, 96),
                Kit.Paragraph("Text", tip.Key, 60, 0, 408, 152)),
            Kit.Paragraph("Hint", "video_hint", 0, -368, 576, 72, Fonts.Note, Palette.Gold));
    }

    protected override void OnFrame()
    {
        framesShown++;
        progress.Get<Gauge>().Value = (float)framesShown / Frames;
        // Integer division holds a number for a whole second: 5 until FramesPerSecond frames have
        // passed, then 4, and 0 just on the last frame. The index thus stays within 0 to Seconds.
        countdown.Get<Label>().Text = Numerals.Plain[Seconds - framesShown / Clock.FramesPerSecond];
        if (framesShown == Frames)
            overlay.Close();
    }
}
