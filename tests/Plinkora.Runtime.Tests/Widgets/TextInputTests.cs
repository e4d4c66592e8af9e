/*
 * Checks how a text field takes the keyboard, edits its text and lets go again. A click gives it
 * focus with the old text selected; typed texts and keys then change it, and each real change is
 * added to edits, so that list is the history of the field.
 */
namespace Plinkora.Runtime.Tests;

public sealed class TextInputTests
{
    private readonly HeadlessHost host = new(new World(new WorldSetup()));
    private readonly List<string> edits = [];
    private readonly TextInput input;

    public TextInputTests()
    {
        input = new TextInput(200, 60) { Text = "old", MaxLength = 5, Changed = edits.Add };
        host.World.Root.Add(new Node("input") { input, new Node("Label") { new Label() } });
    }

    [Fact]
    public void TypingReplacesTheSelectionAndThenWorksAtTheEnd()
    {
        // Typed before the field has focus, so it must leave no edit.
        Type("unheard");
        host.Click(Vector2.Zero);
        // The limit of 5 counts UTF-16 units: "ab😀" takes four, so "cd" would make six and is
        // refused whole. Backspace then removes both units of the emoji at once.
        Type("a", "b", "😀", "cd");
        host.PressKey(ConsoleKey.Backspace);
        host.PressKey(ConsoleKey.Enter);
        Assert.Equal("ab", input.Node.Get<Label>("Label").Text);

        host.Click(Vector2.Zero);
        // End drops the selection, so c is added to "ab" and does not replace it.
        host.PressKey(ConsoleKey.End);
        Type("c");
        host.PressBack();

        host.Click(Vector2.Zero);
        host.PressKey(ConsoleKey.Backspace);
        // The first Backspace removed the selected text; this one finds nothing to remove and must
        // report no change.
        host.PressKey(ConsoleKey.Backspace);

        Assert.Equal(["a", "ab", "ab😀", "ab", "abc", ""], edits);
    }

    [Fact]
    public void APressElsewhereTakesTheKeyboardAway()
    {
        host.Click(Vector2.Zero);
        host.Click(Vector2.Zero);
        Assert.True(input.HasFocus);

        host.Click(new Vector2(0, 300));
        Type("x");

        Assert.Equal((false, "old"), (input.HasFocus, input.Text));
    }

    private void Type(params string[] texts)
    {
        foreach (var text in texts)
        {
            host.World.Input.Type(text);
            // A frame after each text lets the field handle them one by one.
            host.Step();
        }
    }
}
