namespace Plinkora.UI;

/// <summary>Gives the back key to the top panel, and to nothing else in that frame.</summary>
public sealed class BackButtonHandler : Component
{
    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (World.Input.BackPressed && PanelManager.Instance(World).Peek() is { HandlesBackKey: false } top)
        {
            World.Input.TakeBack();
            top.OnBackKey();
        }
    }
}
