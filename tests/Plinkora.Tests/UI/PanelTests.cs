/*
 * Checks the rules that panels share: opening, closing and fading, their order on the stack that
 * the back key works through, and how message boxes pause the game and report an answer. Most
 * tests open panels through the rig, let time run, and compare the rig's collected reports with
 * what was expected. The last theory takes each concrete panel class by reflection, finds a place
 * where it can be opened, and presses its buttons during the fade while comparing snapshots of the
 * game.
 */
using Plinkora.UI;
using static Plinkora.UI.MessageBox;

namespace Plinkora.Tests;

public class PanelTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so stack, reports and pause
    /// count start afresh every time.
    /// </summary>
    private readonly PanelRig rig = new();

    [Fact]
    public void AClosedPanelFadesOnRealTimeAndCanBeReopenedMeanwhile()
    {
        // The game stays paused throughout, so a fade that ran on game time would never finish.
        rig.World.TimeManager.Pause();
        var help = rig.Open<GameHelpPanel>(GameHelpPanel.Template);

        Assert.True(help.Close());
        // Close and Open return true only when they change something; a repeated call returns
        // false.
        Assert.False(help.Close());
        rig.Game.RunFor(0.1f);
        Assert.True(help.Open());
        Assert.False(help.Open());
        // Runs well past the interrupted fade, so that a leftover closing tween would have hidden
        // the panel by now.
        rig.Game.RunFor(1);
        Assert.True(help.Node.Active);
        Assert.Equal(1, help.Node["Group_Content"].Alpha);

        help.Close();
        // Stops one frame short of the full fade: the panel must still be active there and be gone
        // after exactly one more frame.
        rig.Game.Step(Clock.FramesIn(help.GetTweenDuration()) - 1);
        Assert.True(help.Node.Active);
        rig.Game.Step();
        Assert.False(help.Node.Active);
        // Two closes took effect, but they leave a single report.
        Assert.Equal([ResultType.Yes], rig.Reports);
    }

    [Fact]
    public void APanelThatClosesUnderAMessageBoxLeavesTheBackKeyWorking()
    {
        var shop = rig.Open<ShopPanel>(ShopPanel.Template);
        var help = rig.Open<GameHelpPanel>(GameHelpPanel.Template);
        Show(rig.World, "Hello", ButtonType.None, rig.Reports.Add);
        // Takes the middle panel out of a stack of shop, help and box, so the back key must next
        // find the box and then the shop.
        help.Close();

        rig.Game.PressBack();
        Assert.False(rig.World.TimeManager.IsPaused());
        Assert.Same(shop, rig.Top);
        rig.Game.PressBack();
        Assert.Null(rig.Top);
        // Three panels have left the stack by now, but only two reports have come in.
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

        // The page turns to 2 only if the click reaches the help panel and not the shop, which was
        // opened later.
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

        // A box must still open after the scene change has discarded the earlier one; it also
        // shows that the callback may be null.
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
        // Joining the captions checks their number and order at once, such as "Yes No Cancel".
        Assert.Equal(captions, string.Join(' ', buttons.Select(each => each.Node.Get<Label>("Label").Text)));
        Assert.True(rig.World.TimeManager.IsPaused());

        rig.Game.Click(button);
        // No time passes between the clicks, so the second one meets a box that has been answered
        // already and must add neither a report nor another change to the pause count.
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
        // Each box holds its own pause, so answering the second leaves the game paused for the
        // first.
        Assert.True(rig.World.TimeManager.IsPaused());
        rig.Press("Button_OK");
        Assert.Equal(["second No", "first Ok"], answers);
    }

    [Fact]
    public void AMissingTemplateSaysComingSoonAndAMissingSceneSaysNothing()
    {
        Assert.Null(PanelUtility.CreatePanel<Panel>(rig.World, "Panel_Nothing"));
        // CreatePanel returns null for an unknown template, but puts up a message box to tell the
        // player.
        Assert.Equal(rig.World.StringManager.GetString(StringIndex.CommingSoon), rig.Text("Label_Message"));

        var sceneless = rig.Game.RestartIn(null).World;
        Assert.Null(PanelUtility.CreatePanel<ShopPanel>(sceneless, ShopPanel.Template));
        Show(sceneless, "Hello", ButtonType.Ok, rig.Reports.Add);
        // With no scene to hold a box, Show calls back at once with None, so a caller that waits
        // for an answer still gets one.
        Assert.Equal([ResultType.None], rig.Reports);
    }

    /// <summary>Every kind of panel, so that a new one cannot be left out.</summary>
    public static TheoryData<string> PanelKinds =>
        [.. typeof(Panel).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Panel)) && !type.IsAbstract).Select(type => type.Name)];

    [Theory]
    [MemberData(nameof(PanelKinds))]
    public void NoButtonActsWhileItsPanelFadesOut(string kind)
    {
        var panel = OpenWhereItLives(kind);
        // ToList runs the reach test now, while the panel is open and at rest. Left lazy, it would
        // run inside the loop, with the panel already closing.
        var buttons = panel.Node.GetAll<Button>().Where(Reaches).ToList();
        // Without this, a panel with no reachable button would pass without testing anything.
        Assert.NotEmpty(buttons);

        foreach (var button in buttons)
        {
            // Each round closes the panel, so it has to be opened again for the next button.
            panel.Open();
            Assert.True(panel.Close());
            // Taken after Close, so that what closing itself changes is not blamed on the button.
            var before = Trace(panel);
            rig.Game.Press(button.Centre);
            // Has to be read before Release, which ends the press.
            var pressed = button.IsPressed;
            rig.Game.Release();

            // A panel without closing tweens is gone at once, and its buttons with it.
            Assert.Equal(panel.GetTweenDuration() > 0, pressed && panel.Node.Active);
            var after = Trace(panel);
            var changes = before.Except(after).Select(line => "- " + line).Concat(after.Except(before).Select(line => "+ " + line));
            Assert.True(before.SetEquals(after), $"{button.Node.Path} acted:\n{string.Join('\n', changes)}");
        }
    }

    /// <summary>A panel of a kind, open: from a template or scene that holds one, or else one that a scene makes as it runs.</summary>
    private Panel OpenWhereItLives(string kind)
    {
        var (world, sceneFolder) = (rig.World, Scenes.PathOf(""));
        // Builds each template to see which panels it holds, and keeps those with the wanted kind
        // as well as scenes with any panel. False sorts before true, so direct holders come first
        // and scenes are only a fallback for panels made at run time. Make is called lazily, one
        // candidate at a time, until one yields the panel.
        var panel = world.Resources.TemplatePaths
            .Select(path => (Path: path, Kinds: world.Resources.FindTemplate(path)!.Build().GetAll<Panel>(true).Select(KindOf)))
            .Where(holder => holder.Kinds.Contains(kind) || (holder.Kinds.Any() && holder.Path.StartsWith(sceneFolder)))
            .OrderBy(holder => !holder.Kinds.Contains(kind))
            .Select(holder => Make(holder.Path).GetAll<Panel>(includeInactive: true).FirstOrDefault(panel => KindOf(panel) == kind))
            .FirstOrDefault(found => found is not null);
        Assert.NotNull(panel);
        panel.Open();
        (panel as ReportingPanel)?.SetCallback(rig.Reports.Add);
        rig.Game.RunFor(1);
        return panel;

        Node Make(string path)
        {
            // A plain template is copied into the current scene, whereas a scene has to be loaded
            // by its name, which is the path without the folder prefix.
            if (!path.StartsWith(sceneFolder))
                return world.Scenes.Current!.AddCopyOf(path);
            rig.Game.Account.m_attendance_opened = true;
            world.Scenes.Load(path[sceneFolder.Length..]);
            rig.Game.RunFor(1);
            return world.Scenes.Current!;
        }
    }

    private static string KindOf(Panel panel) => panel.GetType().Name;

    /// <summary>Whether the pointer finds the button where it is drawn, so that a player could press it.</summary>
    private bool Reaches(Button button)
    {
        rig.Game.MoveTo(button.Centre);
        // Hovering is worked out in a frame, so the pointer's move counts only after a step.
        rig.Game.Step();
        return button.IsHovered;
    }

    /// <summary>What a press could change: sounds, reports, services, the panel and what is shown, the account, the scene.</summary>
    private HashSet<string> Trace(Panel panel)
    {
        var (game, world) = (rig.Game, rig.World);
        // Covers the panel's whole subtree, but only the top level of the root and the scene.
        // Nodes found twice collapse in the set.
        var shown = panel.Node.Subtree().Concat(world.Root.Children).Concat(world.Scenes.Current!.Children).Where(node => node.Active);
        return
        [
            $"sounds {game.Speaker.Plays.Values.Sum()}", $"events {game.Machine.Events.Count}", $"links {game.Machine.OpenedLinks.Count}",
            $"reports {rig.Reports.Count}", $"top {rig.Top?.Node.Path}", $"scene {world.Scenes.CurrentName} {world.Scenes.IsLoading}",
            $"quit {world.QuitRequested}", $"pause {world.TimeManager.GetPauseCount()}", $"account {AccountRecordOf(world)}",
            .. shown.Select(node => $"shown {node.Path}"),
        ];
    }

    private static string AccountRecordOf(World world)
    {
        // Saves the account under a key of its own and returns the stored bytes as hex, so a
        // change to any recorded field shows up as one differing line. This relies on equal
        // accounts giving equal bytes.
        SaveDataUtility.Save(world, nameof(Trace), AccountRecord.Capture(world.Account));
        return Convert.ToHexString(world.ProtectedStore.GetBytes(nameof(Trace))!);
    }
}
