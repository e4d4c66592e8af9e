using Plinkora.UI;

namespace Plinkora.Services;

internal static class AdConsentDialog
{
    /// <summary>It is asked for at launch, and waits for the splash to end and the language to be chosen.</summary>
    private const float SplashSeconds = 2.3f;

    public static void Show(World world, Action<AdConsentState> chosen)
    {
        var overlay = new Overlay { NeedsAnswer = true, Delay = SplashSeconds };
        overlay.Show(world, "AdConsent", Kit.Backdrop(), Kit.Window("ads_title", 624, 800).With(
            Kit.Rays("Rays", 0, 230, 280, Palette.Carat),
            Kit.Icon("Icon", "reward_video", 0, 230, 144),
            Kit.Paragraph("Text", "ads_consent", 0, 10, 544, 270),
            Controls.Button("Accept", "ads_accept", 0, -200, 528, () => Choose(AdConsentState.Personalised), Tone.Gold),
            Controls.Button("Decline", "ads_decline", 0, -312, 528, () => Choose(AdConsentState.NonPersonalised))));

        void Choose(AdConsentState choice)
        {
            overlay.Close();
            chosen(choice);
        }
    }
}
