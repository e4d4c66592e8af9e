using Plinkora.UI;
using static Plinkora.UI.MessageBox;

namespace Plinkora.Tests;

public class PanelTests
{
    private readonly PanelRig rig = new();

    [Fact]
    public void AClosedPanelFadesOnRealTimeAndCanBeReopenedMeanwhile()
    {
        rig.World.TimeManager.Pause();
        var help = rig.Open<GameHelpPanel>(GameHelpPanel.Template);

        Assert.True(help.Close());
        Assert.False(help.Close());
        rig.Game.RunFor(0.1f);
        Assert.True(help.Open());
        Assert.False(help.Open());
        rig.Game.RunFor(1);
        Assert.True(help.Node.Active);
        Assert.Equal(1, help.Node["Group_Content"].Alpha);

        help.Close();
        rig.Game.Step(Clock.FramesIn(help.GetTweenDuration()) - 1);
        Assert.True(help.Node.Active);
        rig.Game.Step();
        Assert.False(help.Node.Active);
        Assert.Equal([ResultType.Yes], rig.Reports);
    }

    [Fact]
    public void APanelThatClosesUnderAMessageBoxLeavesTheBackKeyWorking()
    {
        var shop = rig.Open<ShopPanel>(ShopPanel.Template);
        var help = rig.Open<GameHelpPanel>(GameHelpPanel.Template);
        Show(rig.World, "Hello", ButtonType.None, rig.Reports.Add);
        help.Close();

        rig.Game.PressBack();
        Assert.False(rig.World.TimeManager.IsPaused());
        Assert.Same(shop, rig.Top);
        rig.Game.PressBack();
        Assert.Null(rig.Top);
        Assert.Equal([ResultType.Yes, ResultType.Yes], rig.Reports);
    }

    [Fact]
    public void AReopenedPanelComesInFrontOfNewerOnes()
    {
        var help = rig.Open<GameHelpPanel>(GameHelpPanel.Template);
        help.Close();
        rig.Open<ShopPanel>(ShopPanel.Template);
        help.Open();
        rig.Game.RunFor(0.25f);

        rig.Press("arrow_right");
        Assert.Equal("2 / 9", rig.Text("btn_page/Label"));
    }

    [Fact]
    public void ASceneChangeEmptiesTheStackAndEndsThePauseWithoutReports()
    {
        rig.Open<GameHelpPanel>(GameHelpPanel.Template);
        Show(rig.World, "Hello", ButtonType.Ok, rig.Reports.Add);
        rig.World.Scenes.Load(PanelRig.Scene);
        rig.Game.Step();

        Assert.Null(rig.Top);
        Assert.False(rig.World.TimeManager.IsPaused());
        Assert.Empty(rig.Reports);

        Show(rig.World, "Again", ButtonType.Ok, null);
        Assert.Equal("Again", rig.Text("Label_Message"));
    }

    [Theory]
    [InlineData(ButtonType.Ok, "OK", "Button_OK", ResultType.Ok)]
    [InlineData(ButtonType.OkCancel, "OK Cancel", "Button_Cancel", ResultType.Cancel)]
    [InlineData(ButtonType.YesNo, "Yes No", "Button_No", ResultType.No)]
    [InlineData(ButtonType.YesNoCancel, "Yes No Cancel", "Button_Yes", ResultType.Yes)]
    public void AMessageBoxPausesTheGameUntilItsOneAnswer(ButtonType type, string captions, string button, ResultType expected)
    {
        Show(rig.World, "Well?", type, rig.Reports.Add);
        rig.Game.RunFor(0.25f);
        var buttons = rig.Top!.Node.GetAll<MessageBoxButton>();
        Assert.Equal(captions, string.Join(' ', buttons.Select(each => each.Node.Get<Label>("Label").Text)));
        Assert.True(rig.World.TimeManager.IsPaused());

        rig.Game.Click(button);
        rig.Game.Click(button);
        Assert.Equal([expected], rig.Reports);
        Assert.Equal(0, rig.World.TimeManager.GetPauseCount());
    }

    [Fact]
    public void StackedMessageBoxesKeepTheirOwnCallbacks()
    {
        List<string> answers = [];
        Show(rig.World, "First", ButtonType.Ok, result => answers.Add($"first {result}"));
        Show(rig.World, "Second", ButtonType.YesNo, result => answers.Add($"second {result}"));
        rig.Game.RunFor(0.25f);

        rig.Press("Button_No");
        Assert.True(rig.World.TimeManager.IsPaused());
        rig.Press("Button_OK");
        Assert.Equal(["second No", "first Ok"], answers);
    }

    [Fact]
    public void AMissingTemplateSaysComingSoonAndAMissingSceneSaysNothing()
    {
        Assert.Null(PanelUtility.CreatePanel<Panel>(rig.World, "Panel_Nothing"));
        Assert.Equal(rig.World.StringManager.GetString(StringIndex.CommingSoon), rig.Text("Label_Message"));

        var sceneless = rig.Game.RestartIn(null).World;
        Assert.Null(PanelUtility.CreatePanel<ShopPanel>(sceneless, ShopPanel.Template));
        Show(sceneless, "Hello", ButtonType.Ok, rig.Reports.Add);
        Assert.Equal([ResultType.None], rig.Reports);
    }
}
