using Plinkora.App;
using Plinkora.UI;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>A popup with the carat balance and a row of five offers, of which the selected one is described.</summary>
public abstract class OfferPopup(Game game) : Panel
{
    protected const float TilesWidth = 4 * TilePitch + OfferTile.Width;

    private const float Width = 688;
    private const float TilePitch = 124;

    private OfferTile[] tiles = [];

    protected Game Game => game;

    /// <summary>Counted from 0.</summary>
    protected int Selected { get; private set; }

    protected Node Content => Node["Group_Content"];

    /// <summary>The popup is part of the game screen, where the back key pauses.</summary>
    protected internal override bool HandlesBackKey => true;

    public override bool Open()
    {
        Refresh();
        return base.Open();
    }

    /// <summary>The shop may have changed the balance.</summary>
    protected internal override void OnSetFocus(bool value) => Refresh();

    /// <param name="parts">The rest of the window, with the node "Detail" among it.</param>
    protected Node Build(string name, string titleKey, float height, float tilesY, IEnumerable<string> pictures, params Node[] parts)
    {
        tiles = [.. pictures.Select((picture, entry) => new OfferTile(entry + 1, picture, () => Select(entry)))];
        return new Node(name, active: false)
        {
            this,
            Kit.Backdrop(),
            Kit.Window(titleKey, Width, height, y: -24).With(parts).With(
                new Node("item", 0, tilesY) { new Grid(TilePitch, 0), tiles.Select(tile => tile.Node) },
                Controls.CaratCounter(0, height / 2 - 112, () => game.Panels.OnClickShop2()),
                Controls.CloseButton("Button_Exit", Width - 16, height, OnClickClose)),
        };
    }

    protected void Select(int entry)
    {
        Selected = entry;
        foreach (var tile in tiles)
            tile.IsSelected = tile == tiles[entry];
        ShowDetail(entry, Content["Detail"]);
        Play(EffectType.sound_btn_nomal);
    }

    protected abstract void Refresh(int entry, OfferTile tile);

    protected abstract void ShowDetail(int entry, Node detail);

    protected virtual void OnCancelled() { }

    private void Refresh()
    {
        Content.Get<Label>("carat/Label").Text = Amounts.Carats(World.Account.MyJewel);
        foreach (var (entry, tile) in tiles.Index())
            Refresh(entry, tile);
    }

    private void OnClickClose()
    {
        if (!Close())
            return;
        Play(EffectType.sound_btn_nomal);
        OnCancelled();
    }
}
