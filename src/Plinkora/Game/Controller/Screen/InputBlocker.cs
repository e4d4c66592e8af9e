namespace Plinkora.Gameplay;

/// <summary>Keeps the pointer off the whole game screen while the intro or another sequence plays.</summary>
public sealed class InputBlocker(Node noclickobj, Hud hud)
{
    public bool IsShown
    {
        get => noclickobj.Active;
        set => noclickobj.Active = hud.m_Button_Shop_cover = value;
    }
}
