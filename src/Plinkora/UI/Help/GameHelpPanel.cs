/*
 * Shows one help page at a time and steps through them with two arrows. Build attaches the panel
 * to its node tree and hands its methods to the buttons as handlers. Opening and both arrows end
 * in ChangePage, which keeps the page number, the visible page, the label and the arrows in step.
 */
namespace Plinkora.UI;

/// <summary>The pages that teach the game. It always opens on the first.</summary>
public sealed class GameHelpPanel : ReportingPanel
{
    public const string Template = "Panel_Help";

    private const float Width = 672;
    private const float Height = 1056;
    private const float DimmedArrow = 80 / 255f;

    private int _pagenum = 1;

    /// <summary>
    /// Looked up by path at each use, so the names given in Build and HelpPages must match these
    /// strings.
    /// </summary>
    private IReadOnlyList<Node> _page => Node["Group_Content/page"].Children;
    private Label _pagelabel => Node.Get<Label>("Group_Content/btn_page/Label");
    private Node _leftbtn => Node["Group_Content/btn_page/arrow_left/igm"];
    private Node _rightbtn => Node["Group_Content/btn_page/arrow_right/igm"];

    public static Node Build()
    {
        var panel = new GameHelpPanel();
        return new Node(Template)
        {
            panel,
            Kit.Backdrop(),
            Kit.Window("help_title", Width, Height, -48).With(
                HelpPages.Build(),
                new Node("btn_page", 0, -448)
                {
                    Arrow("arrow_left", "icon_left", -168, panel.OnClickBeforePage),
                    Kit.Text("Label", "", 0, 2, 160, Fonts.Heading),
                    Arrow("arrow_right", "icon_right", 168, panel.OnClickNextPage),
                },
                Controls.CloseButton("Button_Exit", Width, Height, panel.OnClickClose)),
        };
    }

    public override bool Open()
    {
        // A refused opening leaves the current page as it is and plays no sound.
        if (!base.Open())
            return false;
        Play(App.SoundManager.EffectType.sound_popup);
        ChangePage(1);
        return true;
    }

    public void OnClickClose() => Dismiss();

    public void OnClickBeforePage() => ChangePage(Math.Max(_pagenum - 1, 1));

    /// <summary>
    /// Stops at the last page: with nine pages, 9 + 1 is cut back to 9.
    /// </summary>
    public void OnClickNextPage() => ChangePage(Math.Min(_pagenum + 1, _page.Count));

    private static Node Arrow(string name, string icon, float x, Action clicked) => new(name, x)
    {
        new Button(136, 80) { Clicked = clicked },
        Kit.Image("igm", Tone.Blue.Picture, 0, 0, 136, 80).With(Controls.Emblem(icon, 0, 48, Tone.Blue)),
    };

    private void ChangePage(int number)
    {
        _pagenum = number;
        // Pages are matched by their order among the children, counted from 1, and not by node
        // name.
        foreach (var (index, page) in _page.Index())
            page.Active = index + 1 == number;
        _pagelabel.Text = Amounts.OutOf(number, _page.Count);
        // Only the picture dims. The button on the parent node still takes clicks, so the limits
        // in the click handlers keep the number in range.
        _leftbtn.Alpha = number > 1 ? 1 : DimmedArrow;
        _rightbtn.Alpha = number < _page.Count ? 1 : DimmedArrow;
    }
}
