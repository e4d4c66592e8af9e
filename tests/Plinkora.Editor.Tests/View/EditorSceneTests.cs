/*
 * Tests the editor's scene without a window, by clicking nodes, pressing keys and dragging on an
 * EditorScreen. The rig holds the editor's state and its scratch folder, and the screen is built
 * on that same editor, so a test acts through the scene and checks the result in either. Both are
 * made anew for each test, and positions are read from the nodes again whenever the board may have
 * moved.
 */
namespace Plinkora.Editor.Tests;

public sealed class EditorSceneTests : IDisposable
{
    private readonly EditorRig rig = new(table: new ParameterTable([GeneratorTests.Stage]));
    private readonly EditorScreen screen;

    public EditorSceneTests() => screen = new EditorScreen(rig.Editor);

    private NewMapTool Editor => rig.Editor;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryButtonCanBeClickedAndOnlyTheChosenToolIsFramed()
    {
        foreach (var button in Toolbar.All)
        {
            // Set again for each button, because an earlier one may have changed the name.
            Editor.fileName = "150";
            screen.Click(button.Name);
            screen.Step(10);

            Assert.Same(button, Editor.Chosen);
            Assert.Equal(Editor.SelectedLabel, screen["Status"].Get<Label>("Message/SelectedLabel").Text);
            var framed = screen["Toolbar"].Subtree().Where(node => node.Name == "Chosen").Select(node => node.Parent!.Name);
            Assert.All(framed, name => Assert.Equal(button.Tool, Toolbar.Named(name).Tool));
            // A button without a Run action is framed itself. After one with such an action the
            // frame is on Random, whose tool must then equal the button's own, as the line above
            // demands.
            Assert.Contains(button.Run is null ? button.Name : "Random", framed);
        }
    }

    [Fact]
    public void ShortcutsActUnlessANameIsBeingTyped()
    {
        screen.Click("m_inputfield");
        screen.Type(ConsoleKey.S, "s");
        screen.Type(ConsoleKey.D5, "5");
        // Both keys went into the name: S saved nothing and 5 chose no tool, so Chosen is still
        // null.
        Assert.Equal(("s5", null), (Editor.fileName, Editor.Chosen));

        // Enter ends the typing, so the next S is a shortcut and saves under the name just typed.
        screen.PressKey(ConsoleKey.Enter);
        screen.Type(ConsoleKey.S, "s");
        Assert.True(File.Exists(rig.Scratch["s5.txt"]));

        Editor.fileName = "9";
        screen.Type(ConsoleKey.D, "d");
        Assert.Equal("10", screen["m_inputfield"].Get<Label>("Label").Text);

        // Digits and capital letters have the same codes as their ConsoleKey values, hence the
        // cast. The query is lazy: the keys are pressed one by one while string.Join reads it, and
        // each tool's name is taken before the next key.
        var chosen = "123456QWERTA".Select(key => (ConsoleKey)key).Append(ConsoleKey.Oem3).Select(key =>
        {
            screen.PressKey(key);
            return Editor.Chosen!.Name;
        });
        Assert.Equal(
            "BtnCopy BtnCopy2 Erase BtnMove Btn_Brick1 Item Rotate MinusNum5 MinusNum1 PlusNum1 PlusNum5 XMLCreateNum Btn_Brick0",
            string.Join(' ', chosen));
    }

    [Fact]
    public void ADragScrollsInsteadOfPaintingUntilScrollIsOff()
    {
        var start = screen[5, 5].ScreenPosition;
        screen.Click("Btn_Brick0");
        screen.Drag(start, start - new Vector2(0, 25));
        // Gives the scrolling time to settle before the cell's place is measured.
        screen.RunFor(3);
        Assert.Empty(rig.Board.Occupied);
        Assert.True(screen[5, 5].ScreenPosition.Y < start.Y - 20);

        screen.Click("BtnScroll");
        // Clicking BtnScroll made it the chosen button, so the brick has to be chosen again before
        // the drag can paint.
        screen.Click("Btn_Brick0");
        start = screen[5, 5].ScreenPosition;
        screen.Drag(start, start - new Vector2(0, 25));
        Assert.Equal((start, Normal), (screen[5, 5].ScreenPosition, rig.Board[5, 5].Type));

        screen.World.Input.Wheel(40);
        screen.RunFor(2);
        screen.Click(screen[60, 9]);
        Assert.Equal(Normal, rig.Board[60, 9].Type);
        Assert.Equal("Line 60, column 9", screen["Pointed"].Get<Label>("Label").Text);
    }

    [Fact]
    public void TheViewsButtonsPageAndZoomWithinLimitsAndKeepTheTool()
    {
        screen.Click("BtnMove");
        // Picks up the first cell of a move, a half-finished action that paging and zooming must
        // not drop.
        screen.Click(screen[1, 1]);
        var (closest, bottom) = (Pitch(), screen[1, 1].ScreenPosition.Y);

        screen.Click("Scale_Left");
        screen.Click("Page_Left");
        screen.Click("Page_Right");
        // The view starts at its closest and lowest, so Scale_Left and Page_Left do nothing and
        // the whole shift is one Page_Right: 125 units where a cell takes 78, or about 1.6 cells.
        Assert.Equal(bottom - 125 * closest / 78, screen[1, 1].ScreenPosition.Y, 0.01);

        for (var click = 0; click < 25; click++)
            screen.Click("Scale_Right");
        // Twenty-five clicks run past the limit, where the pitch stays at 1.82 / 5.82, or about
        // 0.31, of the closest one.
        Assert.Equal(closest * 1.82 / 5.82, Pitch(), 0.01);
        Assert.Equal(new CellAddress(1, 1), Editor.Tools.moveline_before);

        float Pitch() => screen[1, 2].ScreenPosition.X - screen[1, 1].ScreenPosition.X;
    }
}
