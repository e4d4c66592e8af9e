/*
 * Checks the pause panel, its sound switches and the help that opens from it. Pause() builds the
 * panel in the rig's scene, opens it and sends its answers to the rig's reports; the tests then
 * press buttons and read reports, labels and the pause count.
 */
using Plinkora.UI;
using static Plinkora.UI.MessageBox;

namespace Plinkora.Tests;

public class PauseAndHelpTests
{
    private readonly PanelRig rig = new();

    [Theory]
    [InlineData("Button_Resume", ResultType.Yes)]
    [InlineData("Button_Restart", ResultType.StageReStart)]
    [InlineData("Button_Home", ResultType.StageHome)]
    public void ThePauseLastsUntilTheFirstChoice(string button, ResultType expected)
    {
        // Pause() has opened the panel already, so another Open is refused and must not add a
        // second pause.
        Assert.False(Pause().Open());
        Assert.Equal(1, rig.World.TimeManager.GetPauseCount());

        rig.Game.Click(button);
        rig.Game.Click("Button_Restart");
        Assert.Equal([expected], rig.Reports);
        Assert.Equal(0, rig.World.TimeManager.GetPauseCount());
    }

    [Fact]
    public void TheSoundRowsShowAndSwitchTheStoredSettings()
    {
        // Switched off before the panel exists, so the rows must take their state from the
        // settings.
        rig.World.SoundManager.TurnEffectOff();
        Pause();
        Assert.Equal(("ON", "OFF"), (rig.Text("Button_bgm/bgmObj/Label_onoff"), rig.Text("Button_Sound/bgmObj/Label_onoff")));
        Assert.True(rig.Shows("Button_Sound/bgmObj/Btnimg/img_off"));

        rig.Press("Button_Sound");
        Assert.Equal(("ON", 1), (rig.Text("Button_Sound/bgmObj/Label_onoff"), rig.Plays("sound_btn_nomal")));
        rig.Press("Button_Sound");
        rig.Press("Button_bgm");
        // The one sound came from switching effects on; switching them off and then pressing the
        // music row adds none.
        Assert.Equal(1, rig.Plays("sound_btn_nomal"));

        var sound = rig.Game.RestartIn(null).World.SoundManager;
        Assert.Equal((false, false), (sound.IsMusicOn(), sound.IsEffectOn()));
    }

    [Fact]
    public void TheHelpTurnsWithinItsNinePagesAndReopensOnTheFirst()
    {
        Pause();
        rig.Press("Button_Help");
        rig.Press("arrow_left");
        AssertPage("1", leftAlpha: 80 / 255f, rightAlpha: 1);
        // Eight presses lead from page 1 to page 9, and the ninth must change nothing.
        for (var press = 0; press < 9; press++)
            rig.Press("arrow_right");
        AssertPage("9", leftAlpha: 1, rightAlpha: 80 / 255f);
        rig.Press("arrow_left");
        AssertPage("8", leftAlpha: 1, rightAlpha: 1);

        rig.Press("Button_Exit");
        rig.Press("Button_Help");
        // The help was left on page 8, so page 1 shows that opening starts it over.
        AssertPage("1", leftAlpha: 80 / 255f, rightAlpha: 1);
        Assert.True(rig.World.TimeManager.IsPaused());
    }

    private void AssertPage(string page, float leftAlpha, float rightAlpha)
    {
        // Assert.Single also fails if two pages are visible at once.
        Assert.Equal(page, Assert.Single(rig.Game.Find("page").Children, each => each.Active).Name);
        Assert.Equal($"{page} / 9", rig.Text("btn_page/Label"));
        Assert.Equal((leftAlpha, rightAlpha), (rig.Game.Find("arrow_left/igm").Alpha, rig.Game.Find("arrow_right/igm").Alpha));
    }

    private GamePausePanel Pause()
    {
        var panel = rig.World.Scenes.Current!.Add(GamePausePanel.Build()).Get<GamePausePanel>();
        panel.Open();
        panel.SetCallback(rig.Reports.Add);
        rig.Game.RunFor(0.25f);
        return panel;
    }
}
