namespace Plinkora.UI;

/// <summary>The pages that teach the game. It always opens on the first.</summary>
public sealed class GameHelpPanel : ReportingPanel
{
    public const string Template = "Panel_Help";

    private const float Width = 672;
    private const float Height = 1056;
    private const float DimmedArrow = 80 / 255f;

    private int _pagenum = 1;

    private IReadOnlyList<Node> Pages => Node["Group_Content/page"].Children;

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
        if (!base.Open())
            return false;
        Play(App.SoundManager.EffectType.sound_popup);
        ChangePage(1);
        return true;
    }

    public void OnClickClose() => Dismiss();

    public void OnClickBeforePage() => ChangePage(Math.Max(_pagenum - 1, 1));

    public void OnClickNextPage() => ChangePage(Math.Min(_pagenum + 1, Pages.Count));

    private static Node Arrow(string name, string icon, float x, Action clicked) => new(name, x)
    {
        new Button(136, 80) { Clicked = clicked },
        Kit.Image("igm", Tone.Blue.Picture, 0, 0, 136, 80).With(Controls.Emblem(icon, 0, 48, Tone.Blue)),
    };

    private void ChangePage(int number)
    {
        _pagenum = number;
        foreach (var (index, page) in Pages.Index())
            page.Active = index + 1 == number;
        var bar = Node["Group_Content/btn_page"];
        bar.Get<Label>("Label").Text = Amounts.OutOf(number, Pages.Count);
        bar["arrow_left/igm"].Alpha = number > 1 ? 1 : DimmedArrow;
        bar["arrow_right/igm"].Alpha = number < Pages.Count ? 1 : DimmedArrow;
    }
}
