using Plinkora.App;

namespace Plinkora.UI;

/// <summary>The stack of open panels. Each is drawn in front of the one below it.</summary>
public sealed class PanelManager : Singleton<PanelManager>
{
    /// <summary>Whatever else a scene shows lies behind this.</summary>
    private const float BottomZ = -100;

    private readonly List<Panel> panels = [];

    public Panel? Peek() => panels.Count == 0 ? null : panels[^1];

    public void Push(Panel panel)
    {
        var covered = Peek();
        covered?.OnSetFocus(false);
        panel.Node.Z = covered is null ? BottomZ : covered.Node.Z - 1;
        panels.Add(panel);
    }

    /// <summary>Removes this panel, which need not be the top one. Null when it is not on the stack.</summary>
    public Panel? Pop(Panel panel)
    {
        var wasOnTop = Peek() == panel;
        if (!panels.Remove(panel))
            return null;
        if (wasOnTop)
            Peek()?.OnSetFocus(true);
        return panel;
    }

    public void ApplyLanguage()
    {
        for (var i = panels.Count - 1; i >= 0; i--)
            panels[i].ApplyLanguage();
    }
}
