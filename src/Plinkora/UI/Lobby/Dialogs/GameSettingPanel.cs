/*
 * Builds the settings window and answers its buttons. Build creates the panel first, so that the
 * buttons can be bound to its methods, and leaves the node inactive. Open stops if the base class
 * refuses; otherwise it refreshes the sign-in label, which CheckService derives from the game
 * service's state. Sign-in finishes through a callback, so the label is refreshed once at the
 * click and again on success.
 */
using Plinkora.App;
using Plinkora.Services;
using static Plinkora.App.SoundManager;

namespace Plinkora.UI;

/// <summary>The lobby's settings: sound, the bonus reminder and sign-in, and the ways to help, review and share.</summary>
public sealed class GameSettingPanel : ReportingPanel
{
    private const float Width = 600;
    private const float Height = 744;
    private const float ButtonX = 134;
    private const float ButtonWidth = 252;

    /// <summary>
    /// Passed by ref to World.Reopen, which can therefore keep the help panel here from one click
    /// to the next.
    /// </summary>
    private GameHelpPanel? gameHelpPanel;

    private GameServiceMgr GameServices => World.GameServiceMgr;
    /// <summary>
    /// Found by path on each use, so renaming Button_Service in Build or Label in Choice breaks it.
    /// </summary>
    private Label servicetxt => Node.Get<Label>("Group_Content/Sprite_Background/Button_Service/Label");

    public static Node Build()
    {
        var panel = new GameSettingPanel();
        var version = typeof(GameSettingPanel).Assembly.GetName().Version!.ToString(fieldCount: 3);
        var window = Kit.Window("settings_title", Width, Height);
        window["Sprite_Background"].With(SoundRows.Build(184)).With(
            SettingRow.Build("Button_Notice", "settings_alarm", "icon_bell", 16, IsAlarmOn, OnClickAlarm),
            Choice("Button_Help", "settings_help", "icon_help", -ButtonX, -112, panel.OnClickHelp),
            Choice("Button_Service", null, "icon_profile", ButtonX, -112, panel.LinkGameService),
            Choice("Button_Review", "settings_review", "icon_heart", -ButtonX, -224, panel.OnClickReview),
            Choice("Button_Share", "lobby_share", "icon_share", ButtonX, -224, panel.OnShareBtn),
            Kit.Text("version", "V" + version, 0, -312, 320, Fonts.Note, Palette.Quiet));
        return new Node("Panel_Setting", active: false)
        {
            panel,
            Kit.Backdrop(),
            window.With(Controls.CloseButton("Button_Exit", Width, Height, panel.OnClickResume)),
        };
    }

    public override bool Open()
    {
        if (!base.Open())
            return false;
        Play(EffectType.sound_popup);
        CheckService();
        return true;
    }

    public void LinkGameService() => Press(() =>
    {
        if (GameServices.IsSignedIn)
            GameServices.serviceLogout();
        else
            GameServices.serviceLogin(ServiceLoginCallBack);
        CheckService();
    });

    public void OnClickHelp() => Press(() => World.Reopen(ref gameHelpPanel, GameHelpPanel.Template));

    public void OnClickReview() => Press(() => Links.Open(World, World.Platform.Settings.StoreAddress));

    public void OnShareBtn() => new SharingButton(World).ShareGame();

    public void OnClickResume() => Dismiss();

    /// <summary>
    /// A null key leaves the label without a fixed text; the service button uses this because
    /// CheckService chooses its key at run time.
    /// </summary>
    private static Node Choice(string name, string? key, string icon, float x, float y, Action clicked) =>
        Controls.Blank(name, x, y, ButtonWidth, 96, clicked).With(
            Controls.Emblem(icon, -84, 44, Tone.Blue),
            Kit.Paragraph("Label", key, 28, Controls.FaceY, 164, 40, Tone.Blue.Font(30)));

    private static bool IsAlarmOn(World world) => world.GlobalVariables.IsAlarmOn();

    /// <summary>Switching it off leaves a reminder that is already scheduled.</summary>
    private static void OnClickAlarm(World world, bool on)
    {
        if (on)
            world.GlobalVariables.AlarmOn();
        else
            world.GlobalVariables.AlarmOff();
    }

    private void ServiceLoginCallBack(bool success, string _)
    {
        // The answer may arrive after the panel is destroyed, when its label can no longer be
        // used. A failed login leaves the label as it was.
        if (!success || IsDestroyed)
            return;
        GameServices.LoadAchievement();
        CheckService();
    }

    private void CheckService() => servicetxt.Key = GameServices.IsSignedIn ? "Glogout" : "Glogin";
}
