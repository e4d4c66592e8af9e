/*
 * Builds and runs the quit question. Build wires both buttons to one panel object; Resume only
 * closes it, while Exit hands over to World.RequestQuit. Open also puts up a square banner ad,
 * which has to come down again with the panel.
 */
using Plinkora.App;
using static Plinkora.App.SoundManager;

namespace Plinkora.UI;

/// <summary>Asks whether to quit. The lobby opens and closes it with the back key.</summary>
public sealed class GameExitPanel : Panel
{
    public const string Template = "Panel_GameExit";

    protected internal override bool HandlesBackKey => true;

    public static Node Build()
    {
        var panel = new GameExitPanel();
        return new Node(Template)
        {
            panel,
            Kit.Backdrop(),
            Kit.Window("quit_title", 600, 576).With(
                Flight.InWindow("Picture", 104, 520, 208),
                Kit.Paragraph("Label", "quit_question", 0, -72, 520, 96, Fonts.Heading),
                Controls.Button("Button_Exit", "quit_title", -136, -196, 248, panel.OnClickExit),
                Controls.Button("Button_Resume", "quit_stay", 136, -196, 248, panel.OnClickResume, Tone.Gold)),
        };
    }

    public override bool Open()
    {
        base.Open();
        World.AdMgr.ShowSquareBannerAd();
        Play(EffectType.sound_popup);
        return true;
    }

    public void OnClickResume() => Press(() => Close());

    public void OnClickExit() => Press(World.RequestQuit);

    /// <summary>
    /// Pairs with the ad shown in Open. It hangs on closing, not on the Resume button, so a close
    /// by another route removes the banner too.
    /// </summary>
    protected override void OnClosed() => World.AdMgr.Destroy_Squarebanner();
}
