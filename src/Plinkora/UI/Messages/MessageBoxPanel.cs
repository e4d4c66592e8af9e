/*
 * Asks one question and hands the chosen ResultType to a callback. Build makes all four buttons
 * once and files them by result; Open then switches on those that the ButtonType needs, sets the
 * text and pauses time. A press runs through OnClickButton to SetResult, which closes the panel
 * before it calls back. OnClosed resumes time, whichever way the box was closed.
 */
using Plinkora.App;
using static Plinkora.UI.MessageBox;

namespace Plinkora.UI;

/// <summary>One message with its buttons. Game time stands still while it is open.</summary>
public sealed class MessageBoxPanel : Panel
{
    public const string Template = "Panel_MessageBox";

    /// <summary>
    /// Indexed by result value and filled by Answer during Build. A result that has no button here
    /// keeps null.
    /// </summary>
    private readonly Node?[] buttons = new Node[(int)ResultType.Count];
    private Action<ResultType>? callback;

    private Label messageLabel => Node.Get<Label>("Group_Content/Label_Message");
    private Grid buttonGrid => Node.Get<Grid>("Group_Content/Grid_Button");

    public static Node Build()
    {
        var panel = new MessageBoxPanel();
        return new Node(Template)
        {
            panel,
            Kit.Backdrop(),
            Kit.Window(null, 600, 480).With(
                new Node("Tall", 0, -52) { Kit.Frame(600, 584) },
                Kit.Well("Well", 0, 64, 504, 240),
                Kit.Paragraph("Label_Message", null, 0, 64, 456, 208, Fonts.Body with { Size = 34 }),
                new Node("Grid_Button", 0, -136)
                {
                    new Grid(264, 0),
                    panel.Answer("Button_OK", ResultType.Ok, Tone.Gold),
                    panel.Answer("Button_Yes", ResultType.Yes, Tone.Gold),
                    panel.Answer("Button_No", ResultType.No, Tone.Blue),
                },
                panel.Answer("Button_Cancel", ResultType.Cancel, Tone.Grey, y: -244)),
        };
    }

    public bool Open(string text, ButtonType buttonType, Action<ResultType>? handler)
    {
        if (!Open())
            return false;
        // Set only past the guard, so a call while the box is open leaves the first message and
        // its callback in place.
        messageLabel.Text = text;
        callback = handler;
        foreach (var button in buttons)
            button?.Active = false;
        foreach (var answer in AnswersOf(buttonType))
            buttons[(int)answer]!.Active = true;

        // Cancel has a row of its own, which needs the taller frame.
        var tall = Node["Group_Content/Tall"].Active = buttons[(int)ResultType.Cancel]!.Active;
        // Both frames have their top at 240 (480 / 2, and 584 / 2 - 52). The tall one reaches down
        // to -344 instead of -240, which makes room for Cancel at -244.
        Node["Group_Content/Sprite_Background"].Active = !tall;
        buttonGrid.Arrange();
        World.TimeManager.Pause();
        return true;
    }

    public void OnClickButton(MessageBoxButton button) => SetResult(button.GetResult());

    /// <summary>False when the box shows no such button.</summary>
    public bool SetResult(ResultType result)
    {
        if (buttons[(int)result] is not { Active: true })
            return false;
        // Closing first means that time runs again and the box is off the stack when the handler
        // acts. Close fails while the box fades out, so a second answer calls nobody.
        if (Close())
            callback?.Invoke(result);
        return true;
    }

    protected override void OnClosed() => World.TimeManager.Resume();

    private static ResultType[] AnswersOf(ButtonType buttonType) => buttonType switch
    {
        ButtonType.Ok => [ResultType.Ok],
        ButtonType.OkCancel => [ResultType.Ok, ResultType.Cancel],
        ButtonType.YesNo => [ResultType.Yes, ResultType.No],
        ButtonType.YesNoCancel => [ResultType.Yes, ResultType.No, ResultType.Cancel],
        _ => [],
    };

    private Node Answer(string name, ResultType result, Tone tone, float y = 0)
    {
        var answer = new MessageBoxButton();
        // Set before the component joins its node, since the button takes its caption from this
        // result when it is switched on.
        answer.SetResult(result);
        return buttons[(int)result] = Controls.Button(name, null, 0, y, 240, () => OnClickButton(answer), tone).With(answer);
    }
}
