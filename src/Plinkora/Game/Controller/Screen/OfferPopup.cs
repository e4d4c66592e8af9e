using Plinkora.App;
using Plinkora.UI;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>A popup with the carat balance and a row of five offers, of which the selected one is described.</summary>
public abstract class OfferPopup(GamePanels panels) : Panel
{
    protected const float TilesWidth = 4 * TilePitch + OfferTile.Width;

    private const float Width = 688;
    private const float TilePitch = 124;

    private OfferTile[] tiles = [];

    protected Node Content => Node["Group_Content/Sprite_Background"];

    /// <summary>The popup is part of the game screen, where the back key pauses.</summary>
    protected internal override bool HandlesBackKey => true;

    public override bool Open()
    {
        Refresh();
        return base.Open();
    }

    /// <summary>The shop may have changed the balance.</summary>
    protected internal override void OnSetFocus(bool value) => Refresh();

    /// <summary>A hidden popup whose window holds the given parts, the balance and a close button.</summary>
    protected Node Build(string name, string titleKey, float height, Action close, params Node[] parts)
    {
        var window = Kit.Window(titleKey, Width, height, y: -24)
            .With(Controls.CloseButton("Button_Exit", Width - 16, height, close));
        window["Sprite_Background"].With(parts).With(Controls.CaratCounter(0, height / 2 - 112, panels.OnClickShop2));
        return new Node(name, active: false) { this, Kit.Backdrop(), window };
    }

    /// <param name="clicked">Hears the entry's number, counted from 1.</param>
    protected Node BuildRow(string name, float y, IEnumerable<string> pictures, Action<int> clicked)
    {
        tiles = [.. pictures.Select((picture, index) => new OfferTile(index + 1, picture, clicked))];
        return new Node(name, 0, y) { new Grid(TilePitch, 0), tiles.Select(tile => tile.Node) };
    }

    protected void Select(int number)
    {
        foreach (var tile in tiles)
            tile.IsSelected = tile.Number == number;
        PlayClick();
    }

    protected void PlayClick() => Play(EffectType.sound_btn_nomal);

    /// <summary>For a player who cannot pay. The popup stays open behind it.</summary>
    protected void OpenShop() => panels.OnClickShop_inner();

    protected abstract void Refresh(OfferTile tile);

    private void Refresh()
    {
        Content.Get<Label>("carat/Label").Text = Amounts.Carats(World.Account.MyJewel);
        foreach (var tile in tiles)
            Refresh(tile);
    }
}
