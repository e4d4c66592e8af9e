/*
 * Pauses the game and offers resume, restart, home, help and the sound switches. Restart and home
 * store their result and close; ReportingPanel then passes it to the callback. Help opens above
 * this panel, which stays open and keeps time paused. SetCallback is due before each opening,
 * because a close uses the callback up.
 */
using Plinkora.App;
using static Plinkora.App.SoundManager.EffectType;
using static Plinkora.UI.MessageBox;

namespace Plinkora.UI;

/// <summary>
/// Holds game time still while it is open. It reports <see cref="ResultType.Yes"/> to resume,
/// <see cref="ResultType.StageReStart"/> or <see cref="ResultType.StageHome"/>.
/// </summary>
public sealed class GamePausePanel : ReportingPanel
{
    private GameHelpPanel? gameHelpPanel;

    /// <summary>
    /// BackButtonHandler leaves the key alone while this panel is on top, and nothing in this class
    /// reads it.
    /// </summary>
    protected internal override bool HandlesBackKey => true;

    public static Node Build()
    {
        var panel = new GamePausePanel();
        var window = Kit.Window("pause_title", 608, 720);
        window["Sprite_Background"].Add(SoundRows.Build(168));
        return new Node("Panel_GamePause", active: false)
        {
            panel,
            Kit.Backdrop(),
            window.With(
                Tile("Button_Home", "pause_home", "icon_home", -180, panel.OnClickHome),
                Tile("Button_Restart", "pause_restart", "icon_restart", 0, panel.OnClickRestart),
                Tile("Button_Help", "pause_help", "icon_help", 180, panel.OnClickHelp),
                Controls.Button("Button_Resume", "pause_resume", 0, -240, 440, panel.OnClickResume, Tone.Gold, "icon_play", 112)),
        };
    }

    public override bool Open()
    {
        // A refused opening must not pause, because only a successful close resumes.
        if (!base.Open())
            return false;
        Play(sound_popup);
        World.TimeManager.Pause();
        return true;
    }

    public override void SetCallback(Action<ResultType>? handler)
    {
        base.SetCallback(handler);
        // A kept panel still holds its last result. After a restart, the next resume would report
        // StageReStart again, since OnClickResume closes without setting one.
        result = ResultType.Yes;
    }

    public void OnClickResume()
    {
        if (Close())
            Play(sound_btn_cancel);
    }

    public void OnClickRestart() => Leave(ResultType.StageReStart);

    public void OnClickHome() => Leave(ResultType.StageHome);

    public void OnClickHelp() => Press(() => World.Reopen(ref gameHelpPanel, GameHelpPanel.Template));

    protected override void OnClosed()
    {
        // Time resumes before the callback runs, so a pause made by the handler is not undone
        // here. It also resumes when the panel is destroyed, though the callback is then skipped.
        World.TimeManager.Resume();
        base.OnClosed();
    }

    private static Node Tile(string name, string key, string icon, float x, Action clicked) =>
        Controls.Blank(name, x, -56, 160, 168, clicked).With(
            new Node("Top", 0, 24) { Controls.Emblem(icon, 0, 72, Tone.Blue) },
            Kit.Paragraph("Label", key, 0, -40, 144, 56, Tone.Blue.Font(26)));
}
