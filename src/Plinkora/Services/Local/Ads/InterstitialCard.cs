/*
 * Covers the game with one tip and reports its dismissal through the callback given to the
 * overlay.
 */
using Plinkora.UI;

namespace Plinkora.Services;

/// <summary>The interstitial: a tip that a click anywhere dismisses.</summary>
public static class InterstitialCard
{
    public const string Name = "Interstitial";

    public static void Show(World world, Action dismissed)
    {
        // Picked once, so that the picture and the text below belong to the same tip.
        var tip = Tip.Pick(world);
        // The callback runs once, as the fade-out begins and not when the card is gone.
        // NeedsAnswer stays false, so the back key dismisses the card as a click does.
        var overlay = new Overlay(dismissed);
        overlay.Show(
            world,
            Name,
            Kit.Backdrop(),
            Kit.Image("Logo", "logo", 0, 452, 440, 220),
            Kit.Window("tip_title", 624, 660, -60).With(
                Kit.Rays("Rays", 0, 90, 400, Palette.Gold),
                Kit.Icon("Icon", tip.Picture, 0, 90, 184).With(Kit.Pulse(1.06f, 1)),
                Kit.Well("Well", 0, -186, 544, 208),
                Kit.Paragraph("Text", tip.Key, 0, -186, 496, 184, Fonts.Body with { Size = 34 })),
            Kit.Caption("Hint", "tip_continue", 0, -480, 600, Fonts.Heading, Palette.Gold).With(Kit.Pulse()),
            new Node("Close") { new HitArea(GrabPass.Reach, GrabPass.Reach) { Clicked = overlay.Close } });
    }
}
