/*
 * Invites the player to the store page and reports Yes if they went, otherwise No. Open presets
 * No, so the exit button and the back key need no result of their own. Only OnClickStore changes
 * it, after it has recorded the visit in the account and saved.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Services;
using static Plinkora.App.SoundManager.EffectType;
using static Plinkora.UI.MessageBox;

namespace Plinkora.UI;

/// <summary>Asks for a review. A player who has gone to the store page is never asked again.</summary>
public sealed class GameReviewPanel : ReportingPanel
{
    public const string Template = "Panel_review";

    /// <summary>
    /// The stars take places -2 to 2. Place 2 stands at x = 200, y = -40, is 92 wide (120 - 2 * 14)
    /// and is turned by -20; place -2 mirrors it.
    /// </summary>
    public static Node Build()
    {
        var panel = new GameReviewPanel();
        return new Node(Template)
        {
            panel,
            Kit.Backdrop(),
            Kit.Window("review_title", 600, 680).With(
                Kit.Icon("Glow", "fx_glow", 0, 160, 400, Palette.DeepGold.Faded(0.3f)),
                new Node("Stars", 0, 176) { Enumerable.Range(-2, 5).Select(Star) },
                Celebration.Twinkles(0, 160, 480, 140),
                Kit.Paragraph("Label", "review_text", 0, 8, 504, 152),
                Controls.Button("Button_Store", "review_rate", 0, -136, 440, panel.OnClickStore, Tone.Gold, "icon_heart"),
                Controls.Button("Button_Exit", "review_later", 0, -244, 320, panel.OnClickExit, Tone.Grey, height: 80)),
        };
    }

    public override bool Open()
    {
        base.Open();
        result = ResultType.No;
        Play(sound_popup);
        // Lowered as soon as the panel is shown, whatever the player answers.
        World.Account._ReviewOn = false;
        return true;
    }

    public void OnClickStore() => Press(() =>
    {
        Links.Open(World, World.Platform.Settings.StoreAddress);
        // Raised before the save, so that the save can include it, and before the close, so that
        // the callback already finds it.
        World.Account.SeeReview = true;
        SaveDataUtility.Save(World);
        CloseWith(ResultType.Yes);
    });

    public void OnClickExit() => Dismiss();

    /// <summary>Five stars on an arch, the middle one at place 0.</summary>
    private static Node Star(int place) =>
        Kit.Icon("Star", "star_full", place * 100, place * place * -10, 120 - Math.Abs(place) * 14).Rotated(place * -10);
}
