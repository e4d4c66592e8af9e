namespace Plinkora.Runtime;

/// <summary>
/// A short line of text, shown by the label of the child "Label". A click takes the keyboard and selects the text, so
/// that typing replaces it; another click or an arrow key continues at its end. Enter, the back key or a press
/// elsewhere gives the keyboard back. The children "Focus" and "Selection", where it has them, show those states.
/// </summary>
public sealed class TextInput(float width, float height) : HitArea(width, height)
{
    private const string Caret = "|";
    private const int BlinkFrames = Clock.FramesPerSecond / 2;

    private bool selected;
    private int framesSinceEdit;

    /// <summary>Setting it does not call <see cref="Changed"/>.</summary>
    public string Text { get; set; } = "";

    public int MaxLength { get; init; } = 32;

    /// <summary>Called after each edit by the user.</summary>
    public Action<string>? Changed { get; set; }

    public bool HasFocus { get; private set; }

    protected override void OnClick()
    {
        selected = !HasFocus && Text != "";
        HasFocus = true;
        framesSinceEdit = 0;
        base.OnClick();
    }

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        Leave();
    }

    protected override void OnFrame()
    {
        if (HasFocus)
            Take(World.Input);
    }

    protected override void OnAfterFrame()
    {
        var showsCaret = HasFocus && !selected && framesSinceEdit++ / BlinkFrames % 2 == 0;
        Node.Get<Label>("Label").Text = showsCaret ? Text + Caret : Text;
        Node.Find("Focus")?.Active = HasFocus;
        Node.Find("Selection")?.Active = selected;
    }

    private void Take(Input input)
    {
        if (input.TakeBack() || input.Key == ConsoleKey.Enter || (input.IsPointerDown && !IsPressed))
            Leave();
        else if (input.Key is ConsoleKey.LeftArrow or ConsoleKey.RightArrow or ConsoleKey.End)
            selected = false;
        else if (selected && input.Key is ConsoleKey.Backspace or ConsoleKey.Delete)
            Edit("");
        else if (input.Key == ConsoleKey.Backspace && Text != "")
            Edit(Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)]);
        else if (input.Typed != "")
            Edit(selected ? input.Typed : Text + input.Typed);
    }

    private void Edit(string text)
    {
        if (text.Length > MaxLength)
            return;
        (Text, selected, framesSinceEdit) = (text, false, 0);
        Changed?.Invoke(text);
    }

    private void Leave() => HasFocus = selected = false;
}
