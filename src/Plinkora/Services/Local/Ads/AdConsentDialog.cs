/*
 * Asks the player for one of two consent answers on an overlay, then closes it and hands the
 * choice to the caller, which is left to store it.
 */
using Plinkora.UI;

namespace Plinkora.Services;

internal static class AdConsentDialog
{
    /// <summary>It is asked for at launch, and waits for the splash to end and the language to be chosen.</summary>
    private const float SplashSeconds = 2.3f;

    public static void Show(World world, Action<AdConsentState> chosen)
    {
        // NeedsAnswer makes the back key do nothing, and the window has no close button, so the
        // dialog leaves only through Accept or Decline.
        var overlay = new Overlay { NeedsAnswer = true, Delay = SplashSeconds };
        overlay.Show(world, "AdConsent", Kit.Backdrop(), Kit.Window("ads_title", 656, 720, -160).With(
            Kit.Rays("Rays", 0, 212, 260, Palette.Carat),
            Kit.Icon("Icon", "reward_video", 0, 212, 136),
            Kit.Paragraph("Text", "ads_consent", 0, 16, 576, 232),
            Controls.Button("Accept", "ads_accept", 0, -164, 528, () => Choose(AdConsentState.Personalised), Tone.Gold),
            Controls.Button("Decline", "ads_decline", 0, -272, 528, () => Choose(AdConsentState.NonPersonalised))));

        void Choose(AdConsentState choice)
        {
            overlay.Close();
            chosen(choice);
        }
    }
}
